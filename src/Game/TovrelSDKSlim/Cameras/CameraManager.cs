using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Input;

namespace TovrelSDKSlim.Cameras;

/// <summary>
/// Frames the board for the screen's shape (tall and less tall screens show the same board width) and,
/// when configured, zooms with a pinch. The rig is this object with the children "Gimbal" and "Dolly";
/// the lens the framing sets is the engine camera's orthographic size.
/// </summary>
[ExecutionOrder(eExecutionOrderBase.CameraManager)]
public class CameraManager : Singleton<CameraManager>
{
    /// <summary>Aspect (width / height) of a 9 : 20 screen: framed at <c>OrthoSize.x</c> and below.</summary>
    public const float k_TallAspect = 0.45f;
    /// <summary>Aspect range from 9 : 20 up to 9 : 16, where the size reaches <c>OrthoSize.y</c>.</summary>
    public const float k_AspectRange = 0.1125f;
    public const string k_GimbalName = "Gimbal";
    public const string k_DollyName = "Dolly";
    public const string k_UICameraName = "Camera UI";

    public Transform? m_Rig;
    public Transform? m_Gimbal;
    public Transform? m_Dolly;
    public Camera? m_MainCamera;
    public Camera? m_UICamera;
    /// <summary>The camera whose lens the framing sets (the main camera unless the scene says otherwise).</summary>
    public Camera? m_VirtualCamera;
    /// <summary>The framed orthographic size.</summary>
    public float m_InitialOrtho;
    public Vector3 m_InitialOffset;
    public float m_InitialOffsetY;
    public float m_InitialOffsetYAspect;

    private readonly Action<float> m_OnTouchZoomDelta;
    private readonly Action<int, int> m_OnScreenChanged;
    private bool m_IsZoomSubscribed;

    public CameraManager()
    {
        m_OnTouchZoomDelta = OnTouchZoomDelta;
        m_OnScreenChanged = (_, _) => AdjustCameraOrthoSizeInstant();
    }

    public Camera? MainCamera => m_MainCamera;
    public Camera? UICamera => m_UICamera;

    private static CameraVariablesEditor Settings => GameConfig.Instance.Camera;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        FindRig();
    }

    protected override void OnEnable()
    {
        if (Settings.ZoomType != eCameraZoomType.None)
        {
            InputManager.OnTouchZoomDelta.Subscribe(m_OnTouchZoomDelta);
            m_IsZoomSubscribed = true;
        }
        // A desktop window can change shape at any time, so the framing follows it.
        GameManagerBase.OnScreenChanged.Subscribe(m_OnScreenChanged);
        FindRig();
        AdjustCameraOrthoSizeInstant();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_IsZoomSubscribed) InputManager.OnTouchZoomDelta.Unsubscribe(m_OnTouchZoomDelta);
        m_IsZoomSubscribed = false;
        GameManagerBase.OnScreenChanged.Unsubscribe(m_OnScreenChanged);
    }

    /// <summary>Frames the board now: the size runs from <c>OrthoSize.x</c> at 9 : 20 to <c>OrthoSize.y</c> at 9 : 16.</summary>
    public void AdjustCameraOrthoSizeInstant()
    {
        float aspect = m_MainCamera?.Aspect ?? World.Screen.Aspect;
        float t = Math.Clamp((aspect - k_TallAspect) / k_AspectRange, 0f, 1f);
        Vector2 sizes = Settings.OrthoSize;
        float size = sizes.X + t * (sizes.Y - sizes.X);
        m_InitialOrtho = size;
        if (m_VirtualCamera is not null) m_VirtualCamera.OrthographicSize = size;
    }

    /// <summary>A pinch step of <paramref name="i_Delta"/> inches; only during play.</summary>
    private void OnTouchZoomDelta(float i_Delta)
    {
        if (GameManager.Instance.GameState != eGameState.Playing) return;
        CameraVariablesEditor settings = Settings;
        eCameraZoomType type = settings.ZoomType;
        if ((type & eCameraZoomType.Dolly) != 0 && m_Dolly is not null)
        {
            Vector3 local = m_Dolly.LocalPosition;
            local.Z = settings.ZoomDolly.Clamp(local.Z + settings.ZoomDolly.Sensitivity * i_Delta);
            m_Dolly.LocalPosition = local;
        }
        if ((type & eCameraZoomType.Ortho) != 0 && m_MainCamera is not null)
        {
            m_MainCamera.OrthographicSize = settings.ZoomOrtho.Clamp(m_MainCamera.OrthographicSize + settings.ZoomOrtho.Sensitivity * i_Delta);
        }
        if ((type & eCameraZoomType.Perspective) != 0 && m_MainCamera is not null)
        {
            m_MainCamera.FieldOfView = settings.ZoomPerspective.Clamp(m_MainCamera.FieldOfView + settings.ZoomPerspective.Sensitivity * i_Delta);
        }
    }

    /// <summary>Fills the references the scene code left empty, by the rig's names.</summary>
    private void FindRig()
    {
        m_Rig ??= Transform;
        m_Gimbal ??= Transform.FindDeep(k_GimbalName);
        m_Dolly ??= Transform.FindDeep(k_DollyName);
        m_UICamera ??= World.Find(k_UICameraName)?.GetComponent<Camera>();
        m_MainCamera ??= FindMainCamera();
        m_VirtualCamera ??= m_MainCamera;
    }

    private Camera? FindMainCamera()
    {
        List<Camera> own = GameObject.GetComponentsInChildren<Camera>(includeInactive: true);
        for (int i = 0; i < own.Count; i++)
            if (!ReferenceEquals(own[i], m_UICamera)) return own[i];
        Camera? main = Camera.Main(World);
        return ReferenceEquals(main, m_UICamera) ? null : main;
    }
}
