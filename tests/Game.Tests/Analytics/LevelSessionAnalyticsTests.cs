using System.Text.Json;
using System.Text.RegularExpressions;
using Hatchmerge.Game.Scripting;
using Hatchmerge.Game.Tests.Scripting;
using TovrelSDKSlim.Analytics;
using Xunit.Abstractions;

namespace Hatchmerge.Game.Tests.Analytics;

/// <summary>
/// The committed typical-level script played headless on a new save: the services' files hold exactly
/// the launch, level and settling events of that session, in order, with their parameters.
/// </summary>
public partial class LevelSessionAnalyticsTests(ITestOutputHelper i_Output)
{
    [Fact]
    public void A_typical_level_writes_exactly_the_catalogue_events_in_order()
    {
        using var files = new AnalyticsFiles();
        var errors = new StringWriter();
        int exit;
        using (var scene = new SceneFixture(new SceneOptions { Seed = 7, ShowSplash = true, AnalyticsFolder = files.Folder }))
            exit = ScriptRunner.RunHeadless(scene.Host, ScriptedSessionTests.ScriptPath("level-session.txt"), i_DumpStore: false, TextWriter.Null, errors);
        Assert.True(exit == 0, errors.ToString());

        List<string> design = files.Calls(AnalyticsManagerBase.k_DesignService);
        i_Output.WriteLine(string.Join("\n", design));
        Assert.Equal(
        [
            "set_available_custom_dimensions01 ConfigVersion_0.1 {}",
            "set_available_custom_dimensions02  {}",
            "set_available_custom_dimensions03  {}",
            "initialize  {}",
            "set_error_budget  {\"budget\":100}",
            "design_event LevelStarted:LevelId:01 {\"value\":0}",
            "progression_event 01 {\"status\":\"Start\"}",
            // Two seconds after the remote service is ready; the first launch, no attempt finished yet.
            "design_event LogAppLaunchEvent:GameLaunchCount:1 {\"value\":0}",
            // Three seconds after it, with no remote file, the values settle on their defaults.
            "set_custom_dimension01 ConfigVersion_0.1 {}",
            "design_event ConfigVersion_0.1 {}",
            "design_event LevelCompleted:LevelId:01 {\"value\":0}",
            "progression_event 01 {\"status\":\"Complete\"}",
            "design_event LevelStarted:LevelId:02 {\"value\":0}",
            "progression_event 02 {\"status\":\"Start\"}",
            "design_event LevelFailed:LevelId:02 {\"value\":0}",
            "progression_event 02 {\"status\":\"Fail\"}",
            "design_event LevelStarted:LevelId:02 {\"value\":0}",
            "progression_event 02 {\"status\":\"Start\"}",
        ], design);

        List<SinkLine> parameters = files.Read(AnalyticsManagerBase.k_ParameterService);
        Assert.Equal(
        [
            "report_event level_start {\"level\":1,\"fps\":0,\"fps_ticks\":T}",
            "send_events_buffer  {}",
            "report_event level_finish {\"level\":1,\"result\":\"win\",\"fps\":60,\"fps_ticks\":T}",
            "send_events_buffer  {}",
            "report_event level_start {\"level\":2,\"fps\":60,\"fps_ticks\":T}",
            "send_events_buffer  {}",
            "report_event level_finish {\"level\":2,\"result\":\"lose\",\"fps\":60,\"fps_ticks\":T}",
            "send_events_buffer  {}",
            "report_event level_start {\"level\":2,\"fps\":60,\"fps_ticks\":T}",
            "send_events_buffer  {}",
        ], parameters.Select(l => Ticks().Replace(l.ToString(), "\"fps_ticks\":T")));
        // The frames since the last half-second measurement at 60 frames a second.
        foreach (SinkLine line in parameters.Where(l => l.Call == "report_event"))
        {
            using JsonDocument doc = JsonDocument.Parse(line.Parameters);
            Assert.InRange(doc.RootElement.GetProperty("fps_ticks").GetInt32(), 0, 30);
        }

        // The launch event goes to the attribution service only when asked; its key is never written.
        Assert.Equal(["init com.hatchmerge.game {\"has_dev_key\":\"false\"}", "start  {}"], files.Calls(AnalyticsManagerBase.k_AttributionService));
        Assert.Equal(["init  {}", "activate_app  {}"], files.Calls(AnalyticsManagerBase.k_SocialService));
    }

    [GeneratedRegex("\"fps_ticks\":[0-9]+")]
    private static partial Regex Ticks();
}
