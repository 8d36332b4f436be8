using Hatchmerge.Engine.Audio;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.RaylibHost.Audio;
using Hatchmerge.Engine.RaylibHost.Drawing;
using Hatchmerge.Engine.RaylibHost.Input;
using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Hosting;

/// <summary>
/// Runs a world in a desktop window: opens the window, the sound card and the drawing resources, then
/// each frame feeds input and the window size to the world, steps it by the real frame time and draws
/// it. A minimised window stops stepping the world. Main thread only.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private const int k_MinimisedSleepMs = 50;

    private readonly RaylibHostOptions m_Options;
    private readonly InputPump m_Input = new();
    private readonly ScreenSync m_Screen = new();
    private readonly FramePacer m_Pacer = new();
    private readonly FrameRenderer m_Renderer;
    private readonly RaylibAudioDevice? m_Audio;
    private readonly IAudioDevice m_AudioService;
    private readonly RecordingAudioDevice? m_Recorder;
    private World? m_World;
    private string? m_ScreenshotPath;
    private bool m_OverlayVisible;
    private bool m_WasMinimised;
    private int m_LastWidth;
    private int m_LastHeight;
    private bool m_Disposed;

    public RaylibHost(RaylibHostOptions? options = null)
    {
        m_Options = options ?? new RaylibHostOptions();
        (int width, int height) = InitialSize(m_Options);
        // Without a display the window library crashes instead of failing, so ask first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("the game window cannot open: no display (DISPLAY is not set); use --headless or run under Xvfb");

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Hidden until it is sized and placed for its monitor, so it never shows at the wrong size first.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, m_Options.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the game window could not be opened (is a display available?)");
        Raylib.SetWindowMinSize(m_Options.MinWidth, m_Options.MinHeight);
        FitToMonitor(m_Options);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Escape belongs to the game (back, pause), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        m_LastWidth = Raylib.GetScreenWidth();
        m_LastHeight = Raylib.GetScreenHeight();

        m_Renderer = new FrameRenderer(m_Options.FontFolder);
        m_Audio = RaylibAudioDevice.TryOpen();
        m_AudioService = m_Audio is null ? new SilentAudioDevice() : m_Audio;
        if (m_Options.AudioRecordingPath is not null)
        {
            // Sounds are placed at the unscaled time of the frame that played them: the world's clock, not the sound card's.
            m_Recorder = new RecordingAudioDevice(m_AudioService, () => m_World?.Time.UnscaledTime ?? 0.0);
            m_AudioService = m_Recorder;
        }
        m_ScreenshotPath = m_Options.ScreenshotPath;
    }

    public FrameStats Stats { get; } = new();
    public IAudioDevice Audio => m_AudioService;
    /// <summary>True when the bundled font was missing and text uses the built-in one.</summary>
    public bool UsesFallbackFont => m_Renderer.Fonts.UsesFallback;

    /// <summary>Set when a screenshot was asked for and the file was written.</summary>
    public bool ScreenshotSaved { get; private set; }

    /// <summary>Set when an audio recording was asked for and the file was written.</summary>
    public bool AudioRecordingSaved { get; private set; }

    /// <summary>Saves the next drawn frame to <paramref name="path"/> (PNG).</summary>
    public void RequestScreenshot(string path) => m_ScreenshotPath = path;

    /// <summary>Registers the window's services (audio, text measuring) and its screen with the world.</summary>
    public void Install(World world)
    {
        m_World = world;
        world.SetService<IAudioDevice>(m_AudioService);
        m_Renderer.Install(world);
        m_Screen.Update(world.Screen);
    }

    /// <summary>Runs frames until the window closes, the world asks to quit or the frame limit is reached.</summary>
    public void Run(World world)
    {
        ObjectDisposedException.ThrowIf(m_Disposed, this);
        Install(world);
        if (!world.IsStarted) world.Start();
        m_Pacer.SkipPausedTime();
        long frames = 0;
        while (!Raylib.WindowShouldClose() && !world.QuitRequested)
        {
            if (Raylib.IsWindowMinimized())
            {
                PauseWhileMinimised(world);
                continue;
            }
            frames++;
            bool last = m_Options.FrameLimit > 0 && frames >= m_Options.FrameLimit;
            RunFrame(world, last);
            if (frames == m_Options.WarmupFrames && (m_Options.FrameLimit == 0 || m_Options.FrameLimit > 2 * m_Options.WarmupFrames))
                Stats.ResetTotals();
            if (last) break;
        }
        SaveWindowSize();
        SaveAudioRecording(world);
        if (m_Options.PrintStats) Console.WriteLine(Stats.Summary(m_LastWidth, m_LastHeight));
    }

    private void SaveAudioRecording(World world)
    {
        if (m_Recorder is null || m_Options.AudioRecordingPath is null) return;
        AudioRecordingSaved = m_Recorder.TrySave(m_Options.AudioRecordingPath, world.Time.UnscaledTime, out string? error);
        if (!AudioRecordingSaved) Console.Error.WriteLine($"error: {error}");
    }

    private void RunFrame(World world, bool last)
    {
        m_Pacer.BeginFrame();
        Stats.BeginFrame();
        if (m_WasMinimised)
        {
            m_WasMinimised = false;
            m_Pacer.SkipPausedTime();
            world.SetApplicationPaused(false);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) m_OverlayVisible = !m_OverlayVisible;
        m_Input.Poll(world.Input);
        m_Screen.Update(world.Screen);
        RememberSize();
        world.Step(m_Pacer.NextDelta());
        m_Audio?.Update();
        Stats.EndUpdate();

        Raylib.BeginDrawing();
        m_Renderer.Draw(world);
        Stats.CountDrawn(m_Renderer.SceneDrawCalls, m_Renderer.SceneTriangles);
        if (m_OverlayVisible) m_Renderer.DrawOverlay(Stats, world);
        Rlgl.DrawRenderBatchActive();
        Stats.EndFrame(m_Pacer.PreviousFrameSeconds);

        // The back buffer holds the finished frame until the swap below.
        if (m_ScreenshotPath is not null && (last || m_Options.FrameLimit == 0))
        {
            ScreenshotSaved = ScreenCapture.Save(m_ScreenshotPath);
            if (!ScreenshotSaved) Console.Error.WriteLine($"error: could not write the screenshot {Path.GetFullPath(m_ScreenshotPath)}");
            m_ScreenshotPath = null;
        }
        Raylib.EndDrawing();
        m_Pacer.WaitForNextFrame(world.Time.TargetFrameRate);
    }

    private void PauseWhileMinimised(World world)
    {
        if (!m_WasMinimised)
        {
            m_Input.ReleaseAll(world.Input);
            world.SetApplicationPaused(true);
        }
        m_WasMinimised = true;
        // Events still need pumping, or the window could never be restored.
        Raylib.PollInputEvents();
        Thread.Sleep(k_MinimisedSleepMs);
    }

    private void RememberSize()
    {
        if (Raylib.IsWindowMaximized() || Raylib.IsWindowFullscreen()) return;
        m_LastWidth = Raylib.GetScreenWidth();
        m_LastHeight = Raylib.GetScreenHeight();
    }

    private void SaveWindowSize()
    {
        if (m_Options.DataFolder is null || m_LastWidth <= 0 || m_LastHeight <= 0) return;
        new WindowSettings(m_LastWidth, m_LastHeight).Save(m_Options.DataFolder);
    }

    private static (int Width, int Height) InitialSize(RaylibHostOptions o) => RememberedSize(o) ?? (o.DefaultWidth, o.DefaultHeight);

    private static (int Width, int Height)? RememberedSize(RaylibHostOptions o) =>
        o.DataFolder is not null && WindowSettings.Load(o.DataFolder, o.MinWidth, o.MinHeight) is { } saved ? (saved.Width, saved.Height) : null;

    /// <summary>Sizes the open window for the monitor it is on and centres it there (the monitor is known only once a window exists).</summary>
    private static void FitToMonitor(RaylibHostOptions o)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor);
        int monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        (int width, int height) = RememberedSize(o) is { } saved
            ? WindowFit.Remembered(saved.Width, saved.Height, monitorWidth, monitorHeight, o.MinWidth, o.MinHeight)
            : WindowFit.FirstWindow(monitorWidth, monitorHeight, o.MinWidth, o.MinHeight);
        System.Numerics.Vector2 origin = Raylib.GetMonitorPosition(monitor);
        (int x, int y) = WindowFit.Centred((int)origin.X, (int)origin.Y, monitorWidth, monitorHeight, width, height);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(x, y);
    }

    /// <summary>Closes the sound card, the drawing resources and the window.</summary>
    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        m_Audio?.Dispose();
        m_Input.Dispose();
        m_Renderer.Dispose();
        Raylib.CloseWindow();
    }
}
