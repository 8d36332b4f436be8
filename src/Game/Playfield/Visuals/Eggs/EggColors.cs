using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Playfield.Visuals.Monsters;

namespace Hatchmerge.Game.Playfield.Visuals.Eggs;

/// <summary>
/// The colours of an egg kind, taken from the monster that hatches from it: a pale shell of its body
/// colour, specks of the body colour, ribbons of its accent. The egg model and its shop picture share them.
/// </summary>
public readonly record struct EggColors(Color Shell, Color Speck, Color Band)
{
    private static readonly Color s_Plain = new(1f, 0.97f, 0.9f);

    public static EggColors Of(int i_EggId)
    {
        MonsterBreed? breed = MonsterBreedTable.Get(i_EggId);
        return breed is null
            ? new EggColors(s_Plain, new Color(0.7f, 0.8f, 1f), new Color(0.5f, 0.6f, 0.9f))
            : new EggColors(ModelParts.Mix(breed.Body, Color.White, 0.55f), breed.Body, breed.Accent);
    }
}
