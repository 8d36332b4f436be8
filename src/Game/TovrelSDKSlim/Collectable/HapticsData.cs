using TovrelSDKSlim.Haptics;

namespace TovrelSDKSlim.Collectable;

/// <summary>The ticks of landing icons: one per landing, a stronger one when the whole amount is in.</summary>
public class HapticsData
{
    public bool IsPlayHapticsOnReceive = true;
    public eHapticPattern ReceivedHaptics = eHapticPattern.Selection;
    public eHapticPattern CompleteHaptics = eHapticPattern.MediumImpact;
    /// <summary>Seconds after a played tick during which further ticks are dropped.</summary>
    public float HapticsCooldown = 0.05f;
}
