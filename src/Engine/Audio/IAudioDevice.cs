namespace Hatchmerge.Engine.Audio;

/// <summary>
/// Plays the game's sounds by clip name. Registered as a world service by the host; a world without
/// one (tests, headless runs) simply makes no sound. Main thread only.
/// </summary>
public interface IAudioDevice
{
    /// <summary>False when no sound card could be opened: calls still succeed and make no sound.</summary>
    bool IsAvailable { get; }

    /// <summary>Silences everything without forgetting what plays (the player's sound setting).</summary>
    bool Muted { get; set; }

    /// <summary>Overall volume 0..1 applied on top of every clip and the music.</summary>
    float MasterVolume { get; set; }

    /// <summary>True when a clip of that name exists.</summary>
    bool HasClip(string clipName);

    /// <summary>Starts one shot of a clip; an unknown name is ignored. Volume 0..1, pitch 1 = as recorded.</summary>
    void Play(string clipName, float volume = 1f, float pitch = 1f);

    /// <summary>Starts (or keeps playing) a looping music track; an unknown name is ignored.</summary>
    void PlayMusic(string trackName, float volume = 1f);

    void StopMusic();

    /// <summary>Name of the music track playing, or null.</summary>
    string? CurrentMusic { get; }
}
