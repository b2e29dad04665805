/*
 * Plays one long online session in the real program and follows it with a headless twin that makes
 * the same moves. The program talks to a server process and the twin to an in-process server, so
 * neither sees the other's requests. Twin has to run before Start, because it also copies the
 * starting save into the folder the program opens. What only the real server knows, such as the
 * gift, is checked in the program's save through Stored, which loads that save into a fresh
 * headless run and so replaces the managers behind Ins.
 */
using Brindlewark.Server;

namespace Brindlewark.Desktop.Tests;

/// <summary>The real program against the real ./serve. The twins play against a server of their own, in process.</summary>
[Collection(Scripts.Collection)]
public sealed class OnlinePlayTests : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>
    /// Both servers announce this version, so the program and its twin show the same notice at the
    /// start.
    /// </summary>
    private const string LatestVersion = "9.1", Password = "sesame";
    private const string Menu = "CommonView/MenuBtn", Explore = "CastleWindow/Bg/ExploreBtn";
    private const string Ok = "MessageWindow/Bg/Ok/OkBtn", Yes = "MessageWindow/Bg/YesNo/YesBtn", No = "MessageWindow/Bg/YesNo/NoBtn";

    /// <summary>
    /// The two folders stand for two computers: the king is backed up from home and restored into
    /// away.
    /// </summary>
    private readonly TempFolder home = new(), away = new(), twinServerFolder = new();
    private readonly ServeProcess server = new("--LatestVersion", LatestVersion);
    private readonly HttpClientTransport twinServer;
    private readonly VirtualScreen screen;

    /// <summary>
    /// The screen is shared by the class and closed by xUnit, so Dispose leaves it alone.
    /// </summary>
    public OnlinePlayTests(VirtualScreen screen)
    {
        this.screen = screen;
        twinServer = new(new InProcessHandler(new GameServer(twinServerFolder.Root, new ServerOptions { LatestVersion = LatestVersion })));
    }

    public void Dispose() => Array.ForEach<IDisposable>([server, twinServer, home, away, twinServerFolder], part => part.Dispose());

    [Fact]
    public void AKingIsGiftedRankedAndSentExploringAndHisBackupIsRestoredOnAnotherComputer()
    {
        var twin = Twin(BackFromExploring, home, seed: 1);
        // Taken while Ins still belongs to this twin; later calls to Stored and Twin put other
        // runs in its place.
        var backupId = Cdm.Ins.BuId;
        // The gift waits on the real server before the program starts. The twin's server has none,
        // so the 777 diamonds are looked for in the save, not on the twin.
        server.Gift(home.Read(Cdm.CDM_GAME_ID)!, "3_777");
        using (var player = Start(twin, home))
        {
            player.See("MessageWindow/Bg/Msg");
            Assert.Equal(Lc.Get(Lk.MW_MSG_HAVE_NEW_VER), twin.Message);
            // The notice lies over the game and has to be answered before any other tap.
            player.Tap(No);
            player.Game.WaitFor(MaterialManager.SAVE_MATERIAL, _ => Owned(MaterialType.Diamond) == 777);

            player.Tap(Menu, "MenuWindow/Bg/Bl/RankingBtn");
            player.See("RankingWindow/Bg/Msg");
            player.See("RankingWindow/Bg/Sv/Cont/0/Name");
            Assert.Equal("Rank 1 / 1", twin.Text("RankingWindow/Bg/Msg"));
            player.Tap("RankingWindow/Bg/CloseBtn", "MenuWindow/Bg/CloseBtn");

            var goldBefore = Owned(MaterialType.Gold);
            player.Tap("TownView/CastleBtn", Explore, "ExploreGetWindow/Bg/OkBtn");
            // Waits until the return is in the save, since the gold is read from there and could
            // otherwise still be the old amount.
            player.Game.WaitFor(Cdm.CDM_IS_EXPLORE, isAway => isAway == "False");
            Assert.True(Owned(MaterialType.Gold) > goldBefore);
            // Leaves a second's room below, so a stored start time slightly earlier than this
            // moment still passes.
            var beforeLeaving = DateTime.UtcNow.AddSeconds(-1);
            player.Tap(Explore, "ExploreWindow/Bg/Sv/Cont/1", "ExploreWindow/Bg/OkBtn", Yes, Ok, "CastleWindow/Bg/CloseBtn");
            Assert.InRange(Stored(home, () => Cdm.Ins.ExploreStartTime), beforeLeaving, DateTime.UtcNow);

            player.Tap(Menu, "MenuWindow/Bg/Bl/SetBuBtn");
            player.Type("CloudWindow/Bg/PwInputField", Password);
            player.Tap("CloudWindow/Bg/OkBtn", Ok);
            Assert.Equal((0, ""), player.Game.Stop());
        }

        // Another seed and save give the second computer a king of its own, whom the restored one
        // must replace.
        using (var player = Start(Twin(Saves.Early, away, seed: 2), away))
        {
            player.Tap(No, Menu, "MenuWindow/Bg/Bl/GetBuBtn");
            player.Type("CloudWindow/Bg/IdInputField", backupId);
            player.Type("CloudWindow/Bg/PwInputField", Password);
            player.Tap("CloudWindow/Bg/OkBtn", Ok);
            // The program closes by itself after a restore, so it is waited for and not stopped.
            Assert.Equal((0, ""), player.Game.WaitForExit());
        }

        Assert.Equal(Stored(home, State), Stored(away, State));
        Assert.All([home, away], folder => Assert.False(File.Exists(folder.PathOf("errors.log"))));
    }

    /// <summary>The server's clock cannot be wound on, so the king has set out yesterday.</summary>
    private static void BackFromExploring()
    {
        Saves.BeforeBoss(StageDefine.StagesPerArea + 1, () => Saves.Built(BuildingTypes.Castle, 1));
        // The castle comes first, as exploring is done from it. A day must be longer than the
        // first duration for the king to be back.
        Cdm.Ins.SetExplore(true, DateTime.UtcNow.AddDays(-1), ExploreDuration.All[0].Seconds, 1);
    }

    /// <summary>
    /// Built into a list at once, because the managers it reads change with the next run. The
    /// round-trip time format makes even a small difference in the start time show.
    /// </summary>
    private static List<string> State() =>
        [.. Possessions.List(), $"{Cdm.Ins.GameId} {Cdm.Ins.IsExplore} {Cdm.Ins.ExploreAreaNo} {Cdm.Ins.ExploreStartTime:O}"];

    /// <summary>Asks the rules about the save that is in a folder.</summary>
    private static T Stored<T>(TempFolder folder, Func<T> question)
    {
        // Reads a copy in memory, so asking does not alter the program's save. The answer must not
        // be lazy, or a later run would supply it.
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = new MemoryPreferences(SaveDatabase.Read(folder.Save)!) });
        return question();
    }

    private long Owned(MaterialType type) => Stored(home, () => MaterialManager.Ins.GetCnt(type));

    private HeadlessPlayer Twin(Action save, TempFolder folder, int seed)
    {
        var platform = new HeadlessPlatform { Http = new ScriptedHttpClient { Script = request => Answer(twinServer, request) } };
        var twin = new HeadlessPlayer(save, platform, new RandomSource(seed));
        TwinnedGame.CopySave(twin, folder);
        return twin;
    }

    /// <summary>Answers within the frame, since a headless clock would outrun a reply that took real time.</summary>
    internal static void Answer(HttpClientTransport server, ScriptedHttpClient.Transfer request)
    {
        // The transfer stays open until its text has been handed on.
        using var transfer = server.Send(request.Url, request.Form);
        Processes.WaitUntil(() => transfer.IsDone, request.Url);
        request.Reply(transfer.Text);
    }

    private TwinnedGame Start(HeadlessPlayer twin, TempFolder folder) =>
        new(new GameProcess(screen, folder, ["--server", server.Url]), twin, screen);
}
