/*
 * Builds save files that are unusable in different ways, opens the store on them and checks that
 * the old file is renamed, not lost, while an empty store takes its place. The s_Damage table maps
 * a case name to an action that writes the bad file, using raw SQL or overwritten bytes.
 * AssertMovedAside checks the report and the time stamp in the new name. Further tests cover the
 * log files beside the save, two damaged saves in a row, and the empty file, which is not damage.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Hatchmerge.Engine.Preferences;
using Microsoft.Data.Sqlite;

namespace Hatchmerge.Engine.Tests.Preferences;

/// <summary>A save.db the game cannot use is kept aside, and the game starts over with an empty store.</summary>
public sealed class SqlitePreferencesDamageTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    private string SavePath => m_Folder.File("save.db");

    /// <summary>Our table, filled over several pages.</summary>
    private const string k_FillPrefs = $"{SaveSchema.CreateTable}; WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 400) " +
        "INSERT INTO prefs SELECT 'key' || i, 2, printf('%.200c', 'v') FROM n";

    /// <summary>Ways save.db can be unusable, each written to the given path.</summary>
    private static readonly Dictionary<string, Action<string>> s_Damage = new()
    {
        ["not a database"] = path => File.WriteAllText(path, string.Concat(Enumerable.Repeat("not the bytes of a database\n", 200))),
        ["database without the table"] = path => RunSql(path, "CREATE TABLE scores (x INTEGER); INSERT INTO scores VALUES (1)"),
        ["table with other columns"] = path => RunSql(path, "CREATE TABLE prefs (key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES ('a', 'b')"),
        ["row of an unknown kind"] = path => RunSql(path, $"{SaveSchema.CreateTable}; INSERT INTO prefs VALUES ('a', 7, 1)"),
        ["int row holding text"] = path => RunSql(path, $"{SaveSchema.CreateTable}; INSERT INTO prefs VALUES ('a', 0, 'one')"),
        ["int row out of range"] = path => RunSql(path, $"{SaveSchema.CreateTable}; INSERT INTO prefs VALUES ('a', 0, 1099511627776)"),
        ["float row holding a real"] = path => RunSql(path, $"{SaveSchema.CreateTable}; INSERT INTO prefs VALUES ('a', 1, 1.5)"),
        ["corrupted page"] = path =>
        {
            // Puts 400 rows of 200 characters into the table, at least 80,000 bytes. That is some
            // 20 pages of 4096 bytes, so the page overwritten next lies well inside the file.
            RunSql(path, k_FillPrefs);
            // Replaces bytes 12288 to 16383, which is the fourth page. The header on the first
            // page stays intact, so the file still looks like a database.
            Overwrite(path, 3 * 4096, Enumerable.Repeat((byte)0xA5, 4096).ToArray());
        },
        ["free pages lost"] = path =>
        {
            // Readable rows, but the header no longer lists the freed pages: only the integrity check sees it.
            RunSql(path, $"{k_FillPrefs}; DELETE FROM prefs WHERE key <> 'key1'");
            // Zeroes bytes 32 to 39 of the header, where SQLite keeps the start and the length of
            // its list of free pages. The deletion just before is needed, since without freed
            // pages there would be nothing to lose.
            Overwrite(path, 32, new byte[8]);
        },
    };

    public static TheoryData<string> DamageNames => new(s_Damage.Keys);

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Damaged_save_is_moved_aside_and_a_fresh_store_works(string damage)
    {
        s_Damage[damage](SavePath);
        // Read before the store opens, because opening moves this file away; the bytes are later
        // compared with the moved file.
        byte[] original = File.ReadAllBytes(SavePath);
        // The stamp in the file name has whole seconds only. An open at 0.7 s past a second is
        // stamped with 0.0 s, which would lie before an unrounded start time.
        DateTime before = WholeSecond(DateTime.UtcNow);

        using (SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out PreferencesOpenReport report))
        {
            AssertMovedAside(report, before, DateTime.UtcNow);
            Assert.Equal(original, File.ReadAllBytes(report.DamagedFileMovedTo!));
            Assert.Empty(store.Keys);
            // Not committed explicitly: leaving the block disposes the store, which saves the
            // value and frees the folder for the next open.
            store.SetString("fresh", "start");
        }

        using SqlitePreferences reopened = SqlitePreferences.Open(m_Folder.Path, out PreferencesOpenReport second);
        // The replacement file must pass the same checks at the next open, or the player would
        // lose progress again.
        Assert.Null(second.DamagedFileMovedTo);
        Assert.Equal("start", reopened.GetString("fresh"));
    }

    [Fact]
    public void Log_files_of_a_damaged_save_move_with_it()
    {
        s_Damage["not a database"](SavePath);
        File.WriteAllText(SavePath + "-wal", "log");
        File.WriteAllText(SavePath + "-shm", "shared memory");

        using SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out PreferencesOpenReport report);

        // The widest range switches the time check off; the folder and the name pattern are still
        // checked.
        AssertMovedAside(report, DateTime.MinValue, DateTime.MaxValue);
        // The suffix follows the new name of the save. SQLite finds its log by the database name
        // plus "-wal", so the moved files still belong together.
        Assert.Equal("log", File.ReadAllText(report.DamagedFileMovedTo + "-wal"));
        Assert.Equal("shared memory", File.ReadAllText(report.DamagedFileMovedTo + "-shm"));
    }

    [Fact]
    public void A_second_damaged_save_does_not_replace_the_first()
    {
        s_Damage["not a database"](SavePath);
        // Disposing at once releases the folder, so that the fresh save.db can be overwritten and
        // opened again.
        SqlitePreferences.Open(m_Folder.Path, out PreferencesOpenReport first).Dispose();
        File.WriteAllText(SavePath, "damaged again");
        SqlitePreferences.Open(m_Folder.Path, out PreferencesOpenReport second).Dispose();

        // Both opens can fall within the same second, when the time stamp alone would give the
        // same name twice.
        Assert.NotEqual(first.DamagedFileMovedTo, second.DamagedFileMovedTo);
        Assert.StartsWith("not the bytes", File.ReadAllText(first.DamagedFileMovedTo!));
        Assert.Equal("damaged again", File.ReadAllText(second.DamagedFileMovedTo!));
    }

    [Fact]
    public void Empty_save_file_is_a_new_store_not_damage()
    {
        // SQLite accepts a file of zero bytes as a database without tables, so nothing would be
        // worth keeping aside.
        File.WriteAllBytes(SavePath, []);

        using (SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out PreferencesOpenReport report))
        {
            Assert.Null(report.DamagedFileMovedTo);
            store.SetInt("coins", 3);
        }

        using SqlitePreferences reopened = SqlitePreferences.Open(m_Folder.Path, out _);
        Assert.Equal(3, reopened.GetInt("coins"));
        Assert.DoesNotContain(Directory.GetFiles(m_Folder.Path), path => path.Contains(".damaged-", StringComparison.Ordinal));
    }

    /// <summary>
    /// Checks that the damaged file stayed in the data folder under a name with a UTC stamp, and
    /// that the stamp lies between the two times, both included.
    /// </summary>
    private void AssertMovedAside(PreferencesOpenReport report, DateTime notBefore, DateTime notAfter)
    {
        Assert.True(report.ProgressWasReset);
        Assert.Equal(m_Folder.Path, Path.GetDirectoryName(report.DamagedFileMovedTo));
        Match name = Regex.Match(Path.GetFileName(report.DamagedFileMovedTo!), @"^save\.db\.damaged-(\d{8}T\d{6}Z)$");
        Assert.True(name.Success, report.DamagedFileMovedTo);
        // Both styles are needed: the first reads the text as UTC, the second keeps the result in
        // UTC. Otherwise it would be converted to local time, and the range check, which compares
        // ticks without regard to the zone, would be off by the offset.
        DateTime stamp = DateTime.ParseExact(name.Groups[1].Value, "yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        Assert.InRange(stamp, notBefore, notAfter);
    }

    /// <summary>
    /// Cuts off the fraction of the second: the remainder of the ticks divided by 10,000,000 is
    /// subtracted, and the result is marked as UTC.
    /// </summary>
    private static DateTime WholeSecond(DateTime time) => new(time.Ticks - time.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);

    private static void Overwrite(string path, long offset, byte[] bytes)
    {
        // FileMode.Open keeps the rest of the file; Create would cut it to nothing first.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.Position = offset;
        file.Write(bytes);
    }

    private static void RunSql(string path, string sql)
    {
        using SqliteConnection connection = Connect(path);
        Execute(connection, sql);
    }

    private static SqliteConnection Connect(string path)
    {
        // With pooling, a disposed connection could keep the file open, and the later overwriting
        // or moving of save.db could fail.
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
