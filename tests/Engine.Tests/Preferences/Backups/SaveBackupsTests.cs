/*
 * Checks the backups of the save database: taking, naming, listing and pruning them, deciding when
 * a daily one is due, restoring from them, and taking one before a migration. The tests work on
 * real SQLite files in a temporary folder that is deleted with the test instance. Times are passed
 * in as offsets from a fixed start, so nothing depends on the clock. SaveRecovery and
 * SaveMigrations are tested through the same files, since both rely on what SaveBackups has
 * written.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Preferences.Backups;

namespace Hatchmerge.Engine.Tests.Preferences.Backups;

public sealed class SaveBackupsTests : IDisposable
{
    /// <summary>
    /// Nine in the morning UTC; the hour matters to the daily cases, where 15 hours later is
    /// exactly midnight.
    /// </summary>
    private static readonly DateTime s_Start = new(2027, 1, 1, 9, 0, 0, DateTimeKind.Utc);
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    private string SavePath => m_Folder.File(SqlitePreferences.DatabaseFileName);

    [Fact]
    public void A_backup_taken_while_the_store_is_open_holds_its_committed_values()
    {
        using (SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out _))
        {
            store.SetInt("Coin", 1234);
            store.SetString("Name", "Bun");
            store.Commit();
            store.SetInt("Coin", 99); // not committed: not in the copy

            // Taken while the store still holds an uncommitted change, so the copy must come out
            // whole and contain only what was committed.
            string copy = SaveBackups.Take(m_Folder.Path, s_Start, SaveBackups.Daily)!;

            Assert.StartsWith(SaveBackups.FolderOf(m_Folder.Path), copy, StringComparison.Ordinal);
            // The file name carries the UTC time to the second and the kind of backup.
            Assert.Equal("save-20270101T090000Z-daily.db", Path.GetFileName(copy));
            using SqlitePreferences opened = OpenCopy(copy);
            Assert.Equal(1234, opened.GetInt("Coin"));
            Assert.Equal("Bun", opened.GetString("Name"));
        }
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 7)]
    [InlineData(8, 7)]
    [InlineData(12, 7)]
    public void Only_the_newest_seven_backups_are_kept(int taken, int keptCount)
    {
        using (SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out _))
        {
            for (int i = 0; i < taken; i++)
            {
                store.SetInt("Day", i);
                store.Commit();
                // One backup per day, so the times are distinct and the age order is clear. From
                // the eighth on, each new backup must push out the oldest.
                SaveBackups.Take(m_Folder.Path, s_Start.AddDays(i), SaveBackups.Daily);
            }
        }

        List<string> kept = SaveBackups.List(m_Folder.Path);
        Assert.Equal(keptCount, kept.Count);
        // Counts the files on disk as well, so older backups must really be deleted and not just
        // left out of the list.
        Assert.Equal(keptCount, Directory.GetFiles(SaveBackups.FolderOf(m_Folder.Path)).Length);
        // Newest first: the last day taken, then each day before it.
        for (int i = 0; i < kept.Count; i++)
        {
            Assert.True(SaveBackups.TryGetTime(kept[i], out DateTime time));
            // With 12 taken, the list runs from day 11 down to day 5.
            Assert.Equal(s_Start.AddDays(taken - 1 - i), time);
        }
    }

    [Fact]
    public void Two_backups_in_the_same_second_both_stay()
    {
        using SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out _);
        string first = SaveBackups.Take(m_Folder.Path, s_Start, SaveBackups.BeforeImport)!;
        // The same time and kind would give the same name, so the second backup needs a different
        // one or it would overwrite the first.
        string second = SaveBackups.Take(m_Folder.Path, s_Start, SaveBackups.BeforeImport)!;
        Assert.NotEqual(first, second);
        Assert.True(File.Exists(first) && File.Exists(second));
    }

    public static TheoryData<int?, int, bool> DailyCases => new()
    {
        // hours after the start of the newest backup (none: no backup yet), hours after the start now → due?
        { null, 0, true },
        { 0, 3, false },
        { 0, 14, false },
        { 0, 15, true },
        { 0, 48, true },
        // The clock was put back a day: the newest is from a later day, so today's is due.
        { 24, 0, true },
    };

    /// <summary>
    /// What counts is the UTC calendar day, not 24 hours passed. From 09:00, 14 hours later is
    /// 23:00 on the same day and not due; 15 hours later is 00:00 on the next day and due.
    /// </summary>
    [Theory]
    [MemberData(nameof(DailyCases))]
    public void A_daily_backup_is_due_on_a_utc_day_without_one(int? newestHours, int nowHours, bool isDue)
    {
        using SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out _);
        // With null no backup is taken, which is the case of a first run.
        if (newestHours is { } hours) SaveBackups.Take(m_Folder.Path, s_Start.AddHours(hours), SaveBackups.Daily);
        Assert.Equal(isDue, SaveBackups.IsDailyDue(m_Folder.Path, s_Start.AddHours(nowHours)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_damaged_save_is_replaced_by_the_newest_good_backup(int damagedNewest)
    {
        // The store is closed at the end of this block, before the files beneath it are
        // overwritten.
        using (SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out _))
        {
            for (int day = 0; day < 3; day++)
            {
                store.SetInt("Day", day);
                store.Commit();
                SaveBackups.Take(m_Folder.Path, s_Start.AddDays(day), SaveBackups.Daily);
            }
        }
        // The newest backups are damaged too: the restore skips them.
        List<string> backups = SaveBackups.List(m_Folder.Path);
        // The list is newest first, so the first entries are the newest backups.
        for (int i = 0; i < damagedNewest; i++) File.WriteAllText(backups[i], "not a database at all, just words");
        File.WriteAllText(SavePath, "the save was overwritten by something else");

        using SqlitePreferences restored = SaveRecovery.Open(m_Folder.Path, out PreferencesOpenReport report, out string? from);

        Assert.NotNull(report.DamagedFileMovedTo);
        // The number of damaged backups is also the index of the first good one: with two damaged,
        // entry 2 is used, which is day 0.
        Assert.Equal(backups[damagedNewest], from);
        // Backups are listed newest first: day 2, day 1, day 0.
        Assert.Equal(2 - damagedNewest, restored.GetInt("Day", -1));
    }

    [Fact]
    public void With_no_good_backup_a_damaged_save_starts_over()
    {
        using (SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out _))
        {
            store.SetInt("Day", 1);
            store.Commit();
            SaveBackups.Take(m_Folder.Path, s_Start, SaveBackups.Daily);
        }
        File.WriteAllText(SaveBackups.List(m_Folder.Path)[0], "damaged");
        File.WriteAllText(SavePath, "damaged");

        using SqlitePreferences store2 = SaveRecovery.Open(m_Folder.Path, out PreferencesOpenReport report, out string? from);

        Assert.NotNull(report.DamagedFileMovedTo);
        // No source is reported and the store opens empty, while the damaged file is still moved
        // aside.
        Assert.Null(from);
        Assert.Empty(store2.Keys);
    }

    /// <summary>
    /// Only an older layout with something in it is worth a backup. An empty save is brought up to
    /// date without one, and version 1 needs none.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void A_save_of_an_older_layout_is_backed_up_before_it_is_brought_up_to_date(int version, bool isEmpty, bool isBackedUp)
    {
        using SqlitePreferences store = SqlitePreferences.Open(m_Folder.Path, out _);
        store.SetInt("Coin", 77);
        store.Commit();
        // Set after the commit and through a separate connection, while the store stays open, as
        // it also does during the migration.
        SetVersion(version);

        string? backup = SaveMigrations.Run(m_Folder.Path, s_Start, isEmpty);

        Assert.Equal(isBackedUp, backup is not null);
        Assert.Equal(isBackedUp ? 1 : 0, SaveBackups.List(m_Folder.Path).Count);
        Assert.Equal(SaveMigrations.CurrentVersion, SaveMigrations.VersionOf(SavePath));
        if (backup is null) return;
        Assert.Contains(SaveMigrations.BeforeMigration, Path.GetFileName(backup), StringComparison.Ordinal);
        // The copy still has the old version number, which shows it was made before the migration
        // changed the file.
        Assert.Equal(version, SaveMigrations.VersionOf(backup));
        // The store goes on as it was, and a second start has nothing to do.
        Assert.Equal(77, store.GetInt("Coin"));
        Assert.Null(SaveMigrations.Run(m_Folder.Path, s_Start.AddDays(1)));
    }

    private void SetVersion(int version)
    {
        // With pooling off, disposing the connection really closes the file; a pooled one could
        // keep it open and get in the way of later work on it.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using Microsoft.Data.Sqlite.SqliteCommand command = connection.CreateCommand();
        command.CommandText = $"PRAGMA user_version = {version}";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// A store is opened by folder and expects a fixed file name, so the backup is copied under
    /// that name into a subfolder. The backup itself is left untouched. File.Copy does not
    /// overwrite, so this works once per test.
    /// </summary>
    private SqlitePreferences OpenCopy(string copy)
    {
        string folder = Directory.CreateDirectory(m_Folder.File("copy")).FullName;
        File.Copy(copy, Path.Combine(folder, SqlitePreferences.DatabaseFileName));
        return SqlitePreferences.Open(folder, out _);
    }
}
