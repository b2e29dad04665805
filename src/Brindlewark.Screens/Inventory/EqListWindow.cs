namespace Brindlewark.Screens.Inventory;

/// <summary>A window with a paged grid of equipment, which says so when it is empty.</summary>
public abstract class EqListWindow : WindowSwitchPage<EqCell>
{
    private readonly Caption empty = Caption.Quiet("Empty");

    protected EqListWindow(string winName, int columns, int rows, float cellSide)
        : base(winName, columns, rows, () => new EqCell(cellSide))
    {
        empty.Align = Align.Center;
        Sv.Children.Add(empty);
        foreach (var cell in Cells)
        {
            cell.OnPick(_ =>
            {
                OnClickCell(cell);
                ChangePage();
            });
        }
    }

    protected static EquipmentManager Store => EquipmentManager.Ins;

    /// <summary>The page is redrawn afterwards, so that the selection mark follows.</summary>
    protected abstract void OnClickCell(EqCell cell);

    protected void FillPieces(IReadOnlyList<Equipment> pieces, Func<Equipment, bool> isSelected) =>
        FillPage(pieces, Notice.NoPieces, (cell, piece) => cell.Show(piece, isSelected(piece)));

    protected void FillPage<TEntry>(IReadOnlyList<TEntry> entries, Notice whenEmpty, Action<EqCell, TEntry> fill)
    {
        empty.Text = entries.Count == 0 ? Lc.Get(whenEmpty) : "";
        FillPage(entries, fill);
    }
}
