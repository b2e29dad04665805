namespace Brindlewark.Screens.Army;

/// <summary>A window that lists soldiers page by page and shows the tapped one in detail.</summary>
public abstract class SoldierListWindow : WindowSwitchPage<IconCell>
{
    private const int Columns = 5;
    private const float CellSide = 116;

    private readonly EmptyNote nobody = new("Nobody");
    private Soldier? tapped;

    protected SoldierListWindow(string winName, int rows, WindowShape shape = WindowShape.Full)
        : base(winName, Columns, rows, () => new IconCell(CellSide), shape)
    {
        Sv.Children.Add(nobody);
        foreach (var cell in Cells)
        {
            cell.OnPick(Select);
        }
    }

    protected static SoldierManager Army => SoldierManager.Ins;

    protected SoldierDetail Detail { get; } = new();

    /// <summary>The tapped soldier, while he is still in the list. He is held himself, since his id may pass to another.</summary>
    protected Soldier? Selected => IsSelectionGone ? null : tapped;

    protected bool IsSelectionGone => tapped is not null && !Soldiers.Contains(tapped);

    protected virtual IReadOnlyList<Soldier> Soldiers => Army.GetSolList();

    /// <summary>What stands in place of an empty list.</summary>
    protected virtual Notice EmptyNotice => Notice.NoSoldiers;

    /// <summary>Whether the soldiers of the formation show their slot's number, or only the equipped mark.</summary>
    protected virtual bool NamesSlots => true;

    /// <summary>Starts afresh: page 1, and nobody selected.</summary>
    public void UpdateCont()
    {
        ClearDetal();
        GoToFirstPage();
    }

    /// <summary>Redraws everything, keeping the page and the selection.</summary>
    public void UpdateContAndDetal()
    {
        tapped = Selected;
        InitCont();
        UpdateDetal();
    }

    /// <summary>A tap acts on the selected soldier if he is still there, and redraws the window either way.</summary>
    public void OnTapForSelected(Button button, Action<Soldier> action, Action? sound = null) => button.OnTap(
        () =>
        {
            if (Selected is { } sol)
            {
                action(sol);
            }

            UpdateContAndDetal();
        },
        sound);

    protected void UpdateDetal()
    {
        Detail.Show(Selected, NamesSlots);
        ShowActions(Selected);
    }

    /// <summary>Shows what can be done with the selected soldier, or with nobody.</summary>
    protected abstract void ShowActions(Soldier? sol);

    protected virtual string CellText(Soldier sol) => $"Lv{sol.Lv}";

    protected override void AfterOpenWindow() => UpdateCont();

    protected override void AfterChangePage() => InitCont();

    protected virtual void InitCont()
    {
        var soldiers = Soldiers;
        nobody.Show(soldiers.Count == 0, ImgCtrl.GetIcon("Soldier"), EmptyNotice);
        FillPage(soldiers, (cell, sol) =>
        {
            (cell.Id, cell.IsSelected) = (sol.Id, sol == tapped);
            cell.ShowSoldier(sol, CellText(sol), NamesSlots);
        });
    }

    private void ClearDetal()
    {
        tapped = null;
        UpdateDetal();
    }

    private void Select(int id)
    {
        tapped = Soldiers.FirstOrDefault(sol => sol.Id == id);
        UpdateContAndDetal();
    }
}
