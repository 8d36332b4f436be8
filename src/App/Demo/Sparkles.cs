/*
 * Configures one looping particle system and leaves it to run; nothing keeps a reference to it.
 */
using System.Numerics;
using Hatchmerge.Engine;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.App.Demo;

/// <summary>A few golden stars drifting up from the board, so the scene never stands still.</summary>
internal static class Sparkles
{
    public static void Build(World world)
    {
        GameObject go = new("Sparkles", world);
        go.Transform.Position = new Vector3(0f, 0.2f, 0.2f);
        ParticleSystem p = go.AddComponent<ParticleSystem>();
        // Leaves headroom: 5 a second living up to 2.6 s is about 13 stars, and even with the
        // burst of 12 repeating every 2 s loop, two overlapping bursts bring the total to 37.
        p.MaxParticles = 48;
        p.ParticleShape = ParticleShape.Star;
        p.EmitterShape = EmitterShape.Cone;
        p.ConeAngle = 12f;
        p.ShapeRadius = 2.2f;
        p.RateOverTime = 5f;
        p.Looping = true;
        p.Duration = 2f;
        p.StartLifetime = new MinMaxCurve(1.6f, 2.6f);
        p.StartSpeed = new MinMaxCurve(0.25f, 0.6f);
        p.StartSize = new MinMaxCurve(0.12f, 0.22f);
        // The range is symmetric around zero, so stars turn either way.
        p.StartAngularVelocity = new MinMaxCurve(-1.5f, 1.5f);
        p.StartColors = [DemoPalette.Glow, DemoPalette.Gold, Color.White];
        p.SizeEndMultiplier = 0.2f;
        p.PlayOnEnable = true;
        p.BurstCount = 12;
    }
}
