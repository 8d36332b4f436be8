namespace TovrelSDKSlim.Collectable;

/// <summary>Which earn-message settings a message uses: a coin earned, or a damage number in a fight.</summary>
public enum eCollectableEarnMessageAnimType
{
    Default = 0,
    Damage = 1,
}
