namespace Hatchmerge.Engine.Audio;

/// <summary>
/// Plays sample buffers that the game hands it: the game loads each clip once at start and plays it by
/// the id it got back. The device knows no clip by name. Registered as a world service by the host; a
/// world without one (tests, headless runs) makes no sound. Main thread only.
/// </summary>
public interface IAudioDevice
{
    /// <summary>False when no sound card could be opened: calls still succeed and make no sound.</summary>
    bool IsAvailable { get; }

    /// <summary>Silences everything without forgetting what plays.</summary>
    bool Muted { get; set; }

    /// <summary>Overall volume 0..1 applied on top of every clip and the music.</summary>
    float MasterVolume { get; set; }

    /// <summary>Takes a copy of a clip's samples; the id plays it from then on.</summary>
    SoundId Load(SampleClip i_Clip);

    /// <summary>Starts one shot of a clip; an id that names no one-shot clip is ignored. Volume 0..1, pitch 1 = as made.</summary>
    void Play(SoundId i_Sound, float i_Volume = 1f, float i_Pitch = 1f);

    /// <summary>Starts a looping clip as the music from its start, or sets the volume of the one already playing.</summary>
    void PlayMusic(SoundId i_Track, float i_Volume = 1f);

    void StopMusic();
}
