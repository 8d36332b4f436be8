namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>The faces a character can make, by face id.</summary>
public enum eCharacterFace
{
    /// <summary>Confident: big bright eyes and an open smile.</summary>
    Happy = 0,
    /// <summary>Worried: raised inner brows, a wobbly frown and a sweat drop.</summary>
    Sad = 1,
    /// <summary>Fired up: half-lidded eyes, frowning brows and a toothy grin.</summary>
    Fierce = 2,
}
