namespace Brindlewark.Screens.Army;

/// <summary>A window that lists soldiers page by page and shows the tapped one in detail.</summary>
public abstract class SoldierListWindow : WindowSwitchPage<IconCell>
{
    private const int Columns = 5;
    private const float CellSide = 116;

    private readonly Caption nobody = new("Nobody") { Color = Theme.QuietText, Align = Align.Center };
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
        (tapped, SelectedPageNo) = (null, 1);
        UpdateContAndDetal();
    }

    /// <summary>Redraws everything, keeping the page and the selection.</summary>
    public void UpdateContAndDetal()
    {
        tapped = Selected;
        ChangePage();
        UpdateDetal();
    }

    /// <summary>A quiet remark that keeps its room while empty.</summary>
    protected static ErrorLine NoteLine(string name) => new(name) { Color = Theme.QuietText, Height = 32 };

    protected void UpdateDetal()
    {
        Detail.Show(Selected, NamesSlots);
        ShowActions(Selected);
    }

    /// <summary>Shows what can be done with the selected soldier, or with nobody.</summary>
    protected abstract void ShowActions(Soldier? sol);

    protected virtual string CellText(Soldier sol) => $"Lv{sol.Lv}";

    /// <summary>A tap acts on the selected soldier if he is still there, and redraws the window either way.</summary>
    protected void OnTapForSelected(Button button, Action<Soldier> action, Action? sound = null) => button.OnTap(
        () =>
        {
            if (Selected is { } sol)
            {
                action(sol);
            }

            UpdateContAndDetal();
        },
        sound);

    protected override void AfterOpenWindow() => UpdateCont();

    protected override void AfterChangePage()
    {
        var soldiers = Soldiers;
        (nobody.Active, nobody.Phrase) = (soldiers.Count == 0, EmptyNotice);
        FillPage(soldiers, (cell, sol) =>
        {
            (cell.Id, cell.IsSelected) = (sol.Id, sol == tapped);
            cell.ShowSoldier(sol, CellText(sol), NamesSlots);
        });
    }

    private void Select(int id)
    {
        tapped = Soldiers.FirstOrDefault(sol => sol.Id == id);
        UpdateContAndDetal();
    }
}
