using System.Globalization;

namespace Brindlewark.Rules.Online;

/// <summary>What the server says of the game's versions, and its time in UTC.</summary>
public sealed record ServerInfo(string LatestVersion, string[] BannedVersions, DateTime Time)
{
    private const DateTimeStyles InUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    // The game counts on from the server's time, which must leave it room to.
    private const int LastYear = 9000;

    /// <summary>Asks the server. The answer is null when the request fails or any of the reply is unreadable.</summary>
    public static void Fetch(Action<ServerInfo?> after) =>
        CmnCtrl.GetSomeData((status, reply) => after(status == CmnStatus.Success ? Parse(reply) : null));

    private static ServerInfo? Parse(string reply) =>
        reply.Split(';') is [_, var latest, var banned, var timeText]
        && Version.TryParse(latest, out _)
        && DateTime.TryParse(timeText, CultureInfo.InvariantCulture, InUtc, out var time)
        && time.Year <= LastYear
            ? new ServerInfo(latest, banned.Split(','), time)
            : null;
}
