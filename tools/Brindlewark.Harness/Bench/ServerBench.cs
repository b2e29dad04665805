using System.Diagnostics;

namespace Brindlewark.Harness.Bench;

/// <summary>How fast the real game server answers its players, over stores of a thousand to a million ranked players.</summary>
/// <remarks>
/// A ranking read should cost about as much among a million players as among a thousand, and nothing that one client sends should
/// hold up the others: a gift fetch beside ranking readers, or beside clients that make the server hash passwords, should take
/// little longer than alone.
/// </remarks>
public static class ServerBench
{
    private const int RankingReaders = 4, Guessers = 64, RankingsInTurn = 50, GiftsInTurn = 500, GiftsBeside = 200, MostInLoad = 100_000;
    private const double RankingGrowth = 5, GiftSlowing = 10, Kilobyte = 1024;

    private static readonly (string Label, int Players)[] Stores = [("1k", 1_000), ("100k", 100_000), ("1M", 1_000_000)];
    private static readonly int[] Clients = [1, 8, 32];

    private static readonly TimeSpan WarmingUp = TimeSpan.FromSeconds(0.5), RankingSpan = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan GiftSpan = TimeSpan.FromSeconds(2), BesideSpan = TimeSpan.FromSeconds(4), LoadSpan = TimeSpan.FromSeconds(2);

    /// <param name="host">The built server program, which <c>dotnet</c> runs.</param>
    public static IEnumerable<Reading> Measure(string host)
    {
        List<double> rankingMedians = [];
        return Stores.SelectMany(store => Measure(host, store.Label, new ServerStore(store.Players), rankingMedians));
    }

    private static IEnumerable<Reading> Measure(string host, string label, ServerStore store, List<double> rankingMedians)
    {
        using var folder = new TempFolder();
        var watch = Stopwatch.StartNew();
        var (backups, gifts) = store.Write(folder.Root);
        var megabytes = new FileInfo(folder.PathOf("server.db")).Length / Kilobyte / Kilobyte;
        yield return new($"{label}: writing the store", watch.Elapsed.TotalSeconds, "s", null,
            $"{store.Players:N0} players, {backups:N0} backups, {gifts:N0} gifts: {megabytes:0} MB");

        using var server = new ServerProcess(host, folder.Root);
        using var client = new ServerClient(server.Url, store);
        yield return new($"{label}: server start, to listening", server.Starting.TotalSeconds, "s", null);
        yield return Latency($"{label}: first ranking read", ServerLoad.InTurn(client.ReadRankingAsync, ServerLoad.Grace, 1));

        (string Name, Func<int, CancellationToken, Task> Send)[] kinds =
        [
            ("gift fetches", (_, cancel) => client.FetchGiftsAsync(cancel)),
            ("ranking uploads", (_, cancel) => client.UploadRecordAsync(cancel)),
            ("ranking reads", (_, cancel) => client.ReadRankingAsync(cancel)),
            ("backup uploads", client.UploadBackupAsync),
            ("backup restores", client.RestoreBackupAsync),
        ];

        // So that the server's code is compiled, and its store opened and read, before anything is timed.
        Array.ForEach(kinds, kind => ServerLoad.Run(8, kind.Send, WarmingUp, MostInLoad));
        yield return new($"{label}: resident memory after filling", server.Usage.ResidentKilobytes / Kilobyte, "MB", null,
            "and a moment of each request");

        var rankings = ServerLoad.InTurn(client.ReadRankingAsync, RankingSpan, RankingsInTurn);
        var ranking = Latency($"{label}: ranking read in turn, median", rankings, rankingMedians is [var first, ..] ? first : null, RankingGrowth);
        rankingMedians.Add(ranking.Value);
        yield return ranking;

        var alone = Latency($"{label}: gift fetch alone, median", ServerLoad.InTurn(client.FetchGiftsAsync, GiftSpan, GiftsInTurn));
        yield return alone;
        var readers = ServerLoad.InTurnBeside(RankingReaders, client.ReadRankingAsync, client.FetchGiftsAsync, BesideSpan, GiftsBeside);
        yield return Latency($"{label}: gift fetch beside {RankingReaders} ranking readers", (readers.Times, readers.IsCut), alone.Value,
            GiftSlowing, $"{readers.Beside:N0} ranking reads beside");
        var guessers = ServerLoad.InTurnBeside(Guessers, client.GuessAsync, client.FetchGiftsAsync, BesideSpan, GiftsBeside);
        yield return Latency($"{label}: gift fetch beside {Guessers} hashing clients", (guessers.Times, guessers.IsCut), alone.Value,
            GiftSlowing, $"{guessers.Beside:N0} wrong passwords beside");

        foreach (var (name, send) in kinds)
        {
            foreach (var clients in Clients)
            {
                var (answered, elapsed, isCut) = ServerLoad.Run(clients, send, LoadSpan, MostInLoad);
                var perSecond = answered / elapsed.TotalSeconds;
                var filling = name == "ranking uploads" && clients == Clients[^1]
                    ? $"; {store.Players:N0} of them would take {store.Players / perSecond:0.#} s"
                    : "";
                yield return new($"{label}: {name}, {clients} client{(clients == 1 ? "" : "s")}", perSecond, "req/s", null,
                    $"{answered:N0} in {elapsed.TotalSeconds:0.0} s{(isCut ? ", the rest cut short" : "")}{filling}");
            }
        }

        var usage = server.Usage;
        yield return new($"{label}: resident memory after the load", usage.ResidentKilobytes / Kilobyte, "MB", null,
            $"{usage.PeakKilobytes / Kilobyte:0} MB at the peak");
    }

    /// <summary>The median time of requests in turn, and if there is a baseline, a target of so many times that.</summary>
    private static Reading Latency(
        string measure, (List<double> Times, bool IsCut) probe, double? baseline = null, double factor = 1, string note = "")
    {
        var (answered, isCut) = probe;
        var cut = isCut ? $"one cut short after {ServerLoad.Grace.TotalSeconds:0} s" : "";
        if (answered is [])
        {
            return new(measure, ServerLoad.Grace.TotalMilliseconds, "ms", null, Join("none answered", cut, note));
        }

        var median = answered.Percentile(50);
        var target = baseline * factor is { } bound ? Math.Round(bound, bound >= 10 ? 0 : bound >= 1 ? 1 : 2) : (double?)null;
        return new(measure, median, "ms", target, Join(
            answered.Count > 1 ? $"{answered.Count} from {answered.Min():0.00} to {answered.Max():0.00} ms" : "",
            baseline is { } other ? $"{median / other:0.0} times {other:0.00} ms" : "",
            cut,
            note));
    }

    private static string Join(params string[] parts) => string.Join("; ", parts.Where(part => part.Length > 0));
}
