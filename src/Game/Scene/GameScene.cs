using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.UI.Hud;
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
    /// (the host reports it and exits with <see cref="ContentException.ExitCode"/>).
    /// </summary>
    public static GameSceneObjects Build(World world, GameSceneOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        options ??= new GameSceneOptions();
        if (options.LoadContent) ContentLoader.LoadAll(options.ResolvedContentRoot);

        EventSystem eventSystem = EventSystem.Install(world);
        Managers managers = ManagersBuilder.BuildRegistry(world, options.ShowSplash, out SplashScreenManager? splash);
        MergePhaseController mergePhase = ManagersBuilder.BuildSceneManagers(world);
        MenuManager menuManager = ManagersBuilder.BuildMenuManager(world);

        CameraManager cameraManager = CameraRigBuilder.Build(world);
        CameraRigBuilder.BuildLight(world);
        GameObject board = BoardBackdropBuilder.Build(world);
        mergePhase.m_Root = board;
        ProgressionBuilder.Build(world);
        EffectsBuilder.Build(world);
        // Every cell's monster is a copy of the monster template: the template comes first.
        MonstersBuilder.Build(world, board);

        HUDManager hud = HudBuilder.Build(world);
        WarningMessage? hudWarning = hud.GameObject.FindChild(HUDManager.k_NoSpaceMessageName)?.GetComponent<WarningMessage>();
        hud.GameObject.AddComponent(new SaveResetNotice { m_Warning = hudWarning });
        hud.GameObject.AddComponent(new SaveFailureNotice { m_Warning = hudWarning });
        IncomeBuilder.Build(world, hud);
        FieldBuilder.Build(world, board, hud);
        HatchingBuilder.Build(world, hud, board);
        MenuScreensRefs screens = MenuScreensBuilder.Build(world, menuManager);
        QuitQuestionBuilder.Build(world);
        DebugOverlayBuilder.Build(world);

        Graphic? playArea = hud.GameObject.FindChild(HUDManager.k_InputName)?.GetComponent<Graphic>();
        WorldPointerEvents.Install(world).Blocker = new PlayAreaPointerBlocker(eventSystem, playArea);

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
