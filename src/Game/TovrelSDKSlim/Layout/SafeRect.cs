namespace TovrelSDKSlim.Layout;

/// <summary>A screen rectangle in pixels, origin at the bottom-left corner, y growing upwards.</summary>
public readonly record struct SafeRect(float X, float Y, float Width, float Height)
{
    public float Top => Y + Height;
}

/// <summary>The rules a panel follows when the safe area is wider than tall.</summary>
public sealed class LandscapeModeData
{
    public bool IsWork = true;
    public bool ConformX = true;
    public bool ConformY;
}
