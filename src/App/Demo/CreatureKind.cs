namespace Hatchmerge.App.Demo;

/// <summary>What grows on a creature's head.</summary>
internal enum Headwear
{
    Ears,
    Horns,
    Antenna,
}
