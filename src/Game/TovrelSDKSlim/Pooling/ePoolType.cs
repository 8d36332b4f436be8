namespace TovrelSDKSlim.Pooling;

/// <summary>Identifiers of the object pools; the comment names the code that takes from each.</summary>
public enum ePoolType
{
    /// <summary>Flying coin icons of the coin sender.</summary>
    CoinUI = 0,
    /// <summary>Flying collectable icons.</summary>
    CollectableUI = 1,
    /// <summary>Earn messages.</summary>
    CollectableEarnMessage = 2,
    Cell = 3,
    /// <summary>Merge effect.</summary>
    MergeVFX = 4,
    /// <summary>A monster thrown in the bin.</summary>
    DestroyVFX = 5,
    /// <summary>Tap-to-speed effect.</summary>
    SpeedVFX = 6,
    /// <summary>Hatching eggs.</summary>
    Egg = 7,
    Monster = 8,
    /// <summary>Both fight teams.</summary>
    FightMonster = 9,
    /// <summary>Hit effect.</summary>
    TakeDamageVFX = 10,
    /// <summary>Death effect.</summary>
    DeathVFX = 11,
    /// <summary>Earn messages of the text collectable.</summary>
    DamageText = 12,
}
