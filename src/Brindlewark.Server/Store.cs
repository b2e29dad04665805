using Microsoft.Data.Sqlite;

namespace Brindlewark.Server;

/// <summary>The server's SQLite file. Every statement is atomic and may come from any thread.</summary>
internal sealed class Store(string dataDir) : IDisposable
{
    private const string FileName = "server.db";

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS players(
            game_id TEXT PRIMARY KEY, name TEXT NOT NULL, level INTEGER NOT NULL, gold INTEGER NOT NULL,
            materials INTEGER NOT NULL, play_time INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS players_by_level ON players(level DESC);
        CREATE INDEX IF NOT EXISTS players_by_materials ON players(materials DESC);
        CREATE TABLE IF NOT EXISTS gifts(id INTEGER PRIMARY KEY, game_id TEXT NOT NULL, entry TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS gifts_by_player ON gifts(game_id);
        CREATE TABLE IF NOT EXISTS backups(
            id TEXT PRIMARY KEY, game_id TEXT NOT NULL, password_hash TEXT NOT NULL, version TEXT NOT NULL,
            restores INTEGER NOT NULL, content TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS guesses(backup_id TEXT PRIMARY KEY, count INTEGER NOT NULL, since INTEGER NOT NULL);
        """;

    private readonly Lock gate = new();
    private SqliteConnection? connection;

    /// <summary>Runs a statement whose parameters are $1, $2 and so on, and returns how many rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        var rows = new List<T>();
        Each(sql, row => rows.Add(read(row)), values);
        return rows;
    }

    /// <summary>Reads the rows one by one as the statement gives them, for results too large to gather first.</summary>
    public void Each(string sql, Action<SqliteDataReader> read, params object[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                read(reader);
            }
        }
    }

    public long Number(string sql, params object[] values) => Query(sql, row => row.GetInt64(0), values).SingleOrDefault();

    public void Dispose()
    {
        lock (gate)
        {
            connection?.Dispose();
            connection = null;
        }
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        // Opened on first use, so that a damaged file fails a request and not the start of the game that hosts the server.
        var command = (connection ??= Open()).CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"${index + 1}", value)));
        return command;
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(dataDir);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataDir, FileName), Pooling = false };
        var opened = new SqliteConnection(source.ConnectionString);
        try
        {
            opened.Open();
            using var command = new SqliteCommand(Schema, opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
