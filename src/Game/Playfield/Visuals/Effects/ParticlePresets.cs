/*
 * Configures particle systems handed in by the effect factory, which passes these methods around
 * as preset delegates. Each preset first calls OneShot for the burst size, lifetime range and
 * shared one-shot settings, then sets its own shape, motion, size and colour. That order matters,
 * because a preset may override what OneShot wrote. The presets keep no state of their own; they
 * only write to the system they receive, and most finish with the fade gradient from FadeOut.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Effects;

/// <summary>The board's particle looks, each a one-shot burst that plays when its object is enabled.</summary>
public static class ParticlePresets
{
    public static readonly Color[] MergeColors = [new(1f, 0.86f, 0.3f), new(1f, 1f, 1f), new(1f, 0.55f, 0.75f), new(0.55f, 0.9f, 1f)];
    public static readonly Color[] ConfettiColors =
    [
        new(1f, 0.42f, 0.55f), new(1f, 0.78f, 0.25f), new(0.45f, 0.85f, 0.45f), new(0.4f, 0.72f, 1f), new(0.75f, 0.5f, 1f), new(1f, 1f, 1f),
    ];
    private static readonly Color s_Puff = new(0.97f, 0.95f, 1f);
    private static readonly Color s_Soot = new(0.55f, 0.5f, 0.68f);

    /// <summary>Golden stars bursting up and out, slowing and falling a little: the merge.</summary>
    public static void MergeStars(ParticleSystem i_P)
    {
        OneShot(i_P, 24, 0.55f, 0.9f);
        i_P.ParticleShape = ParticleShape.Star;
        i_P.EmitterShape = EmitterShape.Hemisphere;
        i_P.ShapeRadius = 0.2f;
        i_P.StartSpeed = new MinMaxCurve(1.6f, 3.2f);
        i_P.StartSize = new MinMaxCurve(0.22f, 0.4f);
        i_P.StartAngularVelocity = new MinMaxCurve(-5f, 5f);
        i_P.StartColors = MergeColors;
        i_P.Drag = 3.5f;
        i_P.GravityModifier = 0.4f;
        i_P.SizeEndMultiplier = 0.2f;
        i_P.ColorOverLifetime = FadeOut();
    }

    /// <summary>Small bright dots rising after the stars: the merge's glitter.</summary>
    public static void MergeGlitter(ParticleSystem i_P)
    {
        // The longest dot lives 1.2 s, so with the 0.05 s emission window the glitter ends by 1.25
        // s, just inside the factory's k_MergeLifetime of 1.3 s. Lengthening it further needs a
        // longer return delay too.
        OneShot(i_P, 16, 0.7f, 1.2f);
        i_P.ParticleShape = ParticleShape.Billboard;
        i_P.EmitterShape = EmitterShape.Sphere;
        i_P.ShapeRadius = 0.45f;
        i_P.StartSpeed = new MinMaxCurve(0.3f, 1f);
        i_P.StartSize = new MinMaxCurve(0.06f, 0.12f);
        i_P.StartColors = MergeColors;
        // The negative modifier reverses gravity, which is what makes the dots rise.
        i_P.GravityModifier = -0.12f;
        i_P.SizeEndMultiplier = 0.3f;
        i_P.ColorOverLifetime = FadeOut();
    }

    /// <summary>A round cloud puff that swells out and shrinks away: a monster thrown in the bin.</summary>
    public static void Puff(ParticleSystem i_P)
    {
        OneShot(i_P, 18, 0.35f, 0.6f);
        i_P.ParticleShape = ParticleShape.Sphere;
        i_P.EmitterShape = EmitterShape.Sphere;
        i_P.ShapeRadius = 0.25f;
        i_P.StartSpeed = new MinMaxCurve(0.7f, 1.5f);
        i_P.StartSize = new MinMaxCurve(0.32f, 0.56f);
        i_P.StartColor = s_Puff;
        i_P.Drag = 5f;
        i_P.GravityModifier = -0.25f;
        i_P.SizeStartMultiplier = 1f;
        // No fade gradient is set here: the puff disappears by shrinking to a tenth of its size.
        i_P.SizeEndMultiplier = 0.1f;
    }

    /// <summary>A few dark bits thrown out of the puff.</summary>
    public static void PuffBits(ParticleSystem i_P)
    {
        OneShot(i_P, 8, 0.4f, 0.6f);
        i_P.ParticleShape = ParticleShape.Star;
        i_P.EmitterShape = EmitterShape.Hemisphere;
        i_P.ShapeRadius = 0.1f;
        i_P.StartSpeed = new MinMaxCurve(2.5f, 3.6f);
        i_P.StartSize = new MinMaxCurve(0.1f, 0.18f);
        i_P.StartAngularVelocity = new MinMaxCurve(-8f, 8f);
        i_P.StartColor = s_Soot;
        i_P.GravityModifier = 0.9f;
        i_P.SizeEndMultiplier = 0.3f;
        i_P.ColorOverLifetime = FadeOut();
    }

    /// <summary>Tumbling confetti flying up from a cell that was just bought; played by the cell.</summary>
    public static void UnlockConfetti(ParticleSystem i_P)
    {
        OneShot(i_P, 40, 0.9f, 1.4f);
        // Must come after OneShot, which turns PlayOnEnable on; otherwise the confetti would burst
        // as soon as the cell's object is enabled instead of when the cell plays it.
        i_P.PlayOnEnable = false;
        i_P.ParticleShape = ParticleShape.Cube;
        i_P.EmitterShape = EmitterShape.Cone;
        i_P.ConeAngle = 35f;
        i_P.ShapeRadius = 0.35f;
        i_P.StartSpeed = new MinMaxCurve(3f, 5.2f);
        i_P.StartSize = new MinMaxCurve(0.07f, 0.13f);
        i_P.StartAngularVelocity = new MinMaxCurve(4f, 11f);
        i_P.StartColors = ConfettiColors;
        i_P.Drag = 1.6f;
        i_P.GravityModifier = 0.9f;
        i_P.SizeEndMultiplier = 0.6f;
    }

    /// <summary>
    /// Emits everything in a single burst: the continuous rate is zero and looping is off. The
    /// particle cap equals the burst, so a burst of 24 fits exactly. Duration covers only the
    /// emission; how long the effect stays visible depends on the lifetime range, in seconds.
    /// </summary>
    private static void OneShot(ParticleSystem i_P, int i_Burst, float i_MinLife, float i_MaxLife)
    {
        i_P.MaxParticles = i_Burst;
        i_P.BurstCount = i_Burst;
        i_P.RateOverTime = 0f;
        i_P.Looping = false;
        i_P.Duration = 0.05f;
        i_P.StartLifetime = new MinMaxCurve(i_MinLife, i_MaxLife);
        i_P.PlayOnEnable = true;
    }

    /// <summary>
    /// Both colour keys are white, so only alpha changes. It stays full for the first 60% of a
    /// particle's life and then drops to zero: a star living 0.9 s starts fading at 0.54 s.
    /// </summary>
    private static Gradient FadeOut() => new(
        [new GradientColorKey(Color.White, 0f), new GradientColorKey(Color.White, 1f)],
        [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.6f), new GradientAlphaKey(0f, 1f)]);
}
