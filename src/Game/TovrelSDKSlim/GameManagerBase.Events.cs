using Hatchmerge.Engine.Events;

namespace TovrelSDKSlim;

// The game-wide level and game events: one subscriber list per event for the whole program, raised
// synchronously in subscription order. Components subscribe when enabled and unsubscribe when disabled.
public abstract partial class GameManagerBase
{
    public static readonly ClassEvent OnGameReset = new();
    public static readonly ClassEvent OnGamePause = new();
    public static readonly ClassEvent OnGameUnPause = new();
    public static readonly ClassEvent OnLevelReset = new();
    public static readonly ClassEvent OnLevelContinue = new();
    public static readonly ClassEvent OnLevelStarted = new();
    public static readonly ClassEvent OnLevelCompleted = new();
    public static readonly ClassEvent OnLevelLoaded = new();
    public static readonly ClassEvent OnLevelFailed = new();
    public static readonly ClassEvent OnLevelFailedNoContinue = new();

    /// <summary>The screen size changed; arguments are the new width and height in pixels.</summary>
    public static readonly ClassEvent<int, int> OnScreenChanged = new();
}
