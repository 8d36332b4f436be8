using System.Text.Json.Serialization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>
/// The gameplay set's miscellaneous parameters (<c>GameConfig.GamePlay.Misc</c>): characters, faces,
/// avatars, opponent names and the colours of the fight and matchmaking read-outs. Character id 0 is the
/// player's (<see cref="PlayerCharacter"/>); opponents are drawn from 1 to <see cref="TotalCharacters"/> − 1.
/// Faces are ids of the procedural faces (0 to <see cref="TotalFaces"/> − 1). Only the interstitial delay
/// and the names have built-in values; the file must give every other member.
/// </summary>
public class MiscParameters : IContentValidation
{
    /// <summary>Seconds after start before the first interstitial may show.</summary>
    [ValueRange(0, 1_000_000)]
    public float ShowAdsThreshold = 270f;

    /// <summary>Number of arenas the level generator draws from (arena ids 0 to this − 1).</summary>
    [JsonRequired]
    [ValueRange(1, 1000)]
    public int ArenasAmount;

    /// <summary>Side avatars, indexed by character id: one per character.</summary>
    [JsonRequired]
    public List<CharacterAvatar> Avatars = [];

    /// <summary>The player's character skin and avatar index.</summary>
    [JsonRequired]
    [ValueRange(0, 1000)]
    public int PlayerCharacter;

    /// <summary>Face id of a confident character.</summary>
    [JsonRequired]
    [ValueRange(0, 1000)]
    public int HappyFaceId;

    /// <summary>Face id of a worried character.</summary>
    [JsonRequired]
    [ValueRange(0, 1000)]
    public int SadFaceId;

    /// <summary>Number of characters, the player's included; opponent ids are drawn from 1 to this − 1.</summary>
    [JsonRequired]
    [ValueRange(2, 1000)]
    public int TotalCharacters;

    /// <summary>Number of faces; opponent face ids are drawn from 0 to this − 1.</summary>
    [JsonRequired]
    [ValueRange(1, 1000)]
    public int TotalFaces;

    /// <summary>Damage numbers over the player's fighters.</summary>
    [JsonRequired]
    public Color PlayerDamageTextColor;

    /// <summary>Damage numbers over the opponent's fighters.</summary>
    [JsonRequired]
    public Color OpponentDamageTextColor;

    /// <summary>Opponent names; one is drawn per generated level.</summary>
    public List<string> Names =
    [
        "Mia", "Leo", "Ava", "Noah", "Zoe", "Finn", "Lily", "Max", "Ruby", "Theo", "Ella", "Oscar", "Nora", "Jack",
        "Ivy", "Sam", "Luna", "Milo", "Rosa", "Ben", "Chloe", "Hugo", "Maya", "Otto", "Lena", "Kai", "Elsa", "Toby",
    ];

    /// <summary>A rating that is not below the other side's.</summary>
    [JsonRequired]
    public Color StatHigherColor;

    /// <summary>A rating that is below the other side's.</summary>
    [JsonRequired]
    public Color StatLessColor;

    /// <summary>An entry of <see cref="Names"/> drawn uniformly with the current world's seeded random.</summary>
    [JsonIgnore]
    public string RandomName => RandomNameFrom(World.Current?.Random
        ?? throw new InvalidOperationException("RandomName needs a world's seeded random"));

    /// <summary>An entry of <see cref="Names"/> drawn uniformly from <paramref name="i_Random"/>.</summary>
    public string RandomNameFrom(IRandomSource i_Random) => Names[i_Random.Range(0, Names.Count)];

    public void ValidateContent(ContentIssues i_Issues)
    {
        if (Names.Count == 0) i_Issues.Fail(nameof(Names), "value [] is empty: give at least one name");
        for (int i = 0; i < Names.Count; i++)
            if (string.IsNullOrWhiteSpace(Names[i])) i_Issues.Fail(nameof(Names) + "[" + i + "]", "value " + ContentIssues.Show(Names[i]) + " is not a name");
        if (Avatars.Count != TotalCharacters)
            i_Issues.Fail(nameof(Avatars), "holds " + Avatars.Count + " avatars but TotalCharacters is " + TotalCharacters + ": give one per character");
        if (PlayerCharacter >= TotalCharacters)
            i_Issues.Fail(nameof(PlayerCharacter), "value " + PlayerCharacter + " is not a character id below TotalCharacters " + TotalCharacters);
        if (HappyFaceId >= TotalFaces)
            i_Issues.Fail(nameof(HappyFaceId), "value " + HappyFaceId + " is not a face id below TotalFaces " + TotalFaces);
        if (SadFaceId >= TotalFaces)
            i_Issues.Fail(nameof(SadFaceId), "value " + SadFaceId + " is not a face id below TotalFaces " + TotalFaces);
    }
}
