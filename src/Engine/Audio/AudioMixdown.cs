namespace Hatchmerge.Engine.Audio;

/// <summary>
/// Mixes what an audio device played into one mono track: one-shots with their volume and pitch, and
/// stretches of looping music. Each sound starts at the sample of its start time (time × sample rate);
/// a pitch other than 1 plays the clip faster and higher (or slower and lower), read with linear
/// interpolation. The mix is rendered block by block, so a long session needs no long buffer.
/// </summary>
public sealed class AudioMixdown
{
    public const int DefaultSampleRate = 44100;
    private const int k_BlockSamples = 4096;

    private readonly List<SampleClip> m_Clips = [];
    private readonly List<Voice> m_Sounds;
    private readonly List<Voice> m_Music = [];
    private long m_LongestSound;
    private bool m_Sorted = true;

    public AudioMixdown(int i_SampleRate = DefaultSampleRate, int i_ExpectedSounds = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(i_SampleRate, 1);
        SampleRate = i_SampleRate;
        m_Sounds = new List<Voice>(i_ExpectedSounds);
    }

    public int SampleRate { get; }
    public int SoundCount => m_Sounds.Count;
    public int MusicStretchCount => m_Music.Count;

    /// <summary>Adds a clip the sounds refer to by the index returned.</summary>
    public int AddClip(SampleClip i_Clip)
    {
        ArgumentNullException.ThrowIfNull(i_Clip);
        m_Clips.Add(i_Clip);
        return m_Clips.Count - 1;
    }

    /// <summary>One shot of a clip from its first sample, starting at <paramref name="i_Time"/> seconds.</summary>
    public void AddSound(int i_Clip, double i_Time, float i_Volume, float i_Pitch = 1f)
    {
        SampleClip clip = m_Clips[i_Clip];
        if (i_Volume <= 0f || !(i_Pitch > 0f)) return;
        double step = Step(clip, i_Pitch);
        long length = (long)Math.Ceiling(clip.Length / step);
        var voice = new Voice(i_Clip, SampleAt(i_Time), length, i_Volume, step, 0.0);
        if (m_Sounds.Count > 0 && voice.Start < m_Sounds[^1].Start) m_Sorted = false;
        m_Sounds.Add(voice);
        m_LongestSound = Math.Max(m_LongestSound, length);
    }

    /// <summary>
    /// A clip looping from <paramref name="i_From"/> to <paramref name="i_To"/> seconds, entering the loop
    /// <paramref name="i_LoopOffset"/> seconds into it (0 = from its start).
    /// </summary>
    public void AddMusic(int i_Clip, double i_From, double i_To, float i_Volume, double i_LoopOffset = 0.0)
    {
        SampleClip clip = m_Clips[i_Clip];
        long start = SampleAt(i_From);
        long length = SampleAt(i_To) - start;
        if (length <= 0 || i_Volume <= 0f) return;
        double step = Step(clip, 1f);
        m_Music.Add(new Voice(i_Clip, start, length, i_Volume, step, i_LoopOffset * clip.SampleRate));
    }

    /// <summary>The sample a time falls on.</summary>
    public long SampleAt(double i_Time) => (long)Math.Round(i_Time * SampleRate);

    /// <summary>Mixes every sound that overlaps the block starting at sample <paramref name="i_FirstSample"/>; the block is overwritten.</summary>
    public void Render(Span<float> o_Block, long i_FirstSample)
    {
        o_Block.Clear();
        SortSounds();
        long end = i_FirstSample + o_Block.Length;
        for (int i = FirstSoundEndingAfter(i_FirstSample); i < m_Sounds.Count && m_Sounds[i].Start < end; i++)
            Mix(m_Sounds[i], false, o_Block, i_FirstSample);
        foreach (Voice music in m_Music) Mix(music, true, o_Block, i_FirstSample);
    }

    /// <summary>Writes the first <paramref name="i_SampleCount"/> samples of the mix as a 16-bit WAV, through the soft limiter.</summary>
    public void WriteWav(Stream o_Stream, int i_SampleCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(i_SampleCount);
        Span<byte> header = stackalloc byte[WavFile.HeaderSize];
        WavFile.WriteHeader(header, SampleRate, i_SampleCount);
        o_Stream.Write(header);
        var block = new float[k_BlockSamples];
        var pcm = new short[k_BlockSamples];
        var bytes = new byte[k_BlockSamples * 2];
        for (long first = 0; first < i_SampleCount; first += k_BlockSamples)
        {
            int count = (int)Math.Min(k_BlockSamples, i_SampleCount - first);
            Render(block.AsSpan(0, count), first);
            SoftLimiter.ToPcm16(block.AsSpan(0, count), pcm);
            WavFile.WriteSamples(pcm.AsSpan(0, count), bytes);
            o_Stream.Write(bytes, 0, count * 2);
        }
    }

    private double Step(SampleClip i_Clip, float i_Pitch) => i_Pitch * i_Clip.SampleRate / SampleRate;

    private void Mix(in Voice i_Voice, bool i_Loops, Span<float> o_Block, long i_FirstSample)
    {
        ReadOnlySpan<float> source = m_Clips[i_Voice.Clip].Samples;
        long from = Math.Max(i_Voice.Start, i_FirstSample);
        long to = Math.Min(i_Voice.Start + i_Voice.Length, i_FirstSample + o_Block.Length);
        for (long n = from; n < to; n++)
            o_Block[(int)(n - i_FirstSample)] += Read(source, i_Voice.Offset + (n - i_Voice.Start) * i_Voice.Step, i_Loops) * i_Voice.Volume;
    }

    /// <summary>The clip between two samples, by straight-line interpolation; past the end a loop wraps, a one-shot is silent.</summary>
    private static float Read(ReadOnlySpan<float> i_Source, double i_Position, bool i_Loops)
    {
        if (i_Loops) i_Position %= i_Source.Length;
        int index = (int)i_Position;
        float frac = (float)(i_Position - index);
        int next = index + 1 < i_Source.Length ? index + 1 : i_Loops ? 0 : -1;
        float a = index < i_Source.Length ? i_Source[index] : 0f;
        float b = next >= 0 ? i_Source[next] : 0f;
        return a + (b - a) * frac;
    }

    private void SortSounds()
    {
        if (m_Sorted) return;
        m_Sounds.Sort(static (a, b) => a.Start.CompareTo(b.Start));
        m_Sorted = true;
    }

    /// <summary>Index of the first sound that may still sound at <paramref name="i_Sample"/>: none before it started later than the longest sound ago.</summary>
    private int FirstSoundEndingAfter(long i_Sample)
    {
        long earliest = i_Sample - m_LongestSound;
        int low = 0, high = m_Sounds.Count;
        while (low < high)
        {
            int mid = (low + high) >>> 1;
            if (m_Sounds[mid].Start < earliest) low = mid + 1;
            else high = mid;
        }
        return low;
    }

    /// <param name="Offset">Where in the clip (in its own samples) a loop enters.</param>
    private readonly record struct Voice(int Clip, long Start, long Length, float Volume, double Step, double Offset);
}
