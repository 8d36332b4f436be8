namespace Hatchmerge.Game.Ads.Network;

/// <summary>How the simulated ad network behaves: seconds to load, the share of loads that fail, seconds an ad plays.</summary>
public readonly record struct SimulatedAdSettings(float LoadDelaySeconds, float LoadFailureShare, float AdLengthSeconds, float InitDelaySeconds)
{
    /// <summary>Failure shares outside 0..1 and negative times are clamped.</summary>
    public SimulatedAdSettings Clamped() => new(
        MathF.Max(0f, LoadDelaySeconds), Math.Clamp(LoadFailureShare, 0f, 1f), MathF.Max(0f, AdLengthSeconds), MathF.Max(0f, InitDelaySeconds));
}
