/*
 * Checks single-finger input: press, drag, per-frame drag delta and release. The scene helper
 * drives a pointer on the headless host and collects the raised events in lists, which the tests
 * compare with the values on the input manager. Drag is measured from the press point, DeltaDrag
 * from the previous frame; both are in inches times the sensitivity.
 */
using System.Numerics;

namespace Hatchmerge.Game.Tests.Core;

public class InputDragTests
{
    [Fact]
    public void Press_without_movement_raises_no_drag_but_a_zero_drag_delta_every_frame()
    {
        using var scene = new InputTestScene();
        scene.Press(500f, 800f);
        // Drops the deltas raised by the press itself, leaving one for each of the five frames
        // below.
        scene.DragDeltas.Clear();

        scene.Host.RunFrames(5);

        Assert.Empty(scene.Drags);
        Assert.Equal(5, scene.DragDeltas.Count);
        Assert.All(scene.DragDeltas, d => Assert.Equal(Vector2.Zero, d));
        Assert.True(scene.Input.IsInputDown);
    }

    [Fact]
    public void Drag_delta_is_raised_every_frame_also_without_a_press()
    {
        using var scene = new InputTestScene();

        scene.Host.RunFrames(3);

        Assert.Equal(3, scene.DragDeltas.Count);
        Assert.False(scene.Input.IsInputDown);
    }

    /// <summary>
    /// Second row: 50 and 40 px at 200 dots per inch are 0.25 and 0.2 inch, and the sensitivities 2
    /// and 0.5 turn them into 0.5 and 0.1.
    /// </summary>
    [Theory]
    // dpi, sensitivity x, y, finger travel in pixels x, y
    [InlineData(100f, 1f, 1f, 50f, -120f)]
    [InlineData(200f, 2f, 0.5f, 50f, 40f)]
    [InlineData(0f, 1f, 1f, 160f, 320f)] // no density reported: 320 dots per inch
    public void Drag_is_finger_travel_in_inches_times_sensitivity(float dpi, float sensX, float sensY, float dx, float dy)
    {
        var sensitivity = new Vector2(sensX, sensY);
        using var scene = new InputTestScene(dpi, configure: s => s.DragSensitivity = sensitivity);
        float perInch = dpi == 0f ? 320f : dpi;
        scene.Press(300f, 900f);

        // The travel is split into a quarter and the rest. The total must cover both moves and the
        // delta just the last three quarters, so mixing up the two would show.
        scene.Move(300f + dx * 0.25f, 900f + dy * 0.25f);
        scene.Move(300f + dx, 900f + dy);

        Vector2 expected = new Vector2(dx, dy) / perInch * sensitivity;
        AssertClose(expected, scene.Input.Drag);
        AssertClose(expected, scene.Drags[^1]);
        AssertClose(new Vector2(dx, dy) * 0.75f / perInch * sensitivity, scene.Input.DeltaDrag);
        AssertClose(scene.Input.DeltaDrag, scene.DragDeltas[^1]);
    }

    [Fact]
    public void Releasing_after_a_drag_clears_the_drag_and_reports_the_release()
    {
        using var scene = new InputTestScene();
        scene.Press(300f, 900f);
        scene.Move(400f, 900f);
        Assert.NotEqual(Vector2.Zero, scene.Input.Drag);

        scene.Release(400f, 900f);
        // Cleared after the release, so the one zero delta expected below belongs to the frame
        // that follows it.
        scene.DragDeltas.Clear();
        scene.Host.RunFrame();

        Assert.Equal(1, scene.Ups);
        Assert.False(scene.Input.IsInputDown);
        Assert.Equal(Vector2.Zero, scene.Input.Drag);
        Assert.Equal([Vector2.Zero], scene.DragDeltas);
    }

    [Fact]
    public void Moves_while_not_pressed_are_not_drags()
    {
        using var scene = new InputTestScene();
        // The pointer goes down on the host directly instead of through scene.Press, and the move
        // after it must count for nothing.
        scene.Host.PointerDown(0, 100f, 100f);
        scene.Host.RunFrame();

        scene.Move(300f, 300f);

        Assert.Empty(scene.Drags);
        Assert.Equal(Vector2.Zero, scene.Input.Drag);
    }

    [Fact]
    public void Input_down_reports_the_press_in_screen_pixels()
    {
        using var scene = new InputTestScene();

        scene.Press(123f, 456f);

        Assert.Equal([new Vector2(123f, 456f)], scene.Downs);
        // The event carries raw pixels, whereas this field holds them divided by 100 here: 123
        // becomes 1.23.
        Assert.Equal(new Vector3(1.23f, 4.56f, 0f), scene.Input.m_InputDownPosNormalized);
    }

    /// <summary>
    /// Compares by distance, since dividing by the density and adding up moves leaves small float
    /// errors.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");
}
