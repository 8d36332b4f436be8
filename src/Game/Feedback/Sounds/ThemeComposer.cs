using static Hatchmerge.Game.Feedback.Sounds.KeyOfC;

namespace Hatchmerge.Game.Feedback.Sounds;

/// <summary>
/// Writes the menu and board music: eight bars of a bouncy I–V–vi–IV progression in C with bass,
/// soft chords, a plucked pentatonic melody and a light hi-hat. The buffer wraps, so the loop is seamless.
/// </summary>
public static class ThemeComposer
{
    private const float k_Bpm = 112f;
    private const int k_Bars = 8;

    // Roots and chord tones per bar (MIDI numbers): C, G, Am, F, twice.
    private static readonly int[][] s_Chords = [[60, 64, 67], [59, 62, 67], [57, 60, 64], [57, 60, 65]];
    // Melody: one entry per eighth note of four bars; 0 is a rest. Pentatonic C-D-E-G-A.
    private static readonly int[] s_Melody =
    [
        76, 0, 79, 76, 74, 0, 72, 0,
        74, 0, 79, 0, 81, 79, 76, 0,
        72, 0, 76, 79, 81, 0, 79, 76,
        74, 76, 72, 0, 69, 0, 72, 0,
    ];

    public static SampleBuffer Compose(int i_Rate)
    {
        float beat = 60f / k_Bpm;
        float bar = beat * 4f;
        var b = new SampleBuffer(i_Rate, bar * k_Bars, i_Wraps: true);
        for (int barIndex = 0; barIndex < k_Bars; barIndex++)
        {
            int[] chord = s_Chords[barIndex % s_Chords.Length];
            float barStart = barIndex * bar;
            // Bass: root on beats 1 and 3, fifth on the off-beat pushes.
            for (int q = 0; q < 4; q++)
            {
                int note = (q % 2 == 0 ? chord[0] : chord[2]) - 24;
                b.AddNote(barStart + q * beat, beat * 0.9f, Hz(note), eWaveform.Triangle, 0.32f, 0.008f, 2.5f);
            }
            // Chords: soft stabs on the off-beats.
            for (int q = 0; q < 4; q++)
                foreach (int n in chord)
                    b.AddNote(barStart + (q + 0.5f) * beat, beat * 0.45f, Hz(n), eWaveform.Sine, 0.07f, 0.01f, 3f);
            // Hi-hat on every eighth, accented off-beats.
            for (int e = 0; e < 8; e++)
                b.AddNoise(barStart + e * beat * 0.5f, 0.04f, e % 2 == 1 ? 0.05f : 0.025f, 0.9f, 8f, (uint)(barIndex * 8 + e + 1));
        }
        // Melody in the second half of the loop only, so the loop breathes.
        float eighth = beat * 0.5f;
        for (int i = 0; i < s_Melody.Length; i++)
        {
            int n = s_Melody[i];
            if (n == 0) continue;
            b.AddNote(4 * bar + i * eighth, eighth * 1.6f, Hz(n), eWaveform.Bell, 0.16f, 0.003f, 3.5f);
        }
        b.Normalize(0.5f);
        return b;
    }
}
