using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>
/// One model being put together: the type's look, the level, the pivot everything hangs under, the
/// frames features sit on, and the moving parts the animator will drive.
/// </summary>
internal sealed class MonsterBuild
{
    private readonly ModelMaterials m_Materials;

    public MonsterBuild(World i_World, MonsterBreed i_Breed, int i_Level, Transform i_Pose)
    {
        World = i_World;
        Breed = i_Breed;
        Level = i_Level;
        Pose = i_Pose;
        m_Materials = ModelMaterials.Of(i_World);
        Grow = 1f + 0.045f * i_Level;
    }

    public World World { get; }
    public MonsterBreed Breed { get; }
    public int Level { get; }
    /// <summary>The animated pivot at the feet; every visible part is below it.</summary>
    public Transform Pose { get; }
    /// <summary>How much bigger features are drawn at this level (on top of the model's scale).</summary>
    public float Grow { get; }

    /// <summary>The main body, where belly, markings and feet go.</summary>
    public BodyFrame Body { get; set; }
    /// <summary>Where the face, ears, horns and crest go (the body itself for one-ball monsters).</summary>
    public BodyFrame Head { get; set; }
    /// <summary>The body's renderer (its centre is the monster's centre).</summary>
    public MeshRenderer? Skin { get; set; }

    public List<Transform> Eyes { get; } = [];
    public List<Transform> Feet { get; } = [];
    /// <summary>Parts that sway with the body (tails, antennae), left/right alternating.</summary>
    public List<Transform> Swingers { get; } = [];
    /// <summary>Wings and ears that flap, left first then right.</summary>
    public List<Transform> Flappers { get; } = [];

    public Material Mat(Color i_Color, float i_Emission = 0f) => m_Materials.Get(i_Color, i_Emission);

    public Material Unlit(Color i_Color) => m_Materials.Get(i_Color, 0f, i_Unlit: true);

    public Material BodyMat => Mat(Breed.Body, Breed.Glow);

    public MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Material i_Material, Vector3 i_Position, Vector3 i_Scale, Quaternion i_Rotation) =>
        ModelParts.Piece(i_Parent, i_Name, i_Mesh, i_Material, i_Position, i_Scale, i_Rotation);

    public MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Material i_Material, Vector3 i_Position, Vector3 i_Scale) =>
        ModelParts.Piece(i_Parent, i_Name, i_Mesh, i_Material, i_Position, i_Scale, Quaternion.Identity);

    /// <summary>A smooth bent tube through <paramref name="i_Points"/>, thinning from one width to the other (tails).</summary>
    public void Tube(Transform i_Parent, string i_Name, ReadOnlySpan<Vector3> i_Points, float i_StartWidth, float i_EndWidth, Material i_Material)
    {
        for (int i = 0; i + 1 < i_Points.Length; i++)
        {
            Vector3 a = i_Points[i], d = i_Points[i + 1] - a;
            float length = d.Length();
            if (length < 1e-5f) continue;
            float width = i_StartWidth + (i_EndWidth - i_StartWidth) * i / MathF.Max(1, i_Points.Length - 2);
            // Each capsule runs a little past both joints so the bends stay closed.
            Piece(i_Parent, i_Name, PrimitiveMesh.Capsule, i_Material, a + d * 0.5f, new Vector3(width, length + width, width), ModelParts.FromTo(Vector3.UnitY, d / length));
        }
    }

    /// <summary>A piece standing out of a frame's surface: its +Y along the surface normal, tilted by <paramref name="i_Tilt"/>.</summary>
    public MeshRenderer OnSurface(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Material i_Material, BodyFrame i_Frame,
        float i_Yaw, float i_Elevation, float i_Lift, Vector3 i_Scale)
    {
        Vector3 normal = i_Frame.Normal(i_Yaw, i_Elevation);
        return Piece(i_Parent, i_Name, i_Mesh, i_Material, i_Frame.Point(i_Yaw, i_Elevation, i_Lift), i_Scale, ModelParts.FromTo(Vector3.UnitY, normal));
    }
}
