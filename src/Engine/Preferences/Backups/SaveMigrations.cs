using Microsoft.Data.Sqlite;

namespace Hatchmerge.Engine.Preferences.Backups;

/// <summary>
/// The layout version of save.db (SQLite's user_version) and the steps that bring an older save up to
/// <see cref="CurrentVersion"/>. Before any step runs, the save is backed up, so a step that goes wrong
/// never costs the player their progress. Version 1 is the layout the game has always written; reaching
/// it only stamps the version.
/// </summary>
public static class SaveMigrations
{
    public const int CurrentVersion = 1;
    public const string BeforeMigration = "before-migration";

    /// <summary>The statements that take a save from version <c>n</c> to <c>n + 1</c>, by <c>n</c>.</summary>
    private static readonly string[] s_Steps =
    [
        "", // 0 → 1: the layout is unchanged; the version is stamped
    ];

    /// <summary>The save's layout version (0 for a save written before versions were kept).</summary>
    public static int VersionOf(string databasePath)
    {
        using SqliteConnection connection = Connect(databasePath);
        return ReadVersion(connection);
    }

    /// <summary>
    /// Brings the open store's file up to the current version, after a backup unless
    /// <paramref name="isEmpty"/> (a new save holds nothing to lose); returns the backup's path, or null when
    /// none was taken. The store must have committed its writes and not be in the middle of a transaction.
    /// </summary>
    public static string? Run(string dataFolder, DateTime utcNow, bool isEmpty = false)
    {
        string path = Path.Combine(dataFolder, SqlitePreferences.DatabaseFileName);
        using SqliteConnection connection = Connect(path);
        int version = ReadVersion(connection);
        if (version >= CurrentVersion) return null;
        string? backup = isEmpty ? null : SaveBackups.Take(dataFolder, utcNow, BeforeMigration);
        using SqliteTransaction transaction = connection.BeginTransaction();
        for (int v = Math.Max(0, version); v < CurrentVersion; v++)
            if (s_Steps[v].Length > 0) Execute(connection, s_Steps[v]);
        Execute(connection, $"PRAGMA user_version = {CurrentVersion}");
        transaction.Commit();
        return backup;
    }

    private static int ReadVersion(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA user_version";
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
