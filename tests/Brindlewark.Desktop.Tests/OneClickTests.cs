using Brindlewark.Server;
using SkiaSharp;

namespace Brindlewark.Desktop.Tests;

/// <summary>
/// The real program under a window manager, clicked as scripts, remote desktops and accessibility tools click: the press and the
/// release at the same instant. Each click is one tap, however the window system hands it on.
/// </summary>
[Collection(Scripts.Collection)]
public sealed class OneClickTests : IDisposable
{
    private const string Menu = "CommonView/MenuBtn", Points = "CharaWindow/Bg/StatusPanel/StatusUp";
    private const string Click = "a click", Held = "a press held 30 ms", DoubleClick = "a double click";
    private const string WhileStopped = "a double click to a stopped game";

    private readonly VirtualScreen screen = new();
    private readonly TempFolder folder = new(), twinServerFolder = new();
    private readonly ServeProcess server = new();
    private readonly HttpClientTransport twinServer;

    public OneClickTests()
    {
        screen.StartWindowManager();
        twinServer = new(new InProcessHandler(new GameServer(twinServerFolder.Root, new ServerOptions())));
    }

    public void Dispose() => Array.ForEach<IDisposable>([server, twinServer, folder, twinServerFolder, screen], part => part.Dispose());

    // A step of the way that reads "field=text" types into the field; any other taps the node. A double click has 60 ms between its
    // clicks; one to a stopped game is read whole at once, as after a long frame.
    [Theory]
    [InlineData(Click,        Points + "/StrPlusBtn",      Points + "/Stp",               "CommonView/CharaBtn")]
    [InlineData(Held,         Points + "/StrPlusBtn",      Points + "/Stp",               "CommonView/CharaBtn")]
    [InlineData(DoubleClick,  Points + "/StrPlusBtn",      Points + "/Stp",               "CommonView/CharaBtn")]
    [InlineData(WhileStopped, Points + "/StrPlusBtn",      Points + "/Stp",               "CommonView/CharaBtn")]
    [InlineData(Click,        "RankingWindow/Bg/RightBtn", "RankingWindow/Bg/PageNo",     Menu, "MenuWindow/Bg/Bl/RankingBtn")]
    [InlineData(DoubleClick,  "RankingWindow/Bg/RightBtn", "RankingWindow/Bg/PageNo",     Menu, "MenuWindow/Bg/Bl/RankingBtn")]
    [InlineData(Click,        "MessageWindow/Bg/Ok/OkBtn", "MenuWindow/Bg/Bl/MailEtcBtn", Menu, "MenuWindow/Bg/Bl/SetBuBtn", "CloudWindow/Bg/PwInputField=sesame", "CloudWindow/Bg/OkBtn")]
    public void EachClickIsOneTapThoughItsPressAndReleaseComeTogether(string how, string clicked, string shown, params string[] way)
    {
        var twin = Twin();
        var game = new GameProcess(screen, folder, ["--server", server.Url]) { PressLength = how == Held ? TimeSpan.FromMilliseconds(30) : default };
        using var player = new TwinnedGame(game.WaitUntilPlaying(), twin, screen);
        foreach (var step in way)
        {
            if (step.Split('=') is [var field, var text])
            {
                player.Type(field, text);
            }
            else
            {
                player.Tap(step);
            }
        }

        if (how is Click or Held)
        {
            player.Tap(clicked);
        }
        else
        {
            player.See(clicked);
            var doubleClick = () => player.Game.DoubleClick(HeadlessPlayer.Centre(twin.Find(clicked)), TimeSpan.FromMilliseconds(60));
            if (how == WhileStopped)
            {
                player.Game.WhileStopped(doubleClick);
            }
            else
            {
                doubleClick();
            }

            twin.Tap(clicked, clicked);
        }

        player.See(shown);
    }

    // A hand clicks STR +1 and then INT +1, each press held 30 ms and the second click 50 ms after the first, while the window manager
    // is held still for 300 ms; it may then move on over VIT +1 before the window manager wakes. A remote desktop or an automation
    // tool sends both clicks in one burst, with no time between.
    [Theory]
    [InlineData(300, 30, 50, null)]
    [InlineData(300, 30, 50, "VitPlusBtn")]
    [InlineData(0,   0,  0,  null)]
    [InlineData(300, 0,  0,  null)]
    public void EachOfTwoClicksIsOneTapThoughTheWindowManagerLetsThemThroughLate(int stallMs, int pressMs, int betweenMs, string? then)
    {
        string[] buttons = [Points + "/StrPlusBtn", Points + "/IntPlusBtn"];
        var twin = Twin();
        using var player = new TwinnedGame(new GameProcess(screen, folder, ["--server", server.Url]).WaitUntilPlaying(), twin, screen);
        player.Tap("CommonView/CharaBtn");
        player.See(Points);

        var points = buttons.Select(button => HeadlessPlayer.Centre(twin.Find(button)));
        var rest = then is null ? (SKPoint?)null : HeadlessPlayer.Centre(twin.Find($"{Points}/{then}"));
        var clicks = () => player.Game.ClickInTurn(points, TimeSpan.FromMilliseconds(pressMs), TimeSpan.FromMilliseconds(betweenMs), rest);
        if (stallMs > 0)
        {
            screen.WhileWindowManagerStalled(TimeSpan.FromMilliseconds(stallMs), clicks);
        }
        else
        {
            clicks();
        }

        twin.Tap(buttons);
        Array.ForEach(["Stp", "Str", "Int", "Vit"], shown => player.See($"{Points}/{shown}"));
    }

    /// <summary>A king with points to spend, whose twin plays against a server of its own.</summary>
    private HeadlessPlayer Twin()
    {
        var platform = new HeadlessPlatform { Http = new ScriptedHttpClient { Script = request => OnlinePlayTests.Answer(twinServer, request) } };
        var twin = new HeadlessPlayer(() =>
        {
            Saves.Early();
            CharaManager.Ins.SetExp(CharaDefine.ExpList[4]);
        }, platform);
        TwinnedGame.CopySave(twin, folder);
        return twin;
    }
}
