namespace Hatchmerge.Engine.Input;

/// <summary>Size and density of the screen the world draws to; hosts keep it current.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1080;
    public int Height { get; set; } = 1920;
    /// <summary>Dots per inch; 0 when the platform reports none.</summary>
    public float Dpi { get; set; }
    /// <summary>The part of the screen free of notches and bars, in pixels, origin top-left.</summary>
    public (float X, float Y, float Width, float Height) SafeArea { get; set; } = (0, 0, 1080, 1920);

    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        SafeArea = (0, 0, Width, Height);
    }
}
