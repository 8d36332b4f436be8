using System.ComponentModel;
using System.Diagnostics;
using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim;

/// <summary>Opens an address with the system (a world service: the App installs the desktop's).</summary>
public interface IUrlOpener
{
    void Open(string i_Url);
}

/// <summary>
/// The desktop's opener: http and https addresses go to <c>xdg-open</c> as one argument (no shell ever
/// reads them); every other scheme — the store's <c>market://</c> form, <c>file://</c>, <c>javascript:</c> —
/// is only reported.
/// </summary>
public sealed class DesktopUrlOpener(TextWriter? i_Log = null) : IUrlOpener
{
    private readonly TextWriter m_Log = i_Log ?? Console.Error;

    public void Open(string i_Url)
    {
        if (!IsWebAddress(i_Url))
        {
            m_Log.WriteLine("note: not opened (only http and https addresses are opened on this desktop): " + InputQuote.Quote(i_Url));
            return;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(i_Url);
            using Process? process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            m_Log.WriteLine("warning: cannot open " + InputQuote.Quote(i_Url) + ": " + e.Message);
        }
    }

    /// <summary>An absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? i_Url) =>
        Uri.TryCreate(i_Url, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}

/// <summary>Opens addresses through the world's opener; without one they are only reported.</summary>
public static class UrlOpening
{
    public static void Open(World i_World, string i_Url)
    {
        if (i_World.GetService<IUrlOpener>() is { } opener) opener.Open(i_Url);
        else Console.Error.WriteLine("note: no address opener in this run: " + InputQuote.Quote(i_Url));
    }
}
