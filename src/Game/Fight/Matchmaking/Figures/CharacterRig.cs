using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>
/// The parts of a built character that a skin recolours or swaps, and the joints the animator turns.
/// Recolouring takes shared materials from the world's cache, so dressing a figure again costs nothing.
/// </summary>
public sealed class CharacterRig
{
    public readonly List<MeshRenderer> Fur = [];
    public readonly List<MeshRenderer> Muzzle = [];
    public readonly List<MeshRenderer> Shirt = [];
    public readonly List<MeshRenderer> Badge = [];
    public readonly List<MeshRenderer> OutfitMain = [];
    public readonly List<MeshRenderer> OutfitTrim = [];
    /// <summary>One head piece per <see cref="eOutfit"/>, by its value.</summary>
    public GameObject?[] Outfits = [];

    public Transform? Pose;
    public Transform? Body;
    public Transform? Head;
    public Transform? ArmLeft;
    public Transform? ArmRight;
    public Transform? Tail;
    /// <summary>The sweat drop of the worried face, bobbed by the animator.</summary>
    public Transform? Sweat;

    public void Apply(in CharacterSkin i_Skin, World i_World)
    {
        ModelMaterials materials = ModelMaterials.Of(i_World);
        Paint(Fur, materials.Get(i_Skin.Fur));
        Paint(Muzzle, materials.Get(i_Skin.Muzzle));
        Paint(Shirt, materials.Get(i_Skin.Shirt));
        Paint(Badge, materials.Get(i_Skin.Badge, 0.2f));
        Paint(OutfitMain, materials.Get(i_Skin.OutfitColor));
        Paint(OutfitTrim, materials.Get(i_Skin.OutfitTrim, 0.15f));
        for (int i = 0; i < Outfits.Length; i++) Outfits[i]?.SetActive(i == (int)i_Skin.Outfit);
    }

    private static void Paint(List<MeshRenderer> i_Renderers, Material i_Material)
    {
        for (int i = 0; i < i_Renderers.Count; i++) i_Renderers[i].Material = i_Material;
    }
}
