using System.Globalization;
using System.Text;

namespace Brindlewark.Server;

/// <summary>Keeps what the two rankings show of each player's record, and nothing else of it.</summary>
/// <remarks>
/// The order of each ranking is kept in memory, loaded at the first read and moved by each upload, so that a read costs the same
/// however many players there are. Reads go to a store of their own, a second connection to the same file, and so neither wait
/// for the writes of gifts and backups nor hold them up.
/// </remarks>
internal sealed class Rankings(Store store, Store reads)
{
    private const int ListLength = 30;

    /// <summary>In code points: room for eight characters, even if each is an emoji made of several.</summary>
    private const int MaxNameLength = 80;

    private const string Separators = ";@$#";

    /// <summary>The ranked values, in the order of the two lists in a reply.</summary>
    private static readonly string[] Columns = ["level", "materials"];

    /// <summary>Keeps the orders and the table in step: an upload and a read each see both as one.</summary>
    /// <remarks>
    /// Waited for without holding a thread, as the first read after a start may take a second or more to load the orders: a crowd
    /// at the rankings then waits in line, and leaves the server's threads to everything else.
    /// </remarks>
    private readonly SemaphoreSlim turn = new(1, 1);

    private RankOrder[]? orders;

    /// <exception cref="OperationCanceledException">The request was given up while it waited its turn.</exception>
    public async Task<Reply> PutAsync(Fields form, CancellationToken cancel)
    {
        var gameId = form.GameId;
        var name = string.Concat(form.Text("PNAME").EnumerateRunes()
            .Where(letter => !Rune.IsControl(letter) && !(letter.IsAscii && Separators.Contains((char)letter.Value)))
            .Take(MaxNameLength));
        long[] values = [form.Number("LV"), form.Number("ALLML")];
        var (gold, playTime) = (form.Number("GOLD"), form.Number("PLAYTIME"));
        await turn.WaitAsync(cancel);
        try
        {
            // Looked up where the upsert then finds the same pages at hand.
            var places = Places(store, gameId);
            var rowId = store.Number(
                """
                INSERT INTO players VALUES($1, $2, $3, $4, $5, $6)
                ON CONFLICT(game_id) DO UPDATE SET name = $2, level = $3, gold = $4, materials = $5, play_time = $6
                RETURNING rowid
                """,
                gameId, name, values[0], gold, values[1], playTime);

            // Orders that do not move as the table did, whatever stops them, are loaded again from the table at the next read.
            var loaded = orders;
            orders = null;
            if (loaded is not null && loaded.Index().All(order =>
                (places is null || order.Item.Remove(places[order.Index])) && order.Item.Add(new Ranked(values[order.Index], rowId))))
            {
                orders = loaded;
            }
        }
        finally
        {
            turn.Release();
        }

        return Reply.Done;
    }

    /// <exception cref="OperationCanceledException">The request was given up while it waited its turn.</exception>
    public async Task<Reply> GetAsync(Fields form, CancellationToken cancel)
    {
        var gameId = form.GameId;
        await turn.WaitAsync(cancel);
        try
        {
            var loaded = orders ??= Load();
            var places = Places(reads, gameId);
            return Reply.Success(';', Columns.Select((column, index) => List(column, loaded[index], places?[index])));
        }
        finally
        {
            turn.Release();
        }
    }

    /// <param name="column">One of this class's own literals, never a request's text.</param>
    /// <param name="own">The player's place, or null for one who has never uploaded a record, who has the rank 0.</param>
    private string List(string column, RankOrder order, Ranked? own)
    {
        var top = $"[{string.Join(',', order.Top(ListLength).Select(place => place.RowId))}]";
        var rows = reads.Query(
            $"""
            SELECT {column}, name, level, gold, materials, play_time FROM players
            WHERE rowid IN (SELECT value FROM json_each($1)) ORDER BY {column} DESC, rowid
            """,
            row => string.Join('#', Enumerable.Range(0, row.FieldCount).Select(row.GetString)),
            top);
        var ownRank = own is { } place ? order.Rank(place) : 0;
        return string.Create(CultureInfo.InvariantCulture, $"{ownRank}@{order.Count}@{string.Join('$', rows)}");
    }

    /// <summary>The player's place in each ranking, or null for one who has never uploaded a record.</summary>
    private static Ranked[]? Places(Store from, string gameId) => from.Query(
        $"SELECT rowid, {string.Join(", ", Columns)} FROM players WHERE game_id = $1",
        row => Columns.Select((_, index) => new Ranked(row.GetInt64(index + 1), row.GetInt64(0))).ToArray(),
        gameId).SingleOrDefault();

    private RankOrder[] Load() => Columns.Select(column =>
    {
        var order = new RankOrder();
        reads.Each($"SELECT {column}, rowid FROM players ORDER BY {column} DESC, rowid", row => order.Append(new(row.GetInt64(0), row.GetInt64(1))));
        return order;
    }).ToArray();
}
