/*
 * Checks how DataFolder.Resolve picks the data folder: a non-empty override first, then an
 * absolute XDG data home, then .local/share under the home folder. Paths are built under a
 * temporary root, which is deleted afterwards.
 */
using Hatchmerge.Engine.Preferences;

namespace Hatchmerge.Engine.Tests.Preferences;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder m_Root = new();

    public void Dispose() => m_Root.Dispose();

    /// <summary>
    /// Arguments are folder names under a temp root ("" for empty, null for unset; "~rel" for a
    /// relative path); the expected folder is relative to the root too.
    /// </summary>
    [Theory]
    [InlineData("custom", "xdg", "custom")]
    [InlineData("custom", null, "custom")]
    [InlineData(null, "xdg", "xdg/hatchmerge")]
    [InlineData("", "xdg", "xdg/hatchmerge")]
    [InlineData(null, "", "home/.local/share/hatchmerge")]
    [InlineData(null, null, "home/.local/share/hatchmerge")]
    [InlineData(null, "~rel", "home/.local/share/hatchmerge")]
    public void Resolves_and_creates_the_folder(string? overrideDir, string? xdgDataHome, string expected)
    {
        // A home inside the temporary root keeps the fallback rows away from the real home folder.
        string home = m_Root.File("home");

        string folder = DataFolder.Resolve(UnderRoot(overrideDir), UnderRoot(xdgDataHome), home);

        Assert.Equal(m_Root.File(expected), folder);
        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void Override_is_returned_as_a_full_path_without_trailing_separator()
    {
        // Both relative and ending in a separator, so one call checks that the two are normalised.
        string relative = Path.GetRelativePath(Environment.CurrentDirectory, m_Root.File("custom")) + Path.DirectorySeparatorChar;

        Assert.Equal(m_Root.File("custom"), DataFolder.Resolve(relative));
    }

    /// <summary>
    /// Null and empty pass through unchanged, because unset and empty are separate cases; "~rel"
    /// becomes a path that is not rooted.
    /// </summary>
    private string? UnderRoot(string? name) => name switch
    {
        null or "" => name,
        "~rel" => "relative/data",
        _ => m_Root.File(name),
    };
}
