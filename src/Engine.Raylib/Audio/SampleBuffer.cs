namespace Hatchmerge.Engine.RaylibHost.Audio;

/// <summary>Wave shapes of the synthesiser's oscillators.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    /// <summary>A sine with a quiet inharmonic partial: a small bell or glass.</summary>
    Bell,
}

/// <summary>
/// A mono buffer of float samples that notes and noise are mixed into. With <see cref="Wraps"/> set,
/// whatever runs past the end continues at the start, so a loop has no seam.
/// </summary>
public sealed class SampleBuffer
{
    public SampleBuffer(int sampleRate, float seconds, bool wraps = false)
    {
        SampleRate = sampleRate;
        Samples = new float[Math.Max(1, (int)(seconds * sampleRate))];
        Wraps = wraps;
    }

    public int SampleRate { get; }
    public float[] Samples { get; }
    public bool Wraps { get; }
    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>
    /// Adds a note whose pitch glides from <paramref name="fromHz"/> to <paramref name="toHz"/>, with a
    /// short linear attack and an exponential decay (<paramref name="decay"/> = e-foldings over the note).
    /// </summary>
    public void AddTone(float start, float duration, float fromHz, float toHz, Waveform shape, float volume,
        float attack = 0.005f, float decay = 4f)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            float u = (float)i / count;
            float hz = fromHz + (toHz - fromHz) * u;
            phase += hz / SampleRate;
            float env = Envelope(t, u, duration, attack, decay);
            Mix(first + i, Oscillate(shape, phase) * env * volume);
        }
    }

    /// <summary>Adds filtered noise: <paramref name="brightness"/> 0..1 from a dull thud to a hiss.</summary>
    public void AddNoise(float start, float duration, float volume, float brightness, float decay, uint seed)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        uint state = seed | 1u;
        float low = 0f;
        float k = Math.Clamp(brightness, 0.01f, 1f);
        for (int i = 0; i < count; i++)
        {
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            float white = (state / (float)uint.MaxValue) * 2f - 1f;
            low += (white - low) * k;
            float t = (float)i / SampleRate;
            Mix(first + i, low * Envelope(t, (float)i / count, duration, 0.002f, decay) * volume);
        }
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>.</summary>
    public void Normalize(float peak)
    {
        float max = 0f;
        foreach (float s in Samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 1e-6f) return;
        float gain = peak / max;
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= gain;
    }

    /// <summary>16-bit signed PCM, soft-clipped.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[Samples.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(MathF.Tanh(Samples[i]) * short.MaxValue);
        return pcm;
    }

    private static float Envelope(float t, float u, float duration, float attack, float decay)
    {
        float a = attack <= 0f ? 1f : MathF.Min(1f, t / attack);
        // A short release at the very end keeps notes from clicking when they stop.
        float release = MathF.Min(1f, (1f - u) * duration / 0.004f);
        return a * MathF.Exp(-decay * u) * MathF.Max(0f, release);
    }

    private static float Oscillate(Waveform shape, double phase)
    {
        float p = (float)(phase - Math.Floor(phase));
        switch (shape)
        {
            case Waveform.Sine: return MathF.Sin(p * MathF.Tau);
            case Waveform.Triangle: return 1f - 4f * MathF.Abs(p - 0.5f);
            case Waveform.Square: return p < 0.5f ? 0.6f : -0.6f;
            case Waveform.Saw: return (2f * p - 1f) * 0.7f;
            case Waveform.Bell:
                {
                    float q = (float)(phase * 2.76 - Math.Floor(phase * 2.76));
                    return MathF.Sin(p * MathF.Tau) * 0.8f + MathF.Sin(q * MathF.Tau) * 0.25f;
                }
            default: return 0f;
        }
    }

    private void Mix(int index, float value)
    {
        if (index < 0) return;
        if (index >= Samples.Length)
        {
            if (!Wraps) return;
            index %= Samples.Length;
        }
        Samples[index] += value;
    }
}
