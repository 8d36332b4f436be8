using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Feedback;

/// <summary>The game's HUD section; the framework's values are all it needs.</summary>
public class HUDVariablesEditor : HUDVariablesEditorBase;
