namespace Hatchmerge.Game.Scripting;

/// <summary>What the host gives the script player.</summary>
public sealed class ScriptPlayerOptions
{
    /// <summary>
    /// Saves the picture of the frame being drawn to a PNG file; only a window has one. Null (headless):
    /// <c>screenshot</c> lines are skipped with a warning, so one script serves both kinds of run.
    /// </summary>
    public Action<string>? Screenshot { get; init; }

    /// <summary>Where warnings go (skipped screenshots); nowhere when null.</summary>
    public TextWriter? Log { get; init; }

    /// <summary>Ask the host to close once the script has ended or failed (the window runner sets it).</summary>
    public bool QuitWhenDone { get; init; }
}
