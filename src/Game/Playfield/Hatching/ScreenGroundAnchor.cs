using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Game.Playfield.Hatching;

/// <summary>
/// Keeps a scene point on the ground right under an interface element, as the main camera sees it, so
/// the egg and the freshly hatched monster stand inside the hatch button whatever the screen's shape
/// or the camera's framing.
/// </summary>
public class ScreenGroundAnchor : Behaviour
{
    /// <summary>The interface element whose centre the point sits under.</summary>
    public RectTransform? m_Target;
    /// <summary>Height of the ground the point stands on.</summary>
    public float m_GroundY;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        if (m_Target is null || Camera.Main(World) is not { } camera) return;
        Ray ray = camera.ScreenPointToRay(m_Target.GetScreenRect().Center);
        // A ray parallel to the ground never meets it; keep the last place.
        if (MathF.Abs(ray.Direction.Y) < 1e-5f) return;
        float distance = (m_GroundY - ray.Origin.Y) / ray.Direction.Y;
        if (distance < 0f) return;
        Vector3 point = ray.GetPoint(distance);
        if (Vector3.DistanceSquared(point, Transform.Position) > 1e-10f) Transform.Position = point;
    }
}
