using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// The prepared statements that write pending changes, created once per connection and reused by every
/// commit, so a frame never parses SQL. They run on the native statement handles directly: the ADO layer
/// allocates a binder, a reader and a boxed value per execution, and the game commits every frame.
/// Keys and texts are encoded into one reused buffer, so a steady commit allocates nothing.
/// </summary>
internal sealed class PreferenceStatements : IDisposable
{
    private const int k_KeyIndex = 1;
    private const int k_KindIndex = 2;
    private const int k_ValueIndex = 3;

    private readonly sqlite3 m_Db;
    private readonly sqlite3_stmt m_Begin;
    private readonly sqlite3_stmt m_Commit;
    private readonly sqlite3_stmt m_Rollback;
    private readonly sqlite3_stmt m_DeleteAll;
    private readonly sqlite3_stmt m_Upsert;
    private readonly sqlite3_stmt m_Delete;
    private byte[] m_Utf8 = new byte[256];
    private byte[] m_ValueUtf8 = new byte[256];

    public PreferenceStatements(SqliteConnection connection)
    {
        m_Db = connection.Handle!;
        // Plain BEGIN/COMMIT statements rather than SqliteTransaction: that object is allocated and its
        // SQL re-parsed on every commit.
        m_Begin = Prepare(SaveSchema.Begin);
        m_Commit = Prepare(SaveSchema.Commit);
        m_Rollback = Prepare(SaveSchema.Rollback);
        m_DeleteAll = Prepare(SaveSchema.DeleteAll);
        m_Upsert = Prepare(SaveSchema.Upsert);
        m_Delete = Prepare(SaveSchema.Delete);
    }

    /// <summary>Writes every pending change of the cache in one transaction; on failure nothing is written.</summary>
    public void Write(PreferenceCache cache)
    {
        PendingWrites pending = cache.Pending;
        Run(m_Begin);
        try
        {
            if (pending.ClearAll) Run(m_DeleteAll);
            foreach (string key in pending)
            {
                if (cache.TryGetValue(key, out PreferenceValue value)) Upsert(key, value);
                else Delete(key);
            }
            Run(m_Commit);
        }
        catch
        {
            // A failed COMMIT may already have ended the transaction; a second error would hide the first.
            if (raw.sqlite3_get_autocommit(m_Db) == 0) Run(m_Rollback);
            throw;
        }
    }

    private void Upsert(string key, in PreferenceValue value)
    {
        Check(raw.sqlite3_bind_text(m_Upsert, k_KeyIndex, Encode(key, ref m_Utf8)));
        Check(raw.sqlite3_bind_int(m_Upsert, k_KindIndex, (int)value.Kind));
        // The ANY column keeps the storage class bound here: TEXT for a string, INTEGER otherwise.
        Check(value.Kind == PreferenceKind.String
            ? raw.sqlite3_bind_text(m_Upsert, k_ValueIndex, Encode(value.Text!, ref m_ValueUtf8))
            : raw.sqlite3_bind_int(m_Upsert, k_ValueIndex, value.Bits));
        Run(m_Upsert);
    }

    private void Delete(string key)
    {
        Check(raw.sqlite3_bind_text(m_Delete, k_KeyIndex, Encode(key, ref m_Utf8)));
        Run(m_Delete);
    }

    /// <summary>The text as UTF-8 in <paramref name="buffer"/>, which grows (and then stays) when a text is longer.</summary>
    private static ReadOnlySpan<byte> Encode(string text, ref byte[] buffer)
    {
        int most = Encoding.UTF8.GetMaxByteCount(text.Length);
        if (most > buffer.Length) buffer = new byte[Math.Max(most, buffer.Length * 2)];
        int length = Encoding.UTF8.GetBytes(text, buffer);
        return buffer.AsSpan(0, length);
    }

    /// <summary>Steps a statement to its end and resets it for the next use, throwing what SQLite reported.</summary>
    private void Run(sqlite3_stmt statement)
    {
        int rc = raw.sqlite3_step(statement);
        // Reset before throwing: a statement left mid-step would keep the transaction's locks.
        raw.sqlite3_reset(statement);
        if (rc != raw.SQLITE_DONE && rc != raw.SQLITE_ROW) SqliteException.ThrowExceptionForRC(rc, m_Db);
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, m_Db);
    }

    private sqlite3_stmt Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(m_Db, sql, out sqlite3_stmt statement));
        return statement;
    }

    public void Dispose()
    {
        // Finalised before the connection closes, which refuses to close under live statements.
        m_Begin.Dispose();
        m_Commit.Dispose();
        m_Rollback.Dispose();
        m_DeleteAll.Dispose();
        m_Upsert.Dispose();
        m_Delete.Dispose();
    }
}
