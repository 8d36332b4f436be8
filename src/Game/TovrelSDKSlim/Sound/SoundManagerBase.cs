using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;

namespace TovrelSDKSlim.Sound;

/// <summary>
/// Owns the three audio channels (music, game effects, interface effects) and applies the player's
/// stored mute settings to them.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.SoundManager)]
public abstract class SoundManagerBase : Singleton<SoundManager>
{
    public SoundChannel? MusicSource;
    public SoundChannel? SFXGameAudioSource;
    public SoundChannel? SFXUIAudioSource;
    /// <summary>The interface click clip.</summary>
    public SoundClip? UIClickSFX;
    /// <summary>Every clip the scene may play, loaded into the platform at creation.</summary>
    public IReadOnlyList<SoundClip> Clips = [];

    public bool IsMusicMuted
    {
        get => StorageManager.Instance.IsMusicMuted;
        set => StorageManager.Instance.IsMusicMuted = value;
    }

    public bool IsSFXMuted
    {
        get => StorageManager.Instance.IsSFXMuted;
        set => StorageManager.Instance.IsSFXMuted = value;
    }

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        LoadClips();
        UpdateAudioSourcesMuteState();
    }

    /// <summary>Hands every clip to the world's sound output, so that no play has to make samples.</summary>
    public void LoadClips()
    {
        if (World.GetService<ISoundOutput>() is not { } output) return;
        for (int i = 0; i < Clips.Count; i++) output.Load(Clips[i]);
    }

    protected override void OnEnable() => GameManagerBase.OnGameReset.Subscribe(OnGameReset);

    protected override void OnDisable()
    {
        base.OnDisable();
        GameManagerBase.OnGameReset.Unsubscribe(OnGameReset);
    }

    /// <summary>Reset hook of a game reset; the channels keep playing across levels.</summary>
    public virtual void OnGameReset() { }

    public void SetMusicMute(bool i_IsMuted)
    {
        IsMusicMuted = i_IsMuted;
        UpdateAudioSourcesMuteState();
    }

    public void SetSFXMute(bool i_IsMuted)
    {
        IsSFXMuted = i_IsMuted;
        UpdateAudioSourcesMuteState();
    }

    public void ToggleMusicMute() => SetMusicMute(!IsMusicMuted);

    public void ToggleSFXMute() => SetSFXMute(!IsSFXMuted);

    public void UpdateAudioSourcesMuteState()
    {
        if (EngineObject.Exists(MusicSource)) MusicSource!.Mute = IsMusicMuted;
        if (!EngineObject.Exists(SFXUIAudioSource)) return;
        bool sfxMuted = IsSFXMuted;
        SFXUIAudioSource!.Mute = sfxMuted;
        if (EngineObject.Exists(SFXGameAudioSource)) SFXGameAudioSource!.Mute = sfxMuted;
    }

    public void PlaySFX(SoundClip? i_Clip, float i_VolumeScale) => PlaySFX(i_Clip, i_VolumeScale, 1f);

    /// <summary>A game effect at a pitch: 1 as made, 2 an octave up.</summary>
    public void PlaySFX(SoundClip? i_Clip, float i_VolumeScale, float i_Pitch)
    {
        if (i_VolumeScale > 0f && EngineObject.Exists(SFXGameAudioSource)) SFXGameAudioSource!.PlayOneShot(i_Clip, i_VolumeScale, i_Pitch);
    }

    /// <summary>
    /// <see cref="PlaySFX(SoundClip?, float, float)"/> on the scene's sound manager, if it has one: an
    /// emitter in a scene without sound (a test's partial scene) stays silent instead of creating one.
    /// </summary>
    public static void PlaySFXIfPresent(SoundClip? i_Clip, float i_VolumeScale, float i_Pitch = 1f)
    {
        if (!IsInstanceNull) Instance.PlaySFX(i_Clip, i_VolumeScale, i_Pitch);
    }

    /// <summary><see cref="PlayUIClickSound"/> on the scene's sound manager, if it has one.</summary>
    public static void PlayUIClickSoundIfPresent()
    {
        if (!IsInstanceNull) Instance.PlayUIClickSound();
    }

    public void PlayMusic(SoundClip? i_Clip)
    {
        if (!EngineObject.Exists(MusicSource)) return;
        MusicSource!.Clip = i_Clip;
        PlayMusic();
    }

    public void PlayMusic()
    {
        if (EngineObject.Exists(MusicSource)) MusicSource!.Play();
    }

    public void PlayUIClickSound()
    {
        if (EngineObject.Exists(SFXUIAudioSource)) SFXUIAudioSource!.PlayOneShot(UIClickSFX, 1f);
    }
}
