/*
 * Checks when and in what order the engine runs behaviour hooks: at start-up, on activation, on
 * spawning, and on destruction. Tests build objects whose behaviours share one HookLog, step the
 * headless host by frames, and take the log after each step, so every expected list covers just
 * that step. Whether the world has started matters: before that, adding a behaviour runs no hook;
 * afterwards, Awake and OnEnable run inside AddComponent.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;

namespace Hatchmerge.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly HookLog m_Log = new();

    public void Dispose() => m_Host.Dispose();

    private T Add<T>(GameObject go, string tag) where T : RecordingBehaviour, new()
    {
        var b = new T { Log = m_Log, Tag = tag };
        go.AddComponent(b); // logger set first: on a started world the creation hook runs inside AddComponent
        return b;
    }

    /// <summary>Object A holds priorities 101 and 0, object B holds -70 and 0: creation order is not priority order.</summary>
    private (GameObject a, GameObject b) BuildScene()
    {
        var a = new GameObject("A");
        var b = new GameObject("B");
        Add<LateBehaviour>(a, "A101");
        Add<DefaultBehaviour>(a, "A0");
        Add<EarlyBehaviour>(b, "B-70");
        Add<DefaultBehaviour>(b, "B0");
        return (a, b);
    }

    [Fact]
    public void Start_up_runs_each_creation_then_enable_hook_by_priority_then_starts_on_the_first_frame()
    {
        BuildScene();
        Assert.Empty(m_Log.Entries); // nothing runs while the scene is being built

        m_Host.World.Start();
        // Each behaviour gets its Awake and OnEnable together before the next one wakes. Lower
        // priorities go first, and A0 precedes B0 because it was created earlier.
        Assert.Equal(
            ["B-70.Awake", "B-70.OnEnable", "A0.Awake", "A0.OnEnable", "B0.Awake", "B0.OnEnable", "A101.Awake", "A101.OnEnable"],
            m_Log.Take());

        m_Host.RunFrame();
        Assert.Equal(
            ["B-70.Start", "A0.Start", "B0.Start", "A101.Start",
             "B-70.Update", "A0.Update", "B0.Update", "A101.Update",
             "B-70.LateUpdate", "A0.LateUpdate", "B0.LateUpdate", "A101.LateUpdate"],
            m_Log.Take());

        m_Host.RunFrame();
        Assert.Equal(
            ["B-70.Update", "A0.Update", "B0.Update", "A101.Update",
             "B-70.LateUpdate", "A0.LateUpdate", "B0.LateUpdate", "A101.LateUpdate"],
            m_Log.Take());
    }

    [Fact]
    public void Deactivating_and_reactivating_an_object_runs_only_its_own_hooks_and_never_restarts()
    {
        (GameObject a, _) = BuildScene();
        // The first frame starts the world and runs each Start, so a Start logged after this point
        // would be a restart.
        m_Host.RunFrames(2);
        m_Log.Take();

        a.SetActive(false);
        // Within one object the disable and enable hooks follow the order in which components were
        // added, A101 before A0, while the frame's updates go by priority.
        Assert.Equal(["A101.OnDisable", "A0.OnDisable"], m_Log.Take());
        m_Host.RunFrame();
        Assert.Equal(["B-70.Update", "B0.Update", "B-70.LateUpdate", "B0.LateUpdate"], m_Log.Take());

        a.SetActive(true);
        Assert.Equal(["A101.OnEnable", "A0.OnEnable"], m_Log.Take());
        m_Host.RunFrame();
        Assert.Equal(
            ["B-70.Update", "A0.Update", "B0.Update", "A101.Update",
             "B-70.LateUpdate", "A0.LateUpdate", "B0.LateUpdate", "A101.LateUpdate"],
            m_Log.Take());
    }

    [Fact]
    public void Hierarchy_activation_touches_exactly_the_objects_whose_state_changed()
    {
        // With the world started first, each Add below runs its creation hooks at once, unless its
        // object is inactive.
        m_Host.World.Start();
        var parent = new GameObject("Parent");
        var child = new GameObject("Child");
        var hidden = new GameObject("Hidden");
        child.Transform.SetParent(parent.Transform);
        hidden.Transform.SetParent(parent.Transform);
        hidden.SetActive(false);
        Add<DefaultBehaviour>(parent, "P");
        Add<DefaultBehaviour>(child, "C");
        Add<DefaultBehaviour>(hidden, "H");
        // H is missing because its object was inactive when the behaviour was added; its Awake
        // waits until the object first becomes active.
        Assert.Equal(["P.Awake", "P.OnEnable", "C.Awake", "C.OnEnable"], m_Log.Take());

        parent.SetActive(false);
        // Disabling runs from child to parent, while the enabling further down runs from parent to
        // child.
        Assert.Equal(["C.OnDisable", "P.OnDisable"], m_Log.Take());

        hidden.SetActive(true); // parent still inactive: nothing becomes active
        Assert.Empty(m_Log.Take());

        parent.SetActive(true);
        Assert.Equal(["P.OnEnable", "C.OnEnable", "H.Awake", "H.OnEnable"], m_Log.Take());
    }

    [Fact]
    public void A_behaviour_created_during_a_frame_starts_on_the_next_one()
    {
        var spawner = new GameObject("Spawner").AddComponent<SpawnOnFirstUpdate>();
        // Setting the log after AddComponent is early enough here, as the world starts only with
        // the first frame and the spawner uses its log in Update.
        spawner.Log = m_Log;
        m_Host.RunFrame();
        // The new behaviour wakes inside the spawner's Update, yet gets no Start, Update or
        // LateUpdate in that same frame.
        Assert.Equal(["New.Awake", "New.OnEnable"], m_Log.Take());
        m_Host.RunFrame();
        Assert.Equal(["New.Start", "New.Update", "New.LateUpdate"], m_Log.Take());
    }

    [Fact]
    public void Disabled_behaviour_waits_for_its_start_until_enabled_and_destroy_runs_disable_then_destroy()
    {
        var go = new GameObject("G");
        DefaultBehaviour b = Add<DefaultBehaviour>(go, "D");
        // Disabled before the world starts, the behaviour still gets its Awake, but OnEnable,
        // Start and the updates are held back.
        b.Enabled = false;
        m_Host.RunFrames(2);
        Assert.Equal(["D.Awake"], m_Log.Take());

        b.Enabled = true;
        Assert.Equal(["D.OnEnable"], m_Log.Take());
        m_Host.RunFrame();
        Assert.Equal(["D.Start", "D.Update", "D.LateUpdate"], m_Log.Take());

        go.Destroy();
        Assert.False(go.IsDestroyed); // deferred to the end of the frame
        m_Host.RunFrame();
        // Destroy only marks the object, so it still takes part in the next frame's updates and is
        // disabled and destroyed after them.
        Assert.Equal(["D.Update", "D.LateUpdate", "D.OnDisable", "D.OnDestroy"], m_Log.Take());
        Assert.True(go.IsDestroyed);
        Assert.DoesNotContain(go, m_Host.World.Roots);
    }

    [Fact]
    public void Updates_follow_priority_with_ties_in_creation_order_even_for_behaviours_enabled_later()
    {
        m_Host.World.Start();
        var go = new GameObject("G");
        Add<DefaultBehaviour>(go, "first");
        Add<LateBehaviour>(go, "late");
        Add<DefaultBehaviour>(go, "second");
        Add<EarlyBehaviour>(go, "early");
        // The first frame also holds the Start hooks; its log is dropped so that the second shows
        // a settled update order.
        m_Host.RunFrame();
        m_Log.Take();
        m_Host.RunFrame();
        string[] updates = [.. m_Log.Take().Where(e => e.EndsWith(".Update", StringComparison.Ordinal))];
        // The late behaviour was added second and the early one last, so the list can match only
        // if priority outranks creation order.
        Assert.Equal(["early.Update", "first.Update", "second.Update", "late.Update"], updates);
    }

    private sealed class SpawnOnFirstUpdate : Behaviour
    {
        public HookLog? Log { get; set; }
        private bool m_Done;

        protected internal override void Update()
        {
            if (m_Done) return;
            // Spawning happens once; without this flag the second frame would log another object's
            // Awake and OnEnable.
            m_Done = true;
            // Log and Tag are set in the initializer because Awake and OnEnable already run inside
            // AddComponent.
            new GameObject("New").AddComponent(new DefaultBehaviour { Log = Log, Tag = "New" });
        }
    }
}
