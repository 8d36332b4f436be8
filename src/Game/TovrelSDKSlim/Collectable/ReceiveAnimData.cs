using Hatchmerge.Game.Content;
namespace TovrelSDKSlim.Collectable;

/// <summary>How a counter answers a change of its amount: the icon pop, and when to burst.</summary>
public class ReceiveAnimData
{
    public enum eAnimMode
    {
        Burst = 0,
    }

    public enum eShowMode
    {
        OnIncreaseAmount = 0,
        OnDecreaseAmount = 1,
        Both = 2,
        None = 3,
    }

    public eAnimMode AnimMode = eAnimMode.Burst;
    public eShowMode ShowMode = eShowMode.OnIncreaseAmount;
    /// <summary>Pop the counter's icon when the shown value changes.</summary>
    public bool IsPunchIconScale = true;
    public ReceiveBurstAnimMode IncreaseAnimMode = new();
    /// <summary>Needed only where a decrease is shown; a file may leave it out.</summary>
    [OptionalField]
    public ReceiveBurstAnimMode DecreaseAnimMode = new();

    #pragma warning disable IDE1006 // the framework's fixed names
    public bool isBurstAnimMode => AnimMode == eAnimMode.Burst;
    public bool isShowIncrease => isBurstAnimMode && ShowMode is eShowMode.OnIncreaseAmount or eShowMode.Both;
    public bool isShowDecrease => isBurstAnimMode && ShowMode is eShowMode.OnDecreaseAmount or eShowMode.Both;
    #pragma warning restore IDE1006
}
