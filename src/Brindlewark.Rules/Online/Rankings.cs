namespace Brindlewark.Rules.Online;

/// <summary>The two rankings: by king level and by all materials.</summary>
public sealed record Rankings(RankingList Lv, RankingList Mtl)
{
    /// <summary>Uploads the player's record and asks for the lists. The answer is null when either request fails.</summary>
    public static void Fetch(Action<Rankings?> after) =>
        CmnCtrl.GetRankingData((status, reply) => after(status == CmnStatus.Success ? Parse(reply) : null));

    private static Rankings? Parse(string reply) =>
        reply.Split(';') is ["0", var first, var second] && RankingList.Parse(first) is { } lv && RankingList.Parse(second) is { } mtl
            ? new Rankings(lv, mtl)
            : null;
}
