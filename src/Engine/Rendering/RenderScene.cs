using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Rendering;

/// <summary>
/// Everything a drawer needs from one world, kept current by the components themselves as they are
/// enabled and disabled: iterate these each frame instead of walking the scene.
/// </summary>
public sealed class RenderScene
{
    private RenderScene() { }

    public ComponentRegistry<Camera> Cameras { get; } = new();
    public ComponentRegistry<MeshRenderer> Renderers { get; } = new();
    public ComponentRegistry<WorldText> Texts { get; } = new();
    public ComponentRegistry<ParticleSystem> ParticleSystems { get; } = new();
    public ComponentRegistry<DirectionalLight> Lights { get; } = new();
    public RenderSettings Settings { get; } = new();

    /// <summary>The first enabled camera marked <see cref="Camera.IsMain"/>, else the first enabled one, else null.</summary>
    public Camera? MainCamera
    {
        get
        {
            ComponentRegistry<Camera> cameras = Cameras;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].IsMain) return cameras[i];
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>The world's render scene, created on first use.</summary>
    public static RenderScene Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        RenderScene? scene = world.GetService<RenderScene>();
        if (scene is null)
        {
            scene = new RenderScene();
            world.SetService(scene);
        }
        return scene;
    }
}
