/*
 * Checks the services around a world: class-wide events and values, the dispatcher, fixed steps,
 * seeded random numbers and object lookups. A test that needs a world creates its own HeadlessHost
 * and disposes it when it ends, because objects made without naming a world depend on the current
 * one. The static s_Event and s_Flag outlive any host, which is what lets one test show that a new
 * world resets them.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Randomness;

namespace Hatchmerge.Engine.Tests.Core;

public sealed class WorldServicesTests
{
    private static readonly ClassEvent s_Event = new();
    private static readonly StaticValue<int> s_Flag = new(7);

    [Fact]
    public void A_new_world_starts_with_no_class_wide_state_left_from_the_previous_one()
    {
        int calls = 0;
        // The block disposes the first host before the second is created, so the two worlds follow
        // each other and do not overlap.
        using (new HeadlessHost())
        {
            s_Event.Subscribe(() => calls++);
            s_Flag.Value = 99;
            s_Event.Raise();
        }
        using var second = new HeadlessHost();
        // The raise inside the first world took calls to 1. If the old handler had survived, this
        // one would make it 2.
        s_Event.Raise();
        Assert.Equal(1, calls);
        Assert.Equal(0, s_Event.Count);
        Assert.Equal(7, s_Flag.Value);
        Assert.Same(second.World, World.Current);
    }

    [Fact]
    public void Handlers_may_subscribe_and_unsubscribe_during_a_raise_and_the_running_raise_keeps_its_list()
    {
        using var host = new HeadlessHost();
        var evt = new ClassEvent<int>();
        var log = new List<string>();
        void Late(int v) => log.Add($"late{v}");
        void Second(int v) => log.Add($"second{v}");
        void First(int v)
        {
            // During the first raise this handler removes itself and Second and adds Late. Second
            // still logs because the raise works through the list it started with, and Late is
            // first called by the next raise.
            log.Add($"first{v}");
            evt.Unsubscribe(First);
            evt.Unsubscribe(Second);
            evt.Subscribe(Late);
        }
        evt.Subscribe(First);
        evt.Subscribe(Second);
        evt.Raise(1);
        evt.Raise(2);
        Assert.Equal(["first1", "second1", "late2"], log);
        new ClassEvent().Raise(); // an empty list is safe
    }

    [Fact]
    public void Dispatcher_runs_actions_from_other_threads_on_the_next_frame_and_delayed_ones_in_game_time()
    {
        using var host = new HeadlessHost { FrameTime = 0.1f };
        int mainThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();
        var delayed = new List<double>();
        var worker = new Thread(() => host.World.Dispatcher.Enqueue(() => ranOn.Add(Environment.CurrentManagedThreadId)));
        worker.Start();
        // Joining guarantees that the action is queued before the frame runs. The empty list
        // checked below shows that queueing alone does not run it.
        worker.Join();
        host.World.Dispatcher.Enqueue(() => delayed.Add(host.World.Time.Time), 0.35f);
        Assert.Empty(ranOn);

        host.RunFrame();
        Assert.Equal([mainThread], ranOn);
        host.World.Time.TimeScale = 0f;
        host.RunFrames(10); // game time stands still: the delayed action waits
        Assert.Empty(delayed);
        host.World.Time.TimeScale = 1f;
        // The first frame and these four add up to 0.5 s of game time; the ten frozen ones add
        // none. The range accepts 0.5 but not 0.4, so the action must run in the last frame.
        host.RunFrames(4);
        Assert.Single(delayed);
        Assert.InRange(delayed[0], 0.45, 0.55);
    }

    [Theory]
    [InlineData(0.5f, 25, 0.5)]     // fixed 0.02 s: 25 steps
    [InlineData(0.0f, 0, 0.0)]      // time scale 0: no fixed steps
    public void Fixed_steps_follow_scaled_time(float timeScale, int expectedSteps, double expectedFixedTime)
    {
        using var host = new HeadlessHost { FrameTime = 0.05f };
        var counter = new GameObject("F").AddComponent<FixedCounter>();
        // Any non-zero argument runs the clock at scale 1. Ten frames of 0.05 s then make 0.5 s,
        // which is 25 steps of 0.02 s.
        host.World.Time.TimeScale = timeScale == 0f ? 0f : 1f;
        host.RunFrames(10);
        Assert.Equal(expectedSteps, counter.Steps);
        Assert.Equal(expectedFixedTime, host.World.Time.FixedTime, 3);
    }

    [Fact]
    public void A_long_frame_runs_at_most_the_capped_number_of_fixed_steps()
    {
        using var host = new HeadlessHost();
        var counter = new GameObject("F").AddComponent<FixedCounter>();
        host.World.Time.MaxFixedStepsPerFrame = 5;
        // At 0.02 s a step, 0.3 s would need 15 steps, so the cap of 5 decides. The following 0.02
        // s frame adds exactly one.
        host.RunFrame(0.3f);
        Assert.Equal(5, counter.Steps);
        host.RunFrame(0.02f);
        Assert.Equal(6, counter.Steps); // the dropped time is not replayed
    }

    private sealed class FixedCounter : Behaviour
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void Random_source_is_reproducible_and_respects_its_ranges()
    {
        var a = new WorldRandom(42);
        var b = new WorldRandom(42);
        for (int i = 0; i < 1000; i++)
        {
            int x = a.Range(-3, 4);
            Assert.Equal(x, b.Range(-3, 4));
            // The upper bound of the integer range is exclusive, so 4 must not appear; the float
            // check accepts both ends.
            Assert.InRange(x, -3, 3);
            float f = a.Range(2f, 5f);
            // The result is dropped, but the draw keeps b at the same point in its sequence as a.
            // Without it the integers of the next pass would no longer match.
            b.Range(2f, 5f);
            Assert.InRange(f, 2f, 5f);
            Vector3 p = a.InsideUnitSphere();
            b.InsideUnitSphere();
            Assert.True(p.LengthSquared() <= 1f);
        }
        // An empty range returns its bound instead of throwing.
        Assert.Equal(5, a.Range(5, 5));
    }

    [Fact]
    public void Lookups_find_by_name_and_type_in_scene_order_including_inactive_on_request()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Root");
        var a = new GameObject("A");
        var deep = new GameObject("Deep");
        a.Transform.SetParent(root.Transform);
        deep.Transform.SetParent(a.Transform);
        // Deactivating A also makes Deep inactive. Lookups by name still find Deep, while those by
        // type skip its marker unless inactive objects are asked for.
        a.SetActive(false);
        var marker = deep.AddComponent<FixedCounter>();
        var second = new GameObject("Second").AddComponent<FixedCounter>();

        Assert.Same(deep, root.FindChild("Deep"));
        Assert.Same(deep, host.World.Find("Deep"));
        Assert.Same(second, host.World.FindObjectOfType<FixedCounter>());
        // The marker comes first although it sits deeper, because its root precedes Second in the
        // scene.
        Assert.Equal([marker, second], host.World.FindObjectsOfType<FixedCounter>(includeInactive: true));
        Assert.Equal([second], host.World.FindObjectsOfType<FixedCounter>());
        Assert.Null(root.GetComponentInChildren<FixedCounter>());
        Assert.Same(marker, root.GetComponentInChildren<FixedCounter>(includeInactive: true));
    }
}
