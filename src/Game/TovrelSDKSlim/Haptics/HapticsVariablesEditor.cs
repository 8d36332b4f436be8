using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Content;

namespace TovrelSDKSlim.Haptics;

/// <summary>
/// The game's haptic moments, each mapped to a pattern, and the spacing gate that keeps vibrations at
/// least <see cref="m_DelayBetweenHaptics"/> apart. The gate lives in the shared configuration, so every
/// caller shares it.
/// </summary>
public class HapticsVariablesEditor
{
    public eHapticPattern m_Button = eHapticPattern.LightImpact;
    public eHapticPattern m_StartDragging = eHapticPattern.Selection;
    public eHapticPattern m_StopDragging = eHapticPattern.SoftImpact;
    public eHapticPattern m_Merge = eHapticPattern.MediumImpact;
    public eHapticPattern m_UnlockPlace = eHapticPattern.Success;
    public eHapticPattern m_UnlockKitty = eHapticPattern.Success;
    public eHapticPattern m_LevelComplete = eHapticPattern.Success;
    public eHapticPattern m_UseBin = eHapticPattern.RigidImpact;
    public eHapticPattern m_SpeedTap = eHapticPattern.LightImpact;

    /// <summary>Seconds of unscaled time between two vibrations.</summary>
    [ValueRange(0, 10)]
    public float m_DelayBetweenHaptics = 0.1f;

    /// <summary>The spacing gate: false while the last vibration is more recent than the delay.</summary>
    public bool m_IsHapticReady = true;

    private Action? m_OpenGate;

    public void Button() => PlayHaptic(m_Button);
    public void StartDragging() => PlayHaptic(m_StartDragging);
    public void StopDragging() => PlayHaptic(m_StopDragging);
    public void Merge() => PlayHaptic(m_Merge);
    public void UnlockPlace() => PlayHaptic(m_UnlockPlace);
    public void BuyKitty() => PlayHaptic(m_UnlockKitty);
    public void LevelComplete() => PlayHaptic(m_LevelComplete);
    public void UseBin() => PlayHaptic(m_UseBin);
    public void TapSpeed() => PlayHaptic(m_SpeedTap);

    /// <summary>Plays the pattern unless another vibration came less than the delay ago.</summary>
    public void PlayHaptic(eHapticPattern i_Pattern)
    {
        if (!m_IsHapticReady) return;
        m_IsHapticReady = false;
        HapticManager.Haptic(i_Pattern, false, true);
        World? world = World.Current;
        if (world is null)
        {
            m_IsHapticReady = true;
            return;
        }
        // Carries the no-kill id: a game reset inside the gap must not leave the gate shut for good.
        world.Tweens.DelayedCall(m_DelayBetweenHaptics, m_OpenGate ??= OpenGate)
            .SetIgnoreTimeScale()
            .SetId(TweenIdsBase.NoKillOnReset);
    }

    private void OpenGate() => m_IsHapticReady = true;
}
