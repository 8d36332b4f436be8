using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Menu;

/// <summary>The game's menu set; the framework's values are all it needs.</summary>
public class MenuVariablesEditor : MenuVariablesEditorBase;
