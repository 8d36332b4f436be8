using System.Runtime.InteropServices;

namespace Hatchmerge.Engine.RaylibHost.Input;

/// <summary>
/// Counts the left-button presses and releases the X server reports, through a connection of its own
/// that listens to the X input extension's raw button events. The window library keeps only each
/// button's state at a poll, so a press and release that reach it in one batch of window events (a
/// touchpad's tap, a scripted click) leave no trace there; the raw events still tell of them. Raw
/// events are not tied to a window: the caller counts them only while its window has focus and the
/// pointer is over it. Where there is no X server or no input extension it stays silent.
/// </summary>
internal sealed class RawButtonClicks : IDisposable
{
    private const string k_X11 = "libX11.so.6";
    private const string k_Xi = "libXi.so.6";
    private const int k_GenericEvent = 35;
    private const int k_RawButtonPress = 15;
    private const int k_RawButtonRelease = 16;
    private const int k_AllMasterDevices = 1;
    private const int k_LeftButton = 1;
    // Sizes and field offsets of the 64-bit X structures read here.
    private const int k_EventSize = 192;
    private const int k_CookieExtension = 32;
    private const int k_CookieEvType = 36;
    private const int k_CookieData = 48;
    private const int k_RawDetail = 56;

    private readonly IntPtr m_Display;
    private readonly IntPtr m_Event;
    private readonly int m_Opcode;
    private bool m_Disposed;

    private RawButtonClicks(IntPtr i_Display, int i_Opcode)
    {
        m_Display = i_Display;
        m_Opcode = i_Opcode;
        m_Event = Marshal.AllocHGlobal(k_EventSize);
    }

    /// <summary>Left-button presses counted by the last <see cref="Drain"/>.</summary>
    public int Presses { get; private set; }
    /// <summary>Left-button releases counted by the last <see cref="Drain"/>.</summary>
    public int Releases { get; private set; }

    /// <summary>A listener on the display the window uses, or null where none can be had.</summary>
    public static RawButtonClicks? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            if (!XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) || !SelectRawButtons(display))
            {
                XCloseDisplay(display);
                return null;
            }
            return new RawButtonClicks(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Reads every event that arrived since the last call and counts the left button's.</summary>
    public void Drain()
    {
        Presses = 0;
        Releases = 0;
        if (m_Disposed) return;
        while (XPending(m_Display) > 0)
        {
            XNextEvent(m_Display, m_Event);
            if (Marshal.ReadInt32(m_Event) != k_GenericEvent || Marshal.ReadInt32(m_Event, k_CookieExtension) != m_Opcode) continue;
            if (!XGetEventData(m_Display, m_Event)) continue;
            int type = Marshal.ReadInt32(m_Event, k_CookieEvType);
            IntPtr data = Marshal.ReadIntPtr(m_Event, k_CookieData);
            if (data != IntPtr.Zero && Marshal.ReadInt32(data, k_RawDetail) == k_LeftButton)
            {
                if (type == k_RawButtonPress) Presses++;
                else if (type == k_RawButtonRelease) Releases++;
            }
            XFreeEventData(m_Display, m_Event);
        }
    }

    public void Dispose()
    {
        if (m_Disposed) return;
        m_Disposed = true;
        XCloseDisplay(m_Display);
        Marshal.FreeHGlobal(m_Event);
    }

    private static bool SelectRawButtons(IntPtr i_Display)
    {
        // From 2.2 on, raw events reach every listener even while the window holds the pointer grab a
        // press starts; before, the release of a click on the window would never be seen here.
        int major = 2, minor = 2;
        if (XIQueryVersion(i_Display, ref major, ref minor) != 0) return false;
        byte[] bits = new byte[4];
        bits[k_RawButtonPress >> 3] |= 1 << (k_RawButtonPress & 7);
        bits[k_RawButtonRelease >> 3] |= 1 << (k_RawButtonRelease & 7);
        GCHandle pinned = GCHandle.Alloc(bits, GCHandleType.Pinned);
        try
        {
            var mask = new XIEventMask { DeviceId = k_AllMasterDevices, MaskLength = bits.Length, Mask = pinned.AddrOfPinnedObject() };
            if (XISelectEvents(i_Display, XDefaultRootWindow(i_Display), ref mask, 1) != 0) return false;
        }
        finally
        {
            pinned.Free();
        }
        XFlush(i_Display);
        return true;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public IntPtr Mask;
    }

    [DllImport(k_X11)] private static extern IntPtr XOpenDisplay(IntPtr i_Name);
    [DllImport(k_X11)] private static extern int XCloseDisplay(IntPtr i_Display);
    [DllImport(k_X11)] private static extern IntPtr XDefaultRootWindow(IntPtr i_Display);
    [DllImport(k_X11)] private static extern int XFlush(IntPtr i_Display);
    [DllImport(k_X11)] private static extern int XPending(IntPtr i_Display);
    [DllImport(k_X11)] private static extern int XNextEvent(IntPtr i_Display, IntPtr i_Event);
    [DllImport(k_X11)] private static extern bool XGetEventData(IntPtr i_Display, IntPtr i_Cookie);
    [DllImport(k_X11)] private static extern void XFreeEventData(IntPtr i_Display, IntPtr i_Cookie);
    [DllImport(k_X11, CharSet = CharSet.Ansi)]
    private static extern bool XQueryExtension(IntPtr i_Display, string i_Name, out int o_Opcode, out int o_Event, out int o_Error);
    [DllImport(k_Xi)] private static extern int XIQueryVersion(IntPtr i_Display, ref int io_Major, ref int io_Minor);
    [DllImport(k_Xi)] private static extern int XISelectEvents(IntPtr i_Display, IntPtr i_Window, ref XIEventMask i_Masks, int i_Count);
}
