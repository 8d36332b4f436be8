using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Content;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>Timing values shared by the screens and by the press feedback of the extended buttons.</summary>
public class MenuVariablesEditorBase
{
    /// <summary>Seconds a screen (and the HUD) takes to fade in.</summary>
    [ValueRange(0, 10)]
    public float ScreenFadeInDuration = 0.25f;

    /// <summary>Seconds a screen (and the HUD) takes to fade out.</summary>
    [ValueRange(0, 10)]
    public float ScreenFadeOutDuration = 0.15f;

    /// <summary>Seconds a screen's buttons stay locked while a rewarded video is being requested.</summary>
    [ValueRange(0, 60)]
    public float RV_ButtonBlockDuration = 3f;

    /// <summary>The welcome screen shows the settings button (true) or the vibration button (false).</summary>
    public bool UseScreenSettings;

    public bool OpenLevelFailedScreenAfterReviveScreen;

    /// <summary>Seconds before a no-thanks button starts to fade in.</summary>
    [ValueRange(0, 60)]
    public float TimeToShowNoThanks = 2f;

    [ValueRange(0, 60)]
    public float ShowNoThanksDuration = 1f;

    public Ease ShowNoThanksEase = Ease.InOutQuad;

    /// <summary>Seconds of one swing of the claim buttons' multiplier needle.</summary>
    [ValueRange(0, 60)]
    public float RV_NeedleRotationDuration = 1.3f;

    public Ease RV_NeedleRotationEase = Ease.InSine;

    /// <summary>Seconds the revive offer waits before giving up.</summary>
    [ValueRange(0, 600)]
    public float TimeToAllowRevive = 10f;

    /// <summary>The consent panel: whether it is asked for, its links and texts.</summary>
    public GDPRData GDPR = new();

    public bool ExtendedButtonCanDoScaleAnim = true;
    public bool ExtendedButtonCanDoHaptics = true;
    public eButtonScaleAnim ExtendedButtonScaleAnimType = eButtonScaleAnim.Punch;

    /// <summary>Punch strength, or the growth of a scale-in (1 + this).</summary>
    [ValueRange(0, 2)]
    public float ExtendedButtonPunchScale = 0.2f;

    [ValueRange(0, 10)]
    public float ExtendedButtonPunchScaleDuration = 0.25f;

    /// <summary>Oscillations of the punch; at least one, or the punch has no shape.</summary>
    [ValueRange(1, 100)]
    public int ExtendedButtonPunchScaleVibrato = 7;

    [ValueRange(0, 1)]
    public float ExtendedButtonPunchScaleElasticity = 0.66f;

    public Ease ExtendedButtonPunchScaleEaseIn = Ease.OutBack;
    public Ease ExtendedButtonPunchScaleEaseOut = Ease.OutCubic;
}
