using System.Globalization;

namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// Moves a save file the game cannot use out of the way, keeping it (and its SQLite log files) for
/// whoever wants to recover it, rather than deleting the player's progress.
/// </summary>
internal static class DamagedSaveFile
{
    private static readonly string[] s_Suffixes = ["", "-wal", "-shm"];

    /// <summary>
    /// Renames <paramref name="path"/> and any of its -wal/-shm siblings to
    /// <c>path.damaged-yyyyMMddTHHmmssZ</c> (plus the sibling suffix); returns the new name of the file.
    /// </summary>
    public static string MoveAside(string path, DateTime utcNow)
    {
        string stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = $"{path}.damaged-{stamp}";
        // A second damaged file within the same second must not overwrite the first.
        for (int n = 2; AnyExists(target); n++) target = $"{path}.damaged-{stamp}-{n}";

        foreach (string suffix in s_Suffixes)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        }
        return target;
    }

    private static bool AnyExists(string target) => Array.Exists(s_Suffixes, suffix => File.Exists(target + suffix));
}
