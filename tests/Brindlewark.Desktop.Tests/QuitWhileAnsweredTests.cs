namespace Brindlewark.Desktop.Tests;

/// <summary>
/// The real program under a window manager, told to quit while an answer of the real ./serve is on its way. The server hands a
/// gift out and counts a restore as it answers, so the game must take the answer before it ends.
/// </summary>
[Collection(Scripts.Collection)]
public sealed class QuitWhileAnsweredTests : IDisposable
{
    private const string Password = "sesame";

    private static readonly TimeSpan AnswerDelay = TimeSpan.FromSeconds(4);

    private readonly VirtualScreen screen = new();
    private readonly TempFolder folder = new();
    private readonly ServeProcess server = new();
    private readonly SlowRelay relay;

    public QuitWhileAnsweredTests()
    {
        screen.StartWindowManager();
        relay = new SlowRelay(server.Url, AnswerDelay);
    }

    public void Dispose() => Array.ForEach<IDisposable>([relay, server, folder, screen], part => part.Dispose());

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    public void AGiftOnItsWayWhenTheGameIsToldToQuitIsInTheSaveItLeaves(string quit)
    {
        TwinnedGame.CopySave(new HeadlessPlayer(Saves.Early), folder);
        var before = Stored(() => MaterialManager.Ins.GetCnt(MaterialType.Diamond));
        server.Gift(folder.Read(Cdm.CDM_GAME_ID)!, "3_777");
        using var game = new GameProcess(screen, folder, ["--server", relay.Url]);

        relay.WaitUntilHolding(Url.GET_COMPENSATION_DATA);

        Assert.Equal((0, ""), quit == "close" ? game.Close() : game.Stop(quit));
        Assert.Equal(before + 777, Stored(() => MaterialManager.Ins.GetCnt(MaterialType.Diamond)));
    }

    [Fact]
    public void ARestoreOnItsWayWhenTheWindowIsClosedIsWhatTheNextStartPlaysAndIsCountedOnce()
    {
        using var network = HttpClientTransport.OverNetwork();
        var home = new OnlineRun(new HeadlessPlatform { Http = network }, new RandomSource(1), new BuildSettings { ServerUrl = server.Url });
        Saves.MidGame();
        Assert.Null(home.Await<Lk?>(after => CloudBackup.Save(Password, after)));
        var (backupId, backedUp) = (Cdm.Ins.BuId, State());

        var twin = new HeadlessPlayer(Saves.Early, random: new RandomSource(2));
        TwinnedGame.CopySave(twin, folder);
        using (var player = new TwinnedGame(new GameProcess(screen, folder, ["--server", relay.Url]), twin, screen))
        {
            player.Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/GetBuBtn");
            player.Type("CloudWindow/Bg/IdInputField", backupId);
            player.Type("CloudWindow/Bg/PwInputField", Password);
            player.See("CloudWindow/Bg/OkBtn");
            player.Game.Tap(HeadlessPlayer.Centre(twin.Find("CloudWindow/Bg/OkBtn")));
            Thread.Sleep(TimeSpan.FromMilliseconds(40));
            Assert.Equal((0, ""), player.Game.Close());
        }

        Assert.Equal(backedUp, Stored(State));
        Assert.Equal(2, RestoresLeft(network, backupId));

        // The restored king fights on, but his soldiers stay his.
        using (var restarted = new GameProcess(screen, folder).WaitUntilPlaying())
        {
            Assert.Equal((0, ""), restarted.Stop());
        }

        Assert.Equal((backedUp[^1], 10), Stored(() => (Cdm.Ins.GameId, SoldierManager.Ins.SolCnt)));
    }

    private static List<string> State() => [.. Possessions.List(), Cdm.Ins.GameId];

    /// <summary>Restores the backup, the test's own way, for as long as the server grants it.</summary>
    private int RestoresLeft(HttpClientTransport network, string backupId)
    {
        const int MoreThanAnyBackupHas = 4;
        var left = 0;
        while (left < MoreThanAnyBackupHas)
        {
            using var transfer = network.Send(
                server.Url + Url.GET_BU, [new("ID", backupId), new("PW", Password), new("APPVER", new BuildSettings().Version)]);
            Processes.WaitUntil(() => transfer.IsDone, Url.GET_BU);
            if (transfer.Text is not ['0', ..])
            {
                return left;
            }

            left++;
        }

        return left;
    }

    /// <summary>Asks the rules about the save in the folder.</summary>
    private T Stored<T>(Func<T> question)
    {
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = new MemoryPreferences(SaveDatabase.Read(folder.Save)!) });
        return question();
    }
}
