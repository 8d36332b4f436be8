/*
 * Holds the fixed catalogue that turns a monster type number into its look: shape, colours and
 * features. The model factory checks the number against the type count, asks for the breed and
 * passes it to the part builders, which choose their pieces from it. Breeds are created once, when
 * the table is first used, and the same instance is handed out for each request; its properties
 * can only be set at creation, so models of one type can share it.
 */
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>The looks of monster types 1 to 18 (type 0 is the empty place and has none).</summary>
public static class MonsterBreedTable
{
    /// <summary>
    /// Has to equal the number of entries in the table. The factory throws for types above this
    /// count, while the lookup goes by the array's length. An added breed therefore stays out of
    /// reach until the count is raised, and a count raised without a breed makes the factory return
    /// null for that type, just as it does for the empty place.
    /// </summary>
    public const int k_TypeCount = 18;

    /// <summary>
    /// The position is the type: type n sits at index n - 1, so 1 is Kitty and 18 is Octo.
    /// Inserting or reordering entries changes which monster a number shows; new ones belong at the
    /// end. A feature left out takes its enum's first value, which means no ears, horns, crest,
    /// tail or wings, a smile and two eyes. For the pattern that first value is Spots, so a plain
    /// breed such as Woolly must ask for None. Some features act together: Twinkle's mane turns its
    /// fluffy tail into rainbow plumes.
    /// </summary>
    private static readonly MonsterBreed[] s_Breeds =
    [
        new() { Name = "Kitty", Shape = eBodyShape.Round, Body = Hex("#FF8FB8"), Belly = Hex("#FFE4EE"), Accent = Hex("#FF5E98"), Marking = Hex("#F06EA0"),
                Ears = eEars.Cat, Tail = eTail.Cat, Mouth = eMouth.Smile, Pattern = ePattern.Stripes },
        new() { Name = "Sharky", Shape = eBodyShape.Round, Body = Hex("#5AA8FF"), Belly = Hex("#F2F8FF"), Accent = Hex("#3F86E8"), Marking = Hex("#3B7FD9"),
                Ears = eEars.Fins, Crest = eCrest.DorsalFin, Tail = eTail.Fish, Mouth = eMouth.Teeth, Pattern = ePattern.Spots },
        new() { Name = "Sprout", Shape = eBodyShape.Pear, Body = Hex("#7AD65A"), Belly = Hex("#E9FFD9"), Accent = Hex("#3FAE4A"), Marking = Hex("#B6F08E"),
                Crest = eCrest.Sprout, Mouth = eMouth.Smile, Pattern = ePattern.Spots },
        new() { Name = "Batty", Shape = eBodyShape.Round, Body = Hex("#9B72F2"), Belly = Hex("#EDE3FF"), Accent = Hex("#6E4BC9"), Marking = Hex("#B899FF"),
                Ears = eEars.Bat, Wings = eWings.Bat, Mouth = eMouth.Fangs, Pattern = ePattern.Patches },
        new() { Name = "Fennel", Shape = eBodyShape.Round, Body = Hex("#FF9A3D"), Belly = Hex("#FFF3E3"), Accent = Hex("#5A3A2E"), Marking = Hex("#E67A22"),
                Ears = eEars.Fox, Tail = eTail.Fluffy, Mouth = eMouth.Snout, Pattern = ePattern.Stripes },
        new() { Name = "Chick", Shape = eBodyShape.Pear, Body = Hex("#FFD43F"), Belly = Hex("#FFF6C9"), Accent = Hex("#FF9C2B"), Marking = Hex("#FFE98A"),
                Crest = eCrest.Tuft, Wings = eWings.Bird, Mouth = eMouth.Beak, Pattern = ePattern.Spots },
        new() { Name = "Imp", Shape = eBodyShape.Round, Body = Hex("#F2524E"), Belly = Hex("#FFD9D2"), Accent = Hex("#5B2340"), Marking = Hex("#C93A3F"),
                Horns = eHorns.Devil, Tail = eTail.Devil, Mouth = eMouth.Fangs, Pattern = ePattern.Stripes },
        new() { Name = "Axo", Shape = eBodyShape.Squat, Body = Hex("#39C9D1"), Belly = Hex("#DDFBFA"), Accent = Hex("#FF7EB0"), Marking = Hex("#2AA5B5"),
                Crest = eCrest.Gills, Tail = eTail.Fish, Mouth = eMouth.Wide, Pattern = ePattern.Spots },
        new() { Name = "Peeper", Shape = eBodyShape.Tall, Body = Hex("#B6E34C"), Belly = Hex("#F4FFD6"), Accent = Hex("#FF6FA5"), Marking = Hex("#92C934"),
                Eyes = eEyes.Cyclops, Crest = eCrest.Antenna, Horns = eHorns.Nubs, Mouth = eMouth.Buck, Pattern = ePattern.Spots },
        new() { Name = "Bunbun", Shape = eBodyShape.Round, Body = Hex("#F5F0FF"), Belly = Hex("#FFFFFF"), Accent = Hex("#FFAFD0"), Marking = Hex("#D9C8FF"),
                Ears = eEars.Bunny, Tail = eTail.Pom, Mouth = eMouth.Buck, Pattern = ePattern.Patches },
        new() { Name = "Cubby", Shape = eBodyShape.Squat, Body = Hex("#C88A58"), Belly = Hex("#F6DDBF"), Accent = Hex("#6B4430"), Marking = Hex("#A86E44"),
                Ears = eEars.Round, Tail = eTail.Pom, Mouth = eMouth.Snout, Pattern = ePattern.Patches },
        new() { Name = "Ghosty", Shape = eBodyShape.Ghost, Body = Hex("#E6F4FF"), Belly = Hex("#FFFFFF"), Accent = Hex("#9FD3FF"), Marking = Hex("#C9E6FF"),
                Crest = eCrest.Wisp, Mouth = eMouth.Oh, Pattern = ePattern.Spots, Glow = 0.25f },
        new() { Name = "Woolly", Shape = eBodyShape.Fluffy, Body = Hex("#FFF5E2"), Belly = Hex("#75628A"), Accent = Hex("#F2C46B"), Marking = Hex("#F3E2C4"),
                Ears = eEars.Floppy, Horns = eHorns.Curled, Mouth = eMouth.Smile, Pattern = ePattern.None },
        new() { Name = "Twinkle", Shape = eBodyShape.Round, Body = Hex("#E2B4FF"), Belly = Hex("#FFF0FF"), Accent = Hex("#FFD45A"), Marking = Hex("#FFFFFF"),
                Ears = eEars.Cat, Horns = eHorns.Unicorn, Crest = eCrest.Mane, Tail = eTail.Fluffy, Mouth = eMouth.Smile, Pattern = ePattern.Stars },
        new() { Name = "Froggo", Shape = eBodyShape.Squat, Body = Hex("#3FD79B"), Belly = Hex("#E0FFEC"), Accent = Hex("#24A873"), Marking = Hex("#26B27D"),
                Eyes = eEyes.Frog, Mouth = eMouth.Wide, Pattern = ePattern.Spots },
        new() { Name = "Beep", Shape = eBodyShape.Boxy, Body = Hex("#A7B8D6"), Belly = Hex("#5B6E91"), Accent = Hex("#FF5A6E"), Marking = Hex("#8396B8"),
                Ears = eEars.Bolts, Crest = eCrest.Antenna, Eyes = eEyes.Lamps, Mouth = eMouth.Grill, Pattern = ePattern.Rivets },
        new() { Name = "Scaley", Shape = eBodyShape.Round, Body = Hex("#5E6CF2"), Belly = Hex("#FFE08A"), Accent = Hex("#FFB347"), Marking = Hex("#4654D6"),
                Horns = eHorns.Dragon, Crest = eCrest.Spikes, Wings = eWings.Dragon, Tail = eTail.Lizard, Mouth = eMouth.Fangs, Pattern = ePattern.Scales },
        new() { Name = "Octo", Shape = eBodyShape.Octopus, Body = Hex("#FF7E6B"), Belly = Hex("#FFE1DA"), Accent = Hex("#E85A4F"), Marking = Hex("#FFB3A6"),
                Mouth = eMouth.Oh, Pattern = ePattern.Spots },
    ];

    /// <summary>The look of <paramref name="i_Type"/> (1..18), or null for the empty type and unknown ones.</summary>
    public static MonsterBreed? Get(int i_Type) => i_Type >= 1 && i_Type <= s_Breeds.Length ? s_Breeds[i_Type - 1] : null;

    /// <summary>
    /// Runs while the table is being initialised, where an exception would make the whole class
    /// unusable for the rest of the run. Text that can't be parsed therefore gives white, and a
    /// mistyped colour shows up only as a white part on the model. Entries that are meant to be
    /// white, such as Bunbun's belly, look the same, so check new colours by eye.
    /// </summary>
    private static Color Hex(string i_Hex) => Color.TryParseHex(i_Hex, out Color c) ? c : Color.White;
}
