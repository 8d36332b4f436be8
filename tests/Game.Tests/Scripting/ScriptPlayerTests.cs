/*
 * Plays short scripts against a small test scene and checks what the scene and its input receive.
 * Play returns once the script has finished or failed, so a test can read the result straight
 * away. Clicks count what reached the buttons, while the probe keeps pointer and key events with
 * the frame they arrived in. From those frames the tests work out how waits, drags and held
 * presses are timed.
 */
using System.Numerics;
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.Scripting;

namespace Hatchmerge.Game.Tests.Scripting;

public class ScriptPlayerTests
{
    [Theory]
    [InlineData("tap Left", 1, 0)]
    [InlineData("tap HUD/Panel/Right", 0, 1)]
    [InlineData("tap \"Panel/Right\"", 0, 1)]
    [InlineData("tap @Button", 1, 0)]
    [InlineData("tap @Button#1", 0, 1)]
    [InlineData("tap @Selectable#1\ntap Left\ntap Left", 2, 1)]
    public void Taps_reach_the_element_named_by_name_path_or_class(string script, int left, int right)
    {
        using var scene = new ScriptTestScene();
        ScriptPlayer player = scene.Play(script);
        Assert.Equal(eScriptPlayerState.Finished, player.State);
        Assert.Equal((left, right, 0), (scene.Clicks["Left"], scene.Clicks["Right"], scene.Clicks["Hidden"]));
    }

    /// <summary>
    /// These scripts are well formed and fail only when the step is reached, since the target is
    /// looked up during play. Inactive objects don't count as present, so Hidden is reported as if
    /// no object had that name. Indexes start at 0, so with two buttons #2 is one too many.
    /// </summary>
    [Theory]
    [InlineData("wait 0.5\ntap Missing", 2, "no active object is named 'Missing'")]
    [InlineData("tap Hidden", 1, "no active object is named 'Hidden'")]
    [InlineData("tap HUD/Nothing", 1, "no active object has the path 'HUD/Nothing'")]
    [InlineData("tap @Button#2", 1, "asks for object 2 (from 0) but only 2 active objects carry 'Button'")]
    [InlineData("tap @Rocket", 1, "no active object carries a component of class 'Rocket'")]
    [InlineData("tap \"Far Box\"", 1, "'Far Box' is off the screen")]
    [InlineData("tap cell:0,0", 1, "the scene has no board cells")]
    [InlineData("tap Buried", 1, "'Buried' cannot be touched: 'Cover' covers its touch box everywhere")]
    public void A_target_missing_at_play_time_stops_the_script_at_its_line(string script, int line, string reason)
    {
        using var scene = new ScriptTestScene();
        // The added tap would click Left if the player went on after the error, so zero clicks
        // proves that it stopped.
        ScriptPlayer player = scene.Play(script + "\ntap Left");

        Assert.Equal(eScriptPlayerState.Failed, player.State);
        Assert.Equal(line, player.Error!.LineNumber);
        Assert.Contains(reason, player.Error.Problem, StringComparison.Ordinal);
        Assert.Equal(0, scene.Clicks["Left"]);
    }

    [Fact]
    public void A_scene_object_is_tapped_where_the_main_camera_sees_its_touch_box()
    {
        using var scene = new ScriptTestScene();
        Assert.Equal(eScriptPlayerState.Finished, scene.Play("tap Box\ntap @BoxProbe").State);
        // One tap finds the box by name and the other by class; both must hit the same object.
        Assert.Equal(2, scene.Box.Clicks);
    }

    [Fact]
    public void A_box_whose_middle_is_covered_is_touched_where_it_still_shows()
    {
        using var scene = new ScriptTestScene();
        // A touch at the middle would land on the cover, so the player has to pick another point
        // of the box. Compare Buried above, which has no free point and fails.
        Assert.Equal(eScriptPlayerState.Finished, scene.Play("tap \"Partly Hidden\"").State);
        Assert.Equal(1, scene.PartlyHidden.Clicks);
    }

    /// <summary>
    /// Scripts use a canvas of 1080 by 1920, and the test screen is half that size, so 216, 1536
    /// becomes 108, 768. The corners check that both ends of the range are accepted.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 270f, 480f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(1080f, 1920f, 540f, 960f)]
    [InlineData(216f, 1536f, 108f, 768f)]
    public void Canvas_reference_pixels_are_scaled_to_the_screen(float x, float y, float screenX, float screenY)
    {
        using var scene = new ScriptTestScene();
        // Invariant formatting keeps the script the same whatever the number format of the
        // machine.
        scene.Play(FormattableString.Invariant($"tap-at {x} {y}"));
        Assert.Equal(new Vector2(screenX, screenY), scene.Probe.First(PointerPhase.Began).Position);
        Assert.Equal(new Vector2(screenX, screenY), scene.Probe.First(PointerPhase.Ended).Position);
    }

    [Fact]
    public void A_drag_goes_down_moves_along_the_line_every_frame_for_its_seconds_and_lifts_at_the_end()
    {
        using var scene = new ScriptTestScene();
        // The end point 1080, 960 becomes 540, 480 on the half-size screen.
        scene.Play("drag-at 0 0 1080 960 0.5");
        var began = scene.Probe.First(PointerPhase.Began);
        var ended = scene.Probe.First(PointerPhase.Ended);
        List<Vector2> moves = scene.Probe.Seen.Where(s => s.Phase == PointerPhase.Moved).Select(s => s.Position).ToList();

        Assert.Equal(Vector2.Zero, began.Position);
        Assert.Equal(new Vector2(540f, 480f), ended.Position);
        // Half a second at 60 frames a second is 30 moves; one more or less is tolerated for the
        // first and last frame.
        Assert.InRange(moves.Count, 29, 31);
        for (int i = 0; i < moves.Count; i++)
        {
            Assert.Equal(moves[i].X * 480f / 540f, moves[i].Y, 2);   // on the line
            if (i > 0) Assert.True(moves[i].X > moves[i - 1].X);
        }
        // The last move must reach the end point exactly, before the finger lifts there.
        Assert.Equal(new Vector2(540f, 480f), moves[^1]);
    }

    [Fact]
    public void A_drag_between_targets_presses_on_the_first_and_releases_on_the_second()
    {
        using var scene = new ScriptTestScene();
        scene.Play("drag Left Panel/Right 0.2");
        Assert.Equal(scene.ScreenCentre("Left"), scene.Probe.First(PointerPhase.Began).Position);
        Assert.Equal(scene.ScreenCentre("Right"), scene.Probe.First(PointerPhase.Ended).Position);
        // A click needs press and release on the same element, so dragging from one button to
        // another clicks neither.
        Assert.Equal(0, scene.Clicks["Left"] + scene.Clicks["Right"]);
    }

    [Theory]
    [InlineData("wait 1\ntap Left", 60)]
    [InlineData("wait 0.25\nwait 0.25\ntap Left", 30)]
    [InlineData("tap Left", 0)]
    public void Waits_count_sixty_frames_a_second_of_game_time(string script, int framesBefore)
    {
        using var scene = new ScriptTestScene();
        // With "wait 1" the press arrives in frame 2 + 60 = 62. Two waits of 0.25 add 15 frames
        // each and give 32, so no frame is lost between steps.
        scene.Play(script);
        // The player runs at the end of frame 1; a press queued then is applied by the next frame.
        Assert.Equal(2 + framesBefore, scene.Probe.First(PointerPhase.Began).Frame);
    }

    [Fact]
    public void A_press_holds_the_finger_through_waits_until_released()
    {
        using var scene = new ScriptTestScene();
        scene.Play("press Left\nwait 0.5\nrelease");
        long down = scene.Probe.First(PointerPhase.Began).Frame;
        long up = scene.Probe.First(PointerPhase.Ended).Frame;
        // The wait is 30 frames, and up to two more are allowed for handing over the press and the
        // release.
        Assert.InRange(up - down, 30, 32);
        // Both ends of the hold are on Left, so it still counts as a click.
        Assert.Equal(1, scene.Clicks["Left"]);
    }

    [Fact]
    public void A_press_left_down_at_the_end_is_released()
    {
        using var scene = new ScriptTestScene();
        ScriptPlayer player = scene.Play("press Left");
        Assert.Equal(eScriptPlayerState.Finished, player.State);
        // Without this automatic release the finger would stay down in the world after the
        // script's end. Single also rules out a second release.
        Assert.Single(scene.Probe.Seen, s => s.Phase == PointerPhase.Ended);
    }

    [Fact]
    public void A_key_is_pressed_once()
    {
        using var scene = new ScriptTestScene();
        scene.Play("key F3\nkey Space");
        Assert.Equal([Key.F3, Key.Space], scene.Probe.KeysDown.Select(k => k.Key));
        // The key must be up again afterwards, or the game would see it as held.
        Assert.False(scene.World.Input.GetKey(Key.F3));
    }

    [Fact]
    public void Headless_a_screenshot_is_skipped_with_a_warning_and_the_script_goes_on()
    {
        using var scene = new ScriptTestScene();
        var log = new StringWriter();
        // No screenshot callback is given, which is what makes the player skip the step and log
        // its file and line. The tap that follows shows that a skip is not a failure.
        ScriptPlayer player = scene.Play("screenshot board.png\ntap Left", new ScriptPlayerOptions { Log = log });
        Assert.Equal(eScriptPlayerState.Finished, player.State);
        Assert.Contains("test.txt:1: screenshot skipped", log.ToString(), StringComparison.Ordinal);
        Assert.Equal(1, scene.Clicks["Left"]);
    }

    [Fact]
    public void In_a_window_a_screenshot_asks_the_host_for_the_picture_of_that_frame()
    {
        using var scene = new ScriptTestScene();
        var asked = new List<(string Path, long Frame)>();
        scene.Play("wait 0.1\nscreenshot shots/a.png", new ScriptPlayerOptions { Screenshot = p => asked.Add((p, scene.World.Time.FrameCount)) });
        // The callback is called once and gets the path just as the script wrote it.
        Assert.Equal("shots/a.png", Assert.Single(asked).Path);
    }

    [Fact]
    public void Quit_when_done_asks_the_host_to_close_after_the_last_step()
    {
        using var scene = new ScriptTestScene();
        scene.Play("wait 0.1", new ScriptPlayerOptions { QuitWhenDone = true });
        // The player only sets a request on the world; closing is left to the host.
        Assert.True(scene.World.QuitRequested);
    }
}

internal static class ScriptTestSceneExtensions
{
    /// <summary>
    /// Gives the middle of a UI element in screen pixels, for comparing with recorded pointer
    /// positions. The cast works only for UI elements, so scene objects such as Box can't be
    /// measured this way.
    /// </summary>
    public static Vector2 ScreenCentre(this ScriptTestScene scene, string name) =>
        ((Hatchmerge.Engine.UI.Layout.RectTransform)scene.World.Find(name)!.Transform).GetScreenRect().Center;
}
