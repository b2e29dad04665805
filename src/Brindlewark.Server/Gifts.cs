/*
 * Queues checked gift entries in the store, one row each, and hands a player all of them at once,
 * joined in the order they were queued.
 */
using System.Text.RegularExpressions;

namespace Brindlewark.Server;

/// <summary>The gifts that wait for each player. Handing them out removes them.</summary>
internal sealed partial class Gifts(Store store)
{
    /// <summary>Types 1 to 8 carry one number, 9 ten, 10 eight and 11 two.</summary>
    [GeneratedRegex(@"\A([1-8]_[0-9]{1,18}|9_[0-9]{1,9}(,[0-9]{1,9}){9}|10_[0-9]{1,9}(,[0-9]{1,9}){7}|11_[0-9]{1,9},[0-9]{1,9})\z")]
    private static partial Regex EntryPattern { get; }

    public void Queue(string gameId, string entry)
    {
        if (!Fields.GameIdPattern.IsMatch(gameId))
        {
            throw new ArgumentException($"\"{gameId}\" is not a game id: 15 digits and capital letters.");
        }

        if (!EntryPattern.IsMatch(entry))
        {
            throw new ArgumentException($"\"{entry}\" is not a gift such as 3_100.");
        }

        store.Execute("INSERT INTO gifts(game_id, entry) VALUES($1, $2)", gameId, entry);
    }

    public string Take(string gameId)
    {
        // Reading and deleting are one statement, so two requests at the same time cannot both
        // receive a gift.
        var gifts = store.Query(
            "DELETE FROM gifts WHERE game_id = $1 RETURNING id, entry", row => (Id: row.GetInt64(0), Entry: row.GetString(1)), gameId);
        // SQLite promises no order for RETURNING, hence the sort. 3_100 and then 11_5,6 give
        // 3_100/11_5,6, and no gifts give an empty string.
        return string.Join('/', gifts.OrderBy(gift => gift.Id).Select(gift => gift.Entry));
    }
}
