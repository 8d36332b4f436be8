namespace Hatchmerge.Engine.Audio;

/// <summary>The audio device of runs without a sound card: remembers settings, plays nothing.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;
    public bool Muted { get; set; }
    public float MasterVolume { get; set; } = 1f;
    public bool HasClip(string clipName) => false;
    public void Play(string clipName, float volume = 1f, float pitch = 1f) { }
    public void PlayMusic(string trackName, float volume = 1f) => CurrentMusic = trackName;
    public void StopMusic() => CurrentMusic = null;
    public string? CurrentMusic { get; private set; }
}
