namespace Hatchmerge.Engine.Preferences;

/// <summary>What <see cref="SqlitePreferences.Open"/> found in the data folder.</summary>
/// <param name="DataFolder">Full path of the data folder.</param>
/// <param name="DatabasePath">Full path of save.db.</param>
/// <param name="DamagedFileMovedTo">
/// Where an unusable save.db was moved before an empty store replaced it, or null. When set, the
/// player's progress was reset and the game should say so.
/// </param>
public sealed record PreferencesOpenReport(string DataFolder, string DatabasePath, string? DamagedFileMovedTo)
{
    public bool ProgressWasReset => DamagedFileMovedTo is not null;
}
