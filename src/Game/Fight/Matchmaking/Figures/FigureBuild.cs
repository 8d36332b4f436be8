using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>Which skin colour a piece takes.</summary>
internal enum eFigurePaint
{
    Fur,
    Muzzle,
    Shirt,
    Badge,
    OutfitMain,
    OutfitTrim,
}

/// <summary>
/// A figure being put together: makes primitive pieces and files the skin-coloured ones in the rig, so
/// <see cref="CharacterRig.Apply"/> colours them whenever the figure is dressed.
/// </summary>
internal sealed class FigureBuild(World i_World, CharacterRig i_Rig)
{
    private readonly ModelMaterials m_Materials = ModelMaterials.Of(i_World);

    public World World { get; } = i_World;
    public CharacterRig Rig { get; } = i_Rig;

    public Transform Group(Transform i_Parent, string i_Name, Vector3 i_Position) => ModelParts.Group(i_Parent, i_Name, i_Position);

    /// <summary>A skin-coloured piece: filed under its paint, it takes its colour when the figure is dressed.</summary>
    public MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, eFigurePaint i_Paint, Vector3 i_Position, Vector3 i_Scale, Quaternion i_Rotation = default)
    {
        MeshRenderer piece = ModelParts.Piece(i_Parent, i_Name, i_Mesh, m_Materials.Get(Color.White), i_Position, i_Scale, Rotation(i_Rotation));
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

    /// <summary>A piece in a colour of its own (eyes, nose, mouth) that no skin changes.</summary>
    public MeshRenderer Fixed(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Color i_Color, Vector3 i_Position, Vector3 i_Scale, Quaternion i_Rotation = default, float i_Emission = 0f, bool i_Unlit = false) =>
        ModelParts.Piece(i_Parent, i_Name, i_Mesh, m_Materials.Get(i_Color, i_Emission, i_Unlit), i_Position, i_Scale, Rotation(i_Rotation));

    /// <summary>A default (all-zero) rotation means none.</summary>
    private static Quaternion Rotation(Quaternion i_Rotation) => i_Rotation == default ? Quaternion.Identity : i_Rotation;

    public static Quaternion Euler(float i_X, float i_Y, float i_Z) => ModelParts.Euler(i_X, i_Y, i_Z);
}
