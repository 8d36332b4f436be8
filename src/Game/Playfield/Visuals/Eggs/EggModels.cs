using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Playfield.Visuals.Monsters;

namespace Hatchmerge.Game.Playfield.Visuals.Eggs;

/// <summary>
/// Builds egg models: a speckled egg in the pastel colours of the monster that hatches from it, with
/// ribbons round its waist, and under "Broken Root" the shell pieces that cover it and fly off when it breaks.
/// </summary>
public static class EggModels
{
    public const string k_WholeName = "Whole";
    private static readonly Vector3 s_Center = new(0f, 0.4f, 0f);
    private static readonly Vector3 s_Radii = new(0.31f, 0.4f, 0.31f);

    // Where the shell pieces sit (yaw, elevation) and whether each is a triangle or a rounded chip.
    private static readonly (float Yaw, float Elevation, bool Triangle)[] s_Pieces =
    [
        (0f, 90f, false), (0f, 42f, true), (90f, 42f, true), (180f, 42f, true), (270f, 42f, true),
        (45f, 2f, false), (135f, 2f, false), (225f, 2f, false), (315f, 2f, false),
        (0f, -38f, true), (120f, -38f, true), (240f, -38f, true), (0f, -90f, false),
    ];

    /// <summary>A new, enabled model of the egg kind under <paramref name="i_Parent"/> (local values kept).</summary>
    public static EggVisuals Create(EggData i_Data, Transform i_Parent)
    {
        ArgumentNullException.ThrowIfNull(i_Data);
        ArgumentNullException.ThrowIfNull(i_Parent);
        World world = i_Parent.GameObject.World;
        (Color shell, Color speck, Color band) = EggColors.Of(i_Data.Id);

        var root = new GameObject("Egg Model", world);
        root.SetActive(false);
        root.Transform.SetParent(i_Parent, worldPositionStays: false);
        ModelMaterials materials = ModelMaterials.Of(world);
        Material shellMaterial = materials.Get(shell, 0.08f);
        var frame = new BodyFrame(s_Center, s_Radii, false);

        MeshRenderer whole = ModelParts.Piece(root.Transform, k_WholeName, PrimitiveMesh.Sphere, shellMaterial, s_Center, s_Radii * 2f);
        whole.CastShadow = true;
        whole.ShadowRadius = 0.3f;
        Decorate(whole.Transform, frame, materials.Get(speck), materials.Get(band, 0.1f));

        Transform broken = ModelParts.Group(root.Transform, EggVisuals.k_BrokenRootName, Vector3.Zero);
        var pieces = new List<EggPiece>(s_Pieces.Length);
        for (int i = 0; i < s_Pieces.Length; i++)
        {
            (float yaw, float elevation, bool triangle) = s_Pieces[i];
            Vector3 normal = frame.Normal(yaw, elevation);
            Quaternion facing = ModelParts.FromTo(Vector3.UnitZ, normal);
            Vector3 size = triangle ? new Vector3(0.36f, 0.3f, 0.06f) : new Vector3(0.3f, 0.28f, 0.07f);
            MeshRenderer chip = ModelParts.Piece(broken, "Piece", triangle ? PrimitiveMesh.Cone : PrimitiveMesh.Sphere, i % 4 == 1 ? materials.Get(speck) : shellMaterial,
                frame.Point(yaw, elevation), size, facing * ModelParts.Euler(0f, 0f, i * 47f));
            pieces.Add(chip.GameObject.AddComponent<EggPiece>());
        }
        broken.GameObject.SetActive(false);

        EggVisuals visuals = root.AddComponent<EggVisuals>();
        visuals.m_Renderer = whole;
        visuals.m_BrokenRoot = broken.GameObject;
        visuals.m_Pieces.AddRange(pieces);
        root.SetActive(true);
        return visuals;
    }

    // Speckles over the shell and ribbons around its waist.
    private static void Decorate(Transform i_Whole, BodyFrame i_Frame, Material i_Speck, Material i_Band)
    {
        // The whole egg's transform is scaled to the egg; its children are laid out in egg units.
        Vector3 inverse = new(1f / (s_Radii.X * 2f), 1f / (s_Radii.Y * 2f), 1f / (s_Radii.Z * 2f));
        var spots = new Vector2[] { new(20f, 50f), new(-60f, 30f), new(110f, 62f), new(-140f, 48f), new(60f, -30f), new(-30f, -44f), new(170f, -20f) };
        for (int i = 0; i < spots.Length; i++)
        {
            Vector3 p = i_Frame.Point(spots[i].X, spots[i].Y, -0.005f) - s_Center;
            Quaternion onSurface = ModelParts.FromTo(Vector3.UnitY, i_Frame.Normal(spots[i].X, spots[i].Y));
            float s = i % 2 == 0 ? 0.1f : 0.07f;
            Place(i_Whole, "Speck", PrimitiveMesh.Sphere, i_Speck, p, new Vector3(s, 0.03f, s), onSurface, inverse);
        }
        // Two ribbons around the waist, their outer edge just proud of the shell.
        for (int i = 0; i < 2; i++)
        {
            float elevation = i == 0 ? 4f : 22f;
            float e = elevation * MathF.PI / 180f;
            float ring = 2f * (s_Radii.X * MathF.Cos(e) + 0.012f);
            var p = new Vector3(0f, MathF.Sin(e) * s_Radii.Y, 0f);
            Place(i_Whole, "Ribbon", PrimitiveMesh.Torus, i_Band, p, new Vector3(ring, i == 0 ? 0.3f : 0.16f, ring), Quaternion.Identity, inverse);
        }
    }

    private static void Place(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Material i_Material, Vector3 i_Position, Vector3 i_Size, Quaternion i_Rotation, Vector3 i_Inverse)
    {
        // Under a non-uniformly scaled parent the rotation is applied first, so it is kept on a holder
        // placed in egg units and only the holder's scale is undone.
        Transform holder = ModelParts.Group(i_Parent, i_Name, i_Position * i_Inverse);
        holder.LocalScale = i_Inverse;
        ModelParts.Piece(holder, i_Name, i_Mesh, i_Material, Vector3.Zero, i_Size, i_Rotation);
    }
}
