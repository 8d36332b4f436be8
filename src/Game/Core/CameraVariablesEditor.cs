using System.Numerics;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Content;
using TovrelSDKSlim.Cameras;

namespace Hatchmerge.Game.Core;

/// <summary>The game's camera set: the orthographic size across the range of screen shapes.</summary>
public class CameraVariablesEditor : CameraVariablesEditorBase
{
    /// <summary>Orthographic size at the tall end (x, 9 : 20 and taller) and at the wide end (y, 9 : 16 and wider).</summary>
    [ValueRange(0.01, 1000)]
    public Vector2 OrthoSize = new(6.25f, 5f);

    // Authoring values kept with the set; nothing reads them at run time.
    public float OrthoSizeTransitionDuration = 0.5f;
    public Ease OrthoSizeTransitionEase = Ease.InOutSine;
    public bool OrthoSizeAdjustAspect = true;
    public Vector3 CameraOffset;
    [ValueRange(-1000, 1000)]
    public float CameraOffsetY;
    [ValueRange(-1000, 1000)]
    public float CameraOffsetAspectY;
    public float LevelSize;
}
