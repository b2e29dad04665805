using System.Globalization;

namespace Brindlewark.Screens.Battle;

/// <summary>The areas, four to a page; any stage that is open can be fought from here.</summary>
public sealed class StageSelectWindow : WindowSwitchPage<StageAreaCell>
{
    private StageSelectWindow()
        : base(nameof(StageSelectWindow), columns: 1, rows: 4, () => new StageAreaCell())
    {
        (Ttl.Phrase, Sv.Grow) = (Lk.StageSelect, 1);
        Body.Children.Add(Sv, Pager);
    }

    public static StageSelectWindow Ins => GameRun.Single(() => new StageSelectWindow());

    /// <param name="areaNo">The name of the area's cell.</param>
    /// <param name="stgNo">The stage's place in its area, from 1.</param>
    public void OpenStage(string areaNo, int stgNo)
    {
        BtlView.Ins.Open(StageAreaCell.StageNo(int.Parse(areaNo, CultureInfo.InvariantCulture), stgNo));
        TownView.Ins.Close();
        CloseWindow();
    }

    protected override void AfterOpenWindow() => GoToFirstPage();

    protected override void AfterChangePage() => InitCont();

    private void InitCont() => FillPage(StageManager.Ins.GetAreaList(), (cell, area) => cell.Show(area));
}
