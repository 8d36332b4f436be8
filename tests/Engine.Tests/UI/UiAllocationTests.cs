/*
 * Checks that warmed-up frames allocate no managed memory through input, layout and a walk over
 * the drawn graphics. Each test builds a scene, runs warm-up frames so that buffers and caches
 * reach their working size, then compares the thread's allocation counter before and after a
 * second batch of the same frames. Draw performs the reads and returns a sum, which the tests
 * check to show that the walk produced something. The assertions on totals come after the second
 * counter reading, so their own allocations are not counted.
 */
using System.Globalization;
using System.Numerics;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;

namespace Hatchmerge.Engine.Tests.UI;

/// <summary>Input handling and the drawer's walk run every frame, so once warm they must not allocate.</summary>
public sealed class UiAllocationTests
{
    [Fact]
    public void Frames_with_drags_taps_fades_and_a_full_draw_walk_allocate_nothing()
    {
        using var ui = new UiScene(768, 1024);
        RectTransform panel = ui.Rect("Panel", null, 0, 0, 1000, 1800);
        CanvasGroup fade = panel.GameObject.AddComponent<CanvasGroup>();
        int clicks = 0;
        // Four columns 250 apart and five rows 300 apart. Button 10 covers x 540 to 740 and y 640
        // to 840, so the tap at (640, 740) below hits its centre.
        for (int i = 0; i < 20; i++)
        {
            Button button = ui.Image($"B{i}", panel, 40 + i % 4 * 250, 40 + i / 4 * 300, 200, 200).GameObject.AddComponent<Button>();
            button.OnClick.AddListener(() => clicks++);
            button.OnPress.AddListener(static _ => { });
            Text label = UiObject.CreateRect("Label", button.Transform).GameObject.AddComponent<Text>();
            label.Content = $"<b>Level</b> <color=#FFCC00>{i}</color> words to wrap";
        }
        CanvasRegistry registry = CanvasRegistry.Of(ui.World);

        float sink = 0f;
        // The frame number drives the whole script, so measured frames must continue the warm-up's
        // numbering. The drag repeats every 30 frames and the taps every 2, and starting again at
        // 120 keeps both in step.
        void Frame(int n)
        {
            // A drag across the buttons and a tap elsewhere, a group fade and a pulsing button.
            fade.Alpha = 0.5f + 0.5f * MathF.Sin(n * 0.1f);
            panel.GetChild(0).LocalScale = new Vector3(1f + 0.1f * (n % 5), 1f, 1f);
            // Finger 0 presses at x = 100, moves 20 units a frame and lifts at 680, over a
            // different button from the one it pressed.
            if (n % 30 == 0) ui.Down(0, 100, 100);
            else if (n % 30 == 29) ui.Up(0, 100 + n % 30 * 20, 100);
            else ui.Move(0, 100 + n % 30 * 20, 100);
            // Down on even frames and up on odd ones gives one click per two frames, hence 60 in
            // the 120 measured frames.
            if (n % 2 == 0) ui.Down(1, 640, 740); else ui.Up(1, 640, 740);
            ui.Host.RunFrame();
            sink += Draw(registry);
        }

        for (int n = 0; n < 120; n++) Frame(n);
        int clicksBefore = clicks;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int n = 120; n < 240; n++) Frame(n);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(sink != 0f);
        Assert.Equal(60, clicks - clicksBefore); // the second finger's taps clicked; the drags did not
    }

    [Theory]
    [InlineData(12_500, 10, true, "", "<size=35>/s</size>", "k/s")] // "12.51k/s", "12.52k/s", ...: a tag, two runs
    [InlineData(25_000, 1, false, "", "", "")]                      // one run, a new number every frame
    [InlineData(9_990, 1, false, "<b>", "</b> coins", " coins")]    // grows a digit during the measured frames
    public void Content_set_from_characters_every_frame_allocates_nothing_through_layout_and_draw(
        int start, int step, bool thousands, string prefix, string suffix, string shownSuffix)
    {
        using var ui = new UiScene(768, 1024);
        Text label = ui.Rect("Counter", null, 100, 100, 600, 120).GameObject.AddComponent<Text>();
        label.SetContent("0".AsSpan()); // a short buffer, so growing it is part of the warm-up
        CanvasRegistry registry = CanvasRegistry.Of(ui.World);
        CultureInfo culture = CultureInfo.InvariantCulture;
        int value = start;
        float sink = 0f;
        int drawnChars = 0;
        void Frame()
        {
            // A new value each frame keeps the text from reusing its last layout, so parsing and
            // measuring are part of what is measured.
            value += step;
            // The characters live on the stack and the number is formatted straight into them, so
            // building the content creates no string.
            Span<char> chars = stackalloc char[64];
            prefix.CopyTo(chars);
            int length = prefix.Length;
            // The format drops trailing zeros, so the length varies: 12990 gives "12.99k" and
            // 13000 gives "13k". The invariant culture keeps the decimal point a dot.
            bool ok = thousands
                ? (value / 1000d).TryFormat(chars[length..], out int written, "0.##k", culture)
                : value.TryFormat(chars[length..], out written, default, culture);
            Assert.True(ok);
            length += written;
            suffix.CopyTo(chars[length..]);
            label.SetContent(chars[..(length + suffix.Length)]);
            ui.Host.RunFrame();
            sink += Draw(registry);
            // Reset each frame, so the final check sees the last frame alone.
            drawnChars = 0;
            for (int i = 0; i < label.LaidOutRuns.Count; i++) drawnChars += label.GetScreenRun(i).Text.Span.Length;
        }

        for (int n = 0; n < 10; n++) Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int n = 0; n < 100; n++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(sink != 0f);
        // The pieces drawn are the shown number and the text around it, without the tags.
        string number = thousands ? (value / 1000d).ToString("0.##", culture) : value.ToString(culture);
        // In the first case 110 steps of 10 end at 13600: "13.6" and "k/s" make 7 characters. The
        // "k" counts with the suffix because this number is formatted without it.
        Assert.Equal(number.Length + shownSuffix.Length, drawnChars);
    }

    /// <summary>What the drawer reads, in its order.</summary>
    private static float Draw(CanvasRegistry registry)
    {
        float sum = 0f;
        // Must come before the canvases are read, so that the walk sees the current list.
        registry.Refresh();
        foreach (Canvas canvas in registry.Canvases)
        {
            foreach (Graphic g in canvas.Graphics)
            {
                ScreenQuad quad = g.GetScreenQuad();
                sum += quad.Center.X + g.EffectiveColor.A;
                if (g is Text text)
                    for (int i = 0; i < text.LaidOutRuns.Count; i++) sum += text.GetScreenRun(i).Position.Y;
            }
        }
        return sum;
    }
}
