using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Persistence;

/// <summary>One launch of the game: a headless world on a store that outlives it, with a storage manager.</summary>
internal sealed class StorageLaunch : IDisposable
{
    public StorageLaunch(IPreferences store, int seed = 1, StorageManager? storage = null, float frameTime = 1f / 60f)
    {
        Host = new HeadlessHost(new WorldOptions { Seed = seed, Preferences = store }) { FrameTime = frameTime };
        var go = new GameObject("Storage", Host.World);
        Storage = storage is null ? go.AddComponent<StorageManager>() : (StorageManager)go.AddComponent(storage);
        Host.World.Start();
    }

    public HeadlessHost Host { get; }
    public StorageManager Storage { get; }
    public IPreferences Store => Host.World.Preferences;

    public void Dispose() => Host.Dispose();
}

/// <summary>A storage whose collectables mode and starting amounts are set by the test.</summary>
internal sealed class ConfiguredStorage : StorageManager
{
    public bool UseCollectables = true;
    public Dictionary<eCollectableType, int> InitialValues = [];

    protected override bool IsUseCollectables => UseCollectables;

    protected override bool TryGetCollectableInitialValue(eCollectableType i_CollectableType, out int o_InitialValue) =>
        InitialValues.TryGetValue(i_CollectableType, out o_InitialValue);
}
