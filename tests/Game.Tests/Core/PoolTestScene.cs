using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Core;

/// <summary>A headless world with a pool manager whose templates count the copies they make.</summary>
internal sealed class PoolTestScene : IDisposable
{
    private readonly SceneFixture m_Scene = new(SceneOptions.Bare with { Parts = eScenePart.Pools });

    public HeadlessHost Host => m_Scene.Host;
    public World World => m_Scene.World;
    public PoolManager Pools => m_Scene.Pools;
    /// <summary>Tags of the objects made so far, in order.</summary>
    public List<string> Made { get; } = [];

    /// <summary>A template that makes an object carrying <paramref name="tag"/> as a child's name.</summary>
    public PoolTemplate Template(string tag) => world =>
    {
        Made.Add(tag);
        var go = new GameObject("made", world);
        new GameObject(tag, world).Transform.SetParent(go.Transform, worldPositionStays: false);
        return go;
    };

    public static string TagOf(GameObject go) => go.Transform.GetChild(0).GameObject.Name;

    public PoolTestScene Define(ePoolType type, PoolConfig config)
    {
        Pools.PoolItemsDefinition[type] = config;
        return this;
    }

    public PoolTestScene Start()
    {
        m_Scene.Start();
        return this;
    }

    public List<GameObject> Available(ePoolType type) => Pools.AvailableObjects[type];
    public List<GameObject> Active(ePoolType type) => Pools.ActiveObjects[type];

    public void Dispose() => m_Scene.Dispose();
}
