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
    public string? UIClickSFX;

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
        UpdateAudioSourcesMuteState();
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

    public void PlaySFX(string? i_Clip, float i_VolumeScale)
    {
        if (i_VolumeScale > 0f && EngineObject.Exists(SFXGameAudioSource)) SFXGameAudioSource!.PlayOneShot(i_Clip, i_VolumeScale);
    }

    public void PlayMusic(string? i_Clip)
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
