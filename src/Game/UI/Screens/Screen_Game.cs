using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The main screen of the merge phase: the container of the merge-phase buttons.</summary>
public class Screen_Game : MenuScreenBase;
