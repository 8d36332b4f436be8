namespace TovrelSDKSlim;

/// <summary>When the rate-us popup may be offered.</summary>
public enum ePopupMode
{
    LevelLoad = 1,
    LevelComplete = 2,
}

/// <summary>The level numbers at which the player is asked for a rating, and at which moment.</summary>
public class RateUsEditor
{
    public List<int> RateUsLevels = [];
    public ePopupMode RateUsPopupMode = ePopupMode.LevelComplete;
}
