using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace TovrelSDKSlim.Collectable;

/// <summary>Keeps the object turned like the main camera, so a flat label or icon is always read head on.</summary>
public class FaceCamera : Behaviour
{
    protected override void OnEnable() => Face();

    protected override void FixedUpdate() => Face();

    private void Face()
    {
        Camera? camera = Camera.Main(World);
        if (camera is not null) Transform.Rotation = camera.Transform.Rotation;
    }
}
