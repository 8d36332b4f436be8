namespace TovrelSDKSlim.Sound;

/// <summary>
/// The platform's audio playback as the sound channels need it, registered as a world service by the
/// host (clips are named). A world without one makes no sound. Main thread only.
/// </summary>
public interface ISoundOutput
{
    /// <summary>Plays one shot of a clip at a volume scale of 0..1; an unknown clip is ignored.</summary>
    void PlayOneShot(string i_ClipName, float i_VolumeScale);

    /// <summary>Starts the looping music track, replacing the one playing.</summary>
    void PlayMusic(string i_TrackName);

    void StopMusic();

    /// <summary>Silences or restores the music without stopping it.</summary>
    void SetMusicMuted(bool i_Muted);
}
