/*
 * Keeps the demo's colours in one place, parsed from hex text once, when the class is first
 * initialised. BoardBuilder and CreatureBuilder wrap them in materials. The values are plain
 * constants in use, so a change here reaches the materials created from them without touching the
 * builders.
 */
using Hatchmerge.Engine;

namespace Hatchmerge.App.Demo;

/// <summary>The demo's colours: bright pastels with deep, slightly purple darks for outlines.</summary>
internal static class DemoPalette
{
    /// <summary>
    /// Text that does not parse becomes white instead of throwing, so a mistyped colour shows up as
    /// a white part and does not stop the class from initialising.
    /// </summary>
    public static Color Hex(string hex) => Color.TryParseHex(hex, out Color c) ? c : Color.White;

    public static readonly Color SkyTop = Hex("#8FD3FF");
    public static readonly Color SkyBottom = Hex("#DDF3FF");
    public static readonly Color Ink = Hex("#3B2F5C");
    /// <summary>
    /// Repeats Ink's six digits with a further pair appended, as PillDark and BarTrack do; a new
    /// Ink has to be copied into all three by hand.
    /// </summary>
    public static readonly Color InkSoft = Hex("#3B2F5C99");

    public static readonly Color BoardFrame = Hex("#FFE2B0");
    public static readonly Color BoardTray = Hex("#F2C98E");
    /// <summary>
    /// TileLight and TileDark alternate across the board, so they need to stay distinguishable side
    /// by side.
    /// </summary>
    public static readonly Color TileLight = Hex("#B8EC8F");
    public static readonly Color TileDark = Hex("#9ADF7A");
    public static readonly Color TileLocked = Hex("#D9D3EE");

    /// <summary>Body, belly and foot colours of the creature kinds.</summary>
    public static readonly (Color Body, Color Belly)[] Creatures =
    [
        (Hex("#FF8FB1"), Hex("#FFE3EC")),
        (Hex("#6EC6FF"), Hex("#E2F4FF")),
        (Hex("#8EE06B"), Hex("#EDFFE0")),
        (Hex("#B892FF"), Hex("#F1E8FF")),
        (Hex("#FFB052"), Hex("#FFF0D9")),
    ];

    public static readonly Color EyeWhite = Hex("#FFFFFF");
    public static readonly Color Pupil = Hex("#2B2140");
    /// <summary>
    /// CreatureBuilder replaces this colour's alpha with 0.75, so an alpha given here would have no
    /// effect on the cheeks.
    /// </summary>
    public static readonly Color Cheek = Hex("#FF6F91");
    public static readonly Color Horn = Hex("#FFF4D6");
    public static readonly Color Gold = Hex("#FFCC33");
    public static readonly Color Gem = Hex("#FF4F7B");
    public static readonly Color Glow = Hex("#FFF27A");

    public static readonly Color BannerTop = Hex("#FF7AA8");
    public static readonly Color BannerBottom = Hex("#FF4F7B");
    public static readonly Color BannerLip = Hex("#C8365E");
    public static readonly Color PillDark = Hex("#3B2F5CB8");
    public static readonly Color Coin = Hex("#FFD23F");
    public static readonly Color CoinRim = Hex("#F2A516");

    /// <summary>
    /// Top, bottom and lip match the three colours ChunkyButton.Build takes. The lip also outlines
    /// the white label there, so it should stay the darkest of its set.
    /// </summary>
    public static readonly Color OrangeTop = Hex("#FFB347");
    public static readonly Color OrangeBottom = Hex("#FF8A1F");
    public static readonly Color OrangeLip = Hex("#D96200");
    public static readonly Color BlueTop = Hex("#6FC8FF");
    public static readonly Color BlueBottom = Hex("#3D9BFF");
    public static readonly Color BlueLip = Hex("#2370D6");
    public static readonly Color PinkTop = Hex("#FF8DB6");
    public static readonly Color PinkBottom = Hex("#FF5C93");
    public static readonly Color PinkLip = Hex("#D63A72");

    public static readonly Color BarTrack = Hex("#3B2F5C66");
    public static readonly Color BarFillTop = Hex("#9BF06B");
    public static readonly Color BarFillBottom = Hex("#4FCB45");
    public static readonly Color Shadow = Hex("#2A1F5040");
    public static readonly Color Panel = Hex("#FFFFFFE6");
}
