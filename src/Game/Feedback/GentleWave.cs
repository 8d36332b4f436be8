using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Persistence.Options;

namespace Hatchmerge.Game.Feedback;

/// <summary>The looping 0..1 wave behind the gentle pulses and bobs; a flat 0 while the player asks for reduced motion.</summary>
public static class GentleWave
{
    public static float At(World i_World, float i_PerSecond)
    {
        if (PlayerOptions.IsOn(i_World.Preferences, ePlayerOption.ReducedMotion)) return 0f;
        return 0.5f + 0.5f * MathF.Sin((float)i_World.Time.UnscaledTime * i_PerSecond * MathF.Tau);
    }
}
