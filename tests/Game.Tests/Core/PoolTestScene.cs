using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Core;

/// <summary>A headless world with a pool manager whose templates count the copies they make.</summary>
internal sealed class PoolTestScene : IDisposable
{
    public PoolTestScene()
    {
        Host = new HeadlessHost(new WorldOptions { Seed = 1 });
        GameConfig.SetInstance(new GameConfig());
        Pools = new GameObject("Pools", Host.World).AddComponent<PoolManager>();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public PoolManager Pools { get; }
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
        World.Start();
        Host.RunFrame();
        return this;
    }

    public List<GameObject> Available(ePoolType type) => Pools.AvailableObjects[type];
    public List<GameObject> Active(ePoolType type) => Pools.ActiveObjects[type];

    public void Dispose() => Host.Dispose();
}
