using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Playfield.Monsters;

/// <summary>
/// A fresh monster object made from the first template registered for the monster pool. Hatched monsters
/// are copies, not pool objects: one lands for good and replaces the empty monster of its cell.
/// </summary>
public static class MonsterTemplate
{
    public static GameObject Create(World i_World)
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
