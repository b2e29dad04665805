using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Brindlewark.Harness.Bench;

/// <summary>What the server's rankings should answer, read from its store's table while no record is being uploaded.</summary>
/// <remarks>
/// The server answers from an order that it keeps in memory and moves with each upload; this reads the table itself, so that an
/// order that has drifted from the table shows as a wrong rank or row.
/// </remarks>
internal sealed class RankingTruth(string dataDir, int players)
{
    private const int ListLength = 30;

    /// <summary>The ranked values, in the order of the two lists in a reply.</summary>
    private static readonly string[] Columns = ["level", "materials"];

    private volatile Known? known;

    /// <summary>Called before a record is uploaded: what was read of the table may no longer hold.</summary>
    public void Forget() => known = null;

    /// <summary>Reads the table again if a record has been uploaded since it was last read. Not to be timed: it reads every row.</summary>
    public void Learn()
    {
        if (known is not null)
        {
            return;
        }

        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDir, "server.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(source.ConnectionString);
        connection.Open();
        CheckPlayers(connection);
        known = new Known(
            [.. Columns.Select(column => Ranks(connection, column))],
            [.. Columns.Select(column => Top(connection, column))]);
    }

    /// <summary>The fault in a ranking reply to the player of this index, or null when it is the one the table gives.</summary>
    public string? Fault(int player, string reply)
    {
        var truth = known ?? throw new InvalidOperationException("Rankings were read after an upload that the bench has not learnt.");
        if (reply.Split(';') is not ["0", .. var lists] || lists.Length != Columns.Length)
        {
            return "not two lists";
        }

        foreach (var (index, list) in lists.Index())
        {
            if (list.Split('@') is not [var own, var total, var rows])
            {
                return $"list {index + 1} is not in three parts";
            }

            var rank = truth.Ranks[index][player].ToString(CultureInfo.InvariantCulture);
            if (own != rank || total != players.ToString(CultureInfo.InvariantCulture))
            {
                return $"{Columns[index]}: rank {own} of {total}, where the table gives {rank} of {players}";
            }

            if (!rows.Split('$', StringSplitOptions.RemoveEmptyEntries).SequenceEqual(truth.Tops[index]))
            {
                return $"{Columns[index]}: the rows are not the first {ListLength} of the table, in order";
            }
        }

        return null;
    }

    /// <summary>The bench asks about players by the index it wrote them at, which is their row, less one.</summary>
    private void CheckPlayers(SqliteConnection connection)
    {
        var count = 0;
        using var command = new SqliteCommand("SELECT rowid, game_id FROM players", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            count++;
            if (reader.GetString(1) != ServerStore.GameId(reader.GetInt64(0) - 1))
            {
                throw new InvalidDataException($"The store's row {reader.GetInt64(0)} is not the player that the bench wrote there.");
            }
        }

        if (count != players)
        {
            throw new InvalidDataException($"The store holds {count:N0} players, not {players:N0}.");
        }
    }

    /// <summary>Each player's rank, from 1, by index: of two equal players the one who came first into the table leads.</summary>
    private int[] Ranks(SqliteConnection connection, string column)
    {
        var ranks = new int[players];
        using var command = new SqliteCommand($"SELECT rowid FROM players ORDER BY {column} DESC, rowid", connection);
        using var reader = command.ExecuteReader();
        for (var rank = 1; reader.Read(); rank++)
        {
            ranks[reader.GetInt64(0) - 1] = rank;
        }

        return ranks;
    }

    /// <summary>The first rows of the list as the reply carries them: the ranked value, name, level, gold, materials, play time.</summary>
    private static string[] Top(SqliteConnection connection, string column)
    {
        using var command = new SqliteCommand(
            $"SELECT {column}, name, level, gold, materials, play_time FROM players ORDER BY {column} DESC, rowid LIMIT {ListLength}",
            connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            rows.Add(string.Join('#', Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)));
        }

        return [.. rows];
    }

    private sealed record Known(int[][] Ranks, string[][] Tops);
}
