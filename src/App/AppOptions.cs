namespace Hatchmerge.App;

/// <summary>What the command line asked for.</summary>
internal sealed record AppOptions
{
    /// <summary>Frames a headless run makes when <c>--frames</c> is not given (ten seconds of game time).</summary>
    public const int DefaultHeadlessFrames = 600;
    /// <summary>Frames drawn before a screenshot when <c>--frames</c> is not given.</summary>
    public const int DefaultScreenshotFrames = 30;

    public bool Headless { get; init; }
    /// <summary>Frames to run before exiting; null = the default of the mode (a window runs until closed).</summary>
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    public bool Stats { get; init; }
    public bool Help { get; init; }
    /// <summary>Remote tuning file; null = remote-config.json in the data folder.</summary>
    public string? RemoteConfigPath { get; init; }
    /// <summary>A scripted session to play (one input step a line).</summary>
    public string? ScriptPath { get; init; }
    /// <summary>Print every key of the store as one JSON object when the run ends.</summary>
    public bool DumpStore { get; init; }
    /// <summary>Mix every sound the run plays into a WAV file here, written at exit.</summary>
    public string? RecordAudioPath { get; init; }
    /// <summary>The UTC time the game's calendar starts at (it then moves on with the game's clock); null = now.</summary>
    public DateTime? StartTime { get; init; }
    /// <summary>Write every key of the save to this JSON file and exit.</summary>
    public string? ExportSavePath { get; init; }
    /// <summary>Replace the save by this JSON file (after a backup of the current one) and exit.</summary>
    public string? ImportSavePath { get; init; }

    public int HeadlessFrames => Frames ?? DefaultHeadlessFrames;

    /// <summary>Frames of a windowed run; 0 = until the window closes.</summary>
    public int WindowFrames => Frames ?? (ScreenshotPath is not null ? DefaultScreenshotFrames : 0);
}
