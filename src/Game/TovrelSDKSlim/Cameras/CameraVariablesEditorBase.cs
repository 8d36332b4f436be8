using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Core;

namespace TovrelSDKSlim.Cameras;

/// <summary>The camera set of the configuration: which pinch zoom is on, and its sensitivities and limits.</summary>
public class CameraVariablesEditorBase
{
    public eCameraZoomType ZoomType;
    /// <summary>Dolly distance along the camera's local z.</summary>
    public CameraZoomData ZoomDolly = new(1f, new Vector2(-5f, 5f));
    /// <summary>Orthographic size.</summary>
    public CameraZoomData ZoomOrtho = new(1f, new Vector2(2f, 5f));
    /// <summary>Field of view in degrees.</summary>
    public CameraZoomData ZoomPerspective = new(20f, new Vector2(25f, 90f));

    /// <summary>True when the input set does not measure pinches (so no zoom can happen).</summary>
    [JsonIgnore]
    #pragma warning disable IDE1006 // the framework's fixed name
    public bool m_IsMultiTouchDisabled => !GameConfig.Instance.Input.CalculateMultiTouch;
    #pragma warning restore IDE1006
}
