/*
 * Feeds broken server replies to the ranking, cloud and explore windows and checks what each tells
 * the player and that the save stays as it was. The scripted client answers with the action in
 * Script, so a test sets it before the tap that sends. Save takes the snapshots that are compared,
 * and Dismiss checks a message before closing it.
 */
using static Brindlewark.Screens.Tests.Online.OnlineMoves;

namespace Brindlewark.Screens.Tests.Online;

public class BadReplyTests
{
    /// <summary>
    /// An action that does nothing leaves the request open, so with "slow" the game itself has to
    /// give up within the 11 seconds that AwaitReply allows.
    /// </summary>
    private static readonly Dictionary<string, Action<ScriptedHttpClient.Transfer>> Replies = new()
    {
        ["empty"] = transfer => transfer.Reply(""),
        ["cut"] = transfer => transfer.Reply("0;1@1@0#Barn"),
        ["oversized"] = transfer => transfer.Reply("0" + string.Concat(Enumerable.Repeat("9#@;$,", 1_000_000))),
        ["slow"] = _ => { },
        ["garbage"] = transfer => transfer.Reply("\0\uFFFD{0}<html>;;;#$@"),
        ["no connection"] = transfer => transfer.Fail("No route."),
    };

    private readonly ScriptedHttpClient http = new();
    private readonly HeadlessPlayer player;

    public BadReplyTests() => player = new HeadlessPlayer(Explorer, new HeadlessPlatform { Http = http });

    public static TheoryData<string> Kinds => [.. Replies.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryWindowSaysSoAndThePlayerCarriesOnWithTheSameSave(string kind)
    {
        http.Script = Replies[kind];
        var before = Save();

        player.TapInMenu("RankingBtn");
        Dismiss(Lk.MW_MSG_CNCT_ERR);
        player.Tap("MenuWindow/Bg/Bl/GetBuBtn");
        player.SendToCloud("sesame", "ABCDEFGH");
        Assert.Equal(Lc.Get(Lk.MW_MSG_CNCT_ERR2), player.Text($"{Cloud}/ErrMsg"));

        // Of the reply to a backup only the first character counts.
        player.Tap($"{Cloud}/CloseBtn", "MenuWindow/Bg/Bl/SetBuBtn");
        player.SendToCloud("sesame");
        // "cut" and "oversized" begin with the digit 0 and pass as success; "garbage" begins with
        // a null character, which is not that digit.
        Assert.Equal(kind is "cut" or "oversized", player.Message is not null);
        player.Tap(player.Message is null ? $"{Cloud}/CloseBtn" : "MessageWindow/Bg/Ok/OkBtn", "MenuWindow/Bg/CloseBtn");

        player.SetOut(areaNo: 1);
        Dismiss(Lk.MW_MSG_CNCT_ERR);
        player.Tap($"{Explore}/CloseBtn");
        Assert.Equal(before, Save());

        // This puts a running exploration into the save, so the snapshot has to be taken anew.
        Cdm.Ins.SetExplore(true, new DateTime(2020, 1, 1), Cdm.EXPLIRE_1800, 1);
        before = Save();
        player.TapExplore();
        Assert.Equal(Lc.Get(Lk.CawExploreMsg4), player.Message);
        player.No();
        Assert.Equal(before, Save());
    }

    [Theory]
    [InlineData("0;1@{0}@0#Barnaby#1#1#1#1;0@0@")]
    [InlineData("0;1@1@0#{0}#1#1#1#1;0@0@")]
    public void AnEndlessTextInAWellFormedRankingNeverReachesTheScreen(string reply)
    {
        // The text stands in for the count of players in one row and for a king's name in the
        // other.
        var endless = new string('W', 1000);
        http.Script = transfer => transfer.Reply(Lc.Format(reply, endless));

        player.TapInMenu("RankingBtn");

        Assert.DoesNotContain(player.Find(Rank).Descendants.OfType<Label>(), label => label.Text.Contains(endless));
    }

    /// <summary>
    /// Play time is left out because it grows while the game runs and would make two snapshots
    /// differ.
    /// </summary>
    private static Dictionary<string, string> Save() => SaveCheck.ReadAll().Where(entry => entry.Key != Cdm.CDM_PLAY_TIME).ToDictionary();

    private void Dismiss(Lk message)
    {
        Assert.Equal(Lc.Get(message), player.Message);
        player.Ok();
    }
}
