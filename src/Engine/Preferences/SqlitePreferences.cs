using Microsoft.Data.Sqlite;

namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// The persistent store: one SQLite file, save.db, in the data folder. Every key is loaded into memory
/// at open and reads never touch the file; <see cref="Commit"/> writes the frame's changes in one
/// transaction. One process per data folder: <see cref="Open"/> refuses a folder another store holds.
/// After <see cref="Dispose"/>, reads still see the last values but changes throw.
/// </summary>
public sealed class SqlitePreferences : IPreferences
{
    public const string DatabaseFileName = "save.db";

    private readonly DataFolderLock m_Lock;
    private readonly SqliteConnection m_Connection;
    private readonly PreferenceStatements m_Statements;
    private readonly PreferenceCache m_Cache;
    private bool m_Disposed;

    private SqlitePreferences(DataFolderLock folderLock, SqliteConnection connection, PreferenceCache cache)
    {
        m_Lock = folderLock;
        m_Connection = connection;
        m_Cache = cache;
        m_Statements = new PreferenceStatements(connection);
    }

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, creating the folder if needed. A save.db that is not
    /// a valid store is moved aside and replaced by an empty store; <paramref name="report"/> says where it went.
    /// </summary>
    /// <exception cref="PreferencesLockedException">Another store holds the folder; save.db was not touched.</exception>
    public static SqlitePreferences Open(string folder, out PreferencesOpenReport report)
    {
        string fullFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        Directory.CreateDirectory(fullFolder);
        // Lock before anything else: a second game must not even read the first one's file.
        DataFolderLock folderLock = DataFolderLock.Acquire(fullFolder);
        SqliteConnection? connection = null;
        try
        {
            string path = Path.Combine(fullFolder, DatabaseFileName);
            connection = SaveDatabase.Open(path, out PreferenceCache cache, out string? movedTo);
            var store = new SqlitePreferences(folderLock, connection, cache);
            report = new PreferencesOpenReport(fullFolder, path, movedTo);
            return store;
        }
        catch
        {
            connection?.Dispose();
            folderLock.Dispose();
            throw;
        }
    }

    public int GetInt(string key, int defaultValue = 0) => m_Cache.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => m_Cache.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => m_Cache.GetString(key, defaultValue);
    public bool HasKey(string key) => m_Cache.HasKey(key);

    public void SetInt(string key, int value)
    {
        ObjectDisposedException.ThrowIf(m_Disposed, this);
        m_Cache.Set(key, PreferenceValue.FromInt(value));
    }

    public void SetFloat(string key, float value)
    {
        ObjectDisposedException.ThrowIf(m_Disposed, this);
        m_Cache.Set(key, PreferenceValue.FromFloat(value));
    }

    public void SetString(string key, string value)
    {
        ObjectDisposedException.ThrowIf(m_Disposed, this);
        ArgumentNullException.ThrowIfNull(value);
        m_Cache.Set(key, PreferenceValue.FromString(value));
    }

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(m_Disposed, this);
        m_Cache.Delete(key);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(m_Disposed, this);
        m_Cache.DeleteAll();
    }

    public bool HasPendingWrites => !m_Cache.Pending.IsEmpty;

    /// <remarks>
    /// If writing fails the transaction is rolled back, the changes stay pending for the next commit,
    /// and the exception propagates.
    /// </remarks>
    public void Commit()
    {
        ObjectDisposedException.ThrowIf(m_Disposed, this);
        if (m_Cache.Pending.IsEmpty) return;
        m_Statements.Write(m_Cache);
        m_Cache.Pending.Clear();
    }

    public IReadOnlyCollection<string> Keys => m_Cache.Keys;
    public IEnumerable<KeyValuePair<string, object>> Entries() => m_Cache.Entries();

    /// <summary>
    /// Commits pending changes, then closes the file and releases the data folder; both happen even if
    /// the commit fails, whose exception then propagates.
    /// </summary>
    public void Dispose()
    {
        if (m_Disposed) return;
        try
        {
            Commit();
        }
        finally
        {
            m_Disposed = true;
            m_Statements.Dispose();
            // Closing the last connection folds the log back into save.db.
            m_Connection.Dispose();
            m_Lock.Dispose();
        }
    }
}
