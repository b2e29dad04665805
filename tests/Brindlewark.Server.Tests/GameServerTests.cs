/*
 * Sends requests to the game server in process, through an HttpClient whose handler calls it
 * directly, and checks the exact text of its replies. Each test has its own data folder, server
 * and hand-moved clock, so lockouts can be waited out without delay. Replies begin with a result
 * code, 0 for success, and pack their data between separator characters; many tests therefore
 * check what may stand inside a value. Save and Restore send a valid backup request by default,
 * and a test changes just the part it is about.
 */
using System.Net;
using System.Text;

namespace Brindlewark.Server.Tests;

public sealed class GameServerTests : IDisposable
{
    private const string Alice = "ALICE0000000001", Bob = "BOB000000000002";

    /// <summary>
    /// The 23 fields of a complete backup: A001 to A003, then A010 to A029, as Range takes a start
    /// and a count.
    /// </summary>
    private static readonly string[] Content = ["A001", "A002", "A003", .. Enumerable.Range(10, 20).Select(number => $"A0{number}")];

    private readonly TempFolder folder = new();
    private readonly ManualTime time = new();
    private readonly GameServer server;
    private readonly HttpClient client;

    public GameServerTests()
    {
        var options = new ServerOptions
        {
            LatestVersion = "1.2.0",
            BannedVersions = ["0.9", "1.1.0"],
            Redirects = { ["AndAll"] = "https://example.com/apps" },
        };
        server = new GameServer(folder.Path, options, time);
        client = new HttpClient(new InProcessHandler(server)) { BaseAddress = new Uri("http://localhost/Brindlewark/") };
    }

    public void Dispose()
    {
        client.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Semicolons part the result, the latest version, the banned versions joined by commas, and
    /// the time of the manual clock.
    /// </summary>
    [Fact]
    public async Task ItTellsItsVersionsAndItsTime() =>
        Assert.Equal("0;1.2.0;0.9,1.1.0;2031-02-03T04:05:06Z", await Post("GetSomeData", "ISAND=True"));

    [Fact]
    public async Task GiftsReachTheirOwnPlayerOnceAndInOrder()
    {
        server.QueueGift(Alice, "3_100");
        server.QueueGift(Alice, "11_2,5");
        // A semicolon would split the reply in the wrong place, and ALICE000 is only the first
        // part of a game id. Both are refused when queued, so neither turns up in the replies
        // below.
        Assert.Throws<ArgumentException>(() => server.QueueGift(Alice, "3_1;0"));
        Assert.Throws<ArgumentException>(() => server.QueueGift("ALICE000", "3_1"));

        Assert.Equal("0;1.2.0;", await client.GetStringAsync($"Compensation.php?PNO={Bob}"));
        // Both gifts come in one reply, joined by a slash in the order they were queued. Handing
        // them over empties the queue, as the next request shows.
        Assert.Equal("0;1.2.0;3_100/11_2,5", await client.GetStringAsync($"Compensation.php?PNO={Alice}"));
        Assert.Equal("0;1.2.0;", await client.GetStringAsync($"Compensation.php?PNO={Alice}"));
    }

    [Fact]
    public async Task RankingsListTheTopThirtyAndTheOwnRankWithoutAnyGameId()
    {
        for (var i = 1; i <= 35; i++)
        {
            await Post("RecordPut", $"PNO=PLAYER{i:000000000}&PNAME=King{i}&LV={i}&GOLD=7&ALLML=50&PLAYTIME=60");
        }

        // The second record replaces the first. Had level 99 been kept, she would lead the level
        // list; with level 1 she is 36th of 36, while her ALLML of 51 beats the others' 50 and
        // puts her first in the second list.
        await Post("RecordPut", $"PNO={Alice}&PNAME=Old&LV=99&GOLD=1&ALLML=1&PLAYTIME=1");
        await Post("RecordPut", $"PNO={Alice}&PNAME={Uri.EscapeDataString("王;@$#\n');--")}&LV=1&GOLD=9999999999&ALLML=51&PLAYTIME=5");
        var reply = await Post("GetRanking", $"PNO={Alice}");

        // After the result code come two lists, each holding the own rank, the number of players
        // and the rows, parted by @. Rows are parted by $ and their values by #.
        var lists = reply.Split(';')[1..].Select(list => list.Split('@')).ToList();
        Assert.Equal([("36", "36", 30), ("1", "36", 30)], lists.Select(list => (list[0], list[1], list[2].Split('$').Length)));
        Assert.StartsWith("35#King35#35#7#50#60$34#", lists[0][2]);
        // The name has lost its separators and line break, but keeps the quote, bracket and
        // dashes, which do no harm to the format.
        Assert.StartsWith("51#王')--#1#9999999999#51#5$50#King1#", lists[1][2]);
        Assert.DoesNotContain("PLAYER", reply);
        // A player without a record gets rank 0 and still sees the lists.
        Assert.StartsWith("0;0@36@", await Post("GetRanking", $"PNO={Bob}"));
    }

    [Fact]
    public async Task ABackupIsRestoredThreeTimesAndRefusalsUseNoneOfThem()
    {
        Assert.Equal("0", await Save(Alice));

        // An unknown id gets the same answer as a wrong password. Version 1.9.0 is older than the
        // 1.10.0 that saved the backup, which holds only if the parts are compared as numbers and
        // not as text.
        Assert.Equal(["9", "9", "8"], [await Restore(password: "wrong"), await Restore(id: "NOBODY00"), await Restore(version: "1.9.0")]);
        var backup = $"0#{Alice}#{string.Join('#', Content.Select(name => $"{name}+\n="))}";
        Assert.Equal([backup, backup, backup, "7"], [await Restore(), await Restore(version: "2.0"), await Restore(), await Restore()]);

        // A new upload starts the count of three again.
        await Save(Alice);
        Assert.Equal(backup, await Restore());
    }

    [Fact]
    public async Task OnlyItsOwnerWritesABackupAndItsPasswordIsNotStored()
    {
        await Save(Alice);

        // The ID sent is ALICE000 both times. Bob's game id does not begin with it; the second one
        // does, but is not the game id that owns the backup.
        Assert.Equal(["1", "1"], [await Save(Bob, "stolen"), await Save("ALICE000XXXXXXX", "stolen")]);
        Assert.StartsWith($"0#{Alice}#", await Restore());
        server.Dispose();
        // Latin1 turns each byte into one character, so the binary database can be searched as
        // text. The server is disposed first, so that it has finished with the file.
        Assert.DoesNotContain("sesame", Encoding.Latin1.GetString(await File.ReadAllBytesAsync(Path.Combine(folder.Path, "server.db"))));
    }

    [Fact]
    public async Task RepeatedWrongGuessesLockABackupForAWhile()
    {
        await Save(Alice);

        // The guesses run at once to show that the limit holds when they overlap: exactly five of
        // the twelve are answered as wrong passwords. After that even the right one is refused
        // until 15 minutes have passed.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 12).Select(i => Task.Run(() => Restore(password: $"guess{i}"))));

        Assert.Equal(5, guesses.Count(reply => reply == "9"));
        Assert.Equal("1", await Restore());
        time.Now += TimeSpan.FromMinutes(15);
        Assert.StartsWith("0#", await Restore());
    }

    /// <summary>
    /// %23 decodes to #, the separator inside a row, and the long GOLD value exceeds 64 bits. The
    /// others are an empty body, an id with foreign characters, a repeated field, broken escapes, a
    /// backup with one field of 23 and a version that is no number.
    /// </summary>
    [Theory]
    [InlineData("RecordPut",  "")]
    [InlineData("RecordPut",  $"PNO={Alice}&PNAME=A&LV=1%232&GOLD=1&ALLML=1&PLAYTIME=1")]
    [InlineData("RecordPut",  $"PNO={Alice}&PNAME=A&LV=1&GOLD=99999999999999999999&ALLML=1&PLAYTIME=1")]
    [InlineData("GetRanking", "PNO=' OR 1=1 --")]
    [InlineData("GetRanking", $"PNO={Alice}&PNO={Bob}")]
    [InlineData("GetRanking", "%%%\0&&==%ff")]
    [InlineData("SetBackUp",  $"PNO={Alice}&ID=ALICE000&PW=sesame&APPVER=1.0&A001=cut")]
    [InlineData("GetBackUp",  "ID=ALICE000&PW=sesame&APPVER=new")]
    public async Task AMalformedRequestFails(string page, string body) => Assert.Equal("1", await Post(page, body));

    /// <summary>
    /// The first body exceeds the byte limit by the text before its padding. The second is short,
    /// but its ampersands split it into about a thousand fields.
    /// </summary>
    [Theory]
    [InlineData('x', GameServer.MaxBodyBytes)]
    [InlineData('&', 1000)]
    public async Task ABodyOfTooManyBytesOrFieldsFails(char padding, int length) =>
        Assert.Equal("1", await Post("GetRanking", $"PNO={Alice}&PAD={new string(padding, length)}"));

    [Fact]
    public async Task ALongNameIsCutBetweenCharacters()
    {
        await Post("RecordPut", $"PNO={Alice}&PNAME=A{string.Concat(Enumerable.Repeat("👑", 100))}&LV=1&GOLD=1&ALLML=1&PLAYTIME=1");

        // A crown takes two UTF-16 units. A cut through the middle of one would leave half a pair
        // before the #, and the pattern would not match; the upper bound of 99 proves that the
        // name of 100 was cut at all.
        Assert.Matches("#A(👑){8,99}#", await Post("GetRanking", $"PNO={Alice}"));
    }

    /// <summary>
    /// SITE is a key into the configured redirects and not an address, so a full URL finds nothing.
    /// </summary>
    [Theory]
    [InlineData("AndAll",                   HttpStatusCode.Found,    "https://example.com/apps")]
    [InlineData("https://evil.example.com", HttpStatusCode.NotFound, null)]
    public async Task TheRedirectLeadsOnlyToConfiguredTargets(string site, HttpStatusCode status, string? target)
    {
        var response = await client.GetAsync($"/Common/Redirect.php?SITE={site}");

        Assert.Equal((status, target), (response.StatusCode, response.Headers.Location?.AbsoluteUri));
    }

    /// <summary>
    /// The ID stays ALICE000 whatever the game id, which lets a test send a pair that does not
    /// belong together. The escapes decode to a plus, a line break and an equals sign, so a restore
    /// also proves that such values survive.
    /// </summary>
    private Task<string> Save(string gameId, string password = "sesame") => Post(
        "SetBackUp",
        $"PNO={gameId}&ID=ALICE000&PW={password}&APPVER=1.10.0" + string.Concat(Content.Select(name => $"&{name}={name}%2B%0A%3D")));

    private Task<string> Restore(string id = "ALICE000", string password = "sesame", string version = "1.10.0") =>
        Post("GetBackUp", $"ID={id}&PW={password}&APPVER={version}");

    private async Task<string> Post(string page, string body) =>
        await (await client.PostAsync($"{page}.php", new StringContent(body))).Content.ReadAsStringAsync();
}
