/*
 * Checks when the consent panel opens, what its buttons do and which addresses may leave the game.
 * Launch starts a board scene on a store chosen by the test, so handing the same store to two
 * launches plays a restart on kept data. IsOpen and Screen go through MenuManager.Instance and
 * therefore follow the current scene, which is why the first scene is disposed before the second
 * begins. The last test needs no scene and calls DesktopUrlOpener directly.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

/// <summary>The consent panel: asked for once, its texts, its links, and what accepting stores.</summary>
public sealed class ConsentScreenTests
{

    private static SceneFixture Launch(IPreferences i_Store, bool i_IsRequired, RecordingUrlOpener? i_Opener = null)
    {
        var scene = new SceneFixture(SceneOptions.Board with { Store = i_Store, Configure = c => c.Menus.GDPR.IsGDPRRequired = i_IsRequired });
        // Replaced before Start, so the recorder is in place before any frame runs and a link
        // click is only noted down.
        if (i_Opener is not null) scene.World.SetService<IUrlOpener>(i_Opener);
        return scene.Start();
    }

    private static bool IsOpen => MenuManager.Instance.IsScreenOpened(nameof(Screen_GDPR));

    /// <summary>
    /// Inactive objects are included so the panel can be found while it is closed.
    /// </summary>
    private static Screen_GDPR Screen => MenuManager.Instance.World.FindObjectOfType<Screen_GDPR>(includeInactive: true)!;

    [Fact]
    public void Once_accepted_the_panel_is_not_opened_again_on_later_launches()
    {
        var store = new MemoryPreferences();
        using (SceneFixture first = Launch(store, i_IsRequired: true))
        {
            Assert.True(IsOpen);
            Assert.Equal("We've updated our Terms", Screen.m_TitleText!.Content);
            Assert.Equal("By tapping \"Accept\" you agree to them", Screen.m_AgreeConditionText!.Content);
            Assert.Equal("Accept", Screen.m_AcceptButtonText!.Content);
            int accepted = 0;
            // Subscribed before the click, so the count of 1 further down shows that a single
            // press raises the event once.
            Screen_GDPR.OnAcceptButtonPressed.Subscribe(() => accepted++);
            first.Run(0.5f);
            Screen.m_AcceptButton!.Click();
            first.Run(0.5f);

            Assert.False(IsOpen);
            Assert.Equal(1, accepted);
            Assert.True(StorageManager.Instance.IsGDPRConsentGiven);
        }
        using SceneFixture second = Launch(store, i_IsRequired: true);
        // A second of frames gives a panel that opens late the time to appear before it is
        // declared closed.
        second.Run(1f);
        Assert.False(IsOpen);
        // Consent is still required in this launch, so the refusal can only come from the
        // acceptance kept in the store.
        Assert.False(Screen_GDPR.TryAskForConsent());
    }

    [Fact]
    public void Without_the_requirement_the_panel_is_never_asked_for()
    {
        using SceneFixture scene = Launch(new MemoryPreferences(), i_IsRequired: false);
        scene.Run(1f);
        Assert.False(IsOpen);
        // Here the store is empty and no consent was given, so the refusal comes from the setting
        // alone.
        Assert.False(Screen_GDPR.TryAskForConsent());
    }

    [Fact]
    public void The_link_buttons_open_their_documents_and_leave_the_panel_open()
    {
        var opener = new RecordingUrlOpener();
        using SceneFixture scene = Launch(new MemoryPreferences(), i_IsRequired: true, opener);
        scene.Run(0.5f);
        Screen.m_TermsOfServiceButton!.Click();
        Screen.m_PrivacyPolicyButton!.Click();
        scene.Run(0.5f);

        Assert.True(IsOpen);
        GDPRData data = scene.Config.Menus.GDPR;
        // The expected addresses come from the scene's own config, in click order, so the test
        // survives a change of address but catches swapped buttons.
        Assert.Equal([data.TermsOfServiceURL, data.PrivacyPolicyURL], opener.Opened);
        // Reading the documents must not count as accepting them.
        Assert.False(StorageManager.Instance.IsGDPRConsentGiven);
    }

    [Theory]
    [InlineData("https://www.example.com/terms", true)]
    [InlineData("http://example.com", true)]
    [InlineData("market://details?id=com.hatchmerge.game", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://", false)]
    [InlineData("example.com/terms", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_go_to_the_desktop_opener(string i_Url, bool i_Opens)
    {
        Assert.Equal(i_Opens, DesktopUrlOpener.IsWebAddress(i_Url));
        // Accepted addresses stop here, because Open would hand them to the desktop and launch a
        // browser during the test.
        if (i_Opens) return;
        var log = new StringWriter();
        new DesktopUrlOpener(log).Open(i_Url);
        Assert.Contains("not opened", log.ToString(), StringComparison.Ordinal);
    }
}
