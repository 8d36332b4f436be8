namespace Hatchmerge.Engine.RaylibHost.Hosting;

/// <summary>How the window host opens and how long it runs.</summary>
public sealed class RaylibHostOptions
{
    public string Title { get; init; } = "Hatchmerge";
    /// <summary>Size of a first run; later runs reopen at the size the player left.</summary>
    public int DefaultWidth { get; init; } = 540;
    public int DefaultHeight { get; init; } = 960;
    public int MinWidth { get; init; } = 270;
    public int MinHeight { get; init; } = 480;
    /// <summary>Folder of window.json; null keeps no window settings.</summary>
    public string? DataFolder { get; init; }
    /// <summary>Run this many frames, then close (0 = until the window closes).</summary>
    public int FrameLimit { get; init; }
    /// <summary>Save the last frame of a limited run to this PNG file.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Mix every sound the window plays into a WAV file here when the run ends (no sound card needed).</summary>
    public string? AudioRecordingPath { get; init; }
    /// <summary>Print frame cost averages when the run ends.</summary>
    public bool PrintStats { get; init; }
    /// <summary>Frames left out of the averages while caches warm up.</summary>
    public int WarmupFrames { get; init; } = 60;
    /// <summary>Folder of the font files; the game's own <c>fonts/</c> when null.</summary>
    public string? FontFolder { get; init; }
}
