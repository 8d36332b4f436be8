namespace TovrelSDKSlim;

/// <summary>Play state of the game, owned by the game manager.</summary>
public enum eGameState
{
    Idle = 0,
    Playing = 1,
    Paused = 2,
    /// <summary>The level was failed and a continue is still allowed.</summary>
    GamePreOver = 3,
    /// <summary>The level was failed for good.</summary>
    GameOver = 4,
    Finished = 5,
    /// <summary>Kept for the framework's numbering; nothing enters it.</summary>
    IsReloading = 6,
}
