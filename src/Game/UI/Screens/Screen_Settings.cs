/*
 * Fills three switches from SoundManager and StorageManager in Start, and writes each later flip
 * back to the same manager. SetRefs has to run first, because Start and OnEnable work on the
 * children it collects. Close then uses m_IsOverBoard to pick where the player lands.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// Music, sound-effect and vibration switches. Closing it brings the HUD back, and the welcome panel
/// when it was opened from there.
/// </summary>
public class Screen_Settings : MenuScreenBase
{
    public const string k_CloseButtonName = "CloseButton";
    public const string k_MusicTitle = "MUSIC";
    public const string k_SfxTitle = "SFX";
    public const string k_VibrationTitle = "VIBRATION";

    public List<ToggleButton2> m_Toggles = [];
    public ExtendedButton? m_CloseButton;
    /// <summary>Opened over the board by the main screen's gear: closing goes back to the board, not the welcome panel.</summary>
    public bool m_IsOverBoard;

    private Action? m_OnClose;
    private Action<bool>? m_OnMusic;
    private Action<bool>? m_OnSfx;
    private Action<bool>? m_OnVibration;

    public override void SetRefs()
    {
        base.SetRefs();
        m_Toggles.Clear();
        // Start tells the switches apart only by position in this list: 0 is music, 1 effects, 2
        // vibration.
        GameObject.GetComponentsInChildren(m_Toggles, includeInactive: true);
        m_CloseButton = LevelScreenRefs.Child<ExtendedButton>(GameObject, k_CloseButtonName);
    }

    protected override void OnEnable() => m_CloseButton?.Setup(m_OnClose ??= OnCloseClicked);

    protected override void Start()
    {
        // Set reports to the previous callback before storing the new one, so the first fill does
        // not write these values back. Without a SoundManager both sound switches show off.
        SoundManager? sound = SoundManager.IsInstanceNull ? null : SoundManager.Instance;
        if (m_Toggles.Count > 0) m_Toggles[0].Set(k_MusicTitle, sound is not null && !sound.IsMusicMuted, m_OnMusic ??= OnMusicToggled);
        if (m_Toggles.Count > 1) m_Toggles[1].Set(k_SfxTitle, sound is not null && !sound.IsSFXMuted, m_OnSfx ??= OnSfxToggled);
        if (m_Toggles.Count > 2) m_Toggles[2].Set(k_VibrationTitle, StorageManager.Instance.IsVibrationOn, m_OnVibration ??= OnVibrationToggled);
    }

    private void OnCloseClicked() => Close();

    public override void Close()
    {
        base.Close();
        if (!MenuManager.IsInstanceNull && !m_IsOverBoard) MenuManager.Instance.OpenMenuScreen(SettingsButton.k_ScreenWelcome, true);
        if (!HUDManager.IsInstanceNull) HUDManager.Instance.Open(true);
        // Cleared only after the check above has read it; left true, it would stop a later visit
        // from the welcome gear returning to the welcome panel.
        m_IsOverBoard = false;
    }

    private static void OnMusicToggled(bool i_IsOn)
    {
        // The switch shows sound on while the manager stores mute, hence the inversion.
        if (!SoundManager.IsInstanceNull) SoundManager.Instance.SetMusicMute(!i_IsOn);
    }

    private static void OnSfxToggled(bool i_IsOn)
    {
        if (!SoundManager.IsInstanceNull) SoundManager.Instance.SetSFXMute(!i_IsOn);
    }

    private static void OnVibrationToggled(bool i_IsOn) => StorageManager.Instance.IsVibrationOn = i_IsOn;
}
