using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>Which skin colour a piece takes, or none (a fixed colour).</summary>
internal enum eFigurePaint
{
    Fixed,
    Fur,
    Muzzle,
    Shirt,
    Badge,
    OutfitMain,
    OutfitTrim,
}

/// <summary>
/// A figure being put together: makes primitive pieces and files the skin-coloured ones in the rig, so
/// <see cref="CharacterRig.Apply"/> can recolour them later. Built in the first skin's colours.
/// </summary>
internal sealed class FigureBuild(World i_World, CharacterRig i_Rig)
{
    private readonly ModelMaterials m_Materials = ModelMaterials.Of(i_World);
    private readonly CharacterSkin m_Skin = CharacterSkins.Get(0);

    public World World { get; } = i_World;
    public CharacterRig Rig { get; } = i_Rig;

    public Transform Group(Transform i_Parent, string i_Name, Vector3 i_Position) => ModelParts.Group(i_Parent, i_Name, i_Position);

    public MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, eFigurePaint i_Paint, Vector3 i_Position, Vector3 i_Scale, Quaternion i_Rotation = default) =>
        Piece(i_Parent, i_Name, i_Mesh, i_Paint, Color.White, i_Position, i_Scale, i_Rotation);

    public MeshRenderer Fixed(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Color i_Color, Vector3 i_Position, Vector3 i_Scale, Quaternion i_Rotation = default, float i_Emission = 0f, bool i_Unlit = false)
    {
        MeshRenderer piece = ModelParts.Piece(i_Parent, i_Name, i_Mesh, m_Materials.Get(i_Color, i_Emission, i_Unlit), i_Position, i_Scale, Rotation(i_Rotation));
        return piece;
    }

    private MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, eFigurePaint i_Paint, Color i_Fixed, Vector3 i_Position, Vector3 i_Scale, Quaternion i_Rotation)
    {
        Color color = i_Paint switch
        {
            eFigurePaint.Fur => m_Skin.Fur,
            eFigurePaint.Muzzle => m_Skin.Muzzle,
            eFigurePaint.Shirt => m_Skin.Shirt,
            eFigurePaint.Badge => m_Skin.Badge,
            eFigurePaint.OutfitMain => m_Skin.OutfitColor,
            eFigurePaint.OutfitTrim => m_Skin.OutfitTrim,
            _ => i_Fixed,
        };
        MeshRenderer piece = ModelParts.Piece(i_Parent, i_Name, i_Mesh, m_Materials.Get(color), i_Position, i_Scale, Rotation(i_Rotation));
        List<MeshRenderer>? list = i_Paint switch
        {
            eFigurePaint.Fur => Rig.Fur,
            eFigurePaint.Muzzle => Rig.Muzzle,
            eFigurePaint.Shirt => Rig.Shirt,
            eFigurePaint.Badge => Rig.Badge,
            eFigurePaint.OutfitMain => Rig.OutfitMain,
            eFigurePaint.OutfitTrim => Rig.OutfitTrim,
            _ => null,
        };
        list?.Add(piece);
        return piece;
    }

    /// <summary>A default (all-zero) rotation means none.</summary>
    private static Quaternion Rotation(Quaternion i_Rotation) => i_Rotation == default ? Quaternion.Identity : i_Rotation;

    public static Quaternion Euler(float i_X, float i_Y, float i_Z) => ModelParts.Euler(i_X, i_Y, i_Z);
}
