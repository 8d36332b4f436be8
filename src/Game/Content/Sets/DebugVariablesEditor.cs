namespace Hatchmerge.Game.Content.Sets;

/// <summary>Developer switches. Only the developer tools read them; normal play ignores them.</summary>
public class DebugVariablesEditor
{
    public bool IsDebugMode;
    public bool IsGodMode;
    /// <summary>Cap the frame rate low to see how the game feels on a slow phone.</summary>
    public bool IsEmulateLowFPS;
    public bool IsShowFPSCounter;

    /// <summary>Called by the game manager at creation; the desktop build has nothing to prepare.</summary>
    public void Init() { }
}
