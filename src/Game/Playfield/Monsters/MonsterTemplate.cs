using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Visuals;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Playfield.Monsters;

/// <summary>
/// A fresh monster object made from the first template registered for the monster pool. Hatched monsters
/// are copies, not pool objects: one lands for good and replaces the empty monster of its cell. The empty
/// monster it replaces is put on the world's <see cref="ModelShelf"/> and comes back as the next copy.
/// </summary>
public static class MonsterTemplate
{
    // Below the egg and monster model keys.
    private const int k_ShelfKey = int.MinValue;

    /// <summary>A monster object as the template makes it: empty, standing, at the world's origin, enabled.</summary>
    public static GameObject Create(World i_World)
    {
        ArgumentNullException.ThrowIfNull(i_World);
        if (ModelShelf.Of(i_World).Take(k_ShelfKey, null) is { } kept)
        {
            kept.GetComponent<Monster>()!.Restart();
            kept.SetActive(true);
            return kept;
        }
        return Make(i_World);
    }

    /// <summary>Takes a monster object out of play (it must be empty) and keeps it for the next <see cref="Create"/>.</summary>
    public static void PutAway(Monster i_Monster)
    {
        ArgumentNullException.ThrowIfNull(i_Monster);
        ModelShelf.Of(i_Monster.World).Put(k_ShelfKey, i_Monster.GameObject);
    }

    private static GameObject Make(World i_World)
    {
        // While the scene is being built the pool manager is not registered yet: find it in the scene.
        PoolManager? pools = PoolManager.IsInstanceNull ? i_World.FindObjectOfType<PoolManager>(includeInactive: true) : PoolManager.Instance;
        PoolConfig? config = null;
        pools?.PoolItemsDefinition.TryGetValue(ePoolType.Monster, out config);
        PoolTemplate? template = config is null ? null
            : config.UseList ? (config.TemplateList.Count > 0 ? config.TemplateList[0] : null)
            : config.Template;
        return template?.Invoke(i_World) ?? throw new InvalidOperationException("the scene registers no monster template");
    }
}
