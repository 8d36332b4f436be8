using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>A plain notice screen with no behaviour of its own.</summary>
public class Screen_OfflineDisable : MenuScreenBase;
