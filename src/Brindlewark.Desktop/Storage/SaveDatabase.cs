using Microsoft.Data.Sqlite;

namespace Brindlewark.Desktop.Storage;

/// <summary>The SQLite file of a save: one table of keys and values.</summary>
internal sealed class SaveDatabase : IDisposable
{
    /// <summary>A commit writes every page it touches whole, and most entries are short.</summary>
    private const int PageSize = 1024;

    /// <summary>A checkpoint waits for the disk, so it comes only once to a megabyte of log.</summary>
    private const int PagesPerCheckpoint = 1024 * 1024 / PageSize;

    private const int SqliteError = 1, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    private const string LogSuffix = "-wal", LogIndexSuffix = "-shm";

    private readonly SqliteConnection connection;

    private SaveDatabase(string source, SqliteOpenMode mode, string setUp)
    {
        // The shortest wait there is: should another program hold the file, the commit is tried again later.
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute(setUp);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Whether an error lies in the file's content rather than in the disk.</summary>
    public static bool IsDamage(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: SqliteError or SqliteCorrupt or SqliteNotADatabase };

    /// <summary>The files that hold a save's content. The log of recent commits outlives a killed game.</summary>
    public static IEnumerable<string> FilesOf(string path) => new[] { path, path + LogSuffix }.Where(File.Exists);

    public static SaveDatabase Open(string path) => new(
        path,
        SqliteOpenMode.ReadWrite,
        $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = {PagesPerCheckpoint}");

    /// <summary>Every entry, or null if the file is missing or damaged. The file stays as it is.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
        {
            return null;
        }

        // An immutable file is read without making any other beside it, which works on a full or read-only disk too.
        var source = File.Exists(path + LogSuffix) ? path : $"file:{Uri.EscapeDataString(path)}?immutable=1";
        try
        {
            using var database = new SaveDatabase(source, SqliteOpenMode.ReadOnly, "PRAGMA cell_size_check = ON");
            return database.Execute("PRAGMA integrity_check") is "ok" ? database.ReadEntries() : null;
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            return null;
        }
    }

    /// <summary>Puts a new file in place of whatever is there, in one step.</summary>
    public static void Replace(string path, IReadOnlyDictionary<string, string> entries)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate, $"PRAGMA page_size = {PageSize}"))
        {
            database.Execute("PRAGMA journal_mode = MEMORY; CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT)");
            database.Write(entries.Keys, entries);
        }

        File.Delete(path + LogSuffix);
        File.Delete(path + LogIndexSuffix);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Brings these keys into line with the entries, all or none of them.</summary>
    public void Write(IEnumerable<string> keys, IReadOnlyDictionary<string, string> entries)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var key in keys)
        {
            using var command = connection.CreateCommand();
            command.CommandText = entries.TryGetValue(key, out var value)
                ? "INSERT INTO prefs(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value"
                : "DELETE FROM prefs WHERE key = $key";
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private object? Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private Dictionary<string, string> ReadEntries()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT ifnull(key, ''), ifnull(value, '') FROM prefs";
        using var rows = command.ExecuteReader();
        var entries = new Dictionary<string, string>();
        while (rows.Read())
        {
            entries[rows.GetString(0)] = rows.GetString(1);
        }

        return entries;
    }
}
