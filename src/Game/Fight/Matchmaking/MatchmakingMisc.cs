using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Fight.Matchmaking;

/// <summary>
/// The miscellaneous gameplay values the versus screens and their figures use: the player's skin, the two
/// mood faces, how many skins and faces exist, and the two rating colours. Everything here reads them
/// through this one class. The skins, rating colours and character count come from the gameplay set's
/// miscellaneous values; the faces are the figures' own three moods.
/// </summary>
public static class MatchmakingMisc
{
    /// <summary>The player's skin; the opponents wear 1 to <see cref="TotalCharacters"/> − 1.</summary>
    public static int PlayerCharacter => Misc.PlayerCharacter;
    public static int HappyFaceId => 0;
    public static int SadFaceId => 1;
    public static int TotalCharacters => Misc.TotalCharacters;
    public static int TotalFaces => 3;
    /// <summary>A rating that is not below the other side's.</summary>
    public static Color StatHigherColor => Misc.StatHigherColor;
    /// <summary>A rating below the other side's.</summary>
    public static Color StatLessColor => Misc.StatLessColor;

    private static MiscParameters Misc => GameConfig.Instance.GamePlay.Misc;
}
