using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// Opens save.db, loading its rows into a cache. A file that is not a valid store is moved aside
/// and replaced by an empty store.
/// </summary>
internal static class SaveDatabase
{
    private enum FileState
    {
        Damaged,
        /// <summary>A database with no schema at all: holds no progress, e.g. a crash before the table was made.</summary>
        Blank,
        Loaded,
    }

    /// <param name="movedTo">Where a damaged file was moved, or null.</param>
    public static SqliteConnection Open(string path, out PreferenceCache cache, out string? movedTo)
    {
        movedTo = null;
        if (File.Exists(path))
        {
            if (HasDatabaseHeader(path) && TryOpenExisting(path, out cache) is { } existing) return existing;
#pragma warning disable RS0030 // the store opens before any world and its calendar; the stamp is for a person recovering the file
            movedTo = DamagedSaveFile.MoveAside(path, DateTime.UtcNow);
#pragma warning restore RS0030
        }

        cache = new PreferenceCache();
        SqliteConnection connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Execute(connection, SaveSchema.Configure);
            Execute(connection, SaveSchema.CreateTable);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether the file at <paramref name="path"/> is a store this game can load, checked read-only and
    /// by the same rules as at start (used to pick a good backup).
    /// </summary>
    public static bool IsUsable(string path)
    {
        if (!File.Exists(path) || !HasDatabaseHeader(path)) return false;
        try
        {
            using SqliteConnection connection = Connect(path, SqliteOpenMode.ReadOnly);
            return Inspect(connection, new PreferenceCache()) == FileState.Loaded;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>
    /// SQLite deletes a log file it finds next to a file it cannot read, so a foreign file is refused
    /// before SQLite sees it and moved aside with its siblings intact.
    /// </summary>
    private static bool HasDatabaseHeader(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // SQLite treats an empty file as an empty database.
        if (file.Length == 0) return true;
        Span<byte> header = stackalloc byte[16];
        return file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length
            && header.SequenceEqual("SQLite format 3\0"u8);
    }

    private static SqliteConnection? TryOpenExisting(string path, out PreferenceCache cache)
    {
        cache = new PreferenceCache();
        SqliteConnection connection = Connect(path, SqliteOpenMode.ReadWrite);
        try
        {
            // Only reads until the file is known good, so a damaged file is moved aside exactly as found.
            FileState state = Inspect(connection, cache);
            if (state != FileState.Damaged)
            {
                Execute(connection, SaveSchema.Configure);
                if (state == FileState.Blank) Execute(connection, SaveSchema.CreateTable);
                return connection;
            }
        }
        catch (SqliteException ex) when (IsDamage(ex))
        {
            // Not a database, or one SQLite cannot read: handled as damaged below.
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        connection.Dispose();
        return null;
    }

    private static FileState Inspect(SqliteConnection connection, PreferenceCache cache)
    {
        if (!string.Equals(Scalar(connection, SaveSchema.IntegrityCheck) as string, "ok", StringComparison.Ordinal))
            return FileState.Damaged;
        if ((long)Scalar(connection, SaveSchema.CountObjects)! == 0) return FileState.Blank;
        return HasExpectedColumns(connection) && TryLoad(connection, cache) ? FileState.Loaded : FileState.Damaged;
    }

    private static bool HasExpectedColumns(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = SaveSchema.SelectColumns;
        using SqliteDataReader reader = command.ExecuteReader();
        int index = 0;
        while (reader.Read())
        {
            if (index == SaveSchema.Columns.Length) return false;
            var expected = SaveSchema.Columns[index++];
            if (reader.GetString(0) != expected.Name || reader.GetString(1) != expected.Type
                || reader.GetBoolean(2) != expected.NotNull || reader.GetBoolean(3) != expected.PrimaryKey)
                return false;
        }
        return index == SaveSchema.Columns.Length;
    }

    private static bool TryLoad(SqliteConnection connection, PreferenceCache cache)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = SaveSchema.SelectAll;
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (!TryReadValue(reader, out PreferenceValue value)) return false;
            cache.Load(reader.GetString(0), value);
        }
        return true;
    }

    /// <summary>Reads one row's value, refusing a kind this game never writes or a value of the wrong storage class.</summary>
    private static bool TryReadValue(SqliteDataReader reader, out PreferenceValue value)
    {
        value = default;
        long kind = reader.GetInt64(1);
        string storage = reader.GetString(3);
        if (kind == (long)PreferenceKind.String)
        {
            if (storage != "text") return false;
            value = PreferenceValue.FromString(reader.GetString(2));
            return true;
        }
        if (kind is not ((long)PreferenceKind.Int or (long)PreferenceKind.Float) || storage != "integer") return false;
        long number = reader.GetInt64(2);
        if (number is < int.MinValue or > int.MaxValue) return false;
        value = kind == (long)PreferenceKind.Int ? PreferenceValue.FromInt((int)number) : PreferenceValue.FromFloatBits((int)number);
        return true;
    }

    private static bool IsDamage(SqliteException ex) => (ex.SqliteErrorCode & 0xFF) is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        // Unpooled: a pooled connection keeps the file open after Dispose, and a damaged file must be
        // closed before it is moved; the store keeps its one connection for its whole life anyway.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
