/*
 * Plays the game's own online code against the server, once in process and once against the host
 * program over loopback. Both tests hand PlayOnline a transport, an address and a way to queue a
 * gift, and it goes through gifts, rankings, an exploration and a cloud backup that a second run
 * loads. The order matters: the backup is saved while the exploration is still unclaimed, so that
 * the second run can claim it.
 */
namespace Brindlewark.Server.Tests;

public sealed class RoundTripTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheGamePlaysAgainstTheServerInProcess()
    {
        var server = new GameServer(folder.Path, new ServerOptions { LatestVersion = "9.1" });
        using var http = new HttpClientTransport(new InProcessHandler(server));

        PlayOnline(http, "", server.QueueGift);
    }

    [Fact]
    public void TheGamePlaysAgainstTheHostOnLoopback()
    {
        using var host = new HostProcess("--data-dir", folder.Path, "--LatestVersion", "9.1");
        using var http = HttpClientTransport.OverNetwork();

        // The gift is queued by another process while the host runs on the same folder, so the
        // host has to pick up what that process stored.
        PlayOnline(http, host.Url, (gameId, entry) => Assert.Equal(0, HostProcess.Run("gift", "--data-dir", folder.Path, gameId, entry).ExitCode));

        // The redirect page answers with a redirect, which the game's own client refuses to follow.
        var transfer = http.Send($"{host.Url}{Url.REDIRECT}?SITE=AndAll", null);
        // The result of the wait is not needed: without an answer in ten seconds, the next
        // assertion fails.
        SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromSeconds(10));
        Assert.Contains("302", transfer.Error);
    }

    private static void PlayOnline(IHttpClient http, string serverUrl, Action<string, string> queueGift)
    {
        var settings = new BuildSettings { ServerUrl = serverUrl };
        var run = new OnlineRun(new HeadlessPlatform { Http = http }, new RandomSource(1), settings);
        LateGame.Prepare();
        // The name holds characters with a meaning in form data, and "#", which separates the
        // fields of a ranking row. It comes back below without the "#".
        CharaManager.Ins.SetName("王 & #1+");

        queueGift(Cdm.Ins.GameId, "1_1");
        CmnTool.GetSomeInfo();
        CmnTool.GetCompensationData();
        // Gift 1_1 adds one gold, so this total shows that the gift was fetched and granted.
        run.WaitUntil(() => MaterialManager.Ins.GetCnt(MaterialType.Gold) == LateGame.Gold + 1);
        Assert.Equal("9.1", TempData.LatestGameVersion);

        var (lv, mtl) = run.Await<Rules.Online.Rankings?>(Rules.Online.Rankings.Fetch)!;
        Assert.Equal(("Rank 1 / 1", "王 & 1+ Lv 1500", "10,000,000,000"), (mtl.Msg, lv.Rows[0].Name, lv.Rows[0].Gold));

        Assert.True(run.Await<bool>(after => Exploration.Ins.Start(3, ExploreDuration.All[0], after)));
        Assert.False(run.Await<bool>(Exploration.Ins.Check));
        Assert.InRange(Cdm.Ins.ExploreStartTime, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow);

        // The host's clock cannot be wound on, so the departure is moved back.
        Cdm.Ins.SetExplore(true, Cdm.Ins.ExploreStartTime.AddHours(-1), Cdm.Ins.ExploreTime, Cdm.Ins.ExploreAreaNo);
        Assert.Null(run.Await<Lk?>(after => CloudBackup.Save("sesame", after)));
        // Read before the second run starts, because the game's state lives in singletons that
        // both runs share.
        var (backupId, possessions, entries) = (Cdm.Ins.BuId, Possessions.List(), SaveCheck.ReadAll());

        var second = new OnlineRun(new HeadlessPlatform { Http = http }, new RandomSource(2), settings);
        Saves.Early();
        Assert.Equal(Lk.ClwErr3, second.Await<Lk?>(after => CloudBackup.Load(backupId, "barley", after)));
        Assert.Null(second.Await<Lk?>(after => CloudBackup.Load(backupId, "sesame", after)));
        second = second.Restart();

        string[] notCarried = [Cdm.CDM_PROHIBITION_VER, EquipmentDefine.SAVE_EQ_LIB, FarceDefine.SAVE_FARCE_OWED];
        // Lists saved entries that are missing or different after the load, apart from the keys in
        // notCarried. Entries that only the second run has are not reported.
        Assert.Empty(entries.Except(SaveCheck.ReadAll()).Select(entry => entry.Key).Except(notCarried));
        Assert.Equal(possessions, Possessions.List());
        // Check was false right after the start; it is true now because the departure moved back
        // by an hour came along in the backup.
        Assert.True(second.Await<bool>(Exploration.Ins.Check));
        Assert.True(second.Await<ExploreReward?>(Exploration.Ins.Claim)!.Exp > 0);
    }
}
