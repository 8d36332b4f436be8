/*
 * Checks the singleton rules of the game's managers in a headless world: which of two copies wins,
 * when reading Instance finds a manager and when it creates one, and what a new world forgets. It
 * also covers Managers, which collects references to the managers among its children. Instance is
 * static while the objects belong to a world, so it matters when World.Start runs, and
 * IsInstanceNull has to be read before Instance, which creates a manager when none exists.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Tests.Core;

public sealed class RegistrySingletonTests : IDisposable
{
    /// <summary>
    /// A new in-memory store for each test lets the launch count start from nothing, so a single
    /// set-up leaves it at 1.
    /// </summary>
    private readonly HeadlessHost m_Host = new(new WorldOptions { Seed = 1, Preferences = new MemoryPreferences() });

    public void Dispose() => m_Host.Dispose();

    private World World => m_Host.World;

    [Theory]
    [InlineData(true)]  // both in the scene before it starts: creation hooks run in creation order
    [InlineData(false)] // the second added to a running world
    public void Of_two_objects_carrying_one_manager_the_first_created_wins_and_the_other_never_sets_up(bool builtBeforeStart)
    {
        var first = new GameObject("Storage A", World).AddComponent<StorageManager>();
        if (!builtBeforeStart) World.Start();
        var second = new GameObject("Storage B", World).AddComponent<StorageManager>();
        if (builtBeforeStart) World.Start();
        m_Host.RunFrame();

        Assert.Same(first, StorageManager.Instance);
        // The storage counts a launch in its set-up: only one set-up ran.
        Assert.Equal(1, first.GameLaunchCount);
        Assert.True(second.m_IsDestroyed);
        Assert.False(first.m_IsDestroyed);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.False(first.GameObject.IsDestroyed);
    }

    [Fact]
    public void Instance_of_an_absent_manager_creates_a_named_object_once_and_returns_it_ever_after()
    {
        World.Start();
        Assert.True(RemoteSettingsManager.IsInstanceNull);

        RemoteSettingsManager created = RemoteSettingsManager.Instance;
        m_Host.RunFrame();

        Assert.Equal("[Singleton] TovrelSDKSlim.Persistence.RemoteSettingsManager", created.GameObject.Name);
        Assert.Same(created, RemoteSettingsManager.Instance);
        Assert.False(RemoteSettingsManager.IsInstanceNull);
        // A second object made by the later reads of Instance would show up here.
        Assert.Single(World.FindObjectsOfType<RemoteSettingsManager>());
    }

    [Fact]
    public void Instance_asked_while_the_scene_is_built_finds_the_scene_manager_which_then_sets_up_once()
    {
        var placed = new GameObject("Storage", World).AddComponent<StorageManager>();

        // The world has not started, so this read must find the placed object by itself; creating
        // another would leave two storages competing.
        Assert.Same(placed, StorageManager.Instance);
        World.Start();

        Assert.Same(placed, StorageManager.Instance);
        Assert.Equal(1, placed.GameLaunchCount);
        Assert.Equal("Storage", StorageManager.Instance.GameObject.Name);
    }

    [Fact]
    public void A_new_world_forgets_the_managers_of_the_previous_one()
    {
        World.Start();
        StorageManager old = StorageManager.Instance;

        // Building the host is enough: it is not started, and the previous one is still
        // undisposed.
        using var next = new HeadlessHost(new WorldOptions { Seed = 1 });

        Assert.True(StorageManager.IsInstanceNull);
        Assert.NotSame(old, StorageManager.Instance);
    }

    [Fact]
    public void The_registry_fills_its_empty_references_from_its_children()
    {
        var registry = new GameObject("Managers", World).AddComponent<Managers>();
        var storage = AddChild<StorageManager>(registry, "Storage");
        var remote = AddChild<RemoteSettingsManager>(registry, "Remote Settings");
        World.Start();

        registry.FillEmptyReferences();

        Assert.Same(storage, registry.Storage);
        Assert.Same(remote, registry.RemoteSettings);
        // No child carries a splash screen, so the reference stays null instead of a manager being
        // created for it.
        Assert.Null(registry.SplashScreen);
        Assert.Same(registry, Managers.Instance);
    }

    private T AddChild<T>(Behaviour parent, string name) where T : Component, new()
    {
        var go = new GameObject(name, World);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return go.AddComponent<T>();
    }
}
