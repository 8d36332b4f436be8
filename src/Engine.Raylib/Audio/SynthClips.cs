/*
 * Builds short sound effects in code by layering tones and noise into sample buffers. BuildClips
 * runs the builders and pairs each result with its name, making new buffers on every call. Each
 * builder sizes a buffer, mixes its layers in and calls Normalize last, because the gain comes
 * from the peak of the finished mix. These buffers don't wrap, so anything past the end is dropped
 * and the length has to cover the latest start plus duration.
 */
namespace Hatchmerge.Engine.RaylibHost.Audio;

/// <summary>
/// The game's sounds, synthesised at start-up so the game ships no audio files. Each clip is short,
/// bright and soft-edged, in the key of C so they never clash with the music.
/// </summary>
public static class SynthClips
{
    public const int SampleRate = 44100;

    public const string Click = "click";
    public const string Pop = "pop";
    public const string Coin = "coin";
    public const string Merge = "merge";
    public const string Hit = "hit";
    public const string Win = "win";
    public const string Lose = "lose";
    public const string Theme = "theme";

    /// <summary>Every one-shot clip by name.</summary>
    public static IReadOnlyList<(string Name, SampleBuffer Buffer)> BuildClips() =>
    [
        (Click, BuildClick()),
        (Pop, BuildPop()),
        (Coin, BuildCoin()),
        (Merge, BuildMerge()),
        (Hit, BuildHit()),
        (Win, BuildWin()),
        (Lose, BuildLose()),
    ];

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    private static SampleBuffer BuildClick()
    {
        var b = new SampleBuffer(SampleRate, 0.06f);
        b.AddTone(0f, 0.05f, 2100f, 1300f, Waveform.Sine, 0.7f, 0.001f, 7f);
        // The seed is fixed, so the noise comes out the same on every build.
        b.AddNoise(0f, 0.012f, 0.25f, 0.8f, 6f, 7);
        b.Normalize(0.6f);
        return b;
    }

    private static SampleBuffer BuildPop()
    {
        var b = new SampleBuffer(SampleRate, 0.16f);
        b.AddTone(0f, 0.14f, 320f, 980f, Waveform.Sine, 0.9f, 0.002f, 5f);
        b.AddTone(0.01f, 0.08f, 1400f, 1800f, Waveform.Triangle, 0.15f, 0.002f, 6f);
        b.Normalize(0.7f);
        return b;
    }

    private static SampleBuffer BuildCoin()
    {
        var b = new SampleBuffer(SampleRate, 0.45f);
        b.AddTone(0f, 0.07f, Hz(83), Hz(83), Waveform.Square, 0.35f, 0.001f, 0.5f);
        // Starts exactly where the first note's 0.07 s ends, so the pitch steps from Hz(83), about
        // 988 Hz, to Hz(88), about 1319 Hz, without a gap.
        b.AddTone(0.07f, 0.36f, Hz(88), Hz(88), Waveform.Square, 0.35f, 0.001f, 4f);
        b.AddTone(0.07f, 0.36f, Hz(100), Hz(100), Waveform.Sine, 0.2f, 0.001f, 6f);
        b.Normalize(0.55f);
        return b;
    }

    private static SampleBuffer BuildMerge()
    {
        var b = new SampleBuffer(SampleRate, 0.9f);
        int[] notes = [72, 76, 79, 84];
        // Later notes start 0.055 s apart but are each 0.05 s shorter, so they end nearly
        // together: the first at 0.7 s, the last at 0.165 + 0.55 = 0.715 s, inside the 0.9 s
        // buffer.
        for (int i = 0; i < notes.Length; i++)
            b.AddTone(i * 0.055f, 0.7f - i * 0.05f, Hz(notes[i]), Hz(notes[i]), Waveform.Bell, 0.45f, 0.003f, 4.5f);
        b.AddTone(0f, 0.12f, 260f, 700f, Waveform.Sine, 0.35f, 0.002f, 5f);
        b.Normalize(0.7f);
        return b;
    }

    private static SampleBuffer BuildHit()
    {
        var b = new SampleBuffer(SampleRate, 0.22f);
        b.AddTone(0f, 0.2f, 190f, 55f, Waveform.Sine, 1f, 0.001f, 5f);
        b.AddNoise(0f, 0.09f, 0.6f, 0.35f, 5f, 99);
        b.Normalize(0.8f);
        return b;
    }

    private static SampleBuffer BuildWin()
    {
        var b = new SampleBuffer(SampleRate, 1.5f);
        int[] notes = [72, 76, 79];
        for (int i = 0; i < notes.Length; i++)
        {
            b.AddTone(i * 0.12f, 0.2f, Hz(notes[i]), Hz(notes[i]), Waveform.Triangle, 0.5f, 0.004f, 2f);
            // Adding 12 semitones doubles the frequency, so this quieter layer sits an octave
            // above the note.
            b.AddTone(i * 0.12f, 0.2f, Hz(notes[i] + 12), Hz(notes[i] + 12), Waveform.Sine, 0.15f, 0.004f, 3f);
        }
        int[] chord = [72, 76, 79, 84];
        // The chord enters at 0.36 s, when a fourth 0.12 s step would fall, and ends at 1.46 s,
        // just inside the 1.5 s buffer.
        foreach (int n in chord)
            b.AddTone(0.36f, 1.1f, Hz(n), Hz(n), Waveform.Triangle, 0.28f, 0.01f, 2.5f);
        // i % 3 runs through notes 96, 99 and 102 twice.
        for (int i = 0; i < 6; i++)
            b.AddTone(0.42f + i * 0.07f, 0.25f, Hz(96 + (i % 3) * 3), Hz(96 + (i % 3) * 3), Waveform.Bell, 0.08f, 0.002f, 5f);
        b.Normalize(0.7f);
        return b;
    }

    private static SampleBuffer BuildLose()
    {
        var b = new SampleBuffer(SampleRate, 1.3f);
        int[] notes = [67, 66, 65];
        for (int i = 0; i < notes.Length; i++)
            b.AddTone(i * 0.22f, 0.24f, Hz(notes[i]), Hz(notes[i]), Waveform.Triangle, 0.5f, 0.006f, 1.5f);
        // Takes the fourth 0.22 s step, 3 * 0.22 = 0.66, and glides down from note 64 to 62
        // instead of holding one pitch.
        b.AddTone(0.66f, 0.6f, Hz(64), Hz(62), Waveform.Triangle, 0.5f, 0.006f, 2.5f);
        b.Normalize(0.6f);
        return b;
    }
}
