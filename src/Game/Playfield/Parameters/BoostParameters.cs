namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>The two timed boosts.</summary>
public class BoostParameters
{
    public CashParameters Cash = new();
    public AutoMergeParameters AutoMerge = new();
}
