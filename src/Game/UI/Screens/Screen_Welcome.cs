/*
 * Waits for the player's tap and asks GameManager to start the game, but leaves closing to the
 * OnLevelStarted event. The subscription lasts only while the screen is enabled. Which corner
 * button shows is decided from MenuVariables on enable and again on Reset.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The start panel: tap to start the level, and one corner button, settings or vibration as the menu
/// set chooses. It closes itself when the level starts.
/// </summary>
public class Screen_Welcome : MenuScreenBase
{
    public const string k_TapToStartName = "Tap To Start Button";
    public const string k_SettingsButtonName = "SettingsButton";
    public const string k_VibrationButtonName = "VibrationButton";

    public ExtendedButton? m_TapToStart;
    public GameObject? m_SettingsButton;
    public GameObject? m_VibrationButton;

    private Action? m_OnLevelStarted;
    private Action? m_OnTapToStart;

    public override void SetRefs()
    {
        base.SetRefs();
        m_TapToStart = LevelScreenRefs.Child<ExtendedButton>(GameObject, k_TapToStartName);
        m_SettingsButton = GameObject.FindChild(k_SettingsButtonName);
        m_VibrationButton = GameObject.FindChild(k_VibrationButtonName);
    }

    protected override void OnEnable()
    {
        // The delegate is kept in a field so that OnDisable can unsubscribe the very same one.
        GameManagerBase.OnLevelStarted.Subscribe(m_OnLevelStarted ??= OnLevelStarted);
        m_TapToStart?.Setup(m_OnTapToStart ??= OnTapToStart);
        ShowCornerButton();
    }

    protected override void OnDisable()
    {
        if (m_OnLevelStarted is not null) GameManagerBase.OnLevelStarted.Unsubscribe(m_OnLevelStarted);
    }

    public override void Reset()
    {
        base.Reset();
        // Reads the setting again, so a change made since the screen was enabled takes effect
        // here.
        ShowCornerButton();
    }

    /// <summary>
    /// Closing hangs on the event, not the tap, so a level started by other means also closes the
    /// panel.
    /// </summary>
    private void OnLevelStarted() => Close();

    private void OnTapToStart()
    {
        if (!GameManager.IsInstanceNull) GameManager.Instance.StartGame();
    }

    private void ShowCornerButton()
    {
        bool settings = MenuVariables.UseScreenSettings;
        // Both are set from one flag in opposite senses, so the two never show together.
        m_SettingsButton?.SetActive(settings);
        m_VibrationButton?.SetActive(!settings);
    }
}
