using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Progression.Away;

/// <summary>The welcome-back reward: how long a break must last, how much of it counts, and what share of the board's income it pays.</summary>
public class WelcomeBackVariablesEditor
{
    /// <summary>A break shorter than this pays nothing and shows nothing.</summary>
    [ValueRange(1, 86400)]
    public float MinAwaySeconds = 300f;
    /// <summary>A longer break pays as much as this one.</summary>
    [ValueRange(1, 2592000)]
    public float MaxPaidAwaySeconds = 7200f;
    /// <summary>The share of the board's income per second paid for each second away.</summary>
    [ValueRange(0, 10)]
    public float EarningShare = 0.5f;
    /// <summary>A gap longer than this is taken for a wrong clock: nothing is paid or said.</summary>
    [ValueRange(1, 315360000)]
    public float MaxBelievableAwaySeconds = 31536000f;
}
