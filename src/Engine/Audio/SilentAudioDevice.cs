namespace Hatchmerge.Engine.Audio;

/// <summary>The audio device of runs without a sound card: hands out ids, remembers settings, plays nothing.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private int m_Loaded;

    public bool IsAvailable => false;
    public bool Muted { get; set; }
    public float MasterVolume { get; set; } = 1f;
    public SoundId Load(SampleClip i_Clip) => new(++m_Loaded);
    public void Play(SoundId i_Sound, float i_Volume = 1f, float i_Pitch = 1f) { }
    public void PlayMusic(SoundId i_Track, float i_Volume = 1f) { }
    public void StopMusic() { }
}
