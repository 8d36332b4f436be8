using Hatchmerge.Engine.Audio;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.App;

/// <summary>Plays the sound manager's clips on the host's audio device.</summary>
internal sealed class AudioDeviceSoundOutput(IAudioDevice device) : ISoundOutput
{
    private string? m_Track;
    private bool m_MusicMuted;

    public void PlayOneShot(string i_ClipName, float i_VolumeScale) => device.Play(i_ClipName, i_VolumeScale);

    public void PlayMusic(string i_TrackName)
    {
        m_Track = i_TrackName;
        if (!m_MusicMuted) device.PlayMusic(i_TrackName);
    }

    public void StopMusic()
    {
        m_Track = null;
        device.StopMusic();
    }

    public void SetMusicMuted(bool i_Muted)
    {
        if (m_MusicMuted == i_Muted) return;
        m_MusicMuted = i_Muted;
        if (i_Muted) device.StopMusic();
        else if (m_Track is not null) device.PlayMusic(m_Track);
    }
}
