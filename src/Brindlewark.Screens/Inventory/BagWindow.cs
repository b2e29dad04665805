/*
 * Switches one paged grid between four equipment tabs and an item tab, and passes picks to the
 * panel that belongs to the tab. A change of tab runs through the private Init, which stores the
 * type, arranges the layout, clears both panels and goes to the first page. Filling a page then
 * reads the selection back from the active panel to mark its cell.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>What the king carries: a tab for each type of equipment and one for the items, each above its panel.</summary>
public sealed partial class BagWindow : EqListWindow
{
    private Types selectedType;

    private BagWindow()
        : base(nameof(BagWindow), columns: Columns, rows: Columns, EqCellSide)
    {
        // Both panels must exist before Layout, which adds them to the page.
        EqPanel = new BagEqView(this);
        itPanel = new BagItemView(this);
        Layout();
        tabs.Chosen += index => OnClickPanelChangeBtn((Types)index);
        mySetBtn.OnTap(() => MySetEqWindow.Ins.OpenWindow());
        KeepFresh(ChangePage);
    }

    /// <summary>
    /// The order is shared with the tab captions, whose index is cast to this type, and GetEqType
    /// counts along it from EqTypes.Weapon. Item has to stay last.
    /// </summary>
    public enum Types
    {
        Weapon,
        Armor,
        Shield,
        Acce,
        Item,
    }

    public static BagWindow Ins => GameRun.Single(() => new BagWindow());

    public BagEqView EqPanel { get; }

    private bool IsItemTab => selectedType == Types.Item;

    /// <summary>
    /// Shield is 2 here and so gives EqTypes.Weapon + 2.
    /// </summary>
    public EqTypes GetEqType() => IsItemTab ? EqTypes.None : EqTypes.Weapon + (int)selectedType;

    /// <summary>Shows the tab from its first page, with nothing selected.</summary>
    public void Init() => Init(selectedType);

    protected override void AfterOpenWindow() => Init(Types.Weapon);

    protected override void AfterChangePage()
    {
        if (IsItemTab)
        {
            InitItCont();
        }
        else
        {
            InitEqCont();
        }
    }

    protected override void OnClickCell(EqCell cell)
    {
        if (IsItemTab)
        {
            itPanel.ItemBtnOnClick(cell.Id);
        }
        else
        {
            EqPanel.EqBtnOnClick(cell.Piece);
        }
    }

    private void InitEqCont()
    {
        // Refresh may drop a selected piece that has left the bag, so it runs before the cells ask
        // which piece is selected.
        EqPanel.Refresh();
        FillPieces(GetEqType(), Store.GetEqList(GetEqType()), piece => piece == EqPanel.Selected);
    }

    private void InitItCont()
    {
        var items = ItemManager.Ins.GetDic().ToList();
        Empty.Show(items.Count == 0, ImgCtrl.GetIcon("Item"), Notice.NoItems);
        FillPage(items, (cell, held) =>
        {
            (cell.Id, cell.IsSelected) = (held.Key, held.Key == itPanel.SelectedId);
            cell.Show(ImgCtrl.GetItem(held.Key), Grades.N, Lc.Format(Lk.Ko, held.Value));
        });
    }

    private void OnClickPanelChangeBtn(Types type)
    {
        AudioManager.Ins.PlaySeArrowBtn();
        Init(type);
    }

    private void Init(Types type)
    {
        selectedType = type;
        ArrangeTab();
        EqPanel.Init();
        itPanel.Init();
        GoToFirstPage();
    }
}
