using Hatchmerge.Engine.Audio;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.App;

/// <summary>
/// Plays the sound manager's clips on the host's audio device: loading a clip makes its samples and
/// hands them to the device, and the id the device gives back is what every later play uses.
/// </summary>
internal sealed class AudioDeviceSoundOutput(IAudioDevice i_Device) : ISoundOutput
{
    private readonly Dictionary<SoundClip, SoundId> m_Loaded = [];
    private SoundId m_Track;
    private bool m_MusicMuted;

    public void Load(SoundClip i_Clip)
    {
        if (!m_Loaded.ContainsKey(i_Clip)) m_Loaded.Add(i_Clip, i_Device.Load(i_Clip.MakeSamples()));
    }

    public void PlayOneShot(SoundClip i_Clip, float i_VolumeScale, float i_Pitch)
    {
        if (m_Loaded.TryGetValue(i_Clip, out SoundId id)) i_Device.Play(id, i_VolumeScale, i_Pitch);
    }

    public void PlayMusic(SoundClip i_Track)
    {
        m_Track = m_Loaded.GetValueOrDefault(i_Track);
        if (!m_MusicMuted) i_Device.PlayMusic(m_Track);
    }

    public void StopMusic()
    {
        m_Track = default;
        i_Device.StopMusic();
    }

    public void SetMusicMuted(bool i_Muted)
    {
        if (m_MusicMuted == i_Muted) return;
        m_MusicMuted = i_Muted;
        if (i_Muted) i_Device.StopMusic();
        else if (m_Track.IsValid) i_Device.PlayMusic(m_Track);
    }
}
