using System.Globalization;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Feedback;

public sealed class ThrottledSFXTests
{
    /// <summary>
    /// Requests at the given times (seconds) against an interval of 0.2 s, a run gap of 0.6 s and the
    /// pitches 1, 2, 3: each answer is the pitch played, or '-' for a request kept back.
    /// </summary>
    [Theory]
    [InlineData("0", "1")]
    // A burst: only the first plays, the rest fall inside the interval.
    [InlineData("0 0.05 0.1 0.15", "1 - - -")]
    // A steady stream faster than the interval plays at the interval and climbs the pitches, then wraps.
    [InlineData("0 0.1 0.2 0.3 0.4 0.5 0.6 0.7 0.8", "1 - 2 - 3 - 1 - 2")]
    // Exactly one interval apart plays.
    [InlineData("0 0.2", "1 2")]
    // A pause longer than the run gap starts the tune over.
    [InlineData("0 0.3 1.0 1.3", "1 2 1 2")]
    // A pause of the gap itself continues the run.
    [InlineData("0 0.6", "1 2")]
    public void Requests_play_at_most_once_an_interval_and_a_run_steps_through_its_pitches(string i_Times, string i_Expected)
    {
        var sound = new ThrottledSFX { m_MinInterval = 0.2f, m_RunGap = 0.6f, m_Pitches = [1f, 2f, 3f] };
        var answers = new List<string>();

        foreach (string time in i_Times.Split(' '))
            answers.Add(sound.TryNext(double.Parse(time, CultureInfo.InvariantCulture), out float pitch) ? pitch.ToString(CultureInfo.InvariantCulture) : "-");

        Assert.Equal(i_Expected, string.Join(' ', answers));
    }

    [Fact]
    public void Without_pitches_it_plays_as_made()
    {
        var sound = new ThrottledSFX { m_Pitches = [] };

        Assert.True(sound.TryNext(5.0, out float pitch));
        Assert.Equal(1f, pitch);
    }
}
