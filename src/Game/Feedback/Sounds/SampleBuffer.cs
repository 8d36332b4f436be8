using Hatchmerge.Engine.Audio;

namespace Hatchmerge.Game.Feedback.Sounds;

/// <summary>
/// A mono buffer of float samples that notes and noise are mixed into, the workbench of the game's
/// sounds. With <see cref="Wraps"/> set, whatever runs past the end continues at the start, so a loop
/// has no seam.
/// </summary>
public sealed class SampleBuffer
{
    public SampleBuffer(int i_SampleRate, float i_Seconds, bool i_Wraps = false)
    {
        SampleRate = i_SampleRate;
        Samples = new float[Math.Max(1, (int)(i_Seconds * i_SampleRate))];
        Wraps = i_Wraps;
    }

    public int SampleRate { get; }
    public float[] Samples { get; }
    public bool Wraps { get; }
    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>
    /// Adds a note whose pitch glides from <paramref name="i_FromHz"/> to <paramref name="i_ToHz"/>, with a
    /// short linear attack and an exponential decay (<paramref name="i_Decay"/> = e-foldings over the note).
    /// </summary>
    public void AddTone(float i_Start, float i_Duration, float i_FromHz, float i_ToHz, eWaveform i_Shape, float i_Volume,
        float i_Attack = 0.005f, float i_Decay = 4f)
    {
        int first = (int)(i_Start * SampleRate);
        int count = (int)(i_Duration * SampleRate);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            float u = (float)i / count;
            float hz = i_FromHz + (i_ToHz - i_FromHz) * u;
            phase += hz / SampleRate;
            float env = Envelope(t, u, i_Duration, i_Attack, i_Decay);
            Mix(first + i, Oscillate(i_Shape, phase) * env * i_Volume);
        }
    }

    /// <summary>A steady note: <see cref="AddTone"/> without a glide.</summary>
    public void AddNote(float i_Start, float i_Duration, float i_Hz, eWaveform i_Shape, float i_Volume, float i_Attack = 0.005f, float i_Decay = 4f) =>
        AddTone(i_Start, i_Duration, i_Hz, i_Hz, i_Shape, i_Volume, i_Attack, i_Decay);

    /// <summary>Adds filtered noise: <paramref name="i_Brightness"/> 0..1 from a dull thud to a hiss.</summary>
    public void AddNoise(float i_Start, float i_Duration, float i_Volume, float i_Brightness, float i_Decay, uint i_Seed)
    {
        int first = (int)(i_Start * SampleRate);
        int count = (int)(i_Duration * SampleRate);
        uint state = i_Seed | 1u;
        float low = 0f;
        float k = Math.Clamp(i_Brightness, 0.01f, 1f);
        for (int i = 0; i < count; i++)
        {
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            float white = (state / (float)uint.MaxValue) * 2f - 1f;
            low += (white - low) * k;
            float t = (float)i / SampleRate;
            Mix(first + i, low * Envelope(t, (float)i / count, i_Duration, 0.002f, i_Decay) * i_Volume);
        }
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="i_Peak"/>.</summary>
    public void Normalize(float i_Peak)
    {
        float max = 0f;
        foreach (float s in Samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 1e-6f) return;
        float gain = i_Peak / max;
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= gain;
    }

    /// <summary>The finished samples as a clip for the audio device; a wrapping buffer is a loop.</summary>
    public SampleClip ToClip(string i_Name) => new(i_Name, SampleRate, Samples, Wraps);

    private static float Envelope(float i_Time, float i_Progress, float i_Duration, float i_Attack, float i_Decay)
    {
        float a = i_Attack <= 0f ? 1f : MathF.Min(1f, i_Time / i_Attack);
        // A short release at the very end keeps notes from clicking when they stop.
        float release = MathF.Min(1f, (1f - i_Progress) * i_Duration / 0.004f);
        return a * MathF.Exp(-i_Decay * i_Progress) * MathF.Max(0f, release);
    }

    private static float Oscillate(eWaveform i_Shape, double i_Phase)
    {
        float p = (float)(i_Phase - Math.Floor(i_Phase));
        switch (i_Shape)
        {
            case eWaveform.Sine: return MathF.Sin(p * MathF.Tau);
            case eWaveform.Triangle: return 1f - 4f * MathF.Abs(p - 0.5f);
            case eWaveform.Square: return p < 0.5f ? 0.6f : -0.6f;
            case eWaveform.Saw: return (2f * p - 1f) * 0.7f;
            case eWaveform.Bell:
                {
                    float q = (float)(i_Phase * 2.76 - Math.Floor(i_Phase * 2.76));
                    return MathF.Sin(p * MathF.Tau) * 0.8f + MathF.Sin(q * MathF.Tau) * 0.25f;
                }
            default: return 0f;
        }
    }

    private void Mix(int i_Index, float i_Value)
    {
        if (i_Index < 0) return;
        if (i_Index >= Samples.Length)
        {
            if (!Wraps) return;
            i_Index %= Samples.Length;
        }
        Samples[i_Index] += i_Value;
    }
}
