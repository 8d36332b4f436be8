using static Hatchmerge.Game.Feedback.Sounds.KeyOfC;

namespace Hatchmerge.Game.Feedback.Sounds;

/// <summary>
/// How each effect of the game is synthesised: short, bright and soft-edged (a few milliseconds of attack,
/// a decay to silence), in C like the music. Each recipe normalises its clip to the loudness it should
/// have next to the others, so every emitter plays at full volume scale.
/// </summary>
public static class EffectRecipes
{
    /// <summary>A screen button: a tiny falling chirp with a tick of noise.</summary>
    public static SampleBuffer Click(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 0.06f);
        b.AddTone(0f, 0.05f, Hz(96), Hz(91), eWaveform.Sine, 0.7f, 0.001f, 7f);
        b.AddNoise(0f, 0.012f, 0.25f, 0.8f, 6f, 7);
        b.Normalize(0.5f);
        return b;
    }

    /// <summary>A tap on the hatch button: a soft bubble rising onto C5 with a glint an octave up.</summary>
    public static SampleBuffer Tap(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 0.12f);
        b.AddTone(0f, 0.1f, Hz(67), Hz(72), eWaveform.Sine, 0.8f, 0.002f, 6f);
        b.AddNote(0.005f, 0.06f, Hz(84), eWaveform.Triangle, 0.12f, 0.002f, 7f);
        b.Normalize(0.35f);
        return b;
    }

    /// <summary>The egg breaking: three crackles of shell, the pop of it opening, and a sparkle.</summary>
    public static SampleBuffer Crack(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 0.55f);
        b.AddNoise(0f, 0.018f, 0.7f, 0.85f, 5f, 11);
        b.AddNoise(0.03f, 0.015f, 0.5f, 0.9f, 5f, 23);
        b.AddNoise(0.055f, 0.02f, 0.6f, 0.8f, 5f, 37);
        b.AddTone(0.06f, 0.14f, Hz(60), Hz(84), eWaveform.Sine, 0.8f, 0.002f, 5f);
        b.AddNote(0.12f, 0.35f, Hz(91), eWaveform.Bell, 0.22f, 0.002f, 5f);
        b.AddNote(0.17f, 0.33f, Hz(96), eWaveform.Bell, 0.18f, 0.002f, 5f);
        b.Normalize(0.65f);
        return b;
    }

    /// <summary>A monster landing on its cell: a soft thump, a puff of dust and a little boing up to C5.</summary>
    public static SampleBuffer Land(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 0.3f);
        b.AddTone(0f, 0.12f, 170f, 70f, eWaveform.Sine, 1f, 0.003f, 5f);
        b.AddNoise(0f, 0.05f, 0.25f, 0.15f, 6f, 5);
        b.AddTone(0.02f, 0.2f, Hz(67), Hz(72), eWaveform.Triangle, 0.3f, 0.004f, 4f);
        b.Normalize(0.6f);
        return b;
    }

    /// <summary>A monster picked up: a quick upward pop.</summary>
    public static SampleBuffer Pop(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 0.16f);
        b.AddTone(0f, 0.14f, Hz(64), Hz(83), eWaveform.Sine, 0.9f, 0.002f, 5f);
        b.AddTone(0.01f, 0.08f, Hz(89), Hz(93), eWaveform.Triangle, 0.15f, 0.002f, 6f);
        b.Normalize(0.5f);
        return b;
    }

    /// <summary>
    /// Two monsters merging: a swell up to C5, then a bell arpeggio of root, fifth, octave and the fifth
    /// above. Only roots and fifths, so the clip stays in key at every pentatonic pitch it is played at.
    /// </summary>
    public static SampleBuffer Merge(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 0.9f);
        b.AddTone(0f, 0.1f, Hz(60), Hz(72), eWaveform.Sine, 0.25f, 0.002f, 4f);
        int[] notes = [72, 79, 84, 91];
        for (int i = 0; i < notes.Length; i++)
            b.AddNote(0.04f + i * 0.05f, 0.7f - i * 0.08f, Hz(notes[i]), eWaveform.Bell, 0.45f, 0.003f, 4.5f);
        b.Normalize(0.7f);
        return b;
    }

    /// <summary>A monster dropped into the bin: a whoop falling from G5 to C4, and a soft thud at the bottom.</summary>
    public static SampleBuffer Bin(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 0.35f);
        b.AddTone(0f, 0.22f, Hz(79), Hz(60), eWaveform.Triangle, 0.6f, 0.004f, 3f);
        b.AddTone(0.18f, 0.14f, 140f, 60f, eWaveform.Sine, 0.8f, 0.003f, 5f);
        b.AddNoise(0.18f, 0.06f, 0.3f, 0.2f, 6f, 41);
        b.Normalize(0.6f);
        return b;
    }

    /// <summary>A cell unlocking: a rising C major arpeggio of bells over a soft shimmer.</summary>
    public static SampleBuffer Unlock(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 0.9f);
        int[] notes = [72, 76, 79, 84, 88];
        for (int i = 0; i < notes.Length; i++)
            b.AddNote(i * 0.06f, 0.5f, Hz(notes[i]), eWaveform.Bell, 0.35f, 0.003f, 4f);
        b.AddNoise(0.25f, 0.4f, 0.06f, 0.95f, 4f, 53);
        b.Normalize(0.65f);
        return b;
    }

    /// <summary>Coins arriving: a light ding-ding up a fourth, G5 to C6, with a glint. Quiet, as it comes often.</summary>
    public static SampleBuffer Coin(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 0.32f);
        b.AddNote(0f, 0.06f, Hz(79), eWaveform.Bell, 0.5f, 0.001f, 1f);
        b.AddNote(0.055f, 0.26f, Hz(84), eWaveform.Bell, 0.5f, 0.001f, 4f);
        b.AddNote(0.055f, 0.2f, Hz(96), eWaveform.Sine, 0.1f, 0.001f, 6f);
        b.Normalize(0.25f);
        return b;
    }

    /// <summary>A level won: a rising C major run into a held chord with sparkles.</summary>
    public static SampleBuffer Win(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 1.5f);
        int[] notes = [72, 76, 79];
        for (int i = 0; i < notes.Length; i++)
        {
            b.AddNote(i * 0.12f, 0.2f, Hz(notes[i]), eWaveform.Triangle, 0.5f, 0.004f, 2f);
            b.AddNote(i * 0.12f, 0.2f, Hz(notes[i] + 12), eWaveform.Sine, 0.15f, 0.004f, 3f);
        }
        int[] chord = [72, 76, 79, 84];
        foreach (int n in chord) b.AddNote(0.36f, 1.1f, Hz(n), eWaveform.Triangle, 0.28f, 0.01f, 2.5f);
        for (int i = 0; i < 6; i++) b.AddNote(0.42f + i * 0.07f, 0.25f, Hz(96 + (i % 3) * 3), eWaveform.Bell, 0.08f, 0.002f, 5f);
        b.Normalize(0.7f);
        return b;
    }

    /// <summary>A level lost: three falling steps and a sigh down to D.</summary>
    public static SampleBuffer Lose(int i_Rate)
    {
        var b = new SampleBuffer(i_Rate, 1.3f);
        int[] notes = [67, 66, 65];
        for (int i = 0; i < notes.Length; i++) b.AddNote(i * 0.22f, 0.24f, Hz(notes[i]), eWaveform.Triangle, 0.5f, 0.006f, 1.5f);
        b.AddTone(0.66f, 0.6f, Hz(64), Hz(62), eWaveform.Triangle, 0.5f, 0.006f, 2.5f);
        b.Normalize(0.6f);
        return b;
    }
}
