/*
 * Tests the sink that appends analytics calls to a service's file, and the monitor that turns
 * frame times into a frame rate. The sinks write into an AnalyticsFiles folder with a fixed
 * calendar, so the time in a line can be compared exactly. The monitor is fed frame times directly
 * and needs neither files nor a scene.
 */
using Hatchmerge.Engine.Timing;
using TovrelSDKSlim.Analytics;

namespace Hatchmerge.Game.Tests.Analytics;

public sealed class AnalyticsSinkTests
{
    private static readonly ManualCalendar s_Calendar = new(new DateTime(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc));

    [Fact]
    public void Each_call_appends_one_json_line_with_service_call_name_parameters_and_utc_time()
    {
        using var files = new AnalyticsFiles();
        var sink = new AnalyticsSink("svc", files.Folder, s_Calendar);
        sink.Write("report_event", "level_start", [kv.Of("level", 3), kv.Of("ratio", 0.5), kv.Of("result", "win")]);
        sink.Write("flush", "");

        List<SinkLine> lines = files.Read("svc");
        Assert.Equal(["report_event level_start {\"level\":3,\"ratio\":0.5,\"result\":\"win\"}", "flush  {}"], lines.Select(l => l.ToString()));
        Assert.All(lines, l => Assert.Equal("svc", l.Service));
        Assert.Equal("2025-03-10T12:00:00.000Z", lines[0].Time);
    }

    [Fact]
    public void A_sink_that_cannot_write_drops_its_calls_with_one_warning_and_writes_again_once_it_can()
    {
        using var files = new AnalyticsFiles();
        // A file where the sinks' folder should be: nothing can be created under it.
        string blocker = Path.Combine(files.Folder, AnalyticsSink.k_FolderName);
        File.WriteAllText(blocker, "");
        var warnings = new StringWriter();
        // Both sinks share this object, so three dropped calls across the two of them give a
        // single warning line, while each sink keeps its own dropped count.
        var once = new AnalyticsSink.WarningOnce();
        var sink = new AnalyticsSink("svc", files.Folder, s_Calendar, warnings, once);
        var other = new AnalyticsSink("other", files.Folder, s_Calendar, warnings, once);

        sink.Write("a", "1");
        sink.Write("b", "2");
        other.Write("c", "1");
        Assert.Equal(2, sink.DroppedCount);
        Assert.Equal(1, other.DroppedCount);
        Assert.Single(warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("events are dropped", warnings.ToString(), StringComparison.Ordinal);

        File.Delete(blocker);
        sink.Write("c", "3");
        // Only the call made after the blocker was removed is in the file; the dropped ones are
        // not replayed.
        Assert.Equal(["c 3 {}"], files.Calls("svc"));
    }

    [Fact]
    public void A_sink_without_a_data_folder_writes_nothing() =>
        Assert.Null(new AnalyticsSink("svc", null, s_Calendar).FilePath);

    /// <summary>
    /// At 2 updates per second a window is 0.5 s, or 32 frames. After 37 frames the first 32 have
    /// given 32 / 0.5 = 64, and 5 belong to the next window; after 31 there is no measurement yet,
    /// so the rate is still 0.
    /// </summary>
    [Theory]
    // frames of 1/64 s (exact in binary), windows of 0.5 s: a measurement every 32 frames
    [InlineData(2f, 31, 0, 31)]
    [InlineData(2f, 32, 64, 0)]
    [InlineData(2f, 37, 64, 5)]
    // windows of 1 s
    [InlineData(1f, 65, 64, 1)]
    public void The_frame_rate_monitor_reports_the_last_window_and_the_frames_since(float i_UpdatesPerSecond, int i_Frames, int i_Rate, int i_Since)
    {
        var monitor = new FrameRateMonitor { UpdatesPerSecond = i_UpdatesPerSecond };
        // Sums of 1/64 are exact in a float, so the window closes on precisely the expected frame.
        for (int i = 0; i < i_Frames; i++) monitor.Tick(1f / 64f);

        Assert.Equal(i_Rate, monitor.LastFrameRate);
        Assert.Equal(i_Since, monitor.FramesSinceMeasurement);
    }
}
