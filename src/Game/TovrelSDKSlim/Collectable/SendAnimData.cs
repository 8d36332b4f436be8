using Hatchmerge.Game.Content;
namespace TovrelSDKSlim.Collectable;

/// <summary>How one kind of payout flies: linear or burst, with the settings of each.</summary>
public class SendAnimData
{
    public enum eAnimMode
    {
        Linear = 0,
        Burst = 1,
    }

    public eAnimMode AnimMode = eAnimMode.Linear;
    // Only the chosen mode's settings need be written; the other keeps its defaults.
    [OptionalField]
    public LinearSendAnimMode LinearAnimMode = new();
    [OptionalField]
    public BurstSendAnimMode BurstAnimMode = new();

    #pragma warning disable IDE1006 // the framework's fixed names
    public bool isLinearAnimMode => AnimMode == eAnimMode.Linear;
    public bool isBurstAnimMode => AnimMode == eAnimMode.Burst;
    #pragma warning restore IDE1006

    /// <summary>The chosen mode's settings; a mode of neither kind has none.</summary>
    public SendAnimModeBase? Current => isLinearAnimMode ? LinearAnimMode : isBurstAnimMode ? BurstAnimMode : null;
}
