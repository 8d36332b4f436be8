using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Monsters;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// What the monsters need in the scene: the monster template (every cell's monster and every hatched one
/// is a copy of it, registered as the monster pool's template) and the invisible surface a dragged
/// monster follows. The layers match the masks of the monster look-and-feel data.
/// </summary>
internal static class MonstersBuilder
{
    public const string k_MonsterName = "Monster";
    public const string k_DragSurfaceName = "Drag Surface";
    /// <summary>The monsters' touch boxes: the drop-target ray looks for this layer.</summary>
    public const int k_MonsterLayer = 8;
    /// <summary>The surface under the finger that a dragged monster follows.</summary>
    public const int k_DragSurfaceLayer = 9;
    /// <summary>Height of the board's play surface, where a dragged monster's floating height is measured from.</summary>
    public const float k_DragSurfaceY = BoardBackdropBuilder.k_SurfaceTop;
    private static readonly Vector3 s_DragSurfaceSize = new(60f, 0f, 60f);

    /// <summary>Registers the template with the pool manager and lays the drag surface under <paramref name="i_BoardArea"/>.</summary>
    public static void Build(World i_World, GameObject i_BoardArea)
    {
        PoolManager? pools = i_World.FindObjectOfType<PoolManager>(includeInactive: true);
        if (pools is not null) pools.PoolItemsDefinition[ePoolType.Monster] = new PoolConfig { Template = CreateMonster, InitialQuantity = 0 };
        BuildDragSurface(i_World, i_BoardArea.Transform);
    }

    /// <summary>A new monster object: an empty monster with its touch box on the monster layer.</summary>
    public static GameObject CreateMonster(World i_World)
    {
        var go = new GameObject(k_MonsterName, i_World) { Layer = k_MonsterLayer };
        BoxCollider box = go.AddComponent<BoxCollider>();
        Monster monster = go.AddComponent<Monster>();
        monster.m_DragCollider = box;
        monster.SetEmptyCollider();
        return go;
    }

    private static void BuildDragSurface(World i_World, Transform i_Parent)
    {
        var go = new GameObject(k_DragSurfaceName, i_World) { Layer = k_DragSurfaceLayer };
        go.Transform.SetParent(i_Parent, worldPositionStays: false);
        go.Transform.LocalPosition = new Vector3(0f, k_DragSurfaceY, 0f);
        go.AddComponent<BoxCollider>().Size = s_DragSurfaceSize;
    }
}
