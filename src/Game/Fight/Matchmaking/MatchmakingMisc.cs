using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Fight.Matchmaking.Figures;

namespace Hatchmerge.Game.Fight.Matchmaking;

/// <summary>
/// The miscellaneous gameplay values the versus screens and their figures use: the player's skin, the two
/// mood faces, how many skins and faces exist, and the two rating colours. Everything here reads them
/// through this one class.
/// </summary>
public static class MatchmakingMisc
{
    private static readonly Color s_StatHigherColor = new(0.26f, 0.74f, 0.24f);
    private static readonly Color s_StatLessColor = new(0.93f, 0.27f, 0.26f);

    /// <summary>The player's skin; the opponents wear 1 to <see cref="TotalCharacters"/> − 1.</summary>
    public static int PlayerCharacter => 0;
    public static int HappyFaceId => 0;
    public static int SadFaceId => 1;
    public static int TotalCharacters => CharacterSkins.Count;
    public static int TotalFaces => 3;
    /// <summary>A rating that is not below the other side's.</summary>
    public static Color StatHigherColor => s_StatHigherColor;
    /// <summary>A rating below the other side's.</summary>
    public static Color StatLessColor => s_StatLessColor;
}
