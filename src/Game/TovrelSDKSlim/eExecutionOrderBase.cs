/*
 * Keeps the initialisation priorities as plain integer constants in two independent tables, one
 * for the framework and one for the game. What counts is how the values compare across both
 * tables, so a new entry has to be placed against each of them.
 */
namespace TovrelSDKSlim;

/// <summary>Named initialisation priorities of the framework's managers.</summary>
#pragma warning disable IDE1006 // the framework's priority tables: their names are fixed
public static class eExecutionOrderBase
{
    public const int CultureInfoManager = -1000;
    public const int ForceProjectSettings = -850;
    public const int QAReportManager = -400;
    public const int StorageManager = -300;
    public const int AnalyticsManager = -200;
    public const int PoolManager = -85;
    public const int AdsManager = -80;
    public const int InputManager = -75;
    public const int GameManager = -70;
    public const int LevelManager = -65;
    public const int MenuManager = -60;
    public const int MenuScreenRef = -55;
    public const int SoundManager = -50;
    public const int Animator = -10;
    public const int CameraBehaviour = 100;
    public const int CameraManager = 101;
#pragma warning restore IDE1006
}

/// <summary>The game's additions to the framework's priorities.</summary>
#pragma warning disable IDE1006 // the framework's priority tables: their names are fixed
public static class eExecutionOrder
{
    /// <summary>
    /// Falls between GameManager (-70) and LevelManager (-65) of the framework's table.
    /// </summary>
    public const int Island = -66;
#pragma warning restore IDE1006
}
