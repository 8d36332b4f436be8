/*
 * Holds the shared interface colours as fields parsed once from hex strings, and the colour
 * triples that ChunkyButton draws with. UiLayout.SoftShadow takes its tint from ShadowInk, so
 * changing that one shifts the shadows made there.
 */
using Hatchmerge.Engine.Core;

namespace RZ.Game.UI;

/// <summary>The interface colours: bright pastels, deep purple ink for outlines and shadows.</summary>
public static class UiPalette
{
    /// <summary>
    /// Text that does not parse gives white instead of an exception, so a mistyped colour shows up
    /// only on screen.
    /// </summary>
    public static Color Hex(string i_Hex) => Color.TryParseHex(i_Hex, out Color c) ? c : Color.White;

    public static readonly Color Ink = Hex("#3B2F5C");
    public static readonly Color InkSoft = Hex("#5A4C80");
    public static readonly Color ShadowInk = Hex("#2A1F50");
    public static readonly Color White = Color.White;
    /// <summary>
    /// ShadowInk's digits plus an alpha pair: 0x99 is 153 of 255, or 0.6.
    /// </summary>
    public static readonly Color Dim = Hex("#2A1F5099");

    public static readonly Color PillFill = Hex("#3B2F5CC4");
    public static readonly Color PillRim = Hex("#FFFFFF2E");

    public static readonly Color CardFill = Hex("#FFF9F0");
    public static readonly Color CardRim = Hex("#FFE2B8");
    public static readonly Color CardBody = Hex("#F3E7FF");

    public static readonly Color Coin = Hex("#FFD23F");
    public static readonly Color CoinRim = Hex("#F29A16");
    public static readonly Color CoinShine = Hex("#FFF6C8");

    /// <summary>
    /// The order is top, bottom, lip. All three are the same type, so a swap still compiles. The
    /// lip colour also outlines the label.
    /// </summary>
    public static readonly ButtonColors Blue = new(Hex("#7CD0FF"), Hex("#3D9BFF"), Hex("#2269CC"));
    public static readonly ButtonColors Orange = new(Hex("#FFC159"), Hex("#FF8A1F"), Hex("#D35F00"));
    public static readonly ButtonColors Pink = new(Hex("#FF97BE"), Hex("#FF5C93"), Hex("#CC3468"));
    public static readonly ButtonColors Green = new(Hex("#A4EE6C"), Hex("#4FCB45"), Hex("#2E9A32"));
    public static readonly ButtonColors Purple = new(Hex("#C7A6FF"), Hex("#9567F2"), Hex("#6A41C4"));
    public static readonly ButtonColors Red = new(Hex("#FF8A80"), Hex("#F2504B"), Hex("#B8302E"));
}

/// <summary>A chunky button's face gradient (top, bottom) and the darker lip under it.</summary>
public readonly record struct ButtonColors(Color Top, Color Bottom, Color Lip);
