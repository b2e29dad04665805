namespace Brindlewark.Screens.Inventory;

/// <summary>A window with a paged grid of equipment, which says so when it is empty.</summary>
public abstract class EqListWindow : WindowSwitchPage<EqCell>
{
    protected EqListWindow(string winName, int columns, int rows, float cellSide)
        : base(winName, columns, rows, () => new EqCell(cellSide))
    {
        Sv.Children.Add(Empty);
        foreach (var cell in Cells)
        {
            cell.OnPick(_ =>
            {
                OnClickCell(cell);
                ChangePage();
            });
        }
    }

    /// <summary>The captions of the four equipment types, from <see cref="EqTypes.Weapon"/> on.</summary>
    public static IReadOnlyList<Lk> TypeCaptions { get; } = [Lk.Weapon, Lk.Armor, Lk.Shield, Lk.Acce];

    protected static EquipmentManager Store => EquipmentManager.Ins;

    protected EmptyNote Empty { get; } = new("Empty");

    /// <summary>The page is redrawn afterwards, so that the selection mark follows.</summary>
    protected abstract void OnClickCell(EqCell cell);

    protected void FillPieces(EqTypes type, IReadOnlyList<Equipment> pieces, Func<Equipment, bool> isSelected)
    {
        Empty.Show(pieces.Count == 0, ImgCtrl.GetIcon($"{type}"), Notice.NoPieces);
        FillPage(pieces, (cell, piece) => cell.Show(piece, isSelected(piece)));
    }
}
