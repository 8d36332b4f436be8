/*
 * Checks the command line parser inside the test process: defaults, values reaching their options,
 * and the exact message for each refused line. Rows are written as one string and cut at spaces by
 * Split, so a value containing a space can't be expressed in them.
 */
using Hatchmerge.App;
using Xunit;

namespace Hatchmerge.Smoke;

public sealed class CommandLineTests
{
    /// <summary>
    /// Without --frames a headless run gets 600 frames, and a window gets 0, or 30 when a
    /// screenshot is asked for. An explicit count replaces both defaults.
    /// </summary>
    [Theory]
    [InlineData("", false, null, null, 600, 0)]
    [InlineData("--headless", true, null, null, 600, 0)]
    [InlineData("--headless --frames 120", true, 120, null, 120, 120)]
    [InlineData("--frames=45", false, 45, null, 45, 45)]
    [InlineData("--screenshot shot.png", false, null, "shot.png", 600, 30)]
    [InlineData("--screenshot shot.png --frames 5", false, 5, "shot.png", 5, 5)]
    public void Frames_default_by_mode(string line, bool headless, int? frames, string? screenshot, int headlessFrames, int windowFrames)
    {
        AppOptions o = CommandLine.Parse(Split(line));

        Assert.Equal(headless, o.Headless);
        Assert.Equal(frames, o.Frames);
        Assert.Equal(screenshot, o.ScreenshotPath);
        Assert.Equal(headlessFrames, o.HeadlessFrames);
        Assert.Equal(windowFrames, o.WindowFrames);
    }

    [Fact]
    public void Values_reach_their_options()
    {
        // Mixes the two ways to give a value, a separate argument and an equals sign. The -7 must
        // be taken as the seed although it starts with a dash.
        AppOptions o = CommandLine.Parse(["--data-dir", "/tmp/x", "--seed", "-7", "--stats", "--record-audio=session.wav"]);

        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal(-7, o.Seed);
        Assert.True(o.Stats);
        Assert.Equal("session.wav", o.RecordAudioPath);
        Assert.Null(CommandLine.Parse([]).RecordAudioPath);
    }

    [Theory]
    [InlineData("--frames 0", "--frames must be at least 1, got 0")]
    [InlineData("--frames -3", "--frames must be at least 1, got -3")]
    [InlineData("--frames 1.5", "--frames expects a whole number, got '1.5'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--data-dir --headless", "--data-dir needs a value")]
    [InlineData("--screenshot=", "--screenshot needs a non-empty value")]
    [InlineData("--record-audio", "--record-audio needs a value")]
    [InlineData("--record-audio= ", "--record-audio needs a non-empty value")]
    [InlineData("--headless=yes", "--headless takes no value, got 'yes'")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window and cannot be used with --headless")]
    [InlineData("play", "unexpected argument 'play'")]
    [InlineData("-x", "unknown option '-x'")]
    public void Bad_lines_are_refused_with_one_clear_message(string line, string message)
    {
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(Split(line)));
        // The whole text is compared, so rewording a message means changing its row.
        Assert.Equal(message, e.Message);
    }

    /// <summary>
    /// Splitting an empty string would give one empty argument, so an empty line is turned into no
    /// arguments at all.
    /// </summary>
    private static string[] Split(string line) => line.Length == 0 ? [] : line.Split(' ');
}
