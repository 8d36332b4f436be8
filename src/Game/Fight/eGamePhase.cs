namespace Hatchmerge.Game.Fight;

public enum eGamePhase
{
    /// <summary>Merging on the board.</summary>
    Training = 0,
    Fight = 1,
}
