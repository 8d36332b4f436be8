/*
 * Checks that a world's RenderScene lists its cameras, renderers, texts, particle systems and
 * lights exactly while they are enabled on active objects. One theory runs the same life cycle for
 * each Kind, with Add creating the component and Registry choosing the list it should appear in. A
 * second test checks that scenes are separate per world and that walking a list allocates nothing.
 */
using System.Collections;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.Tests.Rendering;

public sealed class RenderSceneTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    public enum Kind { Camera, Renderer, Text, Particles, Light }

    /// <summary>
    /// The last arm takes any value not named above it, here Light. A new Kind needs its own arm
    /// both here and in Registry, or it would silently be tested as a light.
    /// </summary>
    private static Behaviour Add(GameObject go, Kind kind) => kind switch
    {
        Kind.Camera => go.AddComponent<Camera>(),
        Kind.Renderer => go.AddComponent<MeshRenderer>(),
        Kind.Text => go.AddComponent<WorldText>(),
        Kind.Particles => go.AddComponent<ParticleSystem>(),
        _ => go.AddComponent<DirectionalLight>(),
    };

    private static IEnumerable Registry(RenderScene scene, Kind kind) => kind switch
    {
        Kind.Camera => scene.Cameras,
        Kind.Renderer => scene.Renderers,
        Kind.Text => scene.Texts,
        Kind.Particles => scene.ParticleSystems,
        _ => scene.Lights,
    };

    /// <summary>
    /// Copies the registry into a new list, so each assertion compares a snapshot taken at that
    /// moment.
    /// </summary>
    private static List<object> Listed(RenderScene scene, Kind kind) => [.. Registry(scene, kind).Cast<object>()];

    [Theory]
    [InlineData(Kind.Camera)]
    [InlineData(Kind.Renderer)]
    [InlineData(Kind.Text)]
    [InlineData(Kind.Particles)]
    [InlineData(Kind.Light)]
    public void Registries_list_exactly_the_enabled_components_on_active_objects(Kind kind)
    {
        World world = m_Host.World;
        RenderScene scene = RenderScene.Of(world);
        var parent = new GameObject("parent", world);
        var child = new GameObject("child", world);
        child.Transform.SetParent(parent.Transform);
        // Component a sits on the child, so deactivating the parent later tests inherited activity
        // while a itself stays enabled.
        Behaviour a = Add(child, kind);
        Behaviour b = Add(new GameObject("other", world), kind);
        Assert.Empty(Listed(scene, kind)); // nothing is enabled before the scene starts

        world.Start();
        Assert.Equal([a, b], Listed(scene, kind));

        a.Enabled = false;
        Assert.Equal([b], Listed(scene, kind));
        a.Enabled = true;
        parent.SetActive(false);
        Assert.Equal([b], Listed(scene, kind));
        // Reactivation adds a at the end instead of restoring its old place, so the order becomes
        // b, a.
        parent.SetActive(true);
        Assert.Equal([b, a], Listed(scene, kind)); // enable order
        b.GameObject.DestroyImmediate();
        a.Destroy();
        // Destroy, unlike DestroyImmediate, may wait for the frame to finish its work, so one
        // frame runs before the list is checked.
        m_Host.RunFrame();
        Assert.Empty(Listed(scene, kind));
    }

    [Fact]
    public void Each_world_keeps_its_own_scene_and_iterating_it_does_not_allocate()
    {
        RenderScene scene = RenderScene.Of(m_Host.World);
        Assert.Same(scene, RenderScene.Of(m_Host.World));
        Assert.Same(scene.Settings, RenderSettings.Of(m_Host.World));
        for (int i = 0; i < 10; i++) new GameObject($"r{i}", m_Host.World).AddComponent<MeshRenderer>();
        m_Host.World.Start();

        int count = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Ten passes over ten renderers give 100, which also requires a new renderer to start with
        // the shared cube mesh. An enumerator created on the heap would show up in the byte count.
        for (int pass = 0; pass < 10; pass++)
            foreach (MeshRenderer r in scene.Renderers)
                if (r.Mesh == PrimitiveMesh.Cube) count++;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(100, count);

        using var other = new HeadlessHost();
        Assert.NotSame(scene, RenderScene.Of(other.World));
        Assert.Empty(RenderScene.Of(other.World).Renderers);
    }
}
