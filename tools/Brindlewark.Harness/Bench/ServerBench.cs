using System.Diagnostics;

namespace Brindlewark.Harness.Bench;

/// <summary>How fast the real game server answers its players, over stores of a thousand to a million ranked players.</summary>
/// <remarks>
/// A ranking read should cost about as much among a million players as among a thousand, and nothing that one client sends should
/// hold up the others: a gift fetch or a version check beside ranking readers, even a crowd of them waiting for the first reading
/// of the order after a start, or beside clients that make the server hash passwords, should take little longer than alone.
/// Every answer is checked, so that nothing fast but wrong is timed.
/// </remarks>
public static class ServerBench
{
    private const int RankingReaders = 4, RankingCrowd = 200, Guessers = 64, RankingsInTurn = 50, AloneInTurn = 500, GiftsBeside = 200;

    /// <summary>Enough to go on through the whole first reading, or for a second or so beside the crowd.</summary>
    private const int BesideCrowd = 5000;
    private const int MostInLoad = 100_000, FirstReadingFrom = 1_000_000;
    private const double RankingGrowth = 5, Slowing = 10, Kilobyte = 1024;

    private static readonly (string Label, int Players)[] Stores = [("1k", 1_000), ("100k", 100_000), ("1M", 1_000_000)];
    private static readonly int[] Clients = [1, 8, 32];

    private static readonly TimeSpan WarmingUp = TimeSpan.FromSeconds(0.5), RankingSpan = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan AloneSpan = TimeSpan.FromSeconds(2), BesideSpan = TimeSpan.FromSeconds(4), LoadSpan = TimeSpan.FromSeconds(2);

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

        var rankings = new RankingTruth(folder.Root, store.Players);
        rankings.Learn();
        var alone = new Alone();
        foreach (var reading in Running(host, label, folder.Root, store, rankings, rankingMedians, alone))
        {
            yield return reading;
        }

        if (store.Players >= FirstReadingFrom)
        {
            yield return FirstReading(host, label, folder.Root, store, rankings, "gift fetch", client => client.FetchGiftsAsync, alone.Gift);
            yield return FirstReading(host, label, folder.Root, store, rankings, "version check", client => client.CheckVersionAsync, alone.Version);
        }
    }

    private static IEnumerable<Reading> Running(
        string host, string label, string dataDir, ServerStore store, RankingTruth rankings, List<double> rankingMedians, Alone alone)
    {
        using var server = new ServerProcess(host, dataDir);
        using var client = new ServerClient(server.Url, store, rankings);
        yield return new($"{label}: server start, to listening", server.Starting.TotalSeconds, "s", null);

        // The other requests first, so that what the first ranking read adds is the rankings' own.
        WarmWithoutRankings(client);
        var before = server.Usage.ResidentKilobytes;
        var first = ServerLoad.InTurn(client.ReadRankingAsync, ServerLoad.Grace, 1);
        var grown = (server.Usage.ResidentKilobytes - before) / Kilobyte;
        yield return Latency($"{label}: first ranking read", first, note: $"resident memory grew by {grown:0} MB");

        (string Name, Func<int, CancellationToken, Task> Send, Action Prepare, int Most)[] kinds =
        [
            ("gift fetches", (_, cancel) => client.FetchGiftsAsync(cancel), () => { }, MostInLoad),
            ("ranking uploads", (_, cancel) => client.UploadRecordAsync(cancel), () => { }, MostInLoad),
            ("ranking reads", (_, cancel) => client.ReadRankingAsync(cancel), rankings.Learn, MostInLoad),
            ("backup uploads", client.UploadBackupAsync, () => { }, MostInLoad),
            ("backup restores", client.RestoreBackupAsync, () => client.RefreshBackupsAsync().Wait(), ServerClient.FreshRestores),
        ];

        // So that the server's code is compiled, and its store opened and read, before anything is timed.
        foreach (var (_, send, prepare, most) in kinds)
        {
            prepare();
            ServerLoad.Run(8, send, WarmingUp, most);
        }

        rankings.Learn();
        yield return new($"{label}: resident memory after filling", server.Usage.ResidentKilobytes / Kilobyte, "MB", null,
            "and a moment of each request");

        var inTurn = ServerLoad.InTurn(client.ReadRankingAsync, RankingSpan, RankingsInTurn);
        var ranking = Latency($"{label}: ranking read in turn, median", inTurn, rankingMedians is [var start, ..] ? start : null, RankingGrowth);
        rankingMedians.Add(ranking.Value);
        yield return ranking;

        var gift = Latency($"{label}: gift fetch alone, median", ServerLoad.InTurn(client.FetchGiftsAsync, AloneSpan, AloneInTurn));
        alone.Gift = gift.Value;
        yield return gift;
        var version = Latency($"{label}: version check alone, median", ServerLoad.InTurn(client.CheckVersionAsync, AloneSpan, AloneInTurn));
        alone.Version = version.Value;
        yield return version;

        yield return Beside($"{label}: gift fetch", RankingReaders, "ranking readers", client.ReadRankingAsync, client.FetchGiftsAsync, gift.Value,
            "ranking reads");
        yield return Beside($"{label}: gift fetch", Guessers, "hashing clients", client.GuessAsync, client.FetchGiftsAsync, gift.Value,
            "wrong passwords");
        yield return Beside($"{label}: gift fetch", RankingCrowd, "ranking readers", client.ReadRankingAsync, client.FetchGiftsAsync, gift.Value,
            "ranking reads", BesideCrowd);
        yield return Beside($"{label}: version check", RankingCrowd, "ranking readers", client.ReadRankingAsync, client.CheckVersionAsync,
            version.Value, "ranking reads", BesideCrowd);

        foreach (var (name, send, prepare, most) in kinds)
        {
            foreach (var clients in Clients)
            {
                prepare();
                var (answered, elapsed, isCut) = ServerLoad.Run(clients, send, LoadSpan, most);
                var perSecond = answered / elapsed.TotalSeconds;
                var filling = name == "ranking uploads" && clients == Clients[^1]
                    ? $"; {store.Players:N0} of them would take {store.Players / perSecond:0.#} s"
                    : "";
                yield return new($"{label}: {name}, {clients} client{(clients == 1 ? "" : "s")}", perSecond, "req/s", null,
                    $"{answered:N0} in {elapsed.TotalSeconds:0.0} s{(isCut ? ", the rest cut short" : "")}{filling}");
            }
        }

        rankings.Learn();
        var usage = server.Usage;
        yield return new($"{label}: resident memory after the load", usage.ResidentKilobytes / Kilobyte, "MB", null,
            $"{usage.PeakKilobytes / Kilobyte:0} MB at the peak");
    }

    /// <summary>
    /// A request in turn, on a server just started, while a crowd of ranking readers waits for it to read the order of the
    /// rankings from its store.
    /// </summary>
    private static Reading FirstReading(
        string host, string label, string dataDir, ServerStore store, RankingTruth rankings, string name,
        Func<ServerClient, Func<CancellationToken, Task>> request, double alone)
    {
        using var server = new ServerProcess(host, dataDir);
        using var client = new ServerClient(server.Url, store, rankings);
        WarmWithoutRankings(client);
        var (times, isCut, first) = ServerLoad.InTurnUntilAnswered(RankingCrowd, client.ReadRankingAsync, request(client), BesideCrowd);
        return Latency($"{label}: {name} as {RankingCrowd} wait for the order", (times, isCut), alone, Slowing,
            $"its first reading after a start; the first of theirs answered after {first.TotalSeconds:0.00} s");
    }

    private static void WarmWithoutRankings(ServerClient client)
    {
        ServerLoad.InTurn(client.FetchGiftsAsync, WarmingUp, AloneInTurn);
        ServerLoad.InTurn(client.CheckVersionAsync, WarmingUp, AloneInTurn);
    }

    /// <summary>Requests in turn beside other clients, within so many times their time alone.</summary>
    private static Reading Beside(
        string measure, int clients, string who, Func<CancellationToken, Task> busy, Func<CancellationToken, Task> request, double alone,
        string theirs, int most = GiftsBeside)
    {
        var (times, isCut, beside, perSecond) = ServerLoad.InTurnBeside(clients, busy, request, BesideSpan, most);
        return Latency($"{measure} beside {clients} {who}", (times, isCut), alone, Slowing, $"{beside:N0} {theirs} beside, {perSecond:0} a second");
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

    /// <summary>The median times alone, which the first readings of a later server are held to.</summary>
    private sealed class Alone
    {
        public double Gift { get; set; }

        public double Version { get; set; }
    }
}
