using System.Runtime.InteropServices;
using Hatchmerge.Engine.Audio;
using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Audio;

/// <summary>
/// Plays synthesised clips through the sound card. Each clip has a few voices (sound aliases sharing one
/// buffer) so quick repeats overlap instead of cutting each other off. The host calls <see cref="Update"/>
/// once a frame to keep the music stream fed.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private const int k_VoicesPerClip = 4;

    private readonly Dictionary<string, Clip> m_Clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Track> m_Tracks = new(StringComparer.Ordinal);
    private Track? m_Playing;
    private float m_MusicVolume = 1f;
    private float m_MasterVolume = 1f;
    private bool m_Muted;
    private bool m_Disposed;

    private RaylibAudioDevice() { }

    /// <summary>Opens the sound card and synthesises every clip; null when there is no usable device.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        if (!AudioProbe.MayHaveOutput()) return null;
        // A missing device is normal (no sound card), not worth the library's warning.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady()) return null;
        var device = new RaylibAudioDevice();
        foreach ((string name, SampleBuffer buffer) in SynthClips.BuildClips()) device.AddClip(name, buffer);
        device.AddTrack(SynthClips.Theme, ThemeComposer.Compose(SynthClips.SampleRate));
        return device;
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

    public string? CurrentMusic => m_Playing?.Name;

    public bool HasClip(string clipName) => m_Clips.ContainsKey(clipName);

    public void Play(string clipName, float volume = 1f, float pitch = 1f)
    {
        if (m_Muted || !m_Clips.TryGetValue(clipName, out Clip? clip)) return;
        Sound voice = clip.NextVoice();
        Raylib.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f) * m_MasterVolume);
        Raylib.SetSoundPitch(voice, Math.Clamp(pitch, 0.25f, 4f));
        Raylib.PlaySound(voice);
    }

    public void PlayMusic(string trackName, float volume = 1f)
    {
        if (!m_Tracks.TryGetValue(trackName, out Track? track)) return;
        m_MusicVolume = Math.Clamp(volume, 0f, 1f);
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

    private void ApplyMusicVolume()
    {
        if (m_Playing is not null) Raylib.SetMusicVolume(m_Playing.Music, m_Muted ? 0f : m_MusicVolume * m_MasterVolume);
    }

    private void AddClip(string name, SampleBuffer buffer)
    {
        short[] pcm = buffer.ToPcm16();
        Sound sound;
        fixed (short* data = pcm)
        {
            // The sound copies the samples into its own buffer, so the array may go after this.
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)buffer.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        var voices = new Sound[k_VoicesPerClip];
        voices[0] = sound;
        for (int i = 1; i < voices.Length; i++) voices[i] = Raylib.LoadSoundAlias(sound);
        m_Clips[name] = new Clip(voices);
    }

    private void AddTrack(string name, SampleBuffer buffer)
    {
        byte[] wav = WavFile.Encode(buffer.ToPcm16(), buffer.SampleRate);
        // The music stream decodes from this memory while it plays, so it lives as long as the track.
        byte* memory = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(memory, wav.Length));
        Music music;
        fixed (byte* type = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, memory, wav.Length);
        music.Looping = true;
        m_Tracks[name] = new Track(name, music, memory);
    }

    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        StopMusic();
        foreach (Track track in m_Tracks.Values)
        {
            Raylib.UnloadMusicStream(track.Music);
            NativeMemory.Free(track.Memory);
        }
        foreach (Clip clip in m_Clips.Values) clip.Unload();
        m_Tracks.Clear();
        m_Clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private sealed class Clip(Sound[] voices)
    {
        private int m_Next;

        /// <summary>A voice that is free, else the one that started longest ago.</summary>
        public Sound NextVoice()
        {
            for (int i = 0; i < voices.Length; i++)
            {
                int index = (m_Next + i) % voices.Length;
                if (!Raylib.IsSoundPlaying(voices[index]))
                {
                    m_Next = (index + 1) % voices.Length;
                    return voices[index];
                }
            }
            Sound oldest = voices[m_Next];
            m_Next = (m_Next + 1) % voices.Length;
            return oldest;
        }

        public void Unload()
        {
            for (int i = 1; i < voices.Length; i++) Raylib.UnloadSoundAlias(voices[i]);
            Raylib.UnloadSound(voices[0]);
        }
    }

    private sealed class Track(string name, Music music, byte* memory)
    {
        public string Name { get; } = name;
        public Music Music { get; } = music;
        public byte* Memory { get; } = memory;
    }
}
