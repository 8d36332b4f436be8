/*
 * Checks the pool manager's whole cycle: building copies at start, lending them, taking them back
 * one by one or on a game reset, and adopting or replacing a hierarchy that already exists. A test
 * defines its pools first and then calls Start, because Start builds from the definitions. Dequeue
 * and DequeueObject move an object from the Available list to the Active one, and Queue moves it
 * back. PoolTestScene's Made list records each template call, which tells a reused object from a
 * new copy.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using TovrelSDKSlim;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Core;

public class PoolManagerTests
{
    [Fact]
    public void Start_builds_holder_type_parents_and_numbered_inactive_copies()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg"), InitialQuantity = 3 })
            .Define(ePoolType.MergeVFX, new PoolConfig { Template = scene.Template("vfx"), InitialQuantity = 1 })
            .Start();

        Transform holder = scene.Pools.Transform.Find("Pool Holder")!;
        Assert.Same(holder, scene.Pools.PoolHolder);
        Assert.Equal(["Egg", "MergeVFX"], [holder.GetChild(0).GameObject.Name, holder.GetChild(1).GameObject.Name]);
        List<GameObject> eggs = scene.Available(ePoolType.Egg);
        // Copies made at start are named after the type plus their index. They wait inactive under
        // the parent of their type.
        Assert.Equal(["Egg Pool 0", "Egg Pool 1", "Egg Pool 2"], eggs.ConvertAll(g => g.Name));
        Assert.All(eggs, g =>
        {
            Assert.False(g.ActiveSelf);
            Assert.Same(scene.Pools.PoolHolderType[ePoolType.Egg], g.Transform.Parent);
        });
        Assert.Empty(scene.Active(ePoolType.Egg));
        Assert.Equal("MergeVFX Pool 0", Assert.Single(scene.Available(ePoolType.MergeVFX)).Name);
    }

    /// <summary>
    /// Copies are made index by index, going through the templates inside each index. Three indexes
    /// times two usable templates give six objects, and the null entry is skipped. Both copies of
    /// one index share its number, so names are not unique.
    /// </summary>
    [Fact]
    public void List_mode_makes_every_template_per_index()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.FightMonster, new PoolConfig
        {
            UseList = true,
            TemplateList = [scene.Template("a"), null, scene.Template("b")],
            InitialQuantity = 3,
        }).Start();

        List<GameObject> made = scene.Available(ePoolType.FightMonster);
        Assert.Equal(["FightMonster Pool 0", "FightMonster Pool 0", "FightMonster Pool 1", "FightMonster Pool 1", "FightMonster Pool 2", "FightMonster Pool 2"],
            made.ConvertAll(g => g.Name));
        // The pool renames the object itself, so the template is recognised by the name of the
        // child it added.
        Assert.Equal(["a", "b", "a", "b", "a", "b"], made.ConvertAll(PoolTestScene.TagOf));
    }

    [Fact]
    public void List_mode_on_demand_copies_come_from_random_templates()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.FightMonster, new PoolConfig { UseList = true, TemplateList = [scene.Template("a"), scene.Template("b")] }).Start();

        // No quantity is set and nothing is returned, so each of the 40 requests builds a new
        // copy. If both templates are equally likely, the chance of one never appearing is 2 in
        // 2^40.
        for (int i = 0; i < 40; i++) Assert.NotNull(scene.Pools.DequeueObject(ePoolType.FightMonster));

        Assert.Contains("a", scene.Made);
        Assert.Contains("b", scene.Made);
    }

    [Fact]
    public void Empty_pool_makes_a_copy_and_the_returned_object_is_handed_out_next()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg") }).Start();

        GameObject first = scene.Pools.DequeueObject(ePoolType.Egg)!;
        // A copy made on demand gets the type name without an index, so the name ends in a space.
        Assert.Equal("Egg Pool ", first.Name);
        Assert.Same(scene.Pools.PoolHolderType[ePoolType.Egg], first.Transform.Parent);
        Assert.Equal([first], scene.Active(ePoolType.Egg));

        scene.Pools.Queue(ePoolType.Egg, first);
        Assert.Same(first, scene.Pools.DequeueObject(ePoolType.Egg));
        // One template call for two requests shows that the second was served by the returned
        // object.
        Assert.Single(scene.Made);
    }

    [Fact]
    public void Single_template_mode_hands_out_the_last_returned_first()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg"), InitialQuantity = 3 }).Start();
        GameObject a = scene.Pools.DequeueObject(ePoolType.Egg)!;
        GameObject b = scene.Pools.DequeueObject(ePoolType.Egg)!;

        // Despite its name, Queue works with Dequeue as a stack here: b goes back first and a
        // second, so a comes out first. The third copy, still unused, stays behind them.
        scene.Pools.Queue(ePoolType.Egg, b);
        scene.Pools.Queue(ePoolType.Egg, a);

        Assert.Same(a, scene.Pools.DequeueObject(ePoolType.Egg));
        Assert.Same(b, scene.Pools.DequeueObject(ePoolType.Egg));
    }

    [Fact]
    public void Missing_template_is_skipped_at_start_and_yields_nothing_on_demand()
    {
        using var scene = new PoolTestScene();
        // Both ways of having no template are covered: none set at all, and a list holding nothing
        // but null. Start builds nothing for them, and a request returns null without putting a
        // null entry in the Active list, so callers must expect null.
        scene.Define(ePoolType.Cell, new PoolConfig { InitialQuantity = 2 })
            .Define(ePoolType.Monster, new PoolConfig { UseList = true, TemplateList = [null], InitialQuantity = 2 })
            .Start();

        Assert.Empty(scene.Available(ePoolType.Cell));
        Assert.Null(scene.Pools.DequeueObject(ePoolType.Cell));
        Assert.Null(scene.Pools.Dequeue(ePoolType.Monster));
        Assert.Empty(scene.Active(ePoolType.Cell));
        Assert.Empty(scene.Active(ePoolType.Monster));
    }

    [Fact]
    public void Returning_twice_leaves_one_available_entry()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg"), InitialQuantity = 1 }).Start();
        GameObject egg = scene.Pools.Dequeue(ePoolType.Egg)!;

        scene.Pools.Queue(ePoolType.Egg, egg);
        // The second return has to change nothing. A duplicate entry would let the same object be
        // lent to two users at once.
        scene.Pools.Queue(ePoolType.Egg, egg);

        Assert.Equal([egg], scene.Available(ePoolType.Egg));
        Assert.Empty(scene.Active(ePoolType.Egg));
    }

    [Fact]
    public void Returning_an_object_never_handed_out_adds_it_to_that_pool()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg") }).Start();
        var stranger = new GameObject("stranger", scene.World);

        // The pool accepts an object it did not make and treats it like its own: renamed,
        // deactivated and moved under the type's parent. The type passed in decides which pool it
        // joins.
        scene.Pools.Queue(ePoolType.Egg, stranger);

        Assert.Equal([stranger], scene.Available(ePoolType.Egg));
        Assert.Equal("Egg Pool ", stranger.Name);
        Assert.False(stranger.ActiveSelf);
        Assert.Same(scene.Pools.PoolHolderType[ePoolType.Egg], stranger.Transform.Parent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dequeue_places_then_reparents_keeping_world_placement(bool enabled)
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.SpeedVFX, new PoolConfig { Template = scene.Template("fx"), InitialQuantity = 1 }).Start();
        var parent = new GameObject("parent", scene.World);
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);

        // The placement is in world space and survives the change of parent. With the parent at x
        // = 10, a world x of 1 becomes a local x of 1 - 10 = -9. The last argument decides whether
        // the object comes out active.
        GameObject fx = scene.Pools.Dequeue(ePoolType.SpeedVFX, new Vector3(1f, 2f, 3f), turn, new Vector3(2f, 2f, 2f), parent.Transform, enabled)!;

        Assert.Same(parent.Transform, fx.Transform.Parent);
        AssertClose(new Vector3(1f, 2f, 3f), fx.Transform.Position);
        AssertClose(new Vector3(-9f, 2f, 3f), fx.Transform.LocalPosition);
        // A quaternion and its negative describe the same rotation, so the absolute value of the
        // dot product is compared with 1.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, fx.Transform.Rotation)) > 0.9999f);
        AssertClose(new Vector3(2f, 2f, 2f), fx.Transform.LocalScale);
        Assert.Equal(enabled, fx.ActiveSelf);
    }

    [Fact]
    public void Dequeue_without_placement_leaves_the_object_where_it_was()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg"), InitialQuantity = 1 }).Start();

        GameObject egg = scene.Pools.Dequeue(ePoolType.Egg)!;

        Assert.True(egg.ActiveSelf);
        // Without a parent argument the object stays under its type's parent even while it is lent
        // out.
        Assert.Same(scene.Pools.PoolHolderType[ePoolType.Egg], egg.Transform.Parent);
        Assert.Equal(Vector3.Zero, egg.Transform.Position);
    }

    [Fact]
    public void Game_reset_returns_every_handed_out_object()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg"), InitialQuantity = 2 })
            .Define(ePoolType.CoinUI, new PoolConfig { Template = scene.Template("coin") })
            .Start();
        var elsewhere = new GameObject("elsewhere", scene.World);
        var lent = new List<(ePoolType Type, GameObject Object)>();
        // Three eggs are taken from a pool of two, so the third is made on demand. Positions start
        // at x = 1 and the rotation is not the identity; otherwise the later checks for zero and
        // identity could pass without a reset having done anything.
        for (int i = 0; i < 3; i++)
            lent.Add((ePoolType.Egg, scene.Pools.Dequeue(ePoolType.Egg, new Vector3(i + 1, 0f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f), null, elsewhere.Transform)!));
        lent.Add((ePoolType.CoinUI, scene.Pools.Dequeue(ePoolType.CoinUI, new Vector3(0f, 5f, 0f))!));
        lent[0].Object.Name = "renamed while out";

        GameManagerBase.OnGameReset.Raise();

        foreach ((ePoolType type, GameObject go) in lent)
        {
            Assert.False(go.ActiveSelf);
            Assert.Equal(Vector3.Zero, go.Transform.Position);
            Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, go.Transform.Rotation)) > 0.9999f);
            // Returning rewrites the name without an index, which also undoes the renaming above:
            // "Egg Pool 0" comes back as "Egg Pool ".
            Assert.Equal(type + " Pool ", go.Name);
            Assert.Same(scene.Pools.PoolHolderType[type], go.Transform.Parent);
            Assert.Contains(go, scene.Available(type));
        }
        Assert.Empty(scene.Active(ePoolType.Egg));
        Assert.Empty(scene.Active(ePoolType.CoinUI));
        // The copy made on demand stays in the pool, which has grown from 2 to 3.
        Assert.Equal(3, scene.Available(ePoolType.Egg).Count);
    }

    [Fact]
    public void Game_reset_is_ignored_while_the_pool_manager_is_disabled()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg"), InitialQuantity = 1 }).Start();
        GameObject egg = scene.Pools.Dequeue(ePoolType.Egg)!;

        // While disabled the manager does not react to the reset, so the egg stays out. Once it is
        // enabled again, the next reset takes the egg back.
        scene.Pools.Enabled = false;
        GameManagerBase.OnGameReset.Raise();
        Assert.True(egg.ActiveSelf);

        scene.Pools.Enabled = true;
        GameManagerBase.OnGameReset.Raise();
        Assert.False(egg.ActiveSelf);
    }

    [Fact]
    public void Game_reset_forgets_an_object_destroyed_with_the_parent_it_was_lent_to()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.MergeVFX, new PoolConfig { Template = scene.Template("fx"), InitialQuantity = 2 }).Start();
        var monster = new GameObject("monster", scene.World);
        GameObject doomed = scene.Pools.Dequeue(ePoolType.MergeVFX, i_Parent: monster.Transform)!;
        GameObject kept = scene.Pools.Dequeue(ePoolType.MergeVFX)!;
        // Destroying the monster also destroys the effect attached to it, though the pool had lent
        // that object out. The roots are counted after this, so the comparison below shows whether
        // the reset puts anything back into the world.
        monster.DestroyImmediate();
        int roots = scene.World.Roots.Count;

        GameManagerBase.OnGameReset.Raise();

        // The destroyed object is dropped and not replaced, so a pool that began with two copies
        // now has one.
        Assert.Equal([kept], scene.Available(ePoolType.MergeVFX));
        Assert.Equal(roots, scene.World.Roots.Count);
        Assert.DoesNotContain(doomed, scene.World.Roots);
    }

    [Fact]
    public void Pools_already_under_the_manager_are_adopted_without_new_copies()
    {
        using var scene = new PoolTestScene();
        var holder = new GameObject("Pool Holder", scene.World);
        holder.Transform.SetParent(scene.Pools.Transform, worldPositionStays: false);
        var eggs = new GameObject("Egg", scene.World);
        eggs.Transform.SetParent(holder.Transform, worldPositionStays: false);
        var built = new List<GameObject>();
        for (int i = 0; i < 2; i++)
        {
            var go = new GameObject("Egg Pool " + i, scene.World);
            go.Transform.SetParent(eggs.Transform, worldPositionStays: false);
            go.SetActive(false);
            built.Add(go);
        }
        // The hierarchy built above has the shape Start would produce: manager, holder, type
        // parent, copies. With the holder assigned before Start, the existing copies are taken
        // over in child order. The quantity of 5 is not topped up, so the pool keeps its two
        // objects.
        scene.Pools.PoolHolder = holder.Transform;
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg"), InitialQuantity = 5 }).Start();

        Assert.Equal(built, scene.Available(ePoolType.Egg));
        Assert.Empty(scene.Made);
        Assert.Same(eggs.Transform, scene.Pools.PoolHolderType[ePoolType.Egg]);
    }

    [Fact]
    public void Prebake_replaces_whatever_was_under_the_manager()
    {
        using var scene = new PoolTestScene();
        var stale = new GameObject("stale", scene.World);
        stale.Transform.SetParent(scene.Pools.Transform, worldPositionStays: false);
        // No holder is assigned here, so Start clears the manager's children and builds afresh.
        // The single child left afterwards is the new holder.
        scene.Define(ePoolType.Egg, new PoolConfig { Template = scene.Template("egg"), InitialQuantity = 1 }).Start();

        Assert.True(stale.IsDestroyed);
        Assert.Equal(1, scene.Pools.Transform.ChildCount);
        Assert.Single(scene.Available(ePoolType.Egg));
    }

    /// <summary>
    /// Compares by distance with a small tolerance, because converting between world and local
    /// space can round the floats.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
