using System.Text;
using Microsoft.Data.Sqlite;

namespace Brindlewark.Server.Tests;

public sealed class RankingTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A store left by a long run, then players who join at the top of one list and the foot of the other, fall in one and climb
    /// in the other, or send the same record again, many of them equal, each read right after its upload as the game does; and
    /// all once more after a restart.
    /// </summary>
    [Fact]
    public async Task OwnRanksTotalsAndListsStayExactAsPlayersJoinClimbAndFall()
    {
        var random = new Random(24);
        var players = Enumerable.Range(0, 3000).Select(i => new Player(i, Level: random.Next(20), Materials: random.Next(20))).ToList();
        await Fill(players);

        var joining = Enumerable.Range(players.Count, 1200).Select(i => new Player(i, Level: 30 + random.Next(3), Materials: random.Next(3)));
        var moving = players.Where(player => player.Level is >= 8 and <= 12).Take(800)
            .Select(player => player with { Level = random.Next(2), Materials = 40 + random.Next(3) });
        var again = players.Take(100);
        var uploads = joining.Concat(moving).Concat(again).OrderBy(_ => random.Next()).ToList();
        using (var server = new GameServer(folder.Path))
        {
            foreach (var upload in uploads)
            {
                Assert.Equal("0", await Post(server, "RecordPut", upload.Record));
                var index = players.FindIndex(player => player.Number == upload.Number);
                if (index < 0)
                {
                    players.Add(upload);
                }
                else
                {
                    players[index] = upload;
                }

                var lists = (await Post(server, "GetRanking", $"PNO={upload.GameId}")).Split(';').Skip(1).Select(Head);
                Assert.Equal([Rank(players, upload, Level), Rank(players, upload, Materials)], lists);
            }

            await AssertAllRanked(server, players);
        }

        using var restarted = new GameServer(folder.Path);
        await AssertAllRanked(restarted, players);
    }

    /// <summary>A write held up by another connection to the store must not keep anyone from reading the rankings meanwhile.</summary>
    [Fact]
    public async Task RankingsAreReadWhileAWriteWaitsForTheStore()
    {
        using var host = new HostProcess("--data-dir", folder.Path, "--LatestVersion", "9.1");
        using var http = new HttpClient { BaseAddress = new Uri($"{host.Url}/Brindlewark/") };
        var alice = new Player(1, Level: 5, Materials: 7);
        await http.PostAsync("RecordPut.php", new StringContent(alice.Record));

        using var other = Connect();
        using (var hold = other.BeginTransaction(deferred: false))
        {
            var gifts = http.GetStringAsync($"Compensation.php?PNO={alice.GameId}");
            await Task.Delay(500); // lets the gifts' delete reach the store and wait for it there
            var ranking = http.PostAsync("GetRanking.php", new StringContent($"PNO={alice.GameId}"));

            Assert.Same(ranking, await Task.WhenAny(ranking, gifts, Task.Delay(TimeSpan.FromSeconds(10))));
            Assert.StartsWith("0;1@1@5#", await (await ranking).Content.ReadAsStringAsync());
            Assert.False(gifts.IsCompleted);
            hold.Rollback();
            Assert.Equal("0;9.1;", await gifts);
        }
    }

    private static int Level(Player player) => player.Level;

    private static int Materials(Player player) => player.Materials;

    /// <summary>The own rank and the number of ranked players.</summary>
    private static string Head(string list) => string.Join('@', list.Split('@')[..2]);

    private static async Task AssertAllRanked(GameServer server, List<Player> players)
    {
        var (byLevel, byMaterials) = (Top(players, Level), Top(players, Materials));
        foreach (var player in players.Append(null))
        {
            var expected = $"0;{Rank(players, player, Level)}@{byLevel};{Rank(players, player, Materials)}@{byMaterials}";
            Assert.Equal(expected, await Post(server, "GetRanking", $"PNO={player?.GameId ?? "NOBODY000000000"}"));
        }
    }

    /// <summary>
    /// What a plain count of the players ahead gives: of two equal players the one who came first into the list leads. One never
    /// ranked has 0.
    /// </summary>
    private static string Rank(List<Player> players, Player? own, Func<Player, int> value)
    {
        if (own is null)
        {
            return $"0@{players.Count}";
        }

        var at = players.IndexOf(own);
        var ahead = players.Where((other, index) => value(other) > value(own) || (value(other) == value(own) && index < at)).Count();
        return $"{ahead + 1}@{players.Count}";
    }

    private static string Top(List<Player> players, Func<Player, int> value) =>
        string.Join('$', players.Index().OrderByDescending(entry => value(entry.Item)).ThenBy(entry => entry.Index).Take(30)
            .Select(entry => $"{value(entry.Item)}#{entry.Item.Row}"));

    /// <summary>Writes the players into a store as the server would have left them, in one transaction.</summary>
    private async Task Fill(List<Player> players)
    {
        using (var server = new GameServer(folder.Path))
        {
            Assert.Equal("0;0@0@;0@0@", await Post(server, "GetRanking", "PNO=NOBODY000000000"));
        }

        using var connection = Connect();
        using var transaction = connection.BeginTransaction();
        using var insert = new SqliteCommand("INSERT INTO players VALUES($1, $2, $3, $4, $5, $6)", connection, transaction);
        foreach (var player in players)
        {
            insert.Parameters.Clear();
            insert.Parameters.AddRange(player.Columns.Select((value, index) => new SqliteParameter($"${index + 1}", value)));
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "server.db")};Pooling=False");
        connection.Open();
        return connection;
    }

    private static async Task<string> Post(GameServer server, string page, string body)
    {
        using var content = new MemoryStream(Encoding.UTF8.GetBytes(body));
        return (await server.AnswerAsync("POST", $"/Brindlewark/{page}.php", "", content, CancellationToken.None)).Text;
    }

    /// <summary>A ranked player, who keeps his place in the list of players from his first upload on.</summary>
    private sealed record Player(int Number, int Level, int Materials)
    {
        public string GameId => $"P{Number:D14}";

        public object[] Columns => [GameId, $"K{Number}", Level, Number * 3L, Materials, Number * 7];

        public string Row => string.Join('#', Columns.Skip(1));

        public string Record => $"PNO={GameId}&PNAME=K{Number}&LV={Level}&GOLD={Number * 3L}&ALLML={Materials}&PLAYTIME={Number * 7}";
    }
}
