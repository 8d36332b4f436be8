namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>
/// The monster table: monster type → its levels. Written in the content file as one object keyed by
/// the type number. Asking for a type that is missing is a configuration error and throws.
/// </summary>
public class MonsterDataDictionary : Dictionary<int, MonstersList>;
