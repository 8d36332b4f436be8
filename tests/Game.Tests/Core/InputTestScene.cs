using System.Numerics;
using Hatchmerge.Engine.Core;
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
    public InputTestScene(float dpi = 100f, int width = 1080, int height = 1920, Action<InputVariablesEditor>? configure = null)
    {
        Host = new HeadlessHost(new WorldOptions { Seed = 1, ScreenWidth = width, ScreenHeight = height, ScreenDpi = dpi });
        Host.FrameTime = Host.World.Time.FixedDeltaTime;
        GameConfig.SetInstance(new GameConfig());
        configure?.Invoke(GameConfig.Instance.Input);
        Input = new GameObject("Input", Host.World).AddComponent<InputManager>();
        InputManager.OnDrag.Subscribe(Drags.Add);
        InputManager.OnDragDelta.Subscribe(DragDeltas.Add);
        InputManager.OnInputDown.Subscribe(Downs.Add);
        InputManager.OnInputUp.Subscribe(() => Ups++);
        InputManager.OnTouchZoom.Subscribe(Zooms.Add);
        InputManager.OnTouchZoomDelta.Subscribe(ZoomDeltas.Add);
        Host.World.Start();
    }

    public HeadlessHost Host { get; }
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

    public void Dispose() => Host.Dispose();
}
