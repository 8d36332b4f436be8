using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Hatchmerge.Engine.Preferences;

/// <summary>
/// The prepared commands that write pending changes. Created once per connection and reused by every
/// commit, so a frame never parses SQL.
/// </summary>
internal sealed class PreferenceStatements : IDisposable
{
    // Kinds boxed once; the value itself still boxes per write, as the ADO parameter API requires.
    private static readonly object[] s_Kinds = [(int)PreferenceKind.Int, (int)PreferenceKind.Float, (int)PreferenceKind.String];

    private readonly SqliteConnection m_Connection;
    private readonly SqliteCommand m_Begin;
    private readonly SqliteCommand m_Commit;
    private readonly SqliteCommand m_Rollback;
    private readonly SqliteCommand m_DeleteAll;
    private readonly SqliteCommand m_Upsert;
    private readonly SqliteParameter m_UpsertKey;
    private readonly SqliteParameter m_UpsertKind;
    private readonly SqliteParameter m_UpsertValue;
    private readonly SqliteCommand m_Delete;
    private readonly SqliteParameter m_DeleteKey;

    public PreferenceStatements(SqliteConnection connection)
    {
        m_Connection = connection;
        // Plain BEGIN/COMMIT commands rather than SqliteTransaction: that object is allocated and its
        // SQL re-parsed on every commit.
        m_Begin = Create(SaveSchema.Begin);
        m_Commit = Create(SaveSchema.Commit);
        m_Rollback = Create(SaveSchema.Rollback);
        m_DeleteAll = Create(SaveSchema.DeleteAll);

        m_Upsert = connection.CreateCommand();
        m_Upsert.CommandText = SaveSchema.Upsert;
        m_UpsertKey = m_Upsert.Parameters.Add("$key", SqliteType.Text);
        m_UpsertKind = m_Upsert.Parameters.Add("$kind", SqliteType.Integer);
        // No declared type: an int binds as INTEGER and a string as TEXT into the ANY column.
        m_UpsertValue = m_Upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        m_Upsert.Prepare();

        m_Delete = connection.CreateCommand();
        m_Delete.CommandText = SaveSchema.Delete;
        m_DeleteKey = m_Delete.Parameters.Add("$key", SqliteType.Text);
        m_Delete.Prepare();
    }

    /// <summary>Writes every pending change of the cache in one transaction; on failure nothing is written.</summary>
    public void Write(PreferenceCache cache)
    {
        PendingWrites pending = cache.Pending;
        m_Begin.ExecuteNonQuery();
        try
        {
            if (pending.ClearAll) m_DeleteAll.ExecuteNonQuery();
            foreach (string key in pending)
            {
                if (cache.TryGetValue(key, out PreferenceValue value)) Upsert(key, value);
                else Delete(key);
            }
            m_Commit.ExecuteNonQuery();
        }
        catch
        {
            // A failed COMMIT may already have ended the transaction; a second error would hide the first.
            if (raw.sqlite3_get_autocommit(m_Connection.Handle) == 0) m_Rollback.ExecuteNonQuery();
            throw;
        }
    }

    private void Upsert(string key, in PreferenceValue value)
    {
        m_UpsertKey.Value = key;
        m_UpsertKind.Value = s_Kinds[(int)value.Kind];
        m_UpsertValue.Value = value.Kind == PreferenceKind.String ? value.Text : value.Bits;
        m_Upsert.ExecuteNonQuery();
    }

    private void Delete(string key)
    {
        m_DeleteKey.Value = key;
        m_Delete.ExecuteNonQuery();
    }

    private SqliteCommand Create(string sql)
    {
        SqliteCommand command = m_Connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }

    public void Dispose()
    {
        m_Begin.Dispose();
        m_Commit.Dispose();
        m_Rollback.Dispose();
        m_DeleteAll.Dispose();
        m_Upsert.Dispose();
        m_Delete.Dispose();
    }
}
