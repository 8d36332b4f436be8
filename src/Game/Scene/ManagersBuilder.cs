using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Core.Connectivity;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim;
using TovrelSDKSlim.Analytics;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Input;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The managers: the registry "Managers" with the central ones as its children (culture, storage,
/// analytics, remote settings, ads, game, haptics, the splash), then the other scene managers as roots.
/// Each object is named after its manager; the creation order does not matter, the priorities do.
/// </summary>
internal static class ManagersBuilder
{
    public static Managers BuildRegistry(World i_World, bool i_ShowSplash, out SplashScreenManager? o_Splash)
    {
        var root = new GameObject(SceneNames.k_Managers, i_World);
        Child<CultureInfoManager>(root, SceneNames.k_CultureInfoManager);
        Child<StorageManager>(root, SceneNames.k_StorageManager);
        AnalyticsManager analytics = Child<AnalyticsManager>(root, SceneNames.k_AnalyticsManager);
        analytics.AddComponent<FrameRateMonitor>();
        // The store counts levels from 1 (the HUD's "LEVEL 1"), so events report the level as stored.
        analytics.IsCurrentLevelZeroBased = false;
        Child<RemoteSettingsManager>(root, SceneNames.k_RemoteSettingsManager);
        Child<AdsManager>(root, SceneNames.k_AdsManager);
        Child<GameManager>(root, SceneNames.k_GameManager);
        Child<HapticManager>(root, SceneNames.k_HapticManager);
        o_Splash = SplashScreenManager.Create(i_World, root.Transform);
        o_Splash.ShowSplash = i_ShowSplash;

        Managers managers = root.AddComponent<Managers>();
        managers.FillEmptyReferences();
        return managers;
    }

    /// <summary>Pools, input, sound and the phase controllers; returns the merge phase's controller for its board root.</summary>
    public static MergePhaseController BuildSceneManagers(World i_World)
    {
        Root<PoolManager>(i_World, SceneNames.k_PoolManager);
        Root<InputManager>(i_World, SceneNames.k_InputManager);
        Root<ConnectivityMonitor>(i_World, nameof(ConnectivityMonitor));
        BuildSound(i_World);
        GameObject phases = Root<PhaseController>(i_World, SceneNames.k_PhaseController).GameObject;
        return phases.AddComponent<MergePhaseController>();
    }

    public static MenuManager BuildMenuManager(World i_World) => Root<MenuManager>(i_World, SceneNames.k_MenuManager);

    private static void BuildSound(World i_World)
    {
        SoundManager sound = Root<SoundManager>(i_World, SceneNames.k_SoundManager);
        sound.MusicSource = Channel(sound, "Music", i_IsMusic: true);
        sound.SFXGameAudioSource = Channel(sound, "SFX Game", i_IsMusic: false);
        sound.SFXUIAudioSource = Channel(sound, "SFX UI", i_IsMusic: false);
        sound.Clips = GameSounds.All;
        sound.UIClickSFX = GameSounds.Click;
        sound.MusicSource.Clip = GameSounds.Theme;
        sound.MusicSource.AddComponent<SoundChannelAutoPlay>();
    }

    private static SoundChannel Channel(SoundManager i_Sound, string i_Name, bool i_IsMusic)
    {
        var go = new GameObject(i_Name, i_Sound.World);
        go.Transform.SetParent(i_Sound.Transform, worldPositionStays: false);
        SoundChannel channel = go.AddComponent<SoundChannel>();
        channel.IsMusic = i_IsMusic;
        return channel;
    }

    private static T Child<T>(GameObject i_Parent, string i_Name) where T : Component, new()
    {
        var go = new GameObject(i_Name, i_Parent.World);
        go.Transform.SetParent(i_Parent.Transform, worldPositionStays: false);
        return go.AddComponent<T>();
    }

    private static T Root<T>(World i_World, string i_Name) where T : Component, new() => new GameObject(i_Name, i_World).AddComponent<T>();
}
