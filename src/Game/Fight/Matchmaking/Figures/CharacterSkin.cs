using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>What a character wears on its head.</summary>
public enum eOutfit
{
    Cap = 0,
    Headband = 1,
    WizardHat = 2,
    Bandana = 3,
    Bow = 4,
    Viking = 5,
    Crown = 6,
    TopHat = 7,
}

/// <summary>One character's look: fur, muzzle and inner ears, shirt, and a head piece in two colours.</summary>
public readonly record struct CharacterSkin(Color Fur, Color Muzzle, Color Shirt, Color Badge, eOutfit Outfit, Color OutfitColor, Color OutfitTrim);
