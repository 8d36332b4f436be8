using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Tests.Progression;

/// <summary>
/// A headless world whose shared configuration is the shipped one (or one the test built), with a
/// storage manager on a store that may outlive the world.
/// </summary>
internal sealed class ConfigWorld : IDisposable
{
    public ConfigWorld(GameConfig? config = null, IPreferences? store = null)
    {
        Host = new HeadlessHost(new WorldOptions { Seed = 1, Preferences = store ?? new MemoryPreferences() });
        // A new world drops the shared asset, so it is set after the world exists.
        Config = config ?? Shipped();
        GameConfig.SetInstance(Config);
        Storage = new GameObject("Storage", Host.World).AddComponent<StorageManager>();
        Host.World.Start();
    }

    public HeadlessHost Host { get; }
    public GameConfig Config { get; }
    public StorageManager Storage { get; }
    public IPreferences Store => Host.World.Preferences;

    /// <summary>A fresh copy of the configuration shipped in the repository's content folder.</summary>
    public static GameConfig Shipped() => GameConfig.Load(ContentLoader.DefaultContentRoot);

    public void Dispose() => Host.Dispose();
}
