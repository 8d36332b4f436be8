/*
 * Launches a board scene whose analytics services write to a temporary folder, then checks the
 * exact lines that land in each service's file. Launch builds the scene, lets a test adjust the
 * manager's switches and only then starts it; tests that must subscribe to announcements build the
 * scene themselves in the same order. Design and Parameters read the files afresh at each call, so
 * they show what has been written up to that moment. Dispose ends the scene before its folder is
 * deleted.
 */
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Analytics;

namespace Hatchmerge.Game.Tests.Analytics;

/// <summary>The analytics manager's channels, switches and moments, read back from the services' files.</summary>
public sealed class AnalyticsManagerTests : IDisposable
{
    private readonly AnalyticsFiles m_Files = new();
    private SceneFixture? m_Scene;

    public void Dispose()
    {
        m_Scene?.Dispose();
        m_Files.Dispose();
    }

    /// <summary>
    /// Building and starting are separate steps, because the switches must be set before the
    /// services start. Pass false for the first frame to act in the gap between the start and that
    /// frame.
    /// </summary>
    private SceneFixture Launch(Action<AnalyticsManager>? i_Adjust = null, bool i_RunFirstFrame = true)
    {
        m_Scene = new SceneFixture(SceneOptions.Board with { AnalyticsFolder = m_Files.Folder });
        i_Adjust?.Invoke(AnalyticsManager.Instance);
        return m_Scene.Start(i_RunFirstFrame);
    }

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    private List<string> Design(params string[] i_Calls) => m_Files.Calls(AnalyticsManagerBase.k_DesignService, i_Calls);

    private List<string> Parameters() => m_Files.Calls(AnalyticsManagerBase.k_ParameterService, "report_event");

    /// <summary>
    /// One row blocks through the editor flag with all services on, the other by clearing only the
    /// GameAnalytics bit. In both, the interstitial's direct line with its placement is still
    /// written while its switched twin ending in true is missing.
    /// </summary>
    [Theory]
    [InlineData(true, eAnalyticsServices.ALL)]
    [InlineData(false, eAnalyticsServices.ALL & ~eAnalyticsServices.GameAnalytics)]
    public void Design_events_through_the_switch_stay_unsent_in_the_editor_or_with_the_service_off_while_direct_and_parameter_events_go(bool i_IsEditor, eAnalyticsServices i_Services)
    {
        Launch(a =>
        {
            a.IsEditor = i_IsEditor;
            a.AnalyticsServices = i_Services;
        });
        Analytics.LevelStarted();
        Analytics.LogInterstitialShownSuccess("level_load");

        List<string> design = Design("design_event", "progression_event");
        Assert.DoesNotContain(design, l => l.Contains("LevelStarted", StringComparison.Ordinal) || l.StartsWith("progression_event", StringComparison.Ordinal));
        Assert.DoesNotContain(design, l => l.StartsWith("design_event ad_show:interstitial:true", StringComparison.Ordinal));
        Assert.Contains("design_event ad_show:interstitial:level_load {}", design);
        Assert.Contains(Parameters(), l => l.StartsWith("report_event level_start", StringComparison.Ordinal));
        Assert.Contains("report_event video_ads_watch {\"level\":1,\"ad_type\":\"interstitial\",\"placement\":\"level_load\",\"result\":\"watched\"}", Parameters());
    }

    /// <summary>
    /// With zero-based counting a stored 7 is reported as level 8, otherwise as 7. Design events
    /// use a two-digit label such as 08, while the parameter event carries the plain number 8.
    /// </summary>
    [Theory]
    [InlineData(true, "08", 8)]
    [InlineData(false, "07", 7)]
    public void A_stored_level_7_is_reported_by_the_counting_rule(bool i_IsZeroBased, string i_Label, int i_Level)
    {
        Launch(a => a.IsCurrentLevelZeroBased = i_IsZeroBased);
        StorageManager.Instance.CurrentLevel = 7;

        Analytics.LevelCompleted();

        Assert.Contains("design_event LevelCompleted:LevelId:" + i_Label + " {\"value\":0}", Design());
        Assert.Contains("progression_event " + i_Label + " {\"status\":\"Complete\"}", Design());
        Assert.Contains(Parameters(), l => l.StartsWith("report_event level_finish {\"level\":" + i_Level + ",\"result\":\"win\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// With the remote service on, the wait begins one frame later, so its row adds 1/60 second to
    /// the two seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 2.0f)]
    [InlineData(true, 2.0f + 1f / 60f)]
    public void The_launch_event_follows_two_seconds_after_the_start_or_after_the_remote_service_is_ready(bool i_IsFirebaseOn, float i_Seconds)
    {
        Launch(a => a.AnalyticsServices = i_IsFirebaseOn ? eAnalyticsServices.ALL : eAnalyticsServices.ALL & ~eAnalyticsServices.Firebase);
        SceneFixture scene = m_Scene!;
        const string k_Launch = "design_event LogAppLaunchEvent:GameLaunchCount:1 {\"value\":0}";

        // The first frame has run; the launch waits the two seconds from the moment the wait began.
        scene.Run(i_Seconds - 1f / 60f - 0.05f);
        Assert.DoesNotContain(k_Launch, Design());
        scene.Run(0.1f);
        Assert.Contains(k_Launch, Design());
    }

    [Fact]
    public void With_the_remote_service_switched_off_no_fetch_starts_and_no_settling_is_announced()
    {
        var announced = new List<bool>();
        m_Scene = new SceneFixture(SceneOptions.Board with { AnalyticsFolder = m_Files.Folder });
        // Subscribed before the start, so an announcement made during startup would be caught as
        // well.
        TovrelSDKSlim.Persistence.RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Subscribe(announced.Add);
        Analytics.AnalyticsServices = eAnalyticsServices.ALL & ~eAnalyticsServices.Firebase;
        m_Scene.Start();
        // Six seconds is twice the settling time used with the service on, so silence here is not
        // merely a matter of checking too early.
        m_Scene.Run(6f);

        Assert.Empty(announced);
        Assert.Null(TovrelSDKSlim.Persistence.RemoteSettingsManager.Instance.FetchTask);
        Assert.Empty(m_Files.Read(AnalyticsManagerBase.k_RemoteService));
        Assert.DoesNotContain(Design("set_custom_dimension01", "design_event"), l => l.Contains("ConfigVersion_", StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_remote_service_and_no_remote_file_the_values_settle_once_three_seconds_after_it_is_ready()
    {
        var announced = new List<bool>();
        m_Scene = new SceneFixture(SceneOptions.Board with { AnalyticsFolder = m_Files.Folder });
        TovrelSDKSlim.Persistence.RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Subscribe(announced.Add);
        m_Scene.Start();
        // The checks stand on both sides of three seconds: nothing at 2.9, then 3.1. The further
        // five seconds would reveal a second announcement, which the comparison with a single
        // value rejects.
        m_Scene.Run(2.9f);
        Assert.Empty(announced);
        m_Scene.Run(0.2f);
        m_Scene.Run(5f);

        Assert.Equal([false], announced);
        Assert.Contains("set_custom_dimension01 ConfigVersion_0.1 {}", Design());
    }

    [Fact]
    public void Attribution_events_asked_for_before_the_service_starts_are_dropped()
    {
        // No first frame is run, so the first event is sent before the service has started.
        Launch(a => a.SendGameLaunchEventAppsFlyer = true, i_RunFirstFrame: false);
        Analytics.LogAppsFlyerEvent("early", [new("k", "v")]);
        m_Scene!.Host.RunFrame();
        // The service does not accept events directly after the first frame either; only after a
        // second one does an event get through. The refused events are not queued, as the exact
        // list below shows.
        Analytics.LogAppsFlyerEvent("same_frame", [new("k", "v")]);
        m_Scene.Host.RunFrame();
        Analytics.LogAppsFlyerEvent("later", [new("k", "v")]);
        m_Scene.Run(2.5f);

        Assert.Equal(["send_event later {\"k\":\"v\"}", "send_event app_launch {\"GameLaunchCount\":\"1\"}"],
            m_Files.Calls(AnalyticsManagerBase.k_AttributionService, "send_event"));
    }

    [Fact]
    public void An_interstitial_without_a_placement_sends_an_empty_placement_and_a_name_ending_in_the_colon()
    {
        Launch(a => a.SendAdsEventsAppsFlyer = true);
        // Launch ran the first frame, and the attribution service takes events only after the
        // second.
        m_Scene!.Host.RunFrame();
        Analytics.LogInterstitialShownSuccess(null);

        // A null placement becomes empty text, so the direct name ends in its colon and the
        // parameter and attribution events carry an empty string. The lists are compared whole, so
        // the order of the lines counts as well.
        Assert.Equal(["design_event ad_show:interstitial:true {\"value\":0}", "design_event ad_show:interstitial: {}"],
            Design("design_event").Where(l => l.Contains("ad_show", StringComparison.Ordinal)));
        Assert.Contains("report_event video_ads_watch {\"level\":1,\"ad_type\":\"interstitial\",\"placement\":\"\",\"result\":\"watched\"}", Parameters());
        Assert.Equal(
        [
            "send_event ad_intersititial {\"Network\":\"ironSource\",\"Placement\":\"\"}",
            "send_event ad_show {\"Network\":\"ironSource\",\"Placement\":\"\",\"Success\":\"true\"}",
        ], m_Files.Calls(AnalyticsManagerBase.k_AttributionService, "send_event"));
    }

    /// <summary>
    /// A star count of -1 only selects the call without stars. Given 4 stars, rate_result is the
    /// number 4 without quotes; without stars it is the answer itself as text.
    /// </summary>
    [Theory]
    [InlineData("Yes", 4, "{\"level\":1,\"rate_result\":4}")]
    [InlineData("Later", -1, "{\"level\":1,\"rate_result\":\"Later\"}")]
    [InlineData("No", -1, "{\"level\":1,\"rate_result\":\"No\"}")]
    public void A_rate_us_answer_sends_the_result_as_a_number_of_stars_or_as_text(string i_Result, int i_Stars, string i_Parameters)
    {
        Launch();
        if (i_Stars >= 0) Analytics.LogRateUsEvent(i_Result, i_Stars);
        else Analytics.LogRateUsEvent(i_Result);

        Assert.Contains("design_event RateUs:" + i_Result + ":None {\"value\":0}", Design());
        Assert.Contains("report_event rate_us " + i_Parameters, Parameters());
    }

    [Fact]
    public void A_parameter_pair_whose_key_is_taken_refuses_the_whole_event()
    {
        Launch();
        // The manager puts the level into each of these events itself, so a pair using the level
        // key collides just as a repeated key does. The event is refused as a whole, not sent with
        // one of the values.
        Analytics.LogAppMetricaEvent("twice", [kv.Of("a", 1), kv.Of("a", 2)]);
        Analytics.LogAppMetricaEvent("level_given", [kv.Of(AnalyticsManagerBase.k_LevelKey, 3)]);
        Analytics.LogAppMetricaEvent("fine", [kv.Of("a", 1)]);

        // Lines for level_start are set aside, since they do not come from the three calls under
        // test.
        Assert.Equal(["report_event fine {\"level\":1,\"a\":1}"], Parameters().Where(l => !l.Contains("level_start", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_reported_exception_raises_the_error_budget_by_five()
    {
        Launch();
        Analytics.LogGAException("Tick", "boom", "\n  at Tick");
        Analytics.LogGAException("Tick", "again", "");

        // Two exceptions take the budget from 100 to 105 and then 110. The double space comes from
        // the empty name between call and parameters.
        Assert.Equal(["set_error_budget  {\"budget\":100}", "set_error_budget  {\"budget\":105}", "set_error_budget  {\"budget\":110}"], Design("set_error_budget"));
        Assert.Contains("error_event Tick Error: boom\n  at Tick {\"severity\":\"Error\"}", Design("error_event"));
    }

    [Theory]
    [InlineData(true, "True")]
    [InlineData(false, "False")]
    public void Pausing_and_resuming_the_application_are_design_events(bool i_IsPaused, string i_Action)
    {
        Launch();
        // Resuming is only a change if the application was paused, so that row pauses it first.
        if (!i_IsPaused) m_Scene!.World.SetApplicationPaused(true);
        m_Scene!.World.SetApplicationPaused(i_IsPaused);

        Assert.Contains("design_event OnApplicationPause:" + i_Action + ":None {\"value\":0}", Design());
    }

    [Fact]
    public void A_data_folder_the_services_cannot_write_to_drops_their_events_and_the_game_plays_on()
    {
        // A file occupies the name of the sinks' folder, so no service can create its own file
        // below it.
        File.WriteAllText(Path.Combine(m_Files.Folder, AnalyticsSink.k_FolderName), "");
        Launch();
        Analytics.LevelStarted();
        Analytics.LevelCompleted();
        m_Scene!.Run(4f);

        Assert.True(Analytics.DesignSink!.DroppedCount > 0);
        Assert.True(Analytics.ParameterSink!.DroppedCount > 0);
        // The reader returns an empty list for a missing file, so this confirms that nothing was
        // written.
        Assert.Empty(m_Files.Read(AnalyticsManagerBase.k_DesignService));
    }

    /// <summary>
    /// Null and empty parts are treated alike, and joining stops at the first missing one: with no
    /// action, the label Lab is left out and only Cat remains.
    /// </summary>
    [Theory]
    [InlineData("Cat", "Act", "Lab", "Cat:Act:Lab")]
    [InlineData("Cat", "Act", "", "Cat:Act")]
    [InlineData("Cat", "", "Lab", "Cat")]
    [InlineData("Cat", null, null, "Cat")]
    [InlineData(null, null, null, "")]
    public void Design_event_names_join_the_parts_that_are_present(string? i_Category, string? i_Action, string? i_Label, string i_Name) =>
        Assert.Equal(i_Name, AnalyticsManagerBase.EventName(i_Category, i_Action, i_Label));
}
