using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>One egg kind.</summary>
public class EggData
{
    /// <summary>The monster type that hatches from it, always at level 0; also the egg's number in the shop.</summary>
    [ValueRange(1, int.MaxValue)]
    public int Id = 1;
    /// <summary>Name of the egg's picture in the shop.</summary>
    [OptionalField]
    public string Preview = "";
    /// <summary>Shop price, in diamonds.</summary>
    [ValueRange(0, int.MaxValue)]
    public int Price;
    /// <summary>Name of the egg's model template; empty when the model is built from the egg's number.</summary>
    [OptionalField]
    public string Visuals = "";
}
