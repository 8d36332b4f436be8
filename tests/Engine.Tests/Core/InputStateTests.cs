/*
 * Checks how input queued on the headless host appears to a behaviour during its Update. Tests
 * queue pointer and key events, run frames, and compare the probe's log, which lists pointers
 * first and then F1 within each frame.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Input;

namespace Hatchmerge.Engine.Tests.Core;

public sealed class InputStateTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly PointerProbe m_Probe;

    public InputStateTests()
    {
        m_Probe = new GameObject("Probe").AddComponent<PointerProbe>();
        // This frame starts the world and the probe before any input is queued.
        m_Host.RunFrame();
    }

    public void Dispose() => m_Host.Dispose();

    private sealed class PointerProbe : Behaviour
    {
        public List<string> Log { get; } = [];
        protected internal override void Update()
        {
            InputState input = World.Input;
            for (int i = 0; i < input.PointerCount; i++)
            {
                Pointer p = input.GetPointer(i);
                // A finger that is held still would otherwise add an entry on every frame.
                if (p.Phase != PointerPhase.Stationary) Log.Add($"{p.Id}:{p.Phase}@{p.Position.X}");
            }
            if (input.GetKeyDown(Key.F1)) Log.Add("F1 down");
            if (input.GetKeyUp(Key.F1)) Log.Add("F1 up");
        }
    }

    [Fact]
    public void A_press_and_release_queued_in_one_frame_are_seen_over_two_frames()
    {
        m_Host.PointerDown(0, 10, 10);
        m_Host.PointerMove(0, 20, 10);
        m_Host.PointerUp(0, 30, 10);
        m_Host.RunFrames(3);
        // The move merges into the press, hence Began at 20 and not 10. The release waits for the
        // second frame, and the third adds nothing.
        Assert.Equal(["0:Began@20", "0:Ended@30"], m_Probe.Log);
    }

    [Fact]
    public void Fingers_are_tracked_independently_and_keys_report_down_and_up_once()
    {
        m_Host.PointerDown(0, 1, 1);
        m_Host.PointerDown(1, 2, 2);
        m_Host.KeyDown(Key.F1);
        m_Host.RunFrame();
        m_Host.PointerMove(1, 5, 2);
        m_Host.RunFrame();
        m_Host.PointerUp(0, 1, 1);
        m_Host.KeyUp(Key.F1);
        m_Host.RunFrames(2);
        Assert.Equal(["0:Began@1", "1:Began@2", "F1 down", "1:Moved@5", "0:Ended@1", "F1 up"], m_Probe.Log);
        // Finger 0 is gone after its Ended frame, while finger 1 was never released and still
        // counts.
        Assert.Equal(1, m_Host.World.Input.PointerCount);
    }
}
