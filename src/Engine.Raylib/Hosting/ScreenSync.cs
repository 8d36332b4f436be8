using Hatchmerge.Engine.Input;
using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Hosting;

/// <summary>Keeps the world's screen size and density equal to the window's.</summary>
internal sealed class ScreenSync
{
    private const int k_DpiRefreshFrames = 60;
    private int m_FramesToDpi;

    public void Update(ScreenInfo screen)
    {
        int w = Raylib.GetScreenWidth();
        int h = Raylib.GetScreenHeight();
        if (w > 0 && h > 0 && (w != screen.Width || h != screen.Height)) screen.Resize(w, h);
        // The monitor can change when the window is dragged; checking now and then is enough.
        if (--m_FramesToDpi > 0) return;
        m_FramesToDpi = k_DpiRefreshFrames;
        screen.Dpi = MonitorDpi();
    }

    /// <summary>Pixels per inch of the window's monitor from its physical width; 0 when the monitor does not say.</summary>
    public static float MonitorDpi()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int pixels = Raylib.GetMonitorWidth(monitor);
        int millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        return ComputeDpi(pixels, millimetres);
    }

    public static float ComputeDpi(int pixelWidth, int physicalWidthMm) =>
        pixelWidth > 0 && physicalWidthMm > 0 ? pixelWidth / (physicalWidthMm / 25.4f) : 0f;
}
