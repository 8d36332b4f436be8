namespace Hatchmerge.Game.Progression.Away;

/// <summary>
/// What the board earned while the game was closed: its income per second × the seconds away × the
/// share, the seconds capped. A first launch, a clock that went backwards, a break too short or a gap
/// too long to believe pays nothing.
/// </summary>
public static class AwayEarnings
{
    /// <summary>The seconds that count for a break, or 0 when the break pays nothing.</summary>
    public static double PaidSeconds(double? i_AwaySeconds, WelcomeBackVariablesEditor i_Settings)
    {
        if (i_AwaySeconds is not { } away || away < 0 || away < i_Settings.MinAwaySeconds || away > i_Settings.MaxBelievableAwaySeconds) return 0;
        return Math.Min(away, i_Settings.MaxPaidAwaySeconds);
    }

    /// <summary>The coins for a break (nearest whole coin, halves to even).</summary>
    public static int Reward(double? i_AwaySeconds, int i_IncomePerSecond, WelcomeBackVariablesEditor i_Settings)
    {
        double paid = PaidSeconds(i_AwaySeconds, i_Settings);
        if (paid <= 0 || i_IncomePerSecond <= 0) return 0;
        double coins = i_IncomePerSecond * paid * i_Settings.EarningShare;
        return coins >= int.MaxValue ? int.MaxValue : (int)Math.Round(coins, MidpointRounding.ToEven);
    }
}
