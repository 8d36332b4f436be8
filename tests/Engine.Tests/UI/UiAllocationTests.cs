using System.Numerics;
using Hatchmerge.Engine.UI;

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
        void Frame(int n)
        {
            // A drag across the buttons and a tap elsewhere, a group fade and a pulsing button.
            fade.Alpha = 0.5f + 0.5f * MathF.Sin(n * 0.1f);
            panel.GetChild(0).LocalScale = new Vector3(1f + 0.1f * (n % 5), 1f, 1f);
            if (n % 30 == 0) ui.Down(0, 100, 100);
            else if (n % 30 == 29) ui.Up(0, 100 + n % 30 * 20, 100);
            else ui.Move(0, 100 + n % 30 * 20, 100);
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

    /// <summary>What the drawer reads, in its order.</summary>
    private static float Draw(CanvasRegistry registry)
    {
        float sum = 0f;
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
