/*
 * Fixed colours held once, so parts built by different code match; each is given as red, green and
 * blue from 0 to 1. The readonly on Rainbow guards only the array reference, so code that writes
 * to one of its elements changes that colour for every later reader.
 */
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>Colours every monster shares: eyes, mouths, blush, gold and gems.</summary>
internal static class MonsterPalette
{
    /// <summary>
    /// MonsterPatternBuilder.Rivets also mixes this into the body colour, so a change here shifts
    /// the rivets of armoured breeds as well as the eyes.
    /// </summary>
    public static readonly Color EyeWhite = new(1f, 1f, 1f);
    public static readonly Color Pupil = new(0.17f, 0.13f, 0.25f);
    public static readonly Color Highlight = new(1f, 1f, 1f);
    public static readonly Color Mouth = new(0.36f, 0.13f, 0.22f);
    public static readonly Color Tongue = new(1f, 0.45f, 0.55f);
    public static readonly Color Tooth = new(1f, 0.99f, 0.95f);
    public static readonly Color Cheek = new(1f, 0.45f, 0.58f);
    public static readonly Color Gold = new(1f, 0.80f, 0.22f);
    public static readonly Color Ivory = new(1f, 0.95f, 0.84f);
    public static readonly Color GoldDark = new(0.93f, 0.62f, 0.12f);
    public static readonly Color Ruby = new(1f, 0.25f, 0.42f);
    public static readonly Color Sapphire = new(0.30f, 0.62f, 1f);
    public static readonly Color Emerald = new(0.25f, 0.88f, 0.55f);
    public static readonly Color Cape = new(0.78f, 0.16f, 0.32f);
    public static readonly Color CapeInner = new(1f, 0.86f, 0.42f);
    public static readonly Color Lamp = new(0.55f, 0.98f, 1f);

    /// <summary>Colours of a rainbow mane or tail.</summary>
    public static readonly Color[] Rainbow =
    [
        new(1f, 0.45f, 0.55f), new(1f, 0.72f, 0.35f), new(1f, 0.93f, 0.45f), new(0.50f, 0.90f, 0.55f), new(0.45f, 0.75f, 1f), new(0.72f, 0.55f, 1f),
    ];
}
