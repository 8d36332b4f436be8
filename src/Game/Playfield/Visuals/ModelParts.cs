using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals;

/// <summary>Small helpers that put primitive pieces of a model together.</summary>
internal static class ModelParts
{
    /// <summary>An empty child at a local position (a pivot or a group).</summary>
    public static Transform Group(Transform i_Parent, string i_Name, Vector3 i_Position)
    {
        var go = new GameObject(i_Name, i_Parent.GameObject.World);
        go.Transform.SetParent(i_Parent, worldPositionStays: false);
        go.Transform.LocalPosition = i_Position;
        return go.Transform;
    }

    /// <summary>A drawn child: a primitive of a shared material, placed, sized and turned.</summary>
    public static MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Material i_Material,
        Vector3 i_Position, Vector3 i_Scale, Quaternion i_Rotation)
    {
        Transform t = Group(i_Parent, i_Name, i_Position);
        t.LocalScale = i_Scale;
        if (i_Rotation != Quaternion.Identity) t.LocalRotation = i_Rotation;
        MeshRenderer renderer = t.GameObject.AddComponent<MeshRenderer>();
        renderer.Mesh = i_Mesh;
        renderer.Material = i_Material;
        return renderer;
    }

    public static MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Material i_Material, Vector3 i_Position, Vector3 i_Scale) =>
        Piece(i_Parent, i_Name, i_Mesh, i_Material, i_Position, i_Scale, Quaternion.Identity);

    /// <summary>The rotation that turns <paramref name="i_From"/> onto <paramref name="i_To"/> (both unit vectors).</summary>
    public static Quaternion FromTo(Vector3 i_From, Vector3 i_To)
    {
        float d = Vector3.Dot(i_From, i_To);
        if (d > 0.99999f) return Quaternion.Identity;
        if (d < -0.99999f)
        {
            Vector3 axis = Vector3.Cross(Vector3.UnitX, i_From);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitZ, i_From);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        Vector3 c = Vector3.Cross(i_From, i_To);
        return Quaternion.Normalize(new Quaternion(c, 1f + d));
    }

    /// <summary>Degrees about the local axes, applied Z, then X, then Y (as the transforms read Euler angles).</summary>
    public static Quaternion Euler(float i_X, float i_Y, float i_Z) => EulerAngles.ToQuaternion(i_X, i_Y, i_Z);

    public static Color Mix(Color i_A, Color i_B, float i_T) => Color.Lerp(i_A, i_B, i_T).WithAlpha(1f);
}
