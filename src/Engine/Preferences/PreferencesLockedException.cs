namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// Thrown by <see cref="SqlitePreferences.Open"/> when another running game holds the data folder.
/// Nothing in the folder was read or changed. The message is written for the player, to be printed as is.
/// </summary>
public sealed class PreferencesLockedException : IOException
{
    internal PreferencesLockedException(string folder, Exception innerException)
        : base($"Hatchmerge is already running with data folder {folder}", innerException)
    {
        Folder = folder;
    }

    /// <summary>Full path of the data folder.</summary>
    public string Folder { get; }
}
