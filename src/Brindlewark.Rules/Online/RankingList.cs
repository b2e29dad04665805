using System.Globalization;

namespace Brindlewark.Rules.Online;

/// <summary>The top of one ranking, the player's own rank in it (0 when unranked) and the line that tells it.</summary>
public sealed record RankingList(int OwnRank, string Msg, IReadOnlyList<Ranking> Rows)
{
    public const int MAX_RANK = 30;

    internal static RankingList? Parse(string field) =>
        field.Split('@') is [var own, var total, var rows]
        && own.Length + total.Length <= Ranking.MaxTextLength
        && int.TryParse(own, CultureInfo.InvariantCulture, out var ownRank)
            ? new RankingList(
                ownRank,
                Lc.Format(Lk.RnkwRank, own, total),
                [.. rows.Split('$', StringSplitOptions.RemoveEmptyEntries).Take(MAX_RANK).Select(Ranking.Parse)])
            : null;
}
