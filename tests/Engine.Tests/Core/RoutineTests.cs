/*
 * Checks how routines started on a behaviour advance, wait and end while a headless world runs
 * frames of 0.1 s. A test starts an iterator on the shared m_Runner, steps m_Host frame by frame
 * and compares a string log that the iterator writes before and after its wait. The constructor
 * builds the runner and runs one frame before the test body. xUnit creates a new instance for each
 * test case, so no routine or clock carries over between them.
 */
using System.Collections;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Routines;

namespace Hatchmerge.Engine.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost m_Host = new() { FrameTime = 0.1f };
    private readonly Runner m_Runner;

    public RoutineTests()
    {
        // The GameObject is given no world, so the host has to exist already; field initialisers
        // run before this body and see to that.
        m_Runner = new GameObject("Runner").AddComponent<Runner>();
        m_Host.RunFrame();
    }

    public void Dispose() => m_Host.Dispose();

    private sealed class Runner : Behaviour;

    /// <summary>
    /// Yields the given wait unchanged, with null standing for a wait of one frame. A log holding
    /// only the begin line therefore means the routine is still waiting or was stopped.
    /// </summary>
    private static IEnumerator Record(List<string> log, object? wait, string name)
    {
        log.Add($"{name}:begin");
        yield return wait;
        log.Add($"{name}:end");
    }

    /// <summary>
    /// A 0.25 s wait passes on the third frame of 0.1 s. At half speed each frame adds 0.05 s, so
    /// it takes five.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        // wait kind, time scale, frames of 0.1 s until the routine ends
        { "frame", 1f, 1 },
        { "seconds", 1f, 3 },      // 0.25 s scaled
        { "seconds", 0.5f, 5 },    // 0.25 s at half speed
        { "realtime", 0f, 3 },     // real seconds run at time scale 0
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Waits_end_after_the_expected_number_of_frames(string kind, float timeScale, int frames)
    {
        m_Host.World.Time.TimeScale = timeScale;
        object? wait = kind switch
        {
            "seconds" => new WaitForSeconds(0.25f),
            "realtime" => new WaitForSecondsRealtime(0.25f),
            _ => null,
        };
        var log = new List<string>();
        m_Runner.StartRoutine(Record(log, wait, "r"));
        Assert.Equal(["r:begin"], log); // runs to its first yield at once

        // Checking each earlier frame makes a wait that ends too soon fail as well as one that
        // ends too late. With one expected frame the loop body never runs.
        for (int i = 1; i < frames; i++)
        {
            m_Host.RunFrame();
            Assert.Single(log);
        }
        m_Host.RunFrame();
        Assert.Equal(["r:begin", "r:end"], log);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_zero()
    {
        m_Host.World.Time.TimeScale = 0f;
        var log = new List<string>();
        m_Runner.StartRoutine(Record(log, new WaitForSeconds(0.05f), "r"));
        // Twenty frames are 2 s of real time against a 0.05 s wait, so only the zero scale can
        // hold the routine back. One 0.1 s frame at scale 1 is then enough to end it.
        m_Host.RunFrames(20);
        Assert.Single(log);
        m_Host.World.Time.TimeScale = 1f;
        m_Host.RunFrame();
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Wait_until_checks_each_frame_and_nested_routines_resume_their_parent()
    {
        bool open = false;
        var log = new List<string>();
        // The iterator captures the variable open itself, so the condition sees the change made
        // after the routine has started.
        IEnumerator Outer()
        {
            yield return new WaitUntil(() => open);
            log.Add("opened");
            yield return Record(log, null, "inner");
            log.Add("outer:end");
        }
        m_Runner.StartRoutine(Outer());
        m_Host.RunFrames(3);
        Assert.Empty(log);
        open = true;
        m_Host.RunFrame();
        // The frame that finds the condition true carries on into the nested routine up to its
        // first yield. In the next frame the inner routine ends and its parent resumes at once,
        // with no extra frame between them.
        Assert.Equal(["opened", "inner:begin"], log);
        m_Host.RunFrame();
        Assert.Equal(["opened", "inner:begin", "inner:end", "outer:end"], log);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stopAll")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Routines_end_when_stopped_or_their_behaviour_goes_away(string how)
    {
        var log = new List<string>();
        RoutineHandle handle = m_Runner.StartRoutine(Record(log, null, "r"));
        Assert.True(handle.IsRunning);
        switch (how)
        {
            case "stop": m_Runner.StopRoutine(handle); break;
            case "stopAll": m_Runner.StopAllRoutines(); break;
            case "disable": m_Runner.Enabled = false; break;
            case "deactivate": m_Runner.GameObject.SetActive(false); break;
            case "destroy": m_Runner.GameObject.DestroyImmediate(); break;
        }
        // A null wait would end after one frame, so two give a surviving routine time to log its
        // end. The log matters here because a handle also stops running when its routine finishes
        // normally.
        m_Host.RunFrames(2);
        Assert.Equal(["r:begin"], log);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void A_stale_handle_does_not_stop_the_routine_that_reused_its_record()
    {
        var log = new List<string>();
        RoutineHandle first = m_Runner.StartRoutine(Record(log, null, "a"));
        m_Host.RunFrame(); // "a" ends; its record returns to the pool
        RoutineHandle second = m_Runner.StartRoutine(Record(log, new WaitForSeconds(1f), "b"));
        // The first handle belongs to a finished routine whose record the second may now occupy,
        // so this call must leave "b" running.
        m_Runner.StopRoutine(first);
        Assert.True(second.IsRunning);
        // Ten frames of 0.1 s nominally cover the 1 s wait; the eleventh leaves a frame to spare.
        m_Host.RunFrames(11);
        Assert.Equal(["a:begin", "a:end", "b:begin", "b:end"], log);
    }

    [Fact]
    public void A_routine_on_a_disabled_behaviour_does_not_start()
    {
        m_Runner.Enabled = false;
        var log = new List<string>();
        // Starting still returns a handle instead of throwing. The empty log shows that not even
        // the code before the first yield ran.
        RoutineHandle handle = m_Runner.StartRoutine(Record(log, null, "r"));
        Assert.False(handle.IsRunning);
        Assert.Empty(log);
    }
}
