namespace TovrelSDKSlim.Collectable;

/// <summary>Which send settings a flight uses: who is paying out.</summary>
public enum eCollectableSendAnimType
{
    Default = 0,
    Level_Complete_Claim = 1,
    Level_Complete_No_Thanks = 2,
    WinPoints = 3,
    DailyTask = 4,
}
