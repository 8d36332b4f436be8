namespace Hatchmerge.Engine.Audio;

/// <summary>
/// An audio device that writes down everything it is asked to play, at the time of the frame that asked,
/// and passes it on to the device that really plays (a sound card, or none). <see cref="Save"/> mixes the
/// session into a mono 16-bit WAV: one-shots with their volume and pitch, and the music while it played.
/// Mixing happens from the recorded clips, so a recording needs no sound card.
/// </summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    // Room for a long session's sounds made at start, so a frame that plays a sound adds to a list that
    // does not grow.
    private const int k_ExpectedSounds = 16384;

    private readonly IAudioDevice m_Inner;
    private readonly Func<double> m_Now;
    private readonly AudioMixdown m_Mix;
    private readonly List<Loaded> m_Loaded = [];
    private bool m_Muted;
    private float m_MasterVolume = 1f;
    private int m_Music = -1;
    private float m_MusicVolume;
    private double m_MusicSince;
    private double m_MusicLoopOffset;

    /// <param name="i_Now">The time of the current frame in seconds; sample position = this time × sample rate.</param>
    public RecordingAudioDevice(IAudioDevice i_Inner, Func<double> i_Now, int i_SampleRate = AudioMixdown.DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(i_Inner);
        ArgumentNullException.ThrowIfNull(i_Now);
        m_Inner = i_Inner;
        m_Now = i_Now;
        m_Mix = new AudioMixdown(i_SampleRate, k_ExpectedSounds);
        m_MasterVolume = i_Inner.MasterVolume;
        m_Muted = i_Inner.Muted;
    }

    /// <summary>The mix so far; music still playing joins it when it stops or at <see cref="Save"/>.</summary>
    public AudioMixdown Mix => m_Mix;
    public bool IsAvailable => m_Inner.IsAvailable;

    public bool Muted
    {
        get => m_Muted;
        set
        {
            if (m_Muted == value) return;
            EndMusicStretch();
            m_Muted = value;
            m_Inner.Muted = value;
        }
    }

    public float MasterVolume
    {
        get => m_MasterVolume;
        set
        {
            float volume = Math.Clamp(value, 0f, 1f);
            if (volume == m_MasterVolume) return;
            EndMusicStretch();
            m_MasterVolume = volume;
            m_Inner.MasterVolume = volume;
        }
    }

    public SoundId Load(SampleClip i_Clip)
    {
        ArgumentNullException.ThrowIfNull(i_Clip);
        m_Loaded.Add(new Loaded(m_Inner.Load(i_Clip), m_Mix.AddClip(i_Clip), i_Clip.Loops, i_Clip.Seconds));
        return new SoundId(m_Loaded.Count);
    }

    public void Play(SoundId i_Sound, float i_Volume = 1f, float i_Pitch = 1f)
    {
        if (!TryGet(i_Sound, out Loaded loaded) || loaded.Loops) return;
        if (!m_Muted) m_Mix.AddSound(loaded.Mixed, m_Now(), Math.Clamp(i_Volume, 0f, 1f) * m_MasterVolume, i_Pitch);
        m_Inner.Play(loaded.Inner, i_Volume, i_Pitch);
    }

    public void PlayMusic(SoundId i_Track, float i_Volume = 1f)
    {
        if (!TryGet(i_Track, out Loaded loaded) || !loaded.Loops) return;
        int index = i_Track.Value - 1;
        float volume = Math.Clamp(i_Volume, 0f, 1f);
        if (index == m_Music)
        {
            // The same track goes on where it is, at the new volume.
            EndMusicStretch();
        }
        else
        {
            // The device playing switches tracks itself; here the old one's stretch ends.
            EndMusicStretch();
            m_Music = index;
            m_MusicSince = m_Now();
            m_MusicLoopOffset = 0.0;
        }
        m_MusicVolume = volume;
        m_Inner.PlayMusic(loaded.Inner, i_Volume);
    }

    public void StopMusic()
    {
        EndMusicStretch();
        m_Music = -1;
        m_Inner.StopMusic();
    }

    /// <summary>Mixes everything played up to <paramref name="i_EndTime"/> seconds into a WAV file at <paramref name="i_Path"/>.</summary>
    public void Save(string i_Path, double i_EndTime)
    {
        EndMusicStretch(i_EndTime);
        long samples = Math.Max(0, m_Mix.SampleAt(i_EndTime));
        string? folder = Path.GetDirectoryName(Path.GetFullPath(i_Path));
        if (folder is not null) Directory.CreateDirectory(folder);
        using FileStream file = File.Create(i_Path);
        m_Mix.WriteWav(file, (int)Math.Min(samples, int.MaxValue / 2));
    }

    /// <summary><see cref="Save"/>, or false with the reason when the file cannot be written.</summary>
    public bool TrySave(string i_Path, double i_EndTime, out string? o_Error)
    {
        try
        {
            Save(i_Path, i_EndTime);
            o_Error = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            o_Error = $"could not write the audio recording {i_Path}: {e.Message}";
            return false;
        }
    }

    private void EndMusicStretch() => EndMusicStretch(m_Now());

    /// <summary>Closes the stretch of music heard so far; the track itself keeps its place in the loop.</summary>
    private void EndMusicStretch(double i_Now)
    {
        if (m_Music < 0) return;
        Loaded track = m_Loaded[m_Music];
        if (!m_Muted) m_Mix.AddMusic(track.Mixed, m_MusicSince, i_Now, m_MusicVolume * m_MasterVolume, m_MusicLoopOffset);
        m_MusicLoopOffset = (m_MusicLoopOffset + Math.Max(0.0, i_Now - m_MusicSince)) % track.Seconds;
        m_MusicSince = i_Now;
    }

    private bool TryGet(SoundId i_Id, out Loaded o_Loaded)
    {
        int index = i_Id.Value - 1;
        if ((uint)index >= (uint)m_Loaded.Count)
        {
            o_Loaded = default;
            return false;
        }
        o_Loaded = m_Loaded[index];
        return true;
    }

    private readonly record struct Loaded(SoundId Inner, int Mixed, bool Loops, double Seconds);
}
