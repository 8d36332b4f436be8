using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.RateUs;

/// <summary>A colour scheme of the rate-us popup: its panel, title band, lit and unlit stars and "yes" button.</summary>
public sealed class RateUsPopupSchema
{
    public Color PanelBg = Color.White;
    public Color TitleBg = Color.White;
    public Color StarOn = Color.White;
    public Color StarOff = Color.White;
    public Color YesButtonBg = Color.White;
    public Color TitleTextColor = Color.Black;
    public Color YesButtonTextColor = Color.White;
}
