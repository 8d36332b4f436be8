namespace Hatchmerge.Game.Feedback.Sounds;

/// <summary>
/// The key every sound of the game is written in: C major, like the music. Effects that climb (a merge of
/// a higher level, a hatch bar filling) move by steps of the C pentatonic scale, C D E G A: a sound built
/// on a root and its fifth lands on C–G, D–A, E–B, G–D or A–E, all inside the key, so no step clashes
/// with the chords under it.
/// </summary>
public static class KeyOfC
{
    /// <summary>Semitones above C of the pentatonic steps within one octave.</summary>
    private static readonly int[] s_PentatonicSemitones = [0, 2, 4, 7, 9];

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz, 72 = C5).</summary>
    public static float Hz(int i_Midi) => 440f * MathF.Pow(2f, (i_Midi - 69) / 12f);

    /// <summary>Semitones above the start of pentatonic step <paramref name="i_Step"/> (0 = C, 1 = D, …, 5 = the C an octave up); negative steps count as 0.</summary>
    public static int PentatonicSemitones(int i_Step)
    {
        int step = Math.Max(0, i_Step);
        return 12 * (step / s_PentatonicSemitones.Length) + s_PentatonicSemitones[step % s_PentatonicSemitones.Length];
    }

    /// <summary>The playback pitch that moves a sound written on C up by <paramref name="i_Step"/> pentatonic steps.</summary>
    public static float PentatonicPitch(int i_Step) => MathF.Pow(2f, PentatonicSemitones(i_Step) / 12f);
}
