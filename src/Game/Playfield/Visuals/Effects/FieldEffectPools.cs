/*
 * Fills the pool manager's definition table so that each pool type is paired with the factory
 * method that builds a copy and the quantity to start with.
 */
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Playfield.Visuals.Effects;

/// <summary>Registers the board's pooled effects with the pool manager (before the world starts).</summary>
public static class FieldEffectPools
{
    public const int k_MergeCopies = 4;
    public const int k_DestroyCopies = 2;
    public const int k_SpeedCopies = 8;

    public static void Register(PoolManagerBase i_Pools)
    {
        ArgumentNullException.ThrowIfNull(i_Pools);
        // Each key repeats the pool type that its factory method writes into the copy's
        // AutoReturnToPool, so change both sides together.
        i_Pools.PoolItemsDefinition[ePoolType.MergeVFX] = new PoolConfig { Template = FieldEffectFactory.CreateMergeEffect, InitialQuantity = k_MergeCopies };
        i_Pools.PoolItemsDefinition[ePoolType.DestroyVFX] = new PoolConfig { Template = FieldEffectFactory.CreateDestroyEffect, InitialQuantity = k_DestroyCopies };
        i_Pools.PoolItemsDefinition[ePoolType.SpeedVFX] = new PoolConfig { Template = FieldEffectFactory.CreateSpeedEffect, InitialQuantity = k_SpeedCopies };
    }
}
