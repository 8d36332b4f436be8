using System.Globalization;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Scripting;
using Xunit;
using Xunit.Abstractions;

namespace Hatchmerge.Smoke;

/// <summary>
/// scripts/sound-session.txt played headless with <c>--record-audio</c> on a new save whose music is
/// switched off, so that the effects are all there is to hear. The recording's envelope is read
/// against the script's own times: quiet while the splash shows, a tap at the frame of each press, an
/// egg cracking and its monster landing after each series of taps, a chime after each drop whose pitch
/// climbs with the merged level, and coins while the board earns.
/// </summary>
public sealed class SessionRecordingTests(SessionRecordingTests.RecordedSession i_Session, ITestOutputHelper i_Output)
    : IClassFixture<SessionRecordingTests.RecordedSession>
{
    private const string k_Script = "scripts/sound-session.txt";
    /// <summary>Below this a stretch counts as silent: the recording of nothing is all zeros.</summary>
    private const double k_Silence = 1e-4;
    /// <summary>Above this a stretch counts as sounding: the quietest clip reaches about 0.05 in its first 30 ms.</summary>
    private const double k_Audible = 0.02;
    private const double k_C5 = 523.25;
    private const double k_D5 = 587.33;

    /// <summary>One run of the game, shared by the tests: its recording and the script's times.</summary>
    public sealed class RecordedSession : IDisposable
    {
        private readonly TempFolder m_Folder = new();

        public RecordedSession()
        {
            string data = m_Folder.File("data");
            using (SqlitePreferences store = SqlitePreferences.Open(data, out _))
            {
                store.SetInt("IsMusicMuted", 1);
                store.Commit();
            }
            string wav = m_Folder.File("session.wav");
            // The seed fixes when the board's monsters earn, so coin chimes fall in the same places every run.
            Run = GameProcess.Run("--headless", "--seed", "1", "--script", k_Script, "--record-audio", wav, "--data-dir", data);
            if (Run.ExitCode == 0) Sound = WavReader.Read(wav);
            Timeline = ScriptTimeline.Read(Path.Combine(AppContext.BaseDirectory, k_Script));
        }

        internal GameProcess.Result Run { get; }
        internal WavReader.Sound? Sound { get; }
        internal ScriptTimeline Timeline { get; }

        public void Dispose() => m_Folder.Dispose();
    }

    private WavReader.Sound Sound
    {
        get
        {
            Assert.True(i_Session.Run.ExitCode == 0, i_Session.Run.ToString());
            return i_Session.Sound!;
        }
    }

    private ScriptTimeline Timeline => i_Session.Timeline;

    [Fact]
    public void The_recording_lasts_the_session_and_is_silent_while_the_splash_shows()
    {
        WavReader.Sound sound = Sound;
        double firstTap = Timeline.Of(eScriptCommand.Tap).First().Press;
        double quiet = SoundMeasure.Rms(sound, 0.0, firstTap);
        Log($"length {sound.Seconds:0.000} s (script ends at {Timeline.End:0.000} s); before the first tap at {firstTap:0.000} s RMS {quiet:0.000000}");

        Assert.Equal(Timeline.End, sound.Seconds, 0.02);
        Assert.True(quiet < k_Silence, $"the splash is not silent: RMS {quiet}");
    }

    [Fact]
    public void The_first_tap_sounds_in_the_very_frame_it_was_pressed()
    {
        WavReader.Sound sound = Sound;
        double press = Timeline.Of(eScriptCommand.Tap).First().Press;
        double before = SoundMeasure.Rms(sound, press - 0.01, press);
        double onset = SoundMeasure.Rms(sound, press, press + 0.005);
        Log($"first tap pressed at {press:0.000} s: RMS {before:0.000000} in the 10 ms before, {onset:0.000} in the 5 ms after");

        // A recording off by a frame (17 ms) either way fails one of the two.
        Assert.True(before < k_Silence, $"sound already before the press: RMS {before}");
        Assert.True(onset > k_Audible / 4, $"no sound in the 5 ms after the press: RMS {onset}");
    }

    [Fact]
    public void Each_series_of_taps_sounds_until_its_egg_cracks_and_the_monster_lands_after()
    {
        WavReader.Sound sound = Sound;
        List<List<ScriptTimeline.Step>> series = TapSeries();
        Assert.Equal(3, series.Count);
        foreach (List<ScriptTimeline.Step> taps in series)
        {
            double from = taps[0].Press, to = taps[^1].Press + 0.6;
            // The crack is the one noisy sound: shell crackles are far brighter than any tone.
            (double brightness, double crack) = SoundMeasure.Peak(sound, from, to, 0.02,
                static (s, a, b) => SoundMeasure.Rms(s, a, b) > 0.01 ? SoundMeasure.Brightness(s, a, b) : 0.0);
            // The landing is the one low thump: a tone around 110 Hz that no other clip has.
            (double thump, double land) = SoundMeasure.Peak(sound, crack + 0.4, crack + 1.6, 0.06, static (s, a, b) => SoundMeasure.Tone(s, a, b, 110.0));
            string tapLevels = string.Join(", ", taps.Where(t => t.Press < crack).Select(t => SoundMeasure.Rms(sound, t.Press, t.Press + 0.03).ToString("0.000", CultureInfo.InvariantCulture)));
            Log($"taps from {from:0.000} s (RMS over 30 ms: {tapLevels}); crack at {crack:0.000} s (brightness {brightness:0.00}); landing at {land:0.000} s (110 Hz {thump:0.0000})");

            Assert.True(brightness > 0.35, $"no egg cracked between {from:0.000} and {to:0.000} s: brightest {brightness:0.00}");
            Assert.True(thump > 0.004, $"no landing within 1.6 s of the crack at {crack:0.000} s: 110 Hz at most {thump:0.0000}");
            ScriptTimeline.Step[] heard = [.. taps.Where(t => t.Press < crack)];
            Assert.True(heard.Length >= 2, $"the egg cracked at {crack:0.000} s, after {heard.Length} tap");
            foreach (ScriptTimeline.Step tap in heard)
                Assert.True(SoundMeasure.Rms(sound, tap.Press, tap.Press + 0.03) > k_Audible, $"the tap of line {tap.Line.LineNumber} at {tap.Press:0.000} s is not heard");
        }
    }

    /// <summary>The script's drops: two pairs of level 0 make level 1, then the two level-1 monsters make level 2.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void Each_drop_chimes_on_the_note_of_its_merged_level(int i_Drag, int i_Level)
    {
        WavReader.Sound sound = Sound;
        double release = Timeline.Of(eScriptCommand.Drag).ElementAt(i_Drag).Release;
        // The chime's root: C5 for level 1, one pentatonic step up (D5) for level 2.
        (double strength, double at) = SoundMeasure.Peak(sound, release, release + 0.8, 0.25,
            static (s, a, b) => SoundMeasure.Tone(s, a, b, k_C5) + SoundMeasure.Tone(s, a, b, k_D5));
        double c5 = SoundMeasure.Tone(sound, at, at + 0.25, k_C5), d5 = SoundMeasure.Tone(sound, at, at + 0.25, k_D5);
        Log($"drop {i_Drag + 1} released at {release:0.000} s: chime at {at:0.000} s, C5 {c5:0.0000}, D5 {d5:0.0000}, RMS {SoundMeasure.Rms(sound, at, at + 0.25):0.000}");

        Assert.True(strength > 0.01, $"no chime within 0.8 s of the drop at {release:0.000} s");
        Assert.True(at - release < 0.6, $"the chime came {at - release:0.000} s after the drop");
        if (i_Level == 1) Assert.True(c5 > 3 * d5, $"a level-1 chime should ring on C5: C5 {c5:0.0000}, D5 {d5:0.0000}");
        else Assert.True(d5 > 3 * c5, $"a level-2 chime should ring a step higher, on D5: C5 {c5:0.0000}, D5 {d5:0.0000}");
    }

    [Fact]
    public void Coins_chime_every_second_the_board_earns_with_quiet_between_chimes()
    {
        WavReader.Sound sound = Sound;
        double from = Timeline.Of(eScriptCommand.Drag).Last().Release + 1.0;
        var seconds = new List<string>();
        for (double t = from; t + 1.0 <= Timeline.End + 1e-9; t += 1.0)
        {
            double level = SoundMeasure.Rms(sound, t, t + 1.0);
            double[] blocks = [.. SoundMeasure.Blocks(sound, t, t + 1.0, 0.05, SoundMeasure.Rms).Select(b => b.Value)];
            double loudest = blocks.Max(), quietest = blocks.Min();
            seconds.Add(string.Create(CultureInfo.InvariantCulture, $"{t:0.0}-{t + 1.0:0.0} s RMS {level:0.000} (50 ms blocks {quietest:0.000}..{loudest:0.000})"));

            Assert.True(level > k_Audible / 4, $"no coin between {t:0.0} and {t + 1.0:0.0} s of earning");
            // Each chime fades fast; a sound that never stops (a clip looping by mistake, music the
            // player switched off) would never dip.
            Assert.True(quietest < loudest * 0.35, $"the coins between {t:0.0} and {t + 1.0:0.0} s never fall quiet: {quietest:0.000} against {loudest:0.000}");
        }
        Log(string.Join("\n", seconds));
        Assert.True(seconds.Count >= 2, "the script leaves too little time to earn");
    }

    /// <summary>The taps on the hatch button grouped into series: a wait longer than a second ends one.</summary>
    private List<List<ScriptTimeline.Step>> TapSeries()
    {
        var all = new List<List<ScriptTimeline.Step>>();
        List<ScriptTimeline.Step>? current = null;
        foreach (ScriptTimeline.Step step in Timeline.Steps)
        {
            if (step.Line.Command == eScriptCommand.Tap)
            {
                if (current is null) all.Add(current = []);
                current.Add(step);
            }
            else if (step.Line.Command != eScriptCommand.Wait || step.Line.Seconds > 1f)
            {
                current = null;
            }
        }
        return all;
    }

    private void Log(string i_Line) => i_Output.WriteLine(i_Line);
}
