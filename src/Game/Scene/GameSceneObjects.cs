/*
 * Hands the references that GameScene.Build gathered while assembling a world back to its caller
 * in one object, filled once through init-only properties.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim;
using TovrelSDKSlim.Cameras;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>The main objects of a built scene, for the host and for tests.</summary>
public sealed class GameSceneObjects
{
    public required Managers Managers { get; init; }
    public required MenuManager MenuManager { get; init; }
    public required MenuScreensRefs Screens { get; init; }
    public required HUDManager Hud { get; init; }
    public required CameraManager CameraManager { get; init; }
    public required Camera MainCamera { get; init; }
    public required GameObject BoardArea { get; init; }
    public required EventSystem EventSystem { get; init; }
    /// <summary>
    /// Not required, unlike the rest: it holds whatever ManagersBuilder.BuildRegistry gave out,
    /// which can be null, so check it before use.
    /// </summary>
    public SplashScreenManager? Splash { get; init; }
}
