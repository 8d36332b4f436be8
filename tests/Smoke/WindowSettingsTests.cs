/*
 * Checks that window settings written to a temporary folder, by hand or through Save, come back
 * from Load as an equal value, and that unusable input gives null instead of an exception.
 */
using Hatchmerge.Engine.RaylibHost.Hosting;
using Xunit;

namespace Hatchmerge.Smoke;

public sealed class WindowSettingsTests
{
    /// <summary>
    /// The second case equals the 270 and 480 passed to Load, so those limits are inclusive; it
    /// also shows that key order and the extra "x" don't matter.
    /// </summary>
    [Theory]
    [InlineData("{\"width\": 720, \"height\": 1280}", 720, 1280)]
    [InlineData("{\"height\": 480, \"width\": 270, \"x\": 5}", 270, 480)]
    public void A_good_file_gives_the_saved_size(string json, int width, int height)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File(WindowSettings.FileName), json);

        Assert.Equal(new WindowSettings(width, height), WindowSettings.Load(temp.Path, 270, 480));
    }

    /// <summary>
    /// Well-formed JSON can still fail: width 100 is below the 270 passed in, and height 99999 is
    /// refused although it exceeds 480.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"width\": 720")]
    [InlineData("[720, 1280]")]
    [InlineData("{\"width\": 720}")]
    [InlineData("{\"width\": \"720\", \"height\": 1280}")]
    [InlineData("{\"width\": 100, \"height\": 1280}")]
    [InlineData("{\"width\": 720, \"height\": 99999}")]
    [InlineData("{\"width\": 720.5, \"height\": 1280}")]
    public void A_bad_file_is_ignored(string json)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File(WindowSettings.FileName), json);

        Assert.Null(WindowSettings.Load(temp.Path, 270, 480));
    }

    [Fact]
    public void Saved_size_loads_back()
    {
        using var temp = new TempFolder();
        new WindowSettings(1080, 1920).Save(temp.Path);

        Assert.Equal(new WindowSettings(1080, 1920), WindowSettings.Load(temp.Path, 270, 480));
        // Nothing creates this path, so a first run without a saved file must also give null.
        Assert.Null(WindowSettings.Load(temp.File("missing"), 270, 480));
    }
}
