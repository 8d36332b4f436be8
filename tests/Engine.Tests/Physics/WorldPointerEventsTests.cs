/*
 * Checks how pointer input on the screen becomes down, up and click calls on objects in the world.
 * The constructor installs WorldPointerEvents on a board, puts PointerProbe components on two
 * cells and runs a frame; the tests then press, drag or tap through the host and read what the
 * probes recorded. The order and number of events matter as much as their content, so the log is
 * compared as one string.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Physics;

namespace Hatchmerge.Engine.Tests.Physics;

public sealed class WorldPointerEventsTests : IDisposable
{
    private readonly BoardView m_Board = new();
    private readonly GameObject m_Cell;
    private readonly PointerProbe m_Probe;
    private readonly PointerProbe m_SwitchedOff;
    private readonly PointerProbe m_OtherCell;

    public WorldPointerEventsTests()
    {
        WorldPointerEvents.Install(m_Board.World);
        m_Cell = m_Board.World.Find(BoardView.CellName(1, 1))!;
        m_Probe = m_Cell.AddComponent<PointerProbe>();
        // Sits on the same object as the working probe, so it shows that the enabled state is
        // judged per behaviour, not per object.
        m_SwitchedOff = m_Cell.AddComponent<PointerProbe>();
        m_SwitchedOff.Enabled = false;
        // Watches a second cell for events that go to the wrong object, and serves as the place
        // where a drag ends.
        m_OtherCell = m_Board.World.Find(BoardView.CellName(-1, 1))!.AddComponent<PointerProbe>();
        m_Board.Host.RunFrame();
    }

    public void Dispose() => m_Board.Dispose();

    private static Vector2 At(float col, float row) => BoardView.ScreenPointOfCell(col, row);

    [Fact]
    public void A_tap_reaches_the_enabled_behaviours_of_the_object_under_it_and_no_others()
    {
        Vector2 p = At(1, 1);
        // A pointer id other than 0 shows that the id is carried through to the event and not left
        // at its default.
        m_Board.Host.PointerDown(3, p.X, p.Y);
        m_Board.Host.RunFrame();

        Assert.Equal("down", m_Probe.Log);
        Assert.Equal(3, m_Probe.Last.PointerId);
        Assert.Equal(p, m_Probe.Last.ScreenPosition);
        Assert.Same(m_Board.Camera, m_Probe.Last.Camera);
        Assert.Same(m_Cell, m_Probe.Last.Hit.GameObject);
        Assert.Equal(BoardView.CellTop, m_Probe.Last.Hit.Point.Y, 3);

        m_Board.Host.RunFrames(3); // holding still sends nothing more
        m_Board.Host.PointerUp(3, p.X, p.Y);
        m_Board.Host.RunFrame();

        // On the same object, the release comes before the click.
        Assert.Equal("down up click", m_Probe.Log);
        Assert.Equal("", m_SwitchedOff.Log);
        Assert.Equal("", m_OtherCell.Log);
    }

    [Fact]
    public void A_press_released_over_another_object_gets_its_release_but_no_click()
    {
        m_Board.Host.Drag(At(1, 1), At(-1, 1), 0.1f);

        // The up event goes to the object that was pressed, not the one under the pointer at
        // release; the click is dropped because the two differ.
        Assert.Equal("down up", m_Probe.Log);
        Assert.True(m_Probe.Last.HasHit);
        Assert.Equal(m_OtherCell.GameObject, m_Probe.Last.Hit.GameObject); // the release reports what it is over
        Assert.Equal("", m_OtherCell.Log);
    }

    [Fact]
    public void Presses_over_empty_space_or_held_back_by_a_blocker_reach_nothing()
    {
        // Installing again hands back the system already in place, which gives the test access to
        // its settings.
        WorldPointerEvents events = WorldPointerEvents.Install(m_Board.World);
        m_Board.Host.Tap(At(0.5f, 1).X, At(0.5f, 1).Y); // the gap between cells
        events.Blocker = new BlockEverything();
        m_Board.Host.Tap(At(1, 1).X, At(1, 1).Y);
        Assert.Equal("", m_Probe.Log);

        // The blocker is removed first, so only the layer mask can hold back the next tap.
        events.Blocker = null;
        events.LayerMask = LayerMask.Of(7); // the cells are on layer 0
        m_Board.Host.Tap(At(1, 1).X, At(1, 1).Y);
        Assert.Equal("", m_Probe.Log);
    }

    [Fact]
    public void Installing_twice_keeps_one_system_so_each_press_is_reported_once()
    {
        Assert.Same(WorldPointerEvents.Install(m_Board.World), WorldPointerEvents.Install(m_Board.World));
        m_Board.Host.Tap(At(1, 1).X, At(1, 1).Y);
        Assert.Equal("down up click", m_Probe.Log);
    }

    [Fact]
    public void An_object_switched_off_while_pressed_gets_no_release()
    {
        m_Board.Host.PointerDown(0, At(1, 1).X, At(1, 1).Y);
        m_Board.Host.RunFrame();
        // Switched off between press and release, so the pressed object is inactive when its up
        // event would be due.
        m_Cell.SetActive(false);
        m_Board.Host.PointerUp(0, At(1, 1).X, At(1, 1).Y);
        m_Board.Host.RunFrame();
        m_Cell.SetActive(true);
        Assert.Equal("down", m_Probe.Log);
    }

    [Fact]
    public void Taps_do_not_allocate_once_warm()
    {
        // Logging would grow the probe's list and count as an allocation, so only clicks are
        // counted.
        m_Probe.Quiet = true;
        for (int i = 0; i < 5; i++) m_Board.Host.Tap(At(1, 1).X, At(1, 1).Y);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) m_Board.Host.Tap(At(1, 1).X, At(1, 1).Y);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 5 warm-up taps plus 20 measured ones. This shows the measured taps really reached the
        // probe; taps that did nothing would not allocate either.
        Assert.Equal(25, m_Probe.Clicks);
    }

    /// <summary>
    /// Refuses every pointer, so a press on a cell that would otherwise be hit must go unreported.
    /// </summary>
    private sealed class BlockEverything : IWorldPointerBlocker
    {
        public bool BlocksWorldPointer(in Pointer pointer) => true;
    }
}

public sealed class PointerProbe : Behaviour, IWorldPointerDownHandler, IWorldPointerUpHandler, IWorldPointerClickHandler
{
    private readonly List<string> m_Log = [];

    /// <summary>
    /// Builds a new string on each read, so it must stay out of a measured stretch.
    /// </summary>
    public string Log => string.Join(' ', m_Log);
    public WorldPointerEventData Last { get; private set; }
    public int Clicks { get; private set; }
    /// <summary>Counts without logging, for allocation checks.</summary>
    public bool Quiet { get; set; }

    public void OnWorldPointerDown(in WorldPointerEventData eventData) => Record("down", eventData);
    public void OnWorldPointerUp(in WorldPointerEventData eventData) => Record("up", eventData);

    public void OnWorldPointerClick(in WorldPointerEventData eventData)
    {
        Clicks++;
        Record("click", eventData);
    }

    private void Record(string what, in WorldPointerEventData eventData)
    {
        // Kept even when quiet, and overwritten by each event, so after a tap it holds the click's
        // data.
        Last = eventData;
        if (!Quiet) m_Log.Add(what);
    }
}
