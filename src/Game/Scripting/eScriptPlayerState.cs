namespace Hatchmerge.Game.Scripting;

public enum eScriptPlayerState
{
    Running,
    /// <summary>Every step was played.</summary>
    Finished,
    /// <summary>A step could not be played; <see cref="ScriptPlayer.Error"/> says which and why.</summary>
    Failed,
}
