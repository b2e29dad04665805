/*
 * Shows two rankings out of one fetched result. Opening the window first draws what an earlier
 * fetch left, if anything, and then asks for new data, which the callback stores and draws. The
 * type buttons only switch lists, since both arrive in the same Rankings object.
 */
namespace Brindlewark.Screens.Online;

/// <summary>The top thirty kings by level and by materials, five to a page.</summary>
public sealed partial class RankingWindow : WindowSwitchPage<RankingCell>
{
    /// <summary>
    /// Pages run over rank numbers rather than rows, so their count does not depend on how many
    /// kings are listed.
    /// </summary>
    private static readonly int[] Ranks = [.. Enumerable.Range(1, RankingList.MAX_RANK)];

    private Rankings? rankings;
    private RankType rankType;

    private RankingWindow()
        : base(nameof(RankingWindow), columns: 1, rows: 5, () => new RankingCell())
    {
        Layout();
        lvBtn.OnTap(() => TypeBtnOnClick(RankType.Lv));
        mtlBtn.OnTap(() => TypeBtnOnClick(RankType.Mtl));
        updateBtn.OnTap(UpdateRanking);
    }

    private enum RankType
    {
        Lv,
        Mtl,
    }

    public static RankingWindow Ins => GameRun.Single(() => new RankingWindow());

    protected override void AfterOpenWindow()
    {
        TypeBtnOnClick(RankType.Lv);
        UpdateRanking();
    }

    protected override void AfterChangePage() => InitCont();

    private void InitCont()
    {
        var list = rankType == RankType.Lv ? rankings?.Lv : rankings?.Mtl;
        msg.Text = list?.Msg ?? "";
        // Ranks count from 1 and rows from 0, so rank 6 reads Rows[5]. Past the end the row is
        // null, which hides the cell.
        FillPage(Ranks, (cell, rank) => cell.Show(rank, list?.Rows.ElementAtOrDefault(rank - 1), rank == list?.OwnRank));
        // A null list means that nothing has been fetched yet, so the note waits for a list that
        // leaves the page's first cell hidden.
        vacant.Show(list is not null && !Cells[0].Active, ImgCtrl.GetIcon("Ranking"), Notice.RankingVacant);
    }

    private void TypeBtnOnClick(RankType type)
    {
        (rankType, lvBtn.IsChosen, mtlBtn.IsChosen) = (type, type == RankType.Lv, type == RankType.Mtl);
        GoToFirstPage();
    }

    private void UpdateRanking()
    {
        msg.Text = "";
        LoadingWindow.Ins.OpenConnecting();
        Rankings.Fetch(fetched =>
        {
            LoadingWindow.Ins.CloseWindow();
            if (fetched is null)
            {
                // The rankings from an earlier fetch are left as they were.
                ErrorMsg();
                return;
            }

            rankings = fetched;
            ChangePage();
        });
    }

    private void ErrorMsg()
    {
        msg.Text = Lc.Get(Lk.MW_MSG_CNCT_ERR);
        MessageWindow.Ins.ShowOkWindow(Lc.Get(Lk.Confirm), msg.Text, CloseWindow);
    }
}
