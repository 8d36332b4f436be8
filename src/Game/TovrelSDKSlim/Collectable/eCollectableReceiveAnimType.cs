namespace TovrelSDKSlim.Collectable;

/// <summary>Which receive-burst settings a counter uses.</summary>
public enum eCollectableReceiveAnimType
{
    Default = 0,
    Single = 1,
}
