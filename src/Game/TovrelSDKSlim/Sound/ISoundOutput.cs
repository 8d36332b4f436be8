namespace TovrelSDKSlim.Sound;

/// <summary>
/// The platform's audio playback as the sound channels need it, registered as a world service by the
/// host. The sound manager loads every clip once at start; a world without an output makes no sound.
/// Main thread only.
/// </summary>
public interface ISoundOutput
{
    /// <summary>Makes the clip's samples and hands them to the platform; a clip loaded twice keeps the first.</summary>
    void Load(SoundClip i_Clip);

    /// <summary>Plays one shot of a clip at a volume scale of 0..1 and a pitch (1 = as made); a clip not loaded is ignored.</summary>
    void PlayOneShot(SoundClip i_Clip, float i_VolumeScale, float i_Pitch);

    /// <summary>Starts the looping music track, replacing the one playing.</summary>
    void PlayMusic(SoundClip i_Track);

    void StopMusic();

    /// <summary>Silences or restores the music without stopping it.</summary>
    void SetMusicMuted(bool i_Muted);
}
