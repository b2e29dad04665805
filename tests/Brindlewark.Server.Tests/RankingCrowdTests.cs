using Microsoft.Data.Sqlite;

namespace Brindlewark.Server.Tests;

/// <summary>The real server, with the few threads of a small machine, while a crowd of players waits its turn at the rankings.</summary>
public sealed class RankingCrowdTests : IDisposable
{
    private const string Alice = "ALICE0000000001", Bob = "BOB000000000002";

    /// <summary>A crowd of many times as many requests as the server has threads.</summary>
    private const int Threads = 4, Crowd = 64;

    private readonly TempFolder folder = new();
    private readonly HostProcess host;
    private readonly HttpClient client;

    public RankingCrowdTests()
    {
        host = new HostProcess(Threads, "--data-dir", folder.Path, "--LatestVersion", "9.1");
        client = new HttpClient { BaseAddress = new Uri($"{host.Url}/Brindlewark/"), Timeout = TimeSpan.FromMinutes(2) };
    }

    public void Dispose()
    {
        client.Dispose();
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// An upload takes its turn and then waits for the store, which another connection holds. Behind it wait many more ranking
    /// reads and uploads than the server has threads; the version check, which needs neither, is answered meanwhile, and once
    /// the store is free every ranking answer is exact.
    /// </summary>
    [Fact]
    public async Task AVersionCheckIsAnsweredWhileACrowdWaitsItsTurnAtTheRankings()
    {
        Assert.Equal("0", await Post("RecordPut", Record(Alice, "Alice", level: 5, materials: 7)));
        Assert.Equal("0", await Post("RecordPut", Record(Bob, "Bob", level: 9, materials: 3)));
        var expected = "0;2@2@9#Bob#9#20#3#40$5#Alice#5#20#7#40;1@2@7#Alice#5#20#7#40$3#Bob#9#20#3#40";
        Assert.Equal(expected, await Post("GetRanking", $"PNO={Alice}"));

        using var other = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "server.db")};Pooling=False");
        other.Open();
        using var hold = other.BeginTransaction(deferred: false);
        var waiting = Post("RecordPut", Record(Bob, "Bob", level: 9, materials: 3));
        await Task.Delay(500); // lets the upload take its turn and wait for the store there

        var answered = 0;
        var crowd = Enumerable.Range(0, Crowd).Select(async index =>
        {
            var reply = await (index % 2 == 0 ? Post("GetRanking", $"PNO={Alice}") : Post("RecordPut", Record(Bob, "Bob", 9, 3)));
            Interlocked.Increment(ref answered);
            return (IsRead: index % 2 == 0, Reply: reply);
        }).ToList();
        var version = Post("GetSomeData", "ISAND=True");

        Assert.Same(version, await Task.WhenAny(version, Task.Delay(TimeSpan.FromSeconds(10))));
        var answeredBeforeTheVersion = Volatile.Read(ref answered);
        hold.Rollback();

        Assert.StartsWith("0;9.1;;", await version);
        Assert.Equal(0, answeredBeforeTheVersion);
        Assert.Equal("0", await waiting);
        Assert.All(await Task.WhenAll(crowd), answer => Assert.Equal(answer.IsRead ? expected : "0", answer.Reply));
    }

    /// <summary>
    /// A crowd comes to the rankings of a server that has not read its order yet, over a store large enough for the first read of
    /// it to take a while, and all of them wait for that read. The gift fetch and the version check sent after them are answered
    /// meanwhile, before any of them.
    /// </summary>
    [Fact]
    public async Task AGiftAndAVersionCheckAreAnsweredWhileACrowdWaitsForTheFirstReadingOfTheOrder()
    {
        const int Players = 300_000;
        Assert.StartsWith("0;9.1;", await client.GetStringAsync($"Compensation.php?PNO={Alice}"));
        Fill(Players);

        var answered = 0;
        var crowd = Enumerable.Range(0, Crowd).Select(async index =>
        {
            var reply = await Post("GetRanking", $"PNO=P{index * 997:D14}");
            Interlocked.Increment(ref answered);
            return reply;
        }).ToList();
        var gift = client.GetStringAsync($"Compensation.php?PNO={Alice}");
        var version = Post("GetSomeData", "ISAND=True");
        await Task.WhenAll(gift, version);
        var answeredBefore = Volatile.Read(ref answered);

        Assert.Equal("0;9.1;", await gift);
        Assert.StartsWith("0;9.1;;", await version);
        Assert.Equal(0, answeredBefore);
        Assert.All(await Task.WhenAll(crowd), reply => Assert.Matches($@"\A0;[1-9][0-9]*@{Players}@[^;]+;[1-9][0-9]*@{Players}@", reply));
    }

    /// <summary>Writes players into the store, many of them equal, as a long run of uploads would leave them.</summary>
    private void Fill(int players)
    {
        var random = new Random(3);
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "server.db")};Pooling=False");
        connection.Open();
        using var transaction = connection.BeginTransaction();
        using var insert = new SqliteCommand("INSERT INTO players VALUES($1, $2, $3, $4, $5, $6)", connection, transaction);
        var values = Enumerable.Range(1, 6).Select(number => insert.Parameters.Add(new SqliteParameter($"${number}", null))).ToArray();
        for (var index = 0; index < players; index++)
        {
            (values[0].Value, values[1].Value, values[2].Value) = ($"P{index:D14}", $"K{index}", random.Next(1, 2000));
            (values[3].Value, values[4].Value, values[5].Value) = (random.Next(), random.Next(), index);
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static string Record(string gameId, string name, int level, int materials) =>
        $"PNO={gameId}&PNAME={name}&LV={level}&GOLD=20&ALLML={materials}&PLAYTIME=40";

    private async Task<string> Post(string page, string body)
    {
        using var content = new StringContent(body, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
        using var response = await client.PostAsync($"{page}.php", content);
        return await response.Content.ReadAsStringAsync();
    }
}
