/*
 * Checks how KeepAlive tells a duplicate from a distinct object, using the key it builds from the
 * object's name and sibling index. KeeperUnder places keepers under a parent in the shared host's
 * world, or a test builds its own hierarchy, and the keys and survivors are read after
 * World.Start. Taken keys are looked up through a static member, so one test makes a second host
 * to see that a key does not carry over.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Core;

public sealed class RegistryKeepAliveTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(new WorldOptions { Seed = 1 });

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// The component is added after the parenting, so the child already has its sibling index when
    /// KeepAlive arrives.
    /// </summary>
    private KeepAlive KeeperUnder(string parentName, string childName)
    {
        var parent = new GameObject(parentName, m_Host.World);
        var child = new GameObject(childName, m_Host.World);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child.AddComponent<KeepAlive>();
    }

    [Fact]
    public void A_copy_with_the_same_name_and_sibling_index_destroys_itself()
    {
        KeepAlive original = KeeperUnder("Scene", "Audio");
        KeepAlive copy = KeeperUnder("Scene reloaded", "Audio");
        m_Host.World.Start();
        m_Host.RunFrame();

        Assert.Equal("Audio_0", original.m_Key);
        Assert.False(original.GameObject.IsDestroyed);
        Assert.True(copy.GameObject.IsDestroyed);
        Assert.True(KeepAlive.IsKept("Audio_0"));
    }

    [Fact]
    public void Objects_differing_in_name_or_sibling_index_are_all_kept()
    {
        var parent = new GameObject("Scene", m_Host.World);
        var keepers = new List<KeepAlive>();
        // The index counts within the parent whatever the name: the second Audio becomes Audio_1
        // and Music becomes Music_2.
        foreach (string name in new[] { "Audio", "Audio", "Music" })
        {
            var go = new GameObject(name, m_Host.World);
            go.Transform.SetParent(parent.Transform, worldPositionStays: false);
            keepers.Add(go.AddComponent<KeepAlive>());
        }
        m_Host.World.Start();
        m_Host.RunFrame();

        Assert.Equal(["Audio_0", "Audio_1", "Music_2"], keepers.Select(k => k.m_Key));
        Assert.All(keepers, k => Assert.False(k.GameObject.IsDestroyed));
    }

    [Fact]
    public void A_new_world_starts_with_no_key_taken()
    {
        KeeperUnder("Scene", "Audio");
        m_Host.World.Start();

        // The first host is still undisposed here, so Audio_0 must be free again without waiting
        // for its Dispose.
        using var next = new HeadlessHost(new WorldOptions { Seed = 1 });
        var parent = new GameObject("Scene", next.World);
        var child = new GameObject("Audio", next.World);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        KeepAlive again = child.AddComponent<KeepAlive>();
        next.World.Start();
        next.RunFrame();

        Assert.False(again.GameObject.IsDestroyed);
    }
}
