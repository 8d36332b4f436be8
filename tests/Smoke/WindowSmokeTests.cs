using System.Text.Json;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>
/// Opens the real window (under Xvfb on CI), renders a few frames and checks the screenshot. Without a
/// display the test is skipped on a developer's machine and fails on CI, where a display must exist.
/// </summary>
public sealed class WindowSmokeTests
{
    private const int k_Width = 540;
    private const int k_Height = 960;

    [SkippableFact]
    public void Screenshot_of_the_first_frames_has_the_window_size_and_real_content()
    {
        RequireDisplay();
        using var temp = new TempFolder();
        string shot = temp.File("smoke.png");
        string data = temp.File("data");

        GameProcess.Result run = GameProcess.Run("--screenshot", shot, "--frames", "30", "--data-dir", data);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(shot), $"no screenshot at {shot}\n{run}");
        byte[] png = File.ReadAllBytes(shot);
        Assert.Equal((k_Width, k_Height), PngReader.ReadSize(png));

        PngReader.Image image = PngReader.Decode(png);
        var counts = new Dictionary<uint, int>();
        for (int y = 0; y < image.Height; y += 2)
            for (int x = 0; x < image.Width; x += 2)
            {
                uint c = image.ColorAt(x, y);
                counts[c] = counts.GetValueOrDefault(c) + 1;
            }
        int sampled = (image.Width / 2) * (image.Height / 2);
        int commonest = counts.Values.Max();
        // A drawn scene has shading and anti-aliased edges: many colours, none covering most of the frame.
        Assert.True(counts.Count >= 200, $"only {counts.Count} distinct colours: the frame is nearly flat");
        Assert.True(commonest < sampled * 0.5, $"one colour covers {100.0 * commonest / sampled:0}% of the frame");

        // The window remembers its size for the next run.
        using JsonDocument settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "window.json")));
        Assert.Equal(k_Width, settings.RootElement.GetProperty("width").GetInt32());
        Assert.Equal(k_Height, settings.RootElement.GetProperty("height").GetInt32());
    }

    [SkippableFact]
    public void A_window_run_records_its_sound_without_a_sound_card()
    {
        RequireDisplay();
        using var temp = new TempFolder();
        string wav = temp.File("window.wav");

        GameProcess.Result run = GameProcess.Run("--frames", "60", "--record-audio", wav, "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 0, run.ToString());
        WavReader.Sound sound = WavReader.Read(wav);
        // The window runs on the real clock: about a second for 60 frames, however fast the machine draws.
        Assert.InRange(sound.Seconds, 0.3, 20.0);
        Assert.InRange(SoundMeasure.Rms(sound, 0.1, sound.Seconds), 0.02, 0.3);
    }

    private static void RequireDisplay()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        if (string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase))
            Assert.Fail("DISPLAY is not set on CI: start Xvfb (e.g. 'Xvfb :99 -screen 0 1280x1024x24 &') and export DISPLAY before the smoke tests");
        Skip.If(true, "DISPLAY is not set: the window smoke test needs an X display (run under Xvfb)");
    }
}
