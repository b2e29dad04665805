/*
 * Pages through the achievements and claims their rewards. The buttons are wired once, in the
 * constructor, and Claim reads the Id that the row holds at that moment, so one handler serves
 * whichever achievement is on show.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The achievements, whose tiers are claimed here for diamonds.</summary>
public sealed class AchiveWindow : WindowSwitchPage<AchiveRow>
{
    private AchiveWindow()
        : base(nameof(AchiveWindow), columns: 1, rows: 5, () => new AchiveRow())
    {
        (Ttl.Phrase, Sv.Grow) = (Lk.Achive, 1);
        Body.Children.Add(Sv, Pager);
        foreach (var row in Cells)
        {
            row.Button.OnTap(() => Claim(row));
        }

        KeepFresh(InitCont);
    }

    public static AchiveWindow Ins => GameRun.Single(() => new AchiveWindow());

    protected override void AfterOpenWindow() => GoToFirstPage();

    protected override void AfterChangePage() => InitCont();

    private void InitCont() => FillPage(AchiveManager.Ins.GetAcvList(), (row, acv) => row.Show(acv));

    private void Claim(AchiveRow row)
    {
        ViewCtrl.ShakeUiScale(row.Button);
        AchiveManager.Ins.SetCnt(row.Id);
        // Redraws the rows, so that stars, gauge and next reward follow the claim.
        InitCont();
    }
}
