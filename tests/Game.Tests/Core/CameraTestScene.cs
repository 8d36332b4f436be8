/*
 * Sets up everything in its constructor, in an order that matters: config first, then the objects,
 * then the world's start, one frame and the idle state. The finished parts are exposed as
 * properties for tests to read or change. CameraManager finds its references by object name, so
 * the names given here must match the ones it looks for.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Core;
using TovrelSDKSlim;
using TovrelSDKSlim.Cameras;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.Core;

/// <summary>
/// A headless world with the camera rig (manager → "Gimbal" → "Dolly" → main camera), a separate
/// "Camera UI", and a game manager whose state the test sets.
/// </summary>
internal sealed class CameraTestScene : IDisposable
{
    private readonly SceneFixture m_Scene;

    public CameraTestScene(int width, int height, Action<CameraVariablesEditor>? configure = null, bool withInput = false)
    {
        m_Scene = new SceneFixture(SceneOptions.Bare with
        {
            ScreenWidth = width,
            ScreenHeight = height,
            ScreenDpi = 100f,
            Configure = c =>
            {
                // Fixed sizes keep the expected numbers independent of the shipped config. The
                // caller's callback runs afterwards and may replace them.
                c.Camera.OrthoSize = new Vector2(6f, 4f);
                configure?.Invoke(c.Camera);
            },
        });
        Host.FrameTime = Host.World.Time.FixedDeltaTime;
        World world = Host.World;

        var ui = new GameObject("Camera UI", world);
        UICamera = ui.AddComponent<Camera>();
        if (withInput)
        {
            // Switched on before the input manager exists, so the setting is there from its
            // creation on.
            GameConfig.Instance.Input.CalculateMultiTouch = true;
            new GameObject("Input", world).AddComponent<InputManager>();
        }
        Game = new GameObject("Game", world).AddComponent<GameManager>();

        var rig = new GameObject("Camera Rig", world);
        Gimbal = Child("Gimbal", rig.Transform);
        Dolly = Child("Dolly", Gimbal);
        MainCamera = Child("Main Camera", Dolly).GameObject.AddComponent<Camera>();
        MainCamera.Orthographic = true;
        // Added once the children are in place and before the world starts, so a lookup by name
        // can find them.
        Manager = rig.AddComponent<CameraManager>();
        world.Start();
        Host.RunFrame();
        // Set after the first frame so that it overrides whatever state the game manager's own
        // start leaves behind.
        Game.GameState = eGameState.Idle;
    }

    public HeadlessHost Host => m_Scene.Host;
    public CameraManager Manager { get; }
    public GameManager Game { get; }
    public Transform Gimbal { get; }
    public Transform Dolly { get; }
    public Camera MainCamera { get; }
    public Camera UICamera { get; }

    private Transform Child(string name, Transform parent)
    {
        var go = new GameObject(name, Host.World);
        // The child keeps its local position of zero under the parent, which is the dolly's
        // starting point in the zoom tests.
        go.Transform.SetParent(parent, worldPositionStays: false);
        return go.Transform;
    }

    public void Dispose() => m_Scene.Dispose();
}
