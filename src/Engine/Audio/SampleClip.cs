namespace Hatchmerge.Engine.Audio;

/// <summary>
/// Mono samples (-1..1) at a sample rate, as a game hands them to the audio device. A looping clip is
/// music: it repeats without a seam from its last sample to its first.
/// </summary>
public sealed class SampleClip
{
    private readonly float[] m_Samples;

    public SampleClip(string i_Name, int i_SampleRate, float[] i_Samples, bool i_Loops = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(i_Name);
        ArgumentOutOfRangeException.ThrowIfLessThan(i_SampleRate, 1);
        ArgumentNullException.ThrowIfNull(i_Samples);
        if (i_Samples.Length == 0) throw new ArgumentException("a clip needs at least one sample", nameof(i_Samples));
        Name = i_Name;
        SampleRate = i_SampleRate;
        m_Samples = i_Samples;
        Loops = i_Loops;
    }

    /// <summary>For logs and error messages; the device does not look clips up by it.</summary>
    public string Name { get; }
    public int SampleRate { get; }
    public ReadOnlySpan<float> Samples => m_Samples;
    public int Length => m_Samples.Length;
    public bool Loops { get; }
    public double Seconds => (double)m_Samples.Length / SampleRate;

    public override string ToString() => Name;
}
