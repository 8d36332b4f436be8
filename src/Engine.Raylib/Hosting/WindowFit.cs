namespace Hatchmerge.Engine.RaylibHost.Hosting;

/// <summary>
/// Where the window goes on a monitor: a first window is the largest 9:16 portrait size that fits the
/// monitor's work area, taken as 90 % of the monitor (task bars and title bars need the rest); a
/// remembered size keeps its shape but shrinks to fit the same area; either is centred.
/// </summary>
public static class WindowFit
{
    /// <summary>Share of the monitor's width and height the window may use.</summary>
    public const double WorkAreaShare = 0.9;

    public static (int Width, int Height) FirstWindow(int monitorWidth, int monitorHeight, int minWidth, int minHeight)
    {
        (int maxWidth, int maxHeight) = WorkArea(monitorWidth, monitorHeight, minWidth, minHeight);
        int height = maxHeight;
        int width = height * 9 / 16;
        if (width > maxWidth)
        {
            width = maxWidth;
            height = width * 16 / 9;
        }
        return (Math.Max(width, minWidth), Math.Max(height, minHeight));
    }

    public static (int Width, int Height) Remembered(int width, int height, int monitorWidth, int monitorHeight, int minWidth, int minHeight)
    {
        (int maxWidth, int maxHeight) = WorkArea(monitorWidth, monitorHeight, minWidth, minHeight);
        if (width <= maxWidth && height <= maxHeight) return (width, height);
        double scale = Math.Min((double)maxWidth / width, (double)maxHeight / height);
        return (Math.Max((int)(width * scale), minWidth), Math.Max((int)(height * scale), minHeight));
    }

    /// <summary>The top-left corner that centres the window on the monitor.</summary>
    public static (int X, int Y) Centred(int monitorX, int monitorY, int monitorWidth, int monitorHeight, int width, int height) =>
        (monitorX + Math.Max(0, (monitorWidth - width) / 2), monitorY + Math.Max(0, (monitorHeight - height) / 2));

    private static (int Width, int Height) WorkArea(int monitorWidth, int monitorHeight, int minWidth, int minHeight) =>
        (Math.Max(minWidth, (int)(monitorWidth * WorkAreaShare)), Math.Max(minHeight, (int)(monitorHeight * WorkAreaShare)));
}
