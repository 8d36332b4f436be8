using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Timing;

namespace Hatchmerge.Engine.Hosting;

/// <summary>
/// Runs a world without a window: a manual clock advanced by the frame time the caller chooses, and
/// input injected at screen pixels (origin top-left).
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Clock = options.Clock as ManualClock ?? new ManualClock();
        World = new World(new WorldOptions
        {
            Seed = options.Seed,
            Clock = Clock,
            Calendar = options.Calendar,
            Preferences = options.Preferences,
            DamagedSaveMovedTo = options.DamagedSaveMovedTo,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            ScreenDpi = options.ScreenDpi,
        });
    }

    public World World { get; }
    public ManualClock Clock { get; }
    /// <summary>Frame time used by <see cref="RunFrame()"/>; 60 frames a second by default.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>When set, told of the start and end of every frame the host runs (to measure them).</summary>
    public IHeadlessFrameObserver? FrameObserver { get; set; }

    public void RunFrame() => RunFrame(FrameTime);

    public void RunFrame(float deltaTime)
    {
        IHeadlessFrameObserver? stats = FrameObserver;
        stats?.BeginFrame();
        try
        {
            Clock.Advance(deltaTime);
            World.Step(deltaTime);
        }
        finally
        {
            stats?.EndFrame();
        }
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of frame time passed.</summary>
    public void RunSeconds(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        RunFrames(Math.Max(frames, 0));
    }

    /// <summary>
    /// Runs frames until the world's unscaled clock reads <paramref name="seconds"/>: frames of
    /// <see cref="FrameTime"/>, the last one shortened so that the clock lands on that moment, where a
    /// timed test reads its values. A moment already passed is refused.
    /// </summary>
    public void SeekTo(double seconds)
    {
        const double tolerance = 1e-6;
        double now = World.Time.UnscaledTime;
        if (seconds < now - tolerance) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"the world's clock is already at {now} s");
        if (FrameTime <= 0f) throw new InvalidOperationException("frames of no length never reach a later moment");
        for (double left = seconds - now; left > tolerance; left = seconds - World.Time.UnscaledTime)
            RunFrame((float)Math.Min(FrameTime, left));
    }

    public void PointerDown(int finger, float x, float y) => World.Input.PointerDown(finger, new Vector2(x, y));
    public void PointerMove(int finger, float x, float y) => World.Input.PointerMove(finger, new Vector2(x, y));
    public void PointerUp(int finger, float x, float y) => World.Input.PointerUp(finger, new Vector2(x, y));
    public void KeyDown(Key key) => World.Input.KeyDown(key);
    public void KeyUp(Key key) => World.Input.KeyUp(key);

    /// <summary>Press and release at one point over two frames.</summary>
    public void Tap(float x, float y, int finger = 0)
    {
        PointerDown(finger, x, y);
        RunFrame();
        PointerUp(finger, x, y);
        RunFrame();
    }

    /// <summary>Press at one point, move in steps over <paramref name="seconds"/>, release at the other.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds, int finger = 0)
    {
        PointerDown(finger, from.X, from.Y);
        RunFrame();
        int steps = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        for (int i = 1; i <= steps; i++)
        {
            Vector2 p = Vector2.Lerp(from, to, (float)i / steps);
            PointerMove(finger, p.X, p.Y);
            RunFrame();
        }
        PointerUp(finger, to.X, to.Y);
        RunFrame();
    }

    public void PressKey(Key key)
    {
        KeyDown(key);
        RunFrame();
        KeyUp(key);
        RunFrame();
    }

    public void Dispose() => World.Dispose();
}
