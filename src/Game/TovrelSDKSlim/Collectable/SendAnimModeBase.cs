using Hatchmerge.Game.Content;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// What both flight modes share: how many icons carry an amount, and how long to wait between launches.
/// </summary>
public class SendAnimModeBase
{
    /// <summary>Send <see cref="SendAmount"/> icons whatever the amount; else one per <see cref="ItemCost"/>.</summary>
    public bool IsSpecificAmount = true;
    [ValueRange(0, 1000)]
    public int SendAmount;
    [ValueRange(0, int.MaxValue)]
    public int ItemCost;
    [ValueRange(0, 1000)]
    public int MaxAmount;
    /// <summary>Seconds between two launches, times <see cref="DelayCurve"/> at the launch's progress.</summary>
    [ValueRange(0, 10)]
    public float DelayBetween;
    public DelayCurve DelayCurve = new();

    /// <summary>
    /// The icons an amount flies as and each one's share: <paramref name="o_Share"/> each, the last one also
    /// <paramref name="o_Remainder"/>, so the shares add up to the amount. Zero icons send nothing.
    /// </summary>
    public int IconCount(int i_Amount, out int o_Share, out int o_Remainder)
    {
        int count = IsSpecificAmount ? SendAmount : ItemCost > 0 ? Math.Min(i_Amount / ItemCost, MaxAmount) : 0;
        // By the cost rule some amount always flies: one icon carries all of it.
        if (count <= 0 && !IsSpecificAmount) count = 1;
        if (count <= 0)
        {
            o_Share = 0;
            o_Remainder = 0;
            return 0;
        }
        o_Share = i_Amount / count;
        o_Remainder = i_Amount % count;
        return count;
    }

    /// <summary>Seconds to wait after launch <paramref name="i_Index"/> of <paramref name="i_Count"/>.</summary>
    public float Delay(int i_Index, int i_Count) => DelayBetween * DelayCurve.Evaluate(i_Count > 0 ? (float)i_Index / i_Count : 0f);
}
