using System.Numerics;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.RaylibHost.Input;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>
/// The window's pointer layer fed what the window library reports frame by frame, read back as the
/// phases the world's pointers show: a press and release that arrive between two polls must still be a
/// whole tap, the press seen on one frame and the release on the next, at the place it was pressed.
/// </summary>
public sealed class PointerLatchTests : IDisposable
{
    private static readonly Vector2 s_Place = new(120f, 340f);
    private readonly HeadlessHost m_Host = new();
    private readonly PointerLatch m_Latch = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// One frame's report per word: D down now, P pressed since the last poll, R released since it,
    /// '-' none of these. The answer is the finger's phase on each frame, '-' where it is not there.
    /// </summary>
    [Theory]
    // Press and release both reported on one frame (mouse, then a touch point).
    [InlineData(0, "PR -", "Began Ended")]
    [InlineData(3, "PR -", "Began Ended")]
    // Only the release reported: its press came and went before the frame looked.
    [InlineData(0, "R -", "Began Ended")]
    [InlineData(2, "R -", "Began Ended")]
    // Only the press reported, the button already up again.
    [InlineData(0, "P -", "Began Ended")]
    // A press held over frames is the usual kind.
    [InlineData(0, "PD D -", "Began Stationary Ended")]
    // A quick tap right before a held press: both arrive, the held one a frame late.
    [InlineData(0, "PR PD D D -", "Began Ended Began Stationary Ended")]
    [InlineData(1, "PR PR - -", "Began Ended Began Ended")]
    [InlineData(0, "- R - R -", "- Began Ended Began Ended")]
    [InlineData(0, "- -", "- -")]
    public void A_press_and_release_between_two_polls_reach_the_world_as_a_whole_tap(int i_Finger, string i_Reports, string i_Phases)
    {
        string[] reports = i_Reports.Split(' ');
        var seen = new List<string>();
        foreach (string report in reports)
        {
            var sample = new FingerSample(report.Contains('D'), report.Contains('P'), report.Contains('R'), s_Place);
            m_Latch.Poll(i_Finger, sample, m_Host.World.Input);
            m_Host.RunFrame();
            seen.Add(Phase(i_Finger));
        }

        Assert.Equal(i_Phases, string.Join(' ', seen));
    }

    [Fact]
    public void A_latched_release_lands_where_the_tap_was_and_letting_go_of_everything_sends_it_once()
    {
        m_Latch.Poll(0, new FingerSample(false, true, true, s_Place), m_Host.World.Input);
        m_Host.RunFrame();
        m_Latch.Release(0, m_Host.World.Input);
        m_Host.RunFrame();

        Assert.Equal("Ended", Phase(0));
        Assert.Equal(s_Place, Pointer(0)!.Value.Position);
        m_Latch.Poll(0, new FingerSample(false, false, false, new Vector2(900f, 10f)), m_Host.World.Input);
        m_Host.RunFrame();
        Assert.Equal("-", Phase(0));
    }

    private Pointer? Pointer(int i_Finger)
    {
        InputState input = m_Host.World.Input;
        for (int i = 0; i < input.PointerCount; i++)
            if (input.GetPointer(i).Id == i_Finger) return input.GetPointer(i);
        return null;
    }

    private string Phase(int i_Finger) => Pointer(i_Finger)?.Phase.ToString() ?? "-";
}
