namespace TovrelSDKSlim.Collectable;

/// <summary>
/// Kinds of collectable. Coin and Diamond are stored currencies, each under a key equal to its name;
/// Text marks an earn message that shows a caller's text (a damage number) instead of an amount.
/// </summary>
public enum eCollectableType
{
    Coin = 0,
    Diamond = 1,
    Text = 2,
}
