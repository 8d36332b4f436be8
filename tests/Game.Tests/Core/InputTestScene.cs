using System.Numerics;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.Core;

/// <summary>
/// A headless world with an input manager, frames of exactly one physics step, and a record of every
/// input event raised.
/// </summary>
internal sealed class InputTestScene : IDisposable
{
    private readonly SceneFixture m_Scene;

    public InputTestScene(float dpi = 100f, int width = 1080, int height = 1920, Action<InputVariablesEditor>? configure = null)
    {
        m_Scene = new SceneFixture(SceneOptions.Bare with
        {
            ScreenWidth = width,
            ScreenHeight = height,
            ScreenDpi = dpi,
            Configure = c => configure?.Invoke(c.Input),
            Parts = eScenePart.Input,
        });
        Host.FrameTime = Host.World.Time.FixedDeltaTime;
        Input = InputManager.Instance;
        InputManager.OnDrag.Subscribe(Drags.Add);
        InputManager.OnDragDelta.Subscribe(DragDeltas.Add);
        InputManager.OnInputDown.Subscribe(Downs.Add);
        InputManager.OnInputUp.Subscribe(() => Ups++);
        InputManager.OnTouchZoom.Subscribe(Zooms.Add);
        InputManager.OnTouchZoomDelta.Subscribe(ZoomDeltas.Add);
        Host.World.Start();
    }

    public HeadlessHost Host => m_Scene.Host;
    public InputManager Input { get; }
    public List<Vector2> Drags { get; } = [];
    public List<Vector2> DragDeltas { get; } = [];
    public List<Vector2> Downs { get; } = [];
    public int Ups { get; private set; }
    public List<float> Zooms { get; } = [];
    public List<float> ZoomDeltas { get; } = [];

    /// <summary>Finger 0 goes down and the HUD's input button reports the press.</summary>
    public void Press(float x, float y)
    {
        Host.PointerDown(0, x, y);
        Host.RunFrame();
        Input.InputDown();
    }

    public void Move(float x, float y, int finger = 0)
    {
        Host.PointerMove(finger, x, y);
        Host.RunFrame();
    }

    /// <summary>Finger 0 lifts and the input button reports the release.</summary>
    public void Release(float x, float y)
    {
        Host.PointerUp(0, x, y);
        Host.RunFrame();
        Input.InputUp();
    }

    public void Dispose() => m_Scene.Dispose();
}
