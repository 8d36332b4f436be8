using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.Sound;

/// <summary>
/// One audio channel of the scene (music, game effects or interface effects). A muted channel keeps
/// its clip but makes no sound; sound goes out through the world's <see cref="ISoundOutput"/>.
/// </summary>
public sealed class SoundChannel : Component
{
    private bool m_Mute;

    /// <summary>True for the music channel: its clip loops and muting silences it while it plays.</summary>
    public bool IsMusic { get; set; }

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    public bool Mute
    {
        get => m_Mute;
        set
        {
            if (m_Mute == value) return;
            m_Mute = value;
            if (IsMusic && IsPlaying) Output?.SetMusicMuted(value);
        }
    }

    public void Play()
    {
        if (Clip is null) return;
        if (!IsMusic)
        {
            PlayOneShot(Clip, 1f);
            return;
        }
        IsPlaying = true;
        ISoundOutput? output = Output;
        if (output is null) return;
        output.PlayMusic(Clip);
        output.SetMusicMuted(m_Mute);
    }

    public void Stop()
    {
        if (!IsMusic || !IsPlaying) return;
        IsPlaying = false;
        Output?.StopMusic();
    }

    public void PlayOneShot(SoundClip? i_Clip, float i_VolumeScale, float i_Pitch = 1f)
    {
        if (m_Mute || i_Clip is null) return;
        Output?.PlayOneShot(i_Clip, i_VolumeScale, i_Pitch);
    }

    private ISoundOutput? Output => World.GetService<ISoundOutput>();
}
