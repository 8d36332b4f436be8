/*
 * Tests the remote settings manager in a headless world: code defaults, stored values, the
 * settings file read by a worker task, and the three-second time-out that races this read. A test
 * usually calls Launch, then either Settle to deliver the read or RunSeconds to pass the time-out.
 * Outcomes are seen in m_Announced, in the text captured from standard error and in the remote
 * variables. Calling Launch again acts as a restart, since m_Store outlives the host.
 */
using TovrelSDKSlim.Analytics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Tests.Persistence;

public sealed class RemoteSettingsTests : IDisposable
{
    private readonly MemoryPreferences m_Store = new();
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "hatchmerge-remote-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Console.Error is shared by the whole process, so the writer found at the start is kept for
    /// Dispose to put back.
    /// </summary>
    private readonly TextWriter m_StandardError = Console.Error;
    private readonly StringWriter m_Warnings = new();
    /// <summary>
    /// Holds one entry per announcement, so a test sees both the result and how often it came.
    /// </summary>
    private readonly List<bool> m_Announced = [];
    private HeadlessHost? m_Host;

    public RemoteSettingsTests()
    {
        Directory.CreateDirectory(m_Folder);
        Console.SetError(m_Warnings);
    }

    public void Dispose()
    {
        // Restored first, so that the console is put back even if closing the host or deleting the
        // folder throws.
        Console.SetError(m_StandardError);
        m_Host?.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    private string ConfigPath => Path.Combine(m_Folder, RemoteConfigFile.k_FileName);

    /// <summary>One launch on the shared store, optionally with a remote file; runs its first frame.</summary>
    private RemoteSettingsManager Launch(string? fileJson = null, string? generation = null)
    {
        // The earlier launch ends before the next begins. Its stored values carry over because
        // both hosts are given the same m_Store.
        m_Host?.Dispose();
        if (fileJson is not null) File.WriteAllText(ConfigPath, fileJson);
        m_Host = new HeadlessHost(new WorldOptions { Seed = 1, Preferences = m_Store });
        // The path and the event are static, so they are set up for each host, before the first
        // frame can start a fetch.
        RemoteSettingsManager.ConfigFilePath.Value = ConfigPath;
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Subscribe(m_Announced.Add);
        var go = new GameObject("Remote Settings", m_Host.World);
        RemoteSettingsManager manager = go.AddComponent<RemoteSettingsManager>();
        // Given before the world starts, so the launch already knows its generation when it
        // decides whether to erase stored values.
        if (generation is not null) manager.FirebaseRemoteConfig.FlushDeviceConfig = generation;
        m_Host.World.Start();
        // The analytics manager announces the remote service ready.
        AnalyticsManagerBase.OnFirebaseInitializedEvent.Raise();
        m_Host.RunFrame();
        return manager;
    }

    /// <summary>Lets the worker finish and its result reach the main thread.</summary>
    private void Settle(RemoteSettingsManager manager)
    {
        // Waiting for the task is not enough: its result is applied on the main thread, in the
        // frame run below. The ten-second limit keeps a stuck read from hanging the test run.
        Assert.True(manager.FetchTask!.Wait(TimeSpan.FromSeconds(10)));
        m_Host!.RunFrame();
    }

    /// <summary>
    /// Each key with its code default, in the order ConfigDefaults must list them, so moving a row
    /// here changes what the order test expects. The boxed type counts as well: 2f must be read
    /// back as a float and 1 as an int.
    /// </summary>
    public static TheoryData<string, object> Defaults => new()
    {
        { "ConfigVersion", "0.1" }, { "MaxContinueAmount", 1 }, { "ABTestVersion", "" }, { "IsAdsEnabled", true },
        { "IsBannerEnabled", false }, { "IsInterstitialEnabled", false }, { "InterstitalSessionStartEnabled", false },
        { "InterstitialLevelCompleteCounter", 0 }, { "InterstitialLevelFailedCounter", 0 }, { "InterstitialMinLevel", 0 },
        { "IsRewardVideosEnabled", true }, { "RewardVideoCoolDown", 0 }, { "InterstitialCoolDown", 0 },
        { "IsTestSuiteEnabled", false }, { "IsRateUsEnabled", true },
        { "AdsLoadDelaySeconds", 2f }, { "AdsLoadFailureShare", 0.2f }, { "AdsLengthSeconds", 5f },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void On_the_first_launch_every_variable_reads_its_code_default(string key, object expected)
    {
        m_Store.SetInt(key, 77); // a stale value from an older build is flushed away

        RemoteSettingsManager manager = Launch();

        // The launch records its generation, here "1"; a later launch with the same one keeps the
        // stored values.
        Assert.Equal("1", m_Store.GetString("FlushDeviceConfig"));
        Assert.Equal(expected, manager.FirebaseRemoteConfig.Find(key)!.BoxedValue);
        Assert.Equal(expected, manager.FirebaseRemoteConfig.ConfigDefaults[key]);
    }

    [Fact]
    public void The_defaults_map_lists_every_key_in_order()
    {
        RemoteSettingsManager manager = Launch();

        Assert.Equal(Defaults.Select(row => (string)row[0]), manager.FirebaseRemoteConfig.ConfigDefaults.Keys);
    }

    [Fact]
    public void A_stored_value_survives_restarts_until_a_new_generation_erases_it_once()
    {
        // Four launches follow on one store: generation "1" stores 3, a restart keeps it, "2"
        // brings back the default 1, and a restart still on "2" keeps the 5 set after the erasing.
        Launch().FirebaseRemoteConfig.MaxContinueAmount.Value = 3;
        m_Store.SetInt("GameLaunchCount", 4);

        Assert.Equal(3, Launch().FirebaseRemoteConfig.MaxContinueAmount.Value);

        RemoteSettingsManager raised = Launch(generation: "2");
        Assert.Equal(1, raised.FirebaseRemoteConfig.MaxContinueAmount.Value);
        Assert.Equal("2", m_Store.GetString("FlushDeviceConfig"));
        Assert.Equal(4, m_Store.GetInt("GameLaunchCount")); // only remote keys are dropped
        raised.FirebaseRemoteConfig.MaxContinueAmount.Value = 5;

        Assert.Equal(5, Launch(generation: "2").FirebaseRemoteConfig.MaxContinueAmount.Value);
    }

    [Fact]
    public void Without_a_file_the_time_out_announces_false_once_after_three_seconds()
    {
        // No file is written, so only the time-out can announce anything.
        Launch();

        // 2.9 s stays just under the limit and 0.2 s more passes it. The 5 s after that show that
        // no second announcement follows.
        m_Host!.RunSeconds(2.9f);
        Assert.Empty(m_Announced);
        m_Host.RunSeconds(0.2f);
        Assert.Equal([false], m_Announced);
        m_Host.RunSeconds(5f);
        Assert.Equal([false], m_Announced);
    }

    [Fact]
    public void A_fetched_file_is_applied_and_announced_and_the_time_out_is_cancelled()
    {
        RemoteSettingsManager manager = Launch("""{ "MaxContinueAmount": 0, "IsBannerEnabled": true, "ConfigVersion": "0.3" }""");

        Settle(manager);
        Assert.Equal([true], m_Announced);
        // Goes past the three-second limit, where a time-out still running would add false to the
        // list.
        m_Host!.RunSeconds(4f);

        Assert.Equal([true], m_Announced);
        FirebaseRemoteConfigBase config = manager.FirebaseRemoteConfig;
        Assert.Equal(0, config.MaxContinueAmount.Value);
        Assert.True(config.IsBannerEnabled.Value);
        Assert.Equal("0.3", config.ConfigVersion.Value);
        Assert.Equal("", m_Warnings.ToString());
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_skipped_with_one_warning_and_the_rest_applied()
    {
        // Text for an integer, a fraction for an integer and 1 for a flag are all refused, as
        // nothing is rounded or converted. Those three variables keep 1, 0 and true, while the
        // other two take the file's values.
        RemoteSettingsManager manager = Launch("""
            { "MaxContinueAmount": "two", "IsAdsEnabled": false, "InterstitialCoolDown": 1.5, "IsRateUsEnabled": 1, "ConfigVersion": "0.2" }
            """);

        Settle(manager);

        FirebaseRemoteConfigBase config = manager.FirebaseRemoteConfig;
        Assert.Equal(1, config.MaxContinueAmount.Value);
        Assert.False(config.IsAdsEnabled.Value);
        Assert.Equal(0, config.InterstitialCoolDown.Value);
        Assert.True(config.IsRateUsEnabled.Value);
        Assert.Equal("0.2", config.ConfigVersion.Value);
        // Skipped values do not make the fetch fail: the file itself was readable, so true is
        // announced.
        Assert.Equal([true], m_Announced);
        Assert.Equal(
        [
            ConfigPath + ": $.MaxContinueAmount: value \"two\" is not an integer from 0 to 100; skipped",
            ConfigPath + ": $.InterstitialCoolDown: value 1.5 is not an integer from 0 to 86400; skipped",
            ConfigPath + ": $.IsRateUsEnabled: value 1 is not true or false; skipped",
        ], WarningLines());
    }

    [Fact]
    public void An_unknown_key_is_skipped_with_a_warning()
    {
        // The key has one "m" too many. Keys must match exactly, so this near miss leaves
        // MaxContinueAmount at its default.
        RemoteSettingsManager manager = Launch("""{ "MaxContinueAmmount": 3 }""");

        Settle(manager);

        Assert.Equal([ConfigPath + ": $.MaxContinueAmmount: no remote variable has this key; skipped"], WarningLines());
        Assert.Equal(1, manager.FirebaseRemoteConfig.MaxContinueAmount.Value);
    }

    [Fact]
    public void A_malformed_file_applies_nothing_and_announces_false_at_once()
    {
        // The object is never closed, so even its complete first member must not be applied.
        RemoteSettingsManager manager = Launch("{ \"MaxContinueAmount\": 3,\n");

        Settle(manager);

        // Only a couple of frames have run, so this false comes from the failed parse and not from
        // the time-out.
        Assert.Equal([false], m_Announced);
        Assert.Equal(1, manager.FirebaseRemoteConfig.MaxContinueAmount.Value);
        Assert.Single(WarningLines());
        Assert.StartsWith(ConfigPath + ": line ", WarningLines()[0]);
    }

    [Fact]
    public void A_completion_after_the_time_out_is_ignored()
    {
        RemoteSettingsManager manager = Launch();
        m_Host!.RunSeconds(3.1f);

        // Called by hand after the time-out has announced false; the late success must not add
        // true.
        manager.OnRemoteConfigCompleted(true);

        Assert.Equal([false], m_Announced);
    }

    [Fact]
    public void A_file_read_that_arrives_after_the_time_out_changes_nothing()
    {
        // This launch is set up by hand because Launch runs a first frame of normal length, and
        // here that frame has to be the long one.
        File.WriteAllText(ConfigPath, """{ "MaxContinueAmount": 4 }""");
        m_Host = new HeadlessHost(new WorldOptions { Seed = 1, Preferences = m_Store });
        RemoteSettingsManager.ConfigFilePath.Value = ConfigPath;
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Subscribe(m_Announced.Add);
        RemoteSettingsManager manager = new GameObject("Remote Settings", m_Host.World).AddComponent<RemoteSettingsManager>();
        m_Host.World.Start();
        // The analytics manager announces the remote service ready.
        AnalyticsManagerBase.OnFirebaseInitializedEvent.Raise();
        // Raises the limit on a single frame's time step, so that the 3.5 s below count in full
        // and pass the time-out at once.
        m_Host.World.Time.MaximumDeltaTime = 10f;

        // One long first frame: the fetch starts and the time-out passes before the read can be delivered.
        m_Host.RunFrame(3.5f);
        Assert.Equal([false], m_Announced);
        // The read is complete only now, after the false announcement, so the file's 4 is dropped
        // and the default 1 stays.
        Settle(manager);

        Assert.Equal([false], m_Announced);
        Assert.Equal(1, manager.FirebaseRemoteConfig.MaxContinueAmount.Value);
    }

    [Fact]
    public void The_fetch_starts_once_per_launch()
    {
        RemoteSettingsManager manager = Launch();
        Task? first = manager.FetchTask;

        // Launch has already raised the ready event, so this is a second notice; getting the same
        // task object back shows that no new read was started.
        manager.OnFirebaseInitialized();

        Assert.Same(first, manager.FetchTask);
    }

    /// <summary>
    /// The numbers are the reward video and interstitial cool-downs. With 30 and 0 the pacing is
    /// time based yet still counts as disabled; with 30 and 60 it is time based and no longer
    /// disabled.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(30, 0, true, true)]
    [InlineData(30, 60, false, true)]
    public void The_interstitial_pacing_flags_follow_the_two_cool_downs(int rewardVideoCoolDown, int interstitialCoolDown, bool disabled, bool timeBased)
    {
        FirebaseRemoteConfigBase config = Launch().FirebaseRemoteConfig;

        config.RewardVideoCoolDown.Value = rewardVideoCoolDown;
        config.InterstitialCoolDown.Value = interstitialCoolDown;

        Assert.Equal(disabled, config.IsInterstitialOrRewardVideoDisabled);
        Assert.Equal(timeBased, config.IsInterstitialTimeBased);
    }

    /// <summary>
    /// Each row holds a file and its warning without the path. A long value is shortened in the
    /// warning: 300 letters and two quotes make 302 characters, of which the opening quote and 79
    /// letters are shown before the ellipsis.
    /// </summary>
    public static TheoryData<string, string> OutOfRange => new()
    {
        { """{ "MaxContinueAmount": -5 }""", "$.MaxContinueAmount: value -5 is not an integer from 0 to 100; skipped" },
        { """{ "RewardVideoCoolDown": -100000 }""", "$.RewardVideoCoolDown: value -100000 is not an integer from 0 to 86400; skipped" },
        { """{ "InterstitialCoolDown": 172800 }""", "$.InterstitialCoolDown: value 172800 is not an integer from 0 to 86400; skipped" },
        { "{ \"ABTestVersion\": \"" + new string('v', 300) + "\" }", "$.ABTestVersion: value \"" + new string('v', 79) + "… (302 characters) is not a string of at most 256 characters; skipped" },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_outside_its_range_is_skipped_with_one_warning_and_the_default_kept(string i_Json, string i_Warning)
    {
        RemoteSettingsManager manager = Launch(i_Json);
        // Skips the leading "$." and stops at the first colon, so "$.MaxContinueAmount: value -5
        // ..." gives "MaxContinueAmount".
        string key = i_Warning[2..i_Warning.IndexOf(':')];
        object before = manager.FirebaseRemoteConfig.Find(key)!.BoxedValue;

        Settle(manager);

        Assert.Equal([ConfigPath + ": " + i_Warning], WarningLines());
        Assert.Equal(before, manager.FirebaseRemoteConfig.Find(key)!.BoxedValue);
    }

    [Fact]
    public void A_file_over_one_megabyte_is_refused_whole_with_one_warning()
    {
        // The long string alone is 1,048,576 characters, so the JSON around it takes the file over
        // the limit. The text is well formed and its 3 is in range, which leaves size as the only
        // ground for refusal.
        RemoteSettingsManager manager = Launch("{ \"MaxContinueAmount\": 3, \"ConfigVersion\": \"" + new string('x', 1024 * 1024) + "\" }");

        Settle(manager);

        Assert.Equal([ConfigPath + ": the file is " + new FileInfo(ConfigPath).Length + " bytes, more than the 1 MB remote settings may have; nothing applied"], WarningLines());
        Assert.Equal(1, manager.FirebaseRemoteConfig.MaxContinueAmount.Value);
        Assert.Equal([false], m_Announced);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_file_too_slow_to_read_before_the_time_out_says_so_in_one_line()
    {
        // A named pipe with no writer: reading it waits until the test writes to it.
        File.Delete(ConfigPath);
        // Runs the Unix command and waits for it to end, since the pipe must exist before Launch
        // starts the read.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", ConfigPath)!)
            Assert.True(mkfifo.WaitForExit(5000) && mkfifo.ExitCode == 0, "mkfifo made the pipe");
        RemoteSettingsManager manager = Launch();

        m_Host!.RunSeconds(3.1f);

        Assert.Equal([false], m_Announced);
        Assert.Equal(["warning: " + ConfigPath + ": not read within 3 s; this launch keeps the values it has"], WarningLines());
        // Writing to the pipe releases the blocked reader, so the task can finish and Settle does
        // not run into its limit. The 3 comes too late to be applied and causes no second warning.
        File.WriteAllText(ConfigPath, """{ "MaxContinueAmount": 3 }""");
        Settle(manager);
        Assert.Equal(1, manager.FirebaseRemoteConfig.MaxContinueAmount.Value);
        Assert.Single(WarningLines());
    }

    /// <summary>
    /// Drops the empty piece after the last line break, and trims the carriage return that some
    /// platforms put before it.
    /// </summary>
    private string[] WarningLines() => m_Warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
