using Hatchmerge.Engine.Core;
using RZ.Game.UI;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>
/// The character skins by id. Skin 0 is the player's ginger cat in a blue cap; the opponents are cats of
/// other furs, each with its own head piece.
/// </summary>
public static class CharacterSkins
{
    private static readonly CharacterSkin[] s_Skins =
    [
        new(UiPalette.Hex("#FFA64D"), UiPalette.Hex("#FFF1DC"), UiPalette.Hex("#4FA8FF"), UiPalette.Hex("#FFE066"), eOutfit.Cap, UiPalette.Hex("#2F7BE0"), UiPalette.Hex("#FFFFFF")),
        new(UiPalette.Hex("#A9B4C8"), UiPalette.Hex("#F4F6FA"), UiPalette.Hex("#F05A5A"), UiPalette.Hex("#FFFFFF"), eOutfit.Headband, UiPalette.Hex("#E23B3B"), UiPalette.Hex("#FFFFFF")),
        new(UiPalette.Hex("#F7F3EE"), UiPalette.Hex("#FFFFFF"), UiPalette.Hex("#8E63E8"), UiPalette.Hex("#FFD84D"), eOutfit.WizardHat, UiPalette.Hex("#6E45D6"), UiPalette.Hex("#FFD84D")),
        new(UiPalette.Hex("#4A4458"), UiPalette.Hex("#CFC8DA"), UiPalette.Hex("#2FBF9F"), UiPalette.Hex("#FFFFFF"), eOutfit.Bandana, UiPalette.Hex("#E8434F"), UiPalette.Hex("#FFFFFF")),
        new(UiPalette.Hex("#FFB3CC"), UiPalette.Hex("#FFF0F5"), UiPalette.Hex("#FF6FA3"), UiPalette.Hex("#FFFFFF"), eOutfit.Bow, UiPalette.Hex("#FF4F8B"), UiPalette.Hex("#FFE3EE")),
        new(UiPalette.Hex("#B07A4F"), UiPalette.Hex("#F3DEC6"), UiPalette.Hex("#5B8C3A"), UiPalette.Hex("#FFD84D"), eOutfit.Viking, UiPalette.Hex("#9AA3AE"), UiPalette.Hex("#FFF6E0")),
        new(UiPalette.Hex("#FFE0A3"), UiPalette.Hex("#FFF8EA"), UiPalette.Hex("#C0392B"), UiPalette.Hex("#FFD84D"), eOutfit.Crown, UiPalette.Hex("#FFC61A"), UiPalette.Hex("#FF5C93")),
        new(UiPalette.Hex("#8FE0C8"), UiPalette.Hex("#EFFFF9"), UiPalette.Hex("#3B4A7A"), UiPalette.Hex("#FFFFFF"), eOutfit.TopHat, UiPalette.Hex("#2D2A3E"), UiPalette.Hex("#FF5C93")),
    ];

    public static int Count => s_Skins.Length;

    /// <summary>Every skin, by id.</summary>
    public static IReadOnlyList<CharacterSkin> All => s_Skins;

    /// <summary>The skin of an id; an id outside the table wraps around it, so any id shows someone.</summary>
    public static CharacterSkin Get(int i_Id)
    {
        int n = s_Skins.Length;
        return s_Skins[((i_Id % n) + n) % n];
    }
}
