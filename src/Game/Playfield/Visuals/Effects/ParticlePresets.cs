using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Effects;

/// <summary>The board's particle looks, each a one-shot burst that plays when its object is enabled.</summary>
public static class ParticlePresets
{
    public static readonly Color[] s_MergeColors = [new(1f, 0.86f, 0.3f), new(1f, 1f, 1f), new(1f, 0.55f, 0.75f), new(0.55f, 0.9f, 1f)];
    public static readonly Color[] s_ConfettiColors =
    [
        new(1f, 0.42f, 0.55f), new(1f, 0.78f, 0.25f), new(0.45f, 0.85f, 0.45f), new(0.4f, 0.72f, 1f), new(0.75f, 0.5f, 1f), new(1f, 1f, 1f),
    ];
    private static readonly Color s_Puff = new(0.97f, 0.95f, 1f);
    private static readonly Color s_Soot = new(0.55f, 0.5f, 0.68f);

    /// <summary>Golden stars bursting up and out, slowing and falling a little: the merge.</summary>
    public static void MergeStars(ParticleSystem p)
    {
        OneShot(p, 24, 0.55f, 0.9f);
        p.ParticleShape = ParticleShape.Star;
        p.EmitterShape = EmitterShape.Hemisphere;
        p.ShapeRadius = 0.2f;
        p.StartSpeed = new MinMaxCurve(1.6f, 3.2f);
        p.StartSize = new MinMaxCurve(0.22f, 0.4f);
        p.StartAngularVelocity = new MinMaxCurve(-5f, 5f);
        p.StartColors = s_MergeColors;
        p.Drag = 3.5f;
        p.GravityModifier = 0.4f;
        p.SizeEndMultiplier = 0.2f;
        p.ColorOverLifetime = FadeOut();
    }

    /// <summary>Small bright dots rising after the stars: the merge's glitter.</summary>
    public static void MergeGlitter(ParticleSystem p)
    {
        OneShot(p, 16, 0.7f, 1.2f);
        p.ParticleShape = ParticleShape.Billboard;
        p.EmitterShape = EmitterShape.Sphere;
        p.ShapeRadius = 0.45f;
        p.StartSpeed = new MinMaxCurve(0.3f, 1f);
        p.StartSize = new MinMaxCurve(0.06f, 0.12f);
        p.StartColors = s_MergeColors;
        p.GravityModifier = -0.12f;
        p.SizeEndMultiplier = 0.3f;
        p.ColorOverLifetime = FadeOut();
    }

    /// <summary>A round cloud puff that swells out and shrinks away: a monster thrown in the bin.</summary>
    public static void Puff(ParticleSystem p)
    {
        OneShot(p, 18, 0.35f, 0.6f);
        p.ParticleShape = ParticleShape.Sphere;
        p.EmitterShape = EmitterShape.Sphere;
        p.ShapeRadius = 0.25f;
        p.StartSpeed = new MinMaxCurve(0.7f, 1.5f);
        p.StartSize = new MinMaxCurve(0.32f, 0.56f);
        p.StartColor = s_Puff;
        p.Drag = 5f;
        p.GravityModifier = -0.25f;
        p.SizeStartMultiplier = 1f;
        p.SizeEndMultiplier = 0.1f;
    }

    /// <summary>A few dark bits thrown out of the puff.</summary>
    public static void PuffBits(ParticleSystem p)
    {
        OneShot(p, 8, 0.4f, 0.6f);
        p.ParticleShape = ParticleShape.Star;
        p.EmitterShape = EmitterShape.Hemisphere;
        p.ShapeRadius = 0.1f;
        p.StartSpeed = new MinMaxCurve(2.5f, 3.6f);
        p.StartSize = new MinMaxCurve(0.1f, 0.18f);
        p.StartAngularVelocity = new MinMaxCurve(-8f, 8f);
        p.StartColor = s_Soot;
        p.GravityModifier = 0.9f;
        p.SizeEndMultiplier = 0.3f;
        p.ColorOverLifetime = FadeOut();
    }

    /// <summary>Tumbling confetti flying up from a cell that was just bought; played by the cell.</summary>
    public static void UnlockConfetti(ParticleSystem p)
    {
        OneShot(p, 40, 0.9f, 1.4f);
        p.PlayOnEnable = false;
        p.ParticleShape = ParticleShape.Cube;
        p.EmitterShape = EmitterShape.Cone;
        p.ConeAngle = 35f;
        p.ShapeRadius = 0.35f;
        p.StartSpeed = new MinMaxCurve(3f, 5.2f);
        p.StartSize = new MinMaxCurve(0.07f, 0.13f);
        p.StartAngularVelocity = new MinMaxCurve(4f, 11f);
        p.StartColors = s_ConfettiColors;
        p.Drag = 1.6f;
        p.GravityModifier = 0.9f;
        p.SizeEndMultiplier = 0.6f;
    }

    internal static void OneShot(ParticleSystem p, int i_Burst, float i_MinLife, float i_MaxLife)
    {
        p.MaxParticles = i_Burst;
        p.BurstCount = i_Burst;
        p.RateOverTime = 0f;
        p.Looping = false;
        p.Duration = 0.05f;
        p.StartLifetime = new MinMaxCurve(i_MinLife, i_MaxLife);
        p.PlayOnEnable = true;
    }

    internal static Gradient FadeOut() => new(
        [new GradientColorKey(Color.White, 0f), new GradientColorKey(Color.White, 1f)],
        [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.6f), new GradientAlphaKey(0f, 1f)]);
}
