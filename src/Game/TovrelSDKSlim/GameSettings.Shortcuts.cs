using Hatchmerge.Engine.Input;

namespace TovrelSDKSlim;

/// <summary>Developer keyboard shortcuts for the level loop; off unless switched on.</summary>
public class ShortcutsEditor
{
    public bool IsShortcutsEnabled;
    public Key LevelCompletedKey = Key.C;
    public Key LevelFailedWithReviveKey = Key.V;
    public Key LevelFailedKey = Key.F;
    public Key PrevLevelKey = Key.P;
    public Key NextLevelKey = Key.N;
    public Key ResetLevelKey = Key.L;
    public Key ResetGameKey = Key.R;
    /// <summary>Flips the dummy-ads switch (placeholder ads instead of the network's).</summary>
    public Key ToggleDummyAdsKey = Key.F2;
}
