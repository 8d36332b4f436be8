using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Feedback.Sounds;
using TovrelSDKSlim.Sound;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Menu;

/// <summary>
/// The "Quit?" card over the game: YES ends the run (the host then closes the window and the store
/// commits), NO and a second Escape put it away. The buttons click and punch like every button.
/// </summary>
public sealed class QuitQuestion : Behaviour
{
    public const string k_Text = "Quit?";
    public const string k_PanelName = "Quit Panel";
    public const string k_YesName = "Yes Button";
    public const string k_NoName = "No Button";

    public GameObject? m_Panel;
    public ExtendedButton? m_YesButton;
    public ExtendedButton? m_NoButton;

    private Action? m_OnYes;
    private Action? m_OnNo;

    public bool IsShown => m_Panel is not null && m_Panel.ActiveSelf;

    protected override void Awake()
    {
        m_Panel ??= GameObject.FindChild(k_PanelName);
        m_YesButton ??= m_Panel?.FindChild(k_YesName)?.GetComponent<ExtendedButton>();
        m_NoButton ??= m_Panel?.FindChild(k_NoName)?.GetComponent<ExtendedButton>();
        // The card comes and goes by hiding its panel; the buttons keep their callbacks through that.
        foreach (ExtendedButton? button in (ReadOnlySpan<ExtendedButton?>)[m_YesButton, m_NoButton])
            if (button is not null) button.ResetOnDisable = false;
        m_YesButton?.Setup(m_OnYes ??= Quit);
        m_NoButton?.Setup(m_OnNo ??= Hide);
        Hide();
    }

    /// <summary>Opens the card, which pops in (its parts pop as they are enabled) with a sound of its own.</summary>
    public void Show()
    {
        if (m_Panel is null || m_Panel.ActiveSelf) return;
        m_Panel.SetActive(true);
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Pop, 1f);
    }

    public void Hide() => m_Panel?.SetActive(false);

    private void Quit()
    {
        Hide();
        World.QuitRequested = true;
    }
}
