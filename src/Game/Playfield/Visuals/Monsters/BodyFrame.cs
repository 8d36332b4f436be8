using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>
/// The shape features are placed on: an ellipsoid (or, for boxy bodies, a box) around a centre, in the
/// model's frame (+Y up, +Z the face). Directions are given as a turn from the face (yaw, degrees,
/// positive towards +X) and a height above the equator (elevation, degrees).
/// </summary>
internal readonly struct BodyFrame(Vector3 i_Center, Vector3 i_Radii, bool i_IsBox)
{
    public Vector3 Center { get; } = i_Center;
    public Vector3 Radii { get; } = i_Radii;
    public bool IsBox { get; } = i_IsBox;

    public float Top => Center.Y + Radii.Y;
    public float Bottom => Center.Y - Radii.Y;

    /// <summary>Unit direction of a yaw and an elevation.</summary>
    public static Vector3 Direction(float i_YawDegrees, float i_ElevationDegrees)
    {
        float yaw = i_YawDegrees * EulerAngles.Deg2Rad, elevation = i_ElevationDegrees * EulerAngles.Deg2Rad;
        float c = MathF.Cos(elevation);
        return new Vector3(MathF.Sin(yaw) * c, MathF.Sin(elevation), MathF.Cos(yaw) * c);
    }

    /// <summary>The surface point in that direction, pushed out along the normal by <paramref name="i_Lift"/>.</summary>
    public Vector3 Point(float i_YawDegrees, float i_ElevationDegrees, float i_Lift = 0f)
    {
        Vector3 d = Direction(i_YawDegrees, i_ElevationDegrees);
        return SurfacePoint(d) + NormalAt(d) * i_Lift;
    }

    /// <summary>The outward unit normal of the surface in that direction.</summary>
    public Vector3 Normal(float i_YawDegrees, float i_ElevationDegrees) => NormalAt(Direction(i_YawDegrees, i_ElevationDegrees));

    private Vector3 SurfacePoint(Vector3 i_Direction)
    {
        if (IsBox)
        {
            // The ray from the centre leaves the box through the face it reaches first.
            Vector3 a = Vector3.Abs(i_Direction) / Radii;
            float t = 1f / MathF.Max(a.X, MathF.Max(a.Y, a.Z));
            return Center + i_Direction * t;
        }
        // Scaling the unit direction by the radii lands on the ellipsoid; the angles stay readable.
        return Center + i_Direction * Radii;
    }

    private Vector3 NormalAt(Vector3 i_Direction)
    {
        if (IsBox)
        {
            Vector3 a = Vector3.Abs(i_Direction) / Radii;
            if (a.X >= a.Y && a.X >= a.Z) return new Vector3(MathF.Sign(i_Direction.X), 0f, 0f);
            if (a.Y >= a.Z) return new Vector3(0f, MathF.Sign(i_Direction.Y), 0f);
            return new Vector3(0f, 0f, MathF.Sign(i_Direction.Z));
        }
        return Vector3.Normalize(i_Direction / Radii);
    }
}
