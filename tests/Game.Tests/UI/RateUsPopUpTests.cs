/*
 * Drives the rate-us popup inside a full board scene and observes it from outside: what is stored,
 * which analytics lines are written and which URLs are opened. The constructor puts a recording
 * URL opener in place and fixes the level list and popup mode before the scene starts. Tests then
 * either win a level through Complete, which goes by way of the analytics hook, or call the popup
 * directly to choose the level and moment themselves.
 */
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Tests.Analytics;
using TovrelSDKSlim;
using TovrelSDKSlim.Analytics;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.RateUs;

namespace Hatchmerge.Game.Tests.UI;

/// <summary>The rate-us popup in the game scene: when it is offered, what its answers store, send and open.</summary>
public sealed class RateUsPopUpTests : IDisposable
{

    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists by the time the
    /// scene options ask for it.
    /// </summary>
    private readonly AnalyticsFiles m_Files = new();
    private readonly RecordingUrlOpener m_Opener = new();
    private readonly SceneFixture m_Scene;

    public RateUsPopUpTests()
    {
        m_Scene = new SceneFixture(SceneOptions.Board with { AnalyticsFolder = m_Files.Folder });
        m_Scene.World.SetService<IUrlOpener>(m_Opener);
        GameSettings.Instance.RateUs.RateUsLevels = [5, 8, 15];
        GameSettings.Instance.RateUs.RateUsPopupMode = ePopupMode.LevelComplete;
        m_Scene.Start();
    }

    public void Dispose()
    {
        // The scene goes first because it was given the folder that m_Files owns.
        m_Scene.Dispose();
        m_Files.Dispose();
    }

    private static RateUsPopUp Popup => InteractionManager.Instance.RateUsPopup!;

    /// <summary>The level is won through the analytics hook the game manager calls.</summary>
    private static bool Complete(int i_Level)
    {
        // The hook takes no level argument, so the level has to be stored before it is called.
        StorageManager.Instance.CurrentLevel = i_Level;
        AnalyticsManager.Instance.LevelCompleted();
        // Visibility is read before closing, which would hide the popup. Closing it each time lets
        // the next call start from a hidden popup.
        bool shown = Popup.IsShown;
        Popup.CloseRateUs();
        return shown;
    }

    [Fact]
    public void A_configured_level_is_offered_once_even_when_it_is_won_again_after_a_replay()
    {
        Assert.True(Complete(5));
        Assert.False(Complete(5));
        // The underscores on both sides mark where a level number begins and ends in the stored
        // text.
        Assert.Equal("_5_", m_Scene.Store.GetString(RateUsPopUp.k_BlackListKey, ""));
    }

    [Theory]
    [InlineData(ePopupMode.LevelLoad, 5, false)]
    [InlineData(ePopupMode.LevelComplete, 6, false)]
    [InlineData(ePopupMode.LevelComplete, 8, true)]
    public void Only_a_configured_level_at_the_configured_moment_shows_the_popup(ePopupMode i_Mode, int i_Level, bool i_Shown)
    {
        // The configured mode is LevelComplete, so the first row has a listed level at the wrong
        // moment and the second an unlisted level at the right one. Only the third row meets both
        // conditions.
        Assert.Equal(i_Shown, Popup.TryShowRateUsOnSpecificLevel(i_Level, i_Mode));
        Assert.Equal(i_Shown, Popup.IsShown);
    }

    [Fact]
    public void Offering_level_15_does_not_block_level_5()
    {
        // 15 goes first because its digits contain a 5: a search of the stored levels for a bare
        // "5" would match it and wrongly block level 5.
        Assert.True(Complete(15));
        Assert.True(Complete(5));
    }

    [Theory]
    [InlineData("Later", true)]
    [InlineData("No", false)]
    public void After_later_the_next_level_asks_again_and_after_no_none_does(string i_Answer, bool i_AskedAgain)
    {
        Assert.True(Popup.TryShowRateUsOnSpecificLevel(5, ePopupMode.LevelComplete));
        (i_Answer == "Later" ? Popup.ButtonLater : Popup.ButtonNo)!.Click();

        Assert.False(Popup.IsShown);
        // Level 8 is the next entry in the configured list, so a refusal here comes from the
        // earlier answer and not from the level.
        Assert.Equal(i_AskedAgain, Complete(8));
        Assert.Contains("design_event RateUs:" + i_Answer + ":None {\"value\":0}", m_Files.Calls(AnalyticsManagerBase.k_DesignService));
    }

    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(4, 5, true)]
    public void Yes_records_the_lit_stars_and_only_five_open_the_store_page(int i_StarIndex, int i_Stars, bool i_Opens)
    {
        // With the stars unlit at the start, Yes stays disabled until one is clicked.
        Popup.StarsOnByDefault = false;
        Assert.True(Popup.TryShowRateUsOnSpecificLevel(5, ePopupMode.LevelComplete));
        Assert.False(Popup.ButtonYes!.Interactable);
        // The index counts from zero and a click lights every star up to it: index 2 gives three
        // stars, index 4 gives five.
        Popup.StarsButtons[i_StarIndex].Click();
        Assert.True(Popup.ButtonYes.Interactable);
        Assert.Equal(i_Stars, Popup.NumberOfStars);
        Popup.ButtonYes.Click();

        // The event carries level 1 although the popup was offered for level 5, so the level
        // passed to the offer is not the one reported.
        Assert.Contains("report_event rate_us {\"level\":1,\"rate_result\":" + i_Stars + "}", m_Files.Calls(AnalyticsManagerBase.k_ParameterService));
        Assert.Equal(i_Opens ? ["market://details?id=com.hatchmerge.game"] : [], m_Opener.Opened);
        Assert.Equal(i_Opens, m_Files.Calls(AnalyticsManagerBase.k_DesignService).Contains("design_event OpenStoreURL:com.hatchmerge.game:None {\"value\":0}"));
        // Three stars end the offers just as five do, even though they open no store page.
        Assert.False(Popup.IsAllowedToShow);
        Assert.False(Complete(8));
    }

    [Fact]
    public void With_the_remote_switch_off_no_level_shows_the_popup()
    {
        RemoteSettingsManager.Instance.FirebaseRemoteConfig.IsRateUsEnabled.Value = false;
        Assert.False(Complete(5));
        Assert.False(Complete(15));
    }
}
