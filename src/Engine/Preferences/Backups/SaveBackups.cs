using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Hatchmerge.Engine.Preferences.Backups;

/// <summary>
/// Copies of save.db in the data folder's "backups" folder, taken with SQLite's online backup so a copy
/// is whole even while the game holds the store open. A copy is named after the UTC second it was
/// taken and why ("save-20270101T120000Z-daily.db"), so names sort oldest first; the newest
/// <see cref="Kept"/> are kept.
/// </summary>
public static class SaveBackups
{
    public const string FolderName = "backups";
    public const int Kept = 7;
    public const string Daily = "daily";
    public const string BeforeImport = "before-import";
    private const string k_Prefix = "save-";
    private const string k_Extension = ".db";
    private static readonly string[] s_Siblings = ["", "-wal", "-shm", "-journal"];
    private const string k_StampFormat = "yyyyMMdd'T'HHmmss'Z'";

    public static string FolderOf(string dataFolder) => Path.Combine(dataFolder, FolderName);

    /// <summary>Backs up the data folder's save.db; returns the copy's path, or null when there is no save yet.</summary>
    public static string? Take(string dataFolder, DateTime utcNow, string reason)
    {
        string source = Path.Combine(dataFolder, SqlitePreferences.DatabaseFileName);
        if (!File.Exists(source)) return null;
        string folder = FolderOf(dataFolder);
        Directory.CreateDirectory(folder);
        string stamp = utcNow.ToString(k_StampFormat, CultureInfo.InvariantCulture);
        string target = Path.Combine(folder, $"{k_Prefix}{stamp}-{reason}{k_Extension}");
        for (int n = 2; File.Exists(target); n++) target = Path.Combine(folder, $"{k_Prefix}{stamp}-{reason}-{n}{k_Extension}");

        using (SqliteConnection from = Connect(source, SqliteOpenMode.ReadOnly))
        using (SqliteConnection to = Connect(target, SqliteOpenMode.ReadWriteCreate))
        {
            from.BackupDatabase(to);
            // The copy takes the store's WAL mode; a copy that is only ever read wants no log files beside it.
            using SqliteCommand journal = to.CreateCommand();
            journal.CommandText = "PRAGMA journal_mode = DELETE";
            journal.ExecuteNonQuery();
        }
        Rotate(dataFolder);
        return target;
    }

    /// <summary>The backups, newest first.</summary>
    public static List<string> List(string dataFolder)
    {
        string folder = FolderOf(dataFolder);
        var files = new List<string>();
        if (!Directory.Exists(folder)) return files;
        foreach (string file in Directory.GetFiles(folder, k_Prefix + "*" + k_Extension))
            if (TryGetTime(file, out _)) files.Add(file);
        files.Sort(static (a, b) => string.CompareOrdinal(Path.GetFileName(b), Path.GetFileName(a)));
        return files;
    }

    /// <summary>Deletes every backup but the newest <see cref="Kept"/>.</summary>
    public static void Rotate(string dataFolder)
    {
        List<string> files = List(dataFolder);
        for (int i = Kept; i < files.Count; i++)
            foreach (string suffix in s_Siblings) File.Delete(files[i] + suffix);
    }

    /// <summary>True when no backup was taken on the UTC day of <paramref name="utcNow"/> (or the newest is from a later day: a clock put back).</summary>
    public static bool IsDailyDue(string dataFolder, DateTime utcNow)
    {
        List<string> files = List(dataFolder);
        return files.Count == 0 || !TryGetTime(files[0], out DateTime newest) || newest.Date != utcNow.Date;
    }

    /// <summary>The UTC time in a backup's name.</summary>
    public static bool TryGetTime(string path, out DateTime utcTime)
    {
        string name = Path.GetFileName(path);
        utcTime = default;
        if (!name.StartsWith(k_Prefix, StringComparison.Ordinal) || name.Length < k_Prefix.Length + 16) return false;
        return DateTime.TryParseExact(name.AsSpan(k_Prefix.Length, 16), k_StampFormat, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out utcTime);
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
