namespace TovrelSDKSlim.Cameras;

/// <summary>What a pinch zooms; flags may be combined, 0 = no zoom.</summary>
[Flags]
public enum eCameraZoomType : byte
{
    None = 0,
    /// <summary>Moves the dolly along the camera's local z.</summary>
    Dolly = 1,
    /// <summary>Changes the orthographic size.</summary>
    Ortho = 2,
    /// <summary>Changes the field of view.</summary>
    Perspective = 4,
}
