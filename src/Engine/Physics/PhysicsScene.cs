using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.Physics;

/// <summary>
/// A world's physics state: the enabled colliders (kept by the colliders themselves as they are enabled
/// and disabled, so queries never walk the scene) and the settings.
/// </summary>
public sealed class PhysicsScene
{
    private PhysicsScene() { }

    /// <summary>Enabled colliders on active objects, in the order they were enabled.</summary>
    public ComponentRegistry<BoxCollider> Colliders { get; } = new();

    public PhysicsSettings Settings { get; } = new();

    /// <summary>The world's physics scene, created on first use.</summary>
    public static PhysicsScene Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        PhysicsScene? scene = world.GetService<PhysicsScene>();
        if (scene is null)
        {
            scene = new PhysicsScene();
            world.SetService(scene);
        }
        return scene;
    }
}
