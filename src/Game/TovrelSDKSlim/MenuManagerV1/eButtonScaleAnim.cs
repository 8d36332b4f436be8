namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>How a pressed button animates its scale.</summary>
public enum eButtonScaleAnim
{
    /// <summary>Scale to a size on press and back on release.</summary>
    ScaleInOut = 0,
    /// <summary>A springy punch on press; the scale snaps back on release.</summary>
    Punch = 1,
}
