/*
 * Lets the player pick an area from a grid of cells and a duration on a slider, then asks for
 * confirmation and starts the trip. The chosen area is kept in a field, while the duration is read
 * from the slider whenever it is needed. Confirm insists on an area, and SetOut sends the request
 * and reports the outcome in its callback.
 */
namespace Brindlewark.Screens.Online;

/// <summary>Chooses where the king goes exploring, and for how long.</summary>
public sealed partial class ExploreWindow : WindowSwitchPage<ExploreCell>
{
    private Area? area;

    private ExploreWindow()
        : base(nameof(ExploreWindow), columns: 2, rows: 2, () => new ExploreCell())
    {
        Layout();
        timeSlider.Changed += _ => ShowChoice();
        okBtn.OnTap(Confirm);
        foreach (var cell in Cells)
        {
            cell.OnTap(() => Pick(cell));
        }
    }

    public static ExploreWindow Ins => GameRun.Single(() => new ExploreWindow());

    private ExploreDuration Duration => ExploreDuration.At(timeSlider.Value);

    protected override void AfterOpenWindow()
    {
        (area, timeSlider.Value) = (null, 0);
        ShowChoice();
        GoToFirstPage();
    }

    protected override void AfterChangePage() => InitCont();

    private void InitCont() =>
        FillPage(StageManager.Ins.GetAreaList(), (cell, entry) => cell.Show(entry, Exploration.Ins.CanExplore(entry.No), entry == area));

    private void Pick(ExploreCell cell)
    {
        ViewCtrl.ShakeUiScale(cell);
        area = cell.Area;
        ShowChoice();
        // Refills the cells, so that the mark moves from the old area to the new one.
        ChangePage();
    }

    private void ShowChoice() => (name.Text, time.Text) = (area?.Name ?? "", Duration.Text);

    private void Confirm()
    {
        // The number is taken here, so the trip goes to the area that the question named.
        if (area is { No: var areaNo })
        {
            MessageWindow.Ins.Confirm(Lc.Format(Lk.CawExploreMsg6, name.Text, time.Text), () => SetOut(areaNo));
        }
        else
        {
            MessageWindow.Ins.ShowOkWindow(Lc.Get(Lk.Confirm), Lc.Get(Lk.CawExploreMsg5));
        }
    }

    private void SetOut(int areaNo)
    {
        LoadingWindow.Ins.OpenConnecting();
        Exploration.Ins.Start(areaNo, Duration, hasStarted =>
        {
            var message = Lc.Get(hasStarted ? Lk.CawExploreMsg7 : Lk.MW_MSG_CNCT_ERR);
            // Only a successful start passes CloseWindow. After a connection error the window
            // stays open with the choice intact.
            MessageWindow.Ins.ShowOkWindow(Lc.Get(Lk.Confirm), message, hasStarted ? CloseWindow : null);
            LoadingWindow.Ins.CloseWindow();
        });
    }
}
