using System.Globalization;
using System.Text;

namespace Brindlewark.Server;

/// <summary>Keeps what the two rankings show of each player's record, and nothing else of it.</summary>
internal sealed class Rankings(Store store)
{
    private const int ListLength = 30;

    /// <summary>In code points: room for eight characters, even if each is an emoji made of several.</summary>
    private const int MaxNameLength = 80;

    private const string Separators = ";@$#";

    public Reply Put(Fields form)
    {
        var name = form.Text("PNAME").EnumerateRunes()
            .Where(letter => !Rune.IsControl(letter) && !(letter.IsAscii && Separators.Contains((char)letter.Value)))
            .Take(MaxNameLength);
        store.Execute(
            """
            INSERT INTO players VALUES($1, $2, $3, $4, $5, $6)
            ON CONFLICT(game_id) DO UPDATE SET name = $2, level = $3, gold = $4, materials = $5, play_time = $6
            """,
            form.GameId, string.Concat(name), form.Number("LV"), form.Number("GOLD"), form.Number("ALLML"), form.Number("PLAYTIME"));
        return Reply.Done;
    }

    public Reply Get(Fields form) => Reply.Success(';', List("level", form.GameId), List("materials", form.GameId));

    /// <summary>Of two equal players the one who joined first leads, so an own rank is always a position in the list.</summary>
    /// <param name="column">One of this class's own literals, never a request's text.</param>
    private string List(string column, string gameId)
    {
        var ownRank = store.Number(
            $"""
            SELECT count(*) FROM players own JOIN players other
            ON other.{column} > own.{column} OR (other.{column} = own.{column} AND other.rowid <= own.rowid)
            WHERE own.game_id = $1
            """,
            gameId);
        var rows = store.Query(
            $"SELECT {column}, name, level, gold, materials, play_time FROM players ORDER BY {column} DESC, rowid LIMIT $1",
            row => string.Join('#', Enumerable.Range(0, row.FieldCount).Select(row.GetString)),
            ListLength);
        var total = store.Number("SELECT count(*) FROM players");
        return string.Create(CultureInfo.InvariantCulture, $"{ownRank}@{total}@{string.Join('$', rows)}");
    }
}
