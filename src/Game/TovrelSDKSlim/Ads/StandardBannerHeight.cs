namespace TovrelSDKSlim.Ads;

/// <summary>
/// The standard banner height for a screen: 90 density-independent units on tall screens (above 720
/// units), 50 on middle ones (above 400), 32 below; in pixels, the screen's density ÷ 160 times that,
/// rounded with halves to the even neighbour. Compared in single precision, as the platform does.
/// </summary>
public static class StandardBannerHeight
{
    public static int Units(int i_ScreenHeight, float i_Dpi)
    {
        float s = i_Dpi / 160f;
        float h = i_ScreenHeight;
        if (h > 720f * s) return 90;
        if (h > 400f * s) return 50;
        return 32;
    }

    public static int Pixels(int i_ScreenHeight, float i_Dpi) =>
        (int)MathF.Round(i_Dpi / 160f * Units(i_ScreenHeight, i_Dpi), MidpointRounding.ToEven);
}
