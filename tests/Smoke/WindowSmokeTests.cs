using System.Text.Json;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>
/// Opens the real window (under Xvfb on CI), renders a few frames and checks the screenshot. Without a
/// display the test is skipped on a developer's machine and fails on CI, where a display must exist.
/// </summary>
public sealed class WindowSmokeTests
{
    [SkippableFact]
    public void Screenshot_of_the_first_frames_has_the_window_size_and_real_content()
    {
        SmokeNeeds.Display();
        using var temp = new TempFolder();
        string shot = temp.File("smoke.png");
        string data = temp.File("data");

        (int width, int height) = ShotSize(shot, data);

        // The first window is the largest portrait 9:16 size the display's work area holds.
        Assert.Equal(height * 9 / 16, width);
        Assert.InRange(height, 480, 16384);
        PngReader.Image image = PngReader.Decode(File.ReadAllBytes(shot));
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

        // The window remembers its size, and a size that fits opens again as it was.
        Assert.Equal((width, height), ShotSize(shot, data));
    }

    [SkippableTheory]
    [InlineData(2000, 4000)]
    [InlineData(4000, 4000)]
    public void A_remembered_size_larger_than_the_display_keeps_its_shape_and_shrinks_to_the_first_windows_height(int i_Width, int i_Height)
    {
        SmokeNeeds.Display();
        using var temp = new TempFolder();
        string shot = temp.File("shot.png");
        (int _, int firstHeight) = ShotSize(shot, temp.File("first"));
        string data = temp.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "window.json"), $"{{ \"width\": {i_Width}, \"height\": {i_Height} }}");

        (int width, int height) = ShotSize(shot, data);

        Assert.InRange(height, firstHeight - 1, firstHeight);
        Assert.InRange(width, height * i_Width / i_Height - 1, height * i_Width / i_Height + 1);
    }

    /// <summary>Runs a short window session on a data folder and returns the screenshot's size, checked against the size it remembered.</summary>
    private static (int Width, int Height) ShotSize(string i_Shot, string i_Data)
    {
        GameProcess.Result run = GameProcess.Run("--screenshot", i_Shot, "--frames", "30", "--data-dir", i_Data);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(i_Shot), $"no screenshot at {i_Shot}\n{run}");
        (int width, int height) = PngReader.ReadSize(File.ReadAllBytes(i_Shot));
        using JsonDocument settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(i_Data, "window.json")));
        Assert.Equal(width, settings.RootElement.GetProperty("width").GetInt32());
        Assert.Equal(height, settings.RootElement.GetProperty("height").GetInt32());
        return (width, height);
    }

    [SkippableFact]
    public void A_window_run_records_its_sound_without_a_sound_card()
    {
        SmokeNeeds.Display();
        using var temp = new TempFolder();
        string wav = temp.File("window.wav");

        GameProcess.Result run = GameProcess.Run("--frames", "60", "--record-audio", wav, "--data-dir", temp.File("data"));

        Assert.True(run.ExitCode == 0, run.ToString());
        WavReader.Sound sound = WavReader.Read(wav);
        // The window runs on the real clock: about a second for 60 frames, however fast the machine draws.
        Assert.InRange(sound.Seconds, 0.3, 20.0);
        Assert.InRange(SoundMeasure.Rms(sound, 0.1, sound.Seconds), 0.02, 0.3);
    }
}
