namespace Hatchmerge.Engine.Preferences;

/// <summary>The layout of save.db and every statement run against it.</summary>
internal static class SaveSchema
{
    // STRICT with an ANY column keeps each value in the storage class it was bound with, so loading can
    // check that an int row really holds an integer. Floats are stored as their int bit pattern
    // because SQLite turns a NaN REAL into NULL.
    public const string CreateTable = """
        CREATE TABLE prefs (
            key   TEXT    NOT NULL PRIMARY KEY,
            kind  INTEGER NOT NULL,
            value ANY     NOT NULL
        ) STRICT, WITHOUT ROWID
        """;

    /// <summary>(name, declared type, not null, primary key) of each column, in order.</summary>
    public static readonly (string Name, string Type, bool NotNull, bool PrimaryKey)[] Columns =
    [
        ("key", "TEXT", true, true),
        ("kind", "INTEGER", true, false),
        ("value", "ANY", true, false),
    ];

    public const string SelectColumns = "SELECT name, type, \"notnull\", pk FROM pragma_table_info('prefs') ORDER BY cid";
    public const string CountObjects = "SELECT count(*) FROM sqlite_master";
    public const string IntegrityCheck = "PRAGMA integrity_check";
    public const string SelectAll = "SELECT key, kind, value, typeof(value) FROM prefs";

    // WAL with synchronous=NORMAL: a commit survives the game being killed (it is in the log once
    // COMMIT returns) without an fsync per frame; only a power cut can lose the last frames.
    public const string Configure = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL";

    public const string Begin = "BEGIN IMMEDIATE";
    public const string Commit = "COMMIT";
    public const string Rollback = "ROLLBACK";
    public const string Upsert =
        "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
    public const string Delete = "DELETE FROM prefs WHERE key = $key";
    public const string DeleteAll = "DELETE FROM prefs";
}
