using System.Diagnostics;
using System.Globalization;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>
/// Real X clicks on the open window, sent by xdotool: a click whose press and release reach the window
/// together (as a touchpad's tap does) must work like one held for a moment.
/// </summary>
public sealed class WindowClickTests
{
    // The settings gear at the end of the stage bar (open from the first launch), in the 1080×1920
    // canvas the game lays out.
    private const double k_GearX = 996.0 / 1080.0;
    private const double k_GearY = 330.0 / 1920.0;
    // A spot of the meadow left of the board: still while the board is on show, dimmed under an open screen.
    private const double k_MeadowX = 25.0 / 1080.0;
    private const double k_MeadowY = 1100.0 / 1920.0;

    [SkippableFact]
    public void A_quick_click_on_the_settings_gear_opens_the_settings_over_the_board()
    {
        SmokeNeeds.Display();
        SmokeNeeds.Command("xdotool");
        using var temp = new TempFolder();
        string before = temp.File("before.png"), after = temp.File("after.png");
        string script = temp.File("click.txt");
        File.WriteAllText(script, $"wait 4\nscreenshot {before}\nwait 5\nscreenshot {after}\n");

        using Process game = GameProcess.Start(new Dictionary<string, string>(), "--script", script, "--data-dir", temp.File("data"));
        Task<string> errors = game.StandardError.ReadToEndAsync();
        string window = XdoTool("search", "--sync", "--onlyvisible", "--name", "^Hatchmerge$").Split('\n')[0].Trim();
        Thread.Sleep(6000);   // between the two pictures
        (int x, int y, int width, int height) = Geometry(window);
        XdoTool("mousemove", Px(x + width * k_GearX), Px(y + height * k_GearY));
        XdoTool("click", "1");

        Assert.True(game.WaitForExit(60_000), "the game did not end its script");
        Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {errors.Result}");
        (double r0, double g0, double b0) = Patch(before);
        (double r1, double g1, double b1) = Patch(after);
        // The meadow before; the settings card or its dimmed backdrop over it after.
        double change = Math.Abs(r1 - r0) + Math.Abs(g1 - g0) + Math.Abs(b1 - b0);
        Assert.True(change > 60, $"nothing opened over the board: {r0:0} {g0:0} {b0:0} then {r1:0} {g1:0} {b1:0}");
    }

    /// <summary>The mean colour of a small square of the meadow.</summary>
    private static (double R, double G, double B) Patch(string i_Png)
    {
        PngReader.Image image = PngReader.Decode(File.ReadAllBytes(i_Png));
        int cx = (int)(image.Width * k_MeadowX), cy = (int)(image.Height * k_MeadowY);
        double r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = cy - 6; y <= cy + 6; y++)
            for (int x = cx - 6; x <= cx + 6; x++, n++)
            {
                uint c = image.ColorAt(x, y);
                r += (c >> 16) & 0xFF;
                g += (c >> 8) & 0xFF;
                b += c & 0xFF;
            }
        return (r / n, g / n, b / n);
    }


    private static (int X, int Y, int Width, int Height) Geometry(string i_Window)
    {
        var values = new Dictionary<string, int>();
        foreach (string line in XdoTool("getwindowgeometry", "--shell", i_Window).Split('\n'))
            if (line.Split('=') is [string name, string value] && int.TryParse(value, CultureInfo.InvariantCulture, out int number)) values[name.Trim()] = number;
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    private static string Px(double i_Value) => ((int)Math.Round(i_Value)).ToString(CultureInfo.InvariantCulture);

    private static string XdoTool(params string[] i_Args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in i_Args) info.ArgumentList.Add(a);
        using Process tool = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        string text = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(30_000)) tool.Kill();
        return text;
    }
}
