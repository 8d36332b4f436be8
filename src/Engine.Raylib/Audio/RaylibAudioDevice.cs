using System.Runtime.InteropServices;
using Hatchmerge.Engine.Audio;
using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Audio;

/// <summary>
/// Plays the sample buffers the game loads through the sound card: a one-shot clip becomes a sound with
/// a few voices (aliases sharing one buffer) so quick repeats overlap instead of cutting each other off;
/// a looping clip becomes a music stream. The host calls <see cref="Update"/> once a frame to keep the
/// music stream fed.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private const int k_VoicesPerClip = 4;

    // Index = id - 1; a one-shot clip has a Clip, a looping one a Track.
    private readonly List<Clip?> m_Clips = [];
    private readonly List<Track?> m_Tracks = [];
    private Track? m_Playing;
    private float m_MusicVolume = 1f;
    private float m_MasterVolume = 1f;
    private bool m_Muted;
    private bool m_Disposed;

    private RaylibAudioDevice() { }

    /// <summary>Opens the sound card; null when there is no usable device.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        if (!AudioProbe.MayHaveOutput()) return null;
        // A missing device is normal (no sound card), not worth the library's warning.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new RaylibAudioDevice() : null;
    }

    public bool IsAvailable => true;

    public bool Muted
    {
        get => m_Muted;
        set { m_Muted = value; ApplyMusicVolume(); }
    }

    public float MasterVolume
    {
        get => m_MasterVolume;
        set { m_MasterVolume = Math.Clamp(value, 0f, 1f); ApplyMusicVolume(); }
    }

    public SoundId Load(SampleClip i_Clip)
    {
        ArgumentNullException.ThrowIfNull(i_Clip);
        short[] pcm = SoftLimiter.ToPcm16(i_Clip.Samples);
        m_Clips.Add(i_Clip.Loops ? null : LoadClip(pcm, i_Clip.SampleRate));
        m_Tracks.Add(i_Clip.Loops ? LoadTrack(pcm, i_Clip.SampleRate) : null);
        return new SoundId(m_Clips.Count);
    }

    public void Play(SoundId i_Sound, float i_Volume = 1f, float i_Pitch = 1f)
    {
        if (m_Muted || At(m_Clips, i_Sound) is not { } clip) return;
        Sound voice = clip.NextVoice();
        Raylib.SetSoundVolume(voice, Math.Clamp(i_Volume, 0f, 1f) * m_MasterVolume);
        Raylib.SetSoundPitch(voice, Math.Clamp(i_Pitch, 0.25f, 4f));
        Raylib.PlaySound(voice);
    }

    public void PlayMusic(SoundId i_Track, float i_Volume = 1f)
    {
        if (At(m_Tracks, i_Track) is not { } track) return;
        m_MusicVolume = Math.Clamp(i_Volume, 0f, 1f);
        if (m_Playing != track)
        {
            StopMusic();
            m_Playing = track;
            Raylib.PlayMusicStream(track.Music);
        }
        ApplyMusicVolume();
    }

    public void StopMusic()
    {
        if (m_Playing is null) return;
        Raylib.StopMusicStream(m_Playing.Music);
        m_Playing = null;
    }

    /// <summary>Refills the music stream; call once a frame.</summary>
    public void Update()
    {
        if (m_Playing is not null) Raylib.UpdateMusicStream(m_Playing.Music);
    }

    private static T? At<T>(List<T?> i_List, SoundId i_Id) where T : class
    {
        int index = i_Id.Value - 1;
        return (uint)index < (uint)i_List.Count ? i_List[index] : null;
    }

    private void ApplyMusicVolume()
    {
        if (m_Playing is not null) Raylib.SetMusicVolume(m_Playing.Music, m_Muted ? 0f : m_MusicVolume * m_MasterVolume);
    }

    private static Clip LoadClip(short[] i_Pcm, int i_SampleRate)
    {
        Sound sound;
        fixed (short* data = i_Pcm)
        {
            // The sound copies the samples into its own buffer, so the array may go after this.
            var wave = new Wave { SampleCount = (uint)i_Pcm.Length, SampleRate = (uint)i_SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        var voices = new Sound[k_VoicesPerClip];
        voices[0] = sound;
        for (int i = 1; i < voices.Length; i++) voices[i] = Raylib.LoadSoundAlias(sound);
        return new Clip(voices);
    }

    private static Track LoadTrack(short[] i_Pcm, int i_SampleRate)
    {
        byte[] wav = WavFile.Encode(i_Pcm, i_SampleRate);
        // The music stream decodes from this memory while it plays, so it lives as long as the track.
        byte* memory = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(memory, wav.Length));
        Music music;
        fixed (byte* type = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, memory, wav.Length);
        music.Looping = true;
        return new Track(music, memory);
    }

    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        StopMusic();
        foreach (Track? track in m_Tracks)
        {
            if (track is null) continue;
            Raylib.UnloadMusicStream(track.Music);
            NativeMemory.Free(track.Memory);
        }
        foreach (Clip? clip in m_Clips) clip?.Unload();
        m_Tracks.Clear();
        m_Clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private sealed class Clip(Sound[] i_Voices)
    {
        private int m_Next;

        /// <summary>A voice that is free, else the one that started longest ago.</summary>
        public Sound NextVoice()
        {
            for (int i = 0; i < i_Voices.Length; i++)
            {
                int index = (m_Next + i) % i_Voices.Length;
                if (!Raylib.IsSoundPlaying(i_Voices[index]))
                {
                    m_Next = (index + 1) % i_Voices.Length;
                    return i_Voices[index];
                }
            }
            Sound oldest = i_Voices[m_Next];
            m_Next = (m_Next + 1) % i_Voices.Length;
            return oldest;
        }

        public void Unload()
        {
            for (int i = 1; i < i_Voices.Length; i++) Raylib.UnloadSoundAlias(i_Voices[i]);
            Raylib.UnloadSound(i_Voices[0]);
        }
    }

    private sealed class Track(Music i_Music, byte* i_Memory)
    {
        public Music Music { get; } = i_Music;
        public byte* Memory { get; } = i_Memory;
    }
}
