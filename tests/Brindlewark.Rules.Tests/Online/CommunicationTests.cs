/*
 * Checks how Communication turns replies, failures and silence into one outcome per request, and
 * how its callers deal with bad replies. Tests script the fake Http either to answer at once or to
 * do nothing, in which case they answer the recorded transfers by hand. Time moves only through
 * run.Wait, which brings the ten-second limit within reach. The last two tests follow the ranking,
 * from sending the record to reading the rows.
 */
namespace Brindlewark.Rules.Tests.Online;

public class CommunicationTests
{
    private readonly OnlineRun run = new();

    [Fact]
    public void OverlappingRequestsEachGetTheirOwnOutcomeOnce()
    {
        string[] replies = ["0;a", "1", "3", "7", "", "error", "late"];
        var outcomes = new Dictionary<string, (CmnStatus, string)>();
        run.Http.Script = _ => { };
        // Each request uses its wanted reply as its address, which links outcome to request. Add
        // throws on a repeated key, so a second callback would not pass unseen.
        Array.ForEach(replies, reply => Communication.Ins.Do(reply, (status, text) => outcomes.Add(reply, (status, text))));
        run.Http.Sent[..5].ForEach(transfer => transfer.Reply(transfer.Url));
        run.Http.Sent[5].Fail("No connection.");

        // 9.9 seconds is just inside the limit, and 0.4 more passes it. The answer given after
        // that must not change the outcome.
        run.Wait(9.9);
        Assert.DoesNotContain("late", outcomes);
        run.Wait(0.4);
        run.Http.Sent[6].Reply("0");
        run.Wait(1);

        Assert.Equal(
            [
                (CmnStatus.Success, "0;a"), (CmnStatus.Failed, "1"), (CmnStatus.ServerMaintenance, "3"), (CmnStatus.ServerError, "7"),
                (CmnStatus.ServerError, ""), (CmnStatus.ConnectionFailed, ""), (CmnStatus.ConnectionTimeOut, ""),
            ],
            replies.Select(reply => outcomes[reply]));
    }

    /// <summary>A restore stops the game's time, and the game then quits, which waits for the requests still running.</summary>
    [Fact]
    public void WhileTheGamesTimeStandsStillARequestStillEndsWithItsAnswerOrItsTimeOut()
    {
        List<CmnStatus> outcomes = [];
        run.Http.Script = _ => { };
        Communication.Ins.Do("answered", (status, _) => outcomes.Add(status));
        Communication.Ins.Do("unanswered", (status, _) => outcomes.Add(status));

        // Stopped only after both requests were sent, so the time-out must run on a clock that the
        // time scale does not touch.
        run.Host.Clock.TimeScale = 0;
        run.Http.Sent[0].Reply("0");
        run.Wait(1);
        Assert.Equal([CmnStatus.Success], outcomes);
        run.Wait(10);

        Assert.Equal([CmnStatus.Success, CmnStatus.ConnectionTimeOut], outcomes);
    }

    /// <summary>
    /// Holds empty and cut replies, a bad version or date, a date at the very end of the calendar,
    /// stray separators and a web page. With null no answer comes at all, and each request runs
    /// into its time-out.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("0;1.0.0;0.9")]
    [InlineData("0;9.x;0.9;2030-01-01T00:00:00Z")]
    [InlineData("0;9.0;0.9;2030-01-01T0")]
    [InlineData("0;9.0;0.9;9999-12-31T23:59:59Z")]
    [InlineData("0;x@1@;@@")]
    [InlineData("0#ABCDEFGHIJKLMNO#######################")]
    [InlineData("0\0\uFFFD;;;#$@/_,")]
    [InlineData("<html>Please sign in to the hotel's network</html>")]
    [InlineData(null)]
    public void ABadOrMissingReplyFailsEveryRequestAndChangesNothing(string? reply)
    {
        CharaManager.Ins.SetName("Barnaby");
        // An exploration begun long ago gives Check something to ask the server about.
        Cdm.Ins.SetExplore(true, new DateTime(2020, 1, 1), Cdm.EXPLIRE_1800, 1);
        var before = run.Stored;
        run.Http.Script = reply is null ? _ => { } : transfer => transfer.Reply(reply);

        CmnTool.GetSomeInfo();
        Assert.Null(run.Await<Rankings?>(Rankings.Fetch));
        Assert.Equal(Lk.MW_MSG_CNCT_ERR2, run.Await<Lk?>(after => CloudBackup.Load("ABCDEFGH", "sesame", after)));
        Assert.False(run.Await<bool>(after => Exploration.Ins.Start(2, ExploreDuration.All[1], after)));
        Assert.False(run.Await<bool>(Exploration.Ins.Check));
        Assert.Equal(TempData.UnknownVersion, TempData.LatestGameVersion);
        // Set by hand, since no version reply was applied and the gift request would otherwise not
        // be sent.
        TempData.LatestGameVersion = "1.0.0";
        CmnTool.GetCompensationData();
        // Longer than the ten-second limit, so the gift request has ended even when nothing
        // answers.
        run.Wait(11);

        Assert.Equal(before, run.Stored);
        Assert.Equal([Lc.Get(Lk.CawExploreMsg4)], run.Boxes.Select(box => box.Message));
        Assert.Equal(1, run.Host.Clock.TimeScale);
    }

    [Fact]
    public void TheRankingIsAskedForOnlyAfterTheWholeRecordWasTaken()
    {
        run.Http.Script = transfer => transfer.Reply("1");

        // The answer "1" refuses the record, so the form checked below belongs to the only request
        // sent.
        Assert.Null(run.Await<Rankings?>(Rankings.Fetch));

        Assert.Equal(
            "PNO KEY PNAME ENC_PNAME DEVID LV GOLD REINCNT PLAYTIME MAXSTG APPVER ISAND EQLIST ALLDM ALLBS ALLML SLGCNT EQGCNT ENCNT",
            string.Join(' ', Assert.Single(run.Http.Sent).Form!.Select(field => field.Key)));
    }

    [Fact]
    public void RankingRowsKeepTheirPositionsAndStopAtThirty()
    {
        var many = string.Join('$', Enumerable.Repeat("1#B#1#1#1#1", 40));
        // Each half is own rank, number of players and rows, split by @. Of the four row pieces
        // one is empty and one cut short, and three rows come out, the middle one blank. Values
        // that are no numbers become empty texts, and 363599 seconds are 100 hours, 59 minutes and
        // 59 seconds.
        run.Http.Script = transfer => transfer.Reply($"0;3@120@9#Al#9#1234567#1000#363599$$cut#short$1#Bo#1#5#x#soon$;0@40@{many}");

        var (lv, mtl) = run.Await<Rankings?>(Rankings.Fetch)!;

        Assert.Equal(
            [new("9", "Al Lv 9", "1,234,567", "1,000", "100:59:59"), new("", "", "", "", ""), new("1", "Bo Lv 1", "5", "", "")],
            lv.Rows);
        Assert.Equal((3, "Rank 3 / 120", 30), (lv.OwnRank, lv.Msg, mtl.Rows.Count));
    }
}
