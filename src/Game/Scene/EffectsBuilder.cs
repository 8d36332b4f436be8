using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Visuals.Effects;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The board's pooled effects (merge, destroy, tap-to-speed): registers their factories with the pool
/// manager. Call after the managers are built and before the world starts.
/// </summary>
internal static class EffectsBuilder
{
    public static void Build(World i_World)
    {
        ArgumentNullException.ThrowIfNull(i_World);
        PoolManager? pools = i_World.FindObjectOfType<PoolManager>(includeInactive: true);
        if (pools is not null) FieldEffectPools.Register(pools);
    }
}
