/*
 * Registers what the fight takes from the pools and holds the factories for its two effects.
 * Register ties each pool type to a template method and a starting quantity; the pool then calls
 * CreateHitEffect or CreateDeathEffect with a world whenever it needs another copy. Those two
 * build a root that carries the pool type and a lifetime, and hang the particles on it, with
 * HitSparks and DeathStars passed along as the settings to apply.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals;
using Hatchmerge.Game.Playfield.Visuals.Effects;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The fight's pools: the fighters themselves, the spark burst of a blow and the puff of stars of a
/// fall, each effect playing when taken and going back by itself; and enough damage numbers for two
/// full teams trading blows.
/// </summary>
internal static class FightEffectsBuilder
{
    /// <summary>
    /// Two teams of up to 20 start markers each, FightSceneBuilder.k_MarkersPerSide, make 40.
    /// </summary>
    public const int k_Fighters = 40;
    public const int k_HitEffects = 40;
    public const int k_DeathEffects = 8;
    public const int k_DamageTexts = 48;
    /// <summary>
    /// Has to outlast the slowest part of the effect, since the object goes back to its pool when
    /// this runs out. The flash ring takes 0.22, so it is long finished by 0.5.
    /// </summary>
    public const float k_HitLifetime = 0.5f;
    public const float k_DeathLifetime = 1.1f;

    private static readonly Color[] s_HitColors = [new(1f, 1f, 1f), new(1f, 0.92f, 0.4f), new(1f, 0.62f, 0.3f)];
    private static readonly Color[] s_DeathColors = [new(1f, 1f, 1f), new(0.85f, 0.8f, 1f), new(1f, 0.85f, 0.35f)];

    public static void Register(PoolManagerBase i_Pools)
    {
        // Setting by key replaces an entry that is already there, so registering twice does not
        // fail or double the pool.
        i_Pools.PoolItemsDefinition[ePoolType.FightMonster] = new PoolConfig { Template = FighterFactory.Create, InitialQuantity = k_Fighters };
        i_Pools.PoolItemsDefinition[ePoolType.TakeDamageVFX] = new PoolConfig { Template = CreateHitEffect, InitialQuantity = k_HitEffects };
        i_Pools.PoolItemsDefinition[ePoolType.DeathVFX] = new PoolConfig { Template = CreateDeathEffect, InitialQuantity = k_DeathEffects };
        // The damage text pool belongs to other code, so it is only enlarged, never created:
        // without an entry at this point nothing happens, which is why that pool has to be
        // registered first. Max keeps a larger quantity, so 20 becomes 48 but 60 stays 60.
        if (i_Pools.PoolItemsDefinition.TryGetValue(ePoolType.DamageText, out PoolConfig? texts)) texts.InitialQuantity = Math.Max(texts.InitialQuantity, k_DamageTexts);
    }

    /// <summary>A blow: a quick burst of white and gold sparks and a flash ring.</summary>
    public static GameObject CreateHitEffect(World i_World)
    {
        GameObject root = FieldEffectFactory.Root(i_World, "Hit VFX", ePoolType.TakeDamageVFX, k_HitLifetime);
        FieldEffectFactory.Particles(root.Transform, "Sparks", HitSparks);
        // The torus lies flat by default, like the fighters' team ring; the quarter turn about X
        // stands it upright so the flash is seen as a circle from the front.
        MeshRenderer ring = ModelParts.Piece(root.Transform, "Flash", PrimitiveMesh.Torus, ModelMaterials.Of(i_World).Get(new Color(1f, 0.95f, 0.7f), 0f, i_Unlit: true),
            Vector3.Zero, Vector3.One, ModelParts.Euler(90f, 0f, 0f));
        EffectRing flash = ring.GameObject.AddComponent<EffectRing>();
        flash.Duration = 0.22f;
        flash.StartSize = 0.2f;
        flash.EndSize = 0.8f;
        flash.Thickness = 0.3f;
        return root;
    }

    /// <summary>A fall: a soft cloud puff with stars bursting out of it.</summary>
    public static GameObject CreateDeathEffect(World i_World)
    {
        GameObject root = FieldEffectFactory.Root(i_World, "Death VFX", ePoolType.DeathVFX, k_DeathLifetime);
        FieldEffectFactory.Particles(root.Transform, "Puff", ParticlePresets.Puff);
        FieldEffectFactory.Particles(root.Transform, "Stars", DeathStars);
        return root;
    }

    private static void HitSparks(ParticleSystem i_P)
    {
        ParticlePresets.OneShot(i_P, 10, 0.2f, 0.38f);
        i_P.ParticleShape = ParticleShape.Star;
        i_P.EmitterShape = EmitterShape.Sphere;
        i_P.ShapeRadius = 0.1f;
        i_P.StartSpeed = new MinMaxCurve(2f, 3.6f);
        i_P.StartSize = new MinMaxCurve(0.1f, 0.2f);
        i_P.StartColors = s_HitColors;
        i_P.Drag = 6f;
        i_P.SizeEndMultiplier = 0.2f;
        i_P.ColorOverLifetime = ParticlePresets.FadeOut();
    }

    /// <summary>
    /// Looser than the blow's sparks: half the drag lets the stars travel further, the hemisphere
    /// sends them to one side only instead of all round, and gravity bends them back down.
    /// </summary>
    private static void DeathStars(ParticleSystem i_P)
    {
        ParticlePresets.OneShot(i_P, 12, 0.5f, 0.85f);
        i_P.ParticleShape = ParticleShape.Star;
        i_P.EmitterShape = EmitterShape.Hemisphere;
        i_P.ShapeRadius = 0.2f;
        i_P.StartSpeed = new MinMaxCurve(1.5f, 2.8f);
        i_P.StartSize = new MinMaxCurve(0.16f, 0.3f);
        i_P.StartColors = s_DeathColors;
        i_P.Drag = 3f;
        i_P.GravityModifier = 0.5f;
        i_P.SizeEndMultiplier = 0.2f;
        i_P.ColorOverLifetime = ParticlePresets.FadeOut();
    }
}
