namespace Hatchmerge.Engine.Preferences;

/// <summary>Where the game keeps its files.</summary>
public static class DataFolder
{
    public const string AppFolderName = "hatchmerge";

    /// <summary>
    /// <paramref name="overrideDir"/> when given, else <c>$XDG_DATA_HOME/hatchmerge</c>, else
    /// <c>~/.local/share/hatchmerge</c>. Creates the folder and returns its full path.
    /// </summary>
    public static string Resolve(string? overrideDir) => Resolve(
        overrideDir,
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? overrideDir, string? xdgDataHome, string home)
    {
        string folder;
        if (!string.IsNullOrEmpty(overrideDir)) folder = overrideDir;
        // XDG treats a relative XDG_DATA_HOME as invalid, to be ignored.
        else if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome)) folder = Path.Combine(xdgDataHome, AppFolderName);
        else folder = Path.Combine(home, ".local", "share", AppFolderName);

        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        Directory.CreateDirectory(full);
        return full;
    }
}
