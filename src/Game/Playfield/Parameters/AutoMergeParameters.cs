using System.Numerics;
using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>The auto-merge boost: merges by itself, or taps the hatch button when nothing merges.</summary>
public class AutoMergeParameters
{
    /// <summary>Boost duration in seconds; fixed, not a designer setting.</summary>
    public int Cooldown => 30;
    /// <summary>Wait after a step that merged: x at the boost's start, y at its end.</summary>
    public Vector2 ActionPeriodMinMax = new(0.6f, 0.3f);
    /// <summary>Wait after a step that tapped the hatch button: x at the start, y at the end.</summary>
    public Vector2 TapPeriodMinMax = new(0.25f, 0.15f);
    /// <summary>Strength of the hatch button's punch on an automatic tap.</summary>
    [ValueRange(0, 10)]
    public float TapButtonPunchScale = 0.15f;
}
