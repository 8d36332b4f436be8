/*
 * Asks the player to accept the terms when the configuration requires it and storage holds no
 * consent. TryAskForConsent is the way in: it checks IsConsentNeeded and opens the panel by name
 * through MenuManager. OnEnable then wires the buttons, and Open writes the configured texts into
 * the labels. Accepting stores the consent, which makes IsConsentNeeded false from then on, while
 * the two links only hand their address to UrlOpening.
 */
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The consent panel: the terms were updated, two links (terms of service, privacy policy) and "Accept".
/// Accepting is stored and the panel is never asked for again; the links leave it open.
/// </summary>
public class Screen_GDPR : MenuScreenBase
{
    /// <summary>
    /// The names ending in "Button" belong to the buttons and the others to Text components, so
    /// "Accept" is the caption and "AcceptButton" the control that is pressed.
    /// </summary>
    public const string k_TitleName = "Title";
    public const string k_TermsOfServiceName = "TermsOfService";
    public const string k_PrivacyPolicyName = "PrivacyPolicy";
    public const string k_AgreeConditionName = "AgreeCondition";
    public const string k_AcceptName = "Accept";
    public const string k_TermsOfServiceButtonName = "TermsOfServiceButton";
    public const string k_PrivacyPolicyButtonName = "PrivacyPolicyButton";
    public const string k_AcceptButtonName = "AcceptButton";
    /// <summary>Kept from the framework; the fade timing of the menu set is what plays.</summary>
    public const float k_ShowDuration = 0.3f;

    /// <summary>The player accepted (no game code listens).</summary>
    public static readonly ClassEvent OnAcceptButtonPressed = new();

    public Text? m_TitleText;
    public Text? m_TermsOfServiceLinkText;
    public Text? m_PrivacyPolicyLinkText;
    public Text? m_AgreeConditionText;
    public Text? m_AcceptButtonText;
    public ExtendedButton? m_TermsOfServiceButton;
    public ExtendedButton? m_PrivacyPolicyButton;
    public ExtendedButton? m_AcceptButton;

    /// <summary>
    /// Each delegate is created at the first OnEnable and reused when the panel is enabled again.
    /// </summary>
    private Action? m_OnAccept;
    private Action? m_OnTerms;
    private Action? m_OnPrivacy;

    private static GDPRData Data => GameConfig.Instance.Menus.GDPR;

    /// <summary>Consent is asked for and not given yet.</summary>
    public static bool IsConsentNeeded => Data.IsGDPRRequired && !StorageManager.Instance.IsGDPRConsentGiven;

    /// <summary>Opens the panel when consent is needed and it is not already open; true when it is open after.</summary>
    public static bool TryAskForConsent()
    {
        // False covers both "no consent needed" and "no menu manager yet"; a caller that must tell
        // them apart has to read IsConsentNeeded itself.
        if (!IsConsentNeeded || MenuManager.IsInstanceNull) return false;
        MenuManager menu = MenuManager.Instance;
        // The class name doubles as the screen's key in the menu, so renaming the class changes
        // the key looked up here.
        if (!menu.IsScreenOpened(nameof(Screen_GDPR))) menu.OpenMenuScreen(nameof(Screen_GDPR));
        // Asks the menu again instead of assuming success, so an opening that did not take effect
        // is reported as false.
        return menu.IsScreenOpened(nameof(Screen_GDPR));
    }

    public override void SetRefs()
    {
        base.SetRefs();
        m_TitleText = LevelScreenRefs.Child<Text>(GameObject, k_TitleName);
        m_TermsOfServiceLinkText = LevelScreenRefs.Child<Text>(GameObject, k_TermsOfServiceName);
        m_PrivacyPolicyLinkText = LevelScreenRefs.Child<Text>(GameObject, k_PrivacyPolicyName);
        m_AgreeConditionText = LevelScreenRefs.Child<Text>(GameObject, k_AgreeConditionName);
        m_AcceptButtonText = LevelScreenRefs.Child<Text>(GameObject, k_AcceptName);
        m_TermsOfServiceButton = LevelScreenRefs.Child<ExtendedButton>(GameObject, k_TermsOfServiceButtonName);
        m_PrivacyPolicyButton = LevelScreenRefs.Child<ExtendedButton>(GameObject, k_PrivacyPolicyButtonName);
        m_AcceptButton = LevelScreenRefs.Child<ExtendedButton>(GameObject, k_AcceptButtonName);
    }

    protected override void OnEnable()
    {
        // Buttons that were not found are null and are skipped, as the labels are in Open.
        m_AcceptButton?.Setup(m_OnAccept ??= OnAcceptClicked);
        m_TermsOfServiceButton?.Setup(m_OnTerms ??= OnTermsClicked);
        m_PrivacyPolicyButton?.Setup(m_OnPrivacy ??= OnPrivacyClicked);
    }

    public override void Open()
    {
        base.Open();
        // The texts are read at each opening, so a changed configuration shows the next time the
        // panel opens.
        GDPRData.TextData texts = Data.Text;
        if (m_TitleText is not null) m_TitleText.Content = texts.TitleText;
        if (m_TermsOfServiceLinkText is not null) m_TermsOfServiceLinkText.Content = texts.TermsOfServiceLinkText;
        if (m_PrivacyPolicyLinkText is not null) m_PrivacyPolicyLinkText.Content = texts.PrivacyPolicyLinkText;
        if (m_AgreeConditionText is not null) m_AgreeConditionText.Content = texts.AgreeConditionText;
        if (m_AcceptButtonText is not null) m_AcceptButtonText.Content = texts.AcceptButtonText;
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Pop, 1f);
    }

    private void OnAcceptClicked()
    {
        // Stored before closing and raising the event, so whatever runs in response already sees
        // IsConsentNeeded as false.
        StorageManager.Instance.IsGDPRConsentGiven = true;
        Close();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Unlock, 0.9f);
        OnAcceptButtonPressed.Raise();
    }

    private void OnTermsClicked() => OpenLink(Data.TermsOfServiceURL);

    private void OnPrivacyClicked() => OpenLink(Data.PrivacyPolicyURL);

    private void OpenLink(string i_Url)
    {
        // With no address configured the tap does nothing, and the panel stays open either way.
        if (!string.IsNullOrEmpty(i_Url)) UrlOpening.Open(World, i_Url);
    }
}
