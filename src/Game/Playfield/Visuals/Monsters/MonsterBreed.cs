using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>The overall shape of a monster's body.</summary>
public enum eBodyShape
{
    Round,
    /// <summary>Taller than wide.</summary>
    Tall,
    /// <summary>Low and wide.</summary>
    Squat,
    /// <summary>A small head-ball on a wide bottom.</summary>
    Pear,
    /// <summary>A rounded box (machines).</summary>
    Boxy,
    /// <summary>A round core under a coat of wool puffs.</summary>
    Fluffy,
    /// <summary>A floating drop with a wavy hem and no feet.</summary>
    Ghost,
    /// <summary>A raised head on a ring of tentacles.</summary>
    Octopus,
}

public enum eEars { None, Cat, Bunny, Round, Fox, Bat, Floppy, Fins, Bolts }

public enum eHorns { None, Nubs, Devil, Curled, Unicorn, Dragon }

/// <summary>What grows on top of the head or along the back.</summary>
public enum eCrest { None, Sprout, Antenna, Tuft, Gills, DorsalFin, Mane, Spikes, Wisp }

public enum eTail { None, Pom, Cat, Fluffy, Devil, Fish, Lizard }

public enum eWings { None, Bat, Bird, Dragon }

public enum eMouth { Smile, Fangs, Beak, Wide, Snout, Teeth, Grill, Buck, Oh }

public enum eEyes { Two, Cyclops, Frog, Lamps }

/// <summary>The markings a monster gains from level 2.</summary>
public enum ePattern { Spots, Stripes, Patches, Stars, Rivets, Scales, None }

/// <summary>
/// The look of one monster type: its shape, colours and features. Levels add size and decorations
/// on top of it (see <see cref="MonsterModelFactory"/>).
/// </summary>
public sealed class MonsterBreed
{
    public required string Name { get; init; }
    public required eBodyShape Shape { get; init; }
    public required Color Body { get; init; }
    /// <summary>Belly, muzzle and inner ears.</summary>
    public required Color Belly { get; init; }
    /// <summary>Horns, fins, wings, tail tips, gills.</summary>
    public required Color Accent { get; init; }
    /// <summary>Spots, stripes and patches.</summary>
    public required Color Marking { get; init; }
    public eEars Ears { get; init; }
    public eHorns Horns { get; init; }
    public eCrest Crest { get; init; }
    public eTail Tail { get; init; }
    public eWings Wings { get; init; }
    public eMouth Mouth { get; init; }
    public eEyes Eyes { get; init; }
    public ePattern Pattern { get; init; }
    /// <summary>Glow of the body (ghostly types).</summary>
    public float Glow { get; init; }
}
