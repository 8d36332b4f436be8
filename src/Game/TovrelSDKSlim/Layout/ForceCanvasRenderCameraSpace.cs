using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using TovrelSDKSlim.Cameras;

namespace TovrelSDKSlim.Layout;

/// <summary>
/// Puts its canvas on the user-interface camera's pass before the managers start. The engine draws every
/// screen-space canvas in that pass, after the scene, so the canvas is kept in screen space and the
/// camera it is drawn with is recorded.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.ForceProjectSettings)]
public sealed class ForceCanvasRenderCameraSpace : Behaviour
{
    public Canvas? m_Canvas;

    /// <summary>The camera the canvas is drawn with, once set up.</summary>
    public Hatchmerge.Engine.Rendering.Camera? UICamera { get; private set; }

    protected override void Awake()
    {
        m_Canvas ??= GetComponent<Canvas>();
        if (m_Canvas is null) return;
        m_Canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        if (!CameraManager.IsInstanceNull) UICamera = CameraManager.Instance.UICamera;
    }
}
