namespace Hatchmerge.Game.Scripting;

/// <summary>A parsed session script: its steps in order and the name it is reported by.</summary>
public sealed class ScriptProgram(string i_SourceName, IReadOnlyList<ScriptStep> i_Steps)
{
    /// <summary>The file the script came from, as given (for messages).</summary>
    public string SourceName { get; } = i_SourceName;

    public IReadOnlyList<ScriptStep> Steps { get; } = i_Steps;
}
