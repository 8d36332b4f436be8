using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.Cameras;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// Assembles the whole scene in a fresh world: the designer data, the managers, the camera rig and the
/// sun, the board's ground, the HUD, the screens and the splash, and the pointer routing between the
/// interface and the scene. Call it after creating the world and before <see cref="World.Start"/>.
/// </summary>
public static class GameScene
{
    /// <summary>
    /// Builds the scene. Throws a <see cref="ContentException"/> when the designer data does not load
    /// (the host reports it and exits with <see cref="ContentException.k_ExitCode"/>).
    /// </summary>
    public static GameSceneObjects Build(World i_World, GameSceneOptions? i_Options = null)
    {
        ArgumentNullException.ThrowIfNull(i_World);
        i_Options ??= new GameSceneOptions();
        if (i_Options.LoadContent) ContentLoader.LoadAll(i_Options.ResolvedContentRoot);

        EventSystem eventSystem = EventSystem.Install(i_World);
        Managers managers = ManagersBuilder.BuildRegistry(i_World, i_Options.ShowSplash, out SplashScreenManager? splash);
        MergePhaseController mergePhase = ManagersBuilder.BuildSceneManagers(i_World);
        MenuManager menuManager = ManagersBuilder.BuildMenuManager(i_World);

        CameraManager cameraManager = CameraRigBuilder.Build(i_World);
        CameraRigBuilder.BuildLight(i_World);
        GameObject board = BoardBackdropBuilder.Build(i_World);
        mergePhase.m_Root = board;
        ProgressionBuilder.Build(i_World);
        EffectsBuilder.Build(i_World);
        // Every cell's monster is a copy of the monster template: the template comes first.
        MonstersBuilder.Build(i_World, board);

        HUDManager hud = HudBuilder.Build(i_World);
        WarningMessage? hudWarning = hud.GameObject.FindChild(HUDManager.k_NoSpaceMessageName)?.GetComponent<WarningMessage>();
        hud.GameObject.AddComponent(new SaveResetNotice { m_Warning = hudWarning });
        hud.GameObject.AddComponent(new SaveFailureNotice { m_Warning = hudWarning });
        IncomeBuilder.Build(i_World, hud);
        HudCountersBuilder.Build(i_World, hud);
        FieldBuilder.Build(i_World, board, hud);
        HatchingBuilder.Build(i_World, hud, board);
        MenuScreensRefs screens = MenuScreensBuilder.Build(i_World, menuManager);
        FightPhaseController fightPhase = FightSceneBuilder.Build(i_World, FadeScreenBuilder.Build(i_World));
        if (screens.GameObject.FindChild(nameof(Screen_Fight)) is { } fightScreen) FightScreenBuilder.Connect(fightScreen, fightPhase);
        QuitQuestionBuilder.Build(i_World);
        if (managers.Ads is { } ads) AdsBuilder.Build(i_World, ads);
        if (i_World.FindObjectOfType<TutorialManager>(includeInactive: true) is { } tutorial) TutorialHintsBuilder.Build(i_World, tutorial, hud, screens.Transform);
        PeripheryBuilder.Build(i_World);
        DebugOverlayBuilder.Build(i_World);

        Graphic? playArea = hud.GameObject.FindChild(HUDManager.k_InputName)?.GetComponent<Graphic>();
        WorldPointerEvents.Install(i_World).Blocker = new PlayAreaPointerBlocker(eventSystem, playArea);

        return new GameSceneObjects
        {
            Managers = managers,
            MenuManager = menuManager,
            Screens = screens,
            Hud = hud,
            CameraManager = cameraManager,
            MainCamera = cameraManager.m_MainCamera!,
            BoardArea = board,
            EventSystem = eventSystem,
            Splash = splash,
        };
    }
}
