/*
 * Checks the two lists of the ranking window, first against the real server and then against a
 * scripted reply. Rows and Cells read the list as it stands on the screen, so a test first turns
 * to the list and page it wants.
 */
using static Brindlewark.Screens.Tests.Online.OnlineMoves;

namespace Brindlewark.Screens.Tests.Online;

public class RankingWindowTests
{
    [Fact]
    public void ASaveWithoutTheRankingSwitchIsRankedByTheServerInBothLists()
    {
        using var server = new LocalServer();
        // Opening the ranking enters Aldric on the server, so that Barnaby has someone to be
        // ranked against.
        server.Join(LateGame.Prepare).TapInMenu("RankingBtn");
        var player = server.Join(Saves.Early, seed: 2);
        Assert.False(SaveDataCtrl.Has(Cdm.CDM_CAN_USE_RANKING));

        player.TapInMenu("RankingBtn");
        Assert.Equal(["1 Aldric Lv 1500", "2 Barnaby Lv 1"], Rows(player));
        Assert.Equal(("Rank 2 / 2", "9,999,999,999"), (player.Text($"{Rank}/Msg"), player.Text($"{Rank}/Sv/Cont/0/Gold")));

        // The new wood reaches the server with UpdateBtn, as changing the list sends nothing by
        // itself.
        MaterialManager.Ins.AddCnt(MaterialType.Wood, 50_000_000, true);
        player.Tap($"{Rank}/BtnList/MtlBtn", $"{Rank}/UpdateBtn");
        player.AwaitReply();
        Assert.Equal(["1 Barnaby Lv 1", "2 Aldric Lv 1500"], Rows(player));
        Assert.Equal(("Rank 1 / 2", "50,000,000"), (player.Text($"{Rank}/Msg"), player.Text($"{Rank}/Sv/Cont/0/Mtl")));
    }

    [Fact]
    public void ThereAreAlwaysSixPagesWithTheOwnRowMarkedAndTurningThemAsksNothing()
    {
        var rows = string.Join('$', Enumerable.Range(1, 12).Select(rank => $"0#King{rank}#9#0#0#0"));
        var http = new ScriptedHttpClient();
        var player = new HeadlessPlayer(Saves.Early, new HeadlessPlatform { Http = http });
        // The own rank is 7 of 12 in the first list and 0 of 12 in the second.
        http.Script = transfer => transfer.Reply($"0;7@12@{rows};0@12@{rows}");
        player.TapInMenu("RankingBtn");
        http.Sent.Clear();

        player.Tap($"{Rank}/RightBtn");
        // Five rows fill a page, so page 2 begins with rank 6, and rank 7 is the cell named 1,
        // counted from 0.
        Assert.Equal(["1"], Cells(player).Where(cell => cell.Style != Theme.RaisedBox).Select(cell => cell.Name));
        player.Tap($"{Rank}/RightBtn");
        Assert.Equal(["11 King11 Lv 9", "12 King12 Lv 9"], Rows(player));
        player.Tap($"{Rank}/RightBtn");
        Assert.Equal(("4 / 6", true), (player.Text($"{Rank}/PageNo"), player.IsShown($"{Rank}/Sv/Vacant")));
        Assert.Empty(Rows(player));

        player.Tap($"{Rank}/BtnList/MtlBtn");
        Assert.Equal(("1 / 6", "Rank 0 / 12"), (player.Text($"{Rank}/PageNo"), player.Text($"{Rank}/Msg")));
        Assert.Empty(http.Sent);
    }

    /// <summary>
    /// Cells that the page does not fill are inactive and are left out.
    /// </summary>
    private static IEnumerable<Box> Cells(HeadlessPlayer player) =>
        player.Find($"{Rank}/Sv/Cont").Children.Where(cell => cell.Active).Cast<Box>();

    private static IEnumerable<string> Rows(HeadlessPlayer player) =>
        Cells(player).Select(cell => $"{player.Text($"{cell.Path}/Rank")} {player.Text($"{cell.Path}/Name")}");
}
