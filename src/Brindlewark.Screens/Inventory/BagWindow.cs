namespace Brindlewark.Screens.Inventory;

/// <summary>What the king carries: a tab for each type of equipment and one for the items, each above its panel.</summary>
public sealed partial class BagWindow : EqListWindow
{
    private Types selectedType;

    private BagWindow()
        : base(nameof(BagWindow), columns: Columns, rows: Columns, EqCellSide)
    {
        EqPanel = new BagEqView(this);
        itPanel = new BagItemView(this);
        Layout();
        tabs.OnTap(index => Init((Types)index), AudioManager.Ins.PlaySeArrowBtn);
        mySetBtn.OnTap(() => MySetEqWindow.Ins.OpenWindow());
        KeepFresh(ChangePage);
    }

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

    public EqTypes GetEqType() => IsItemTab ? EqTypes.None : EqTypes.Weapon + (int)selectedType;

    /// <summary>Shows the tab from its first page, with nothing selected.</summary>
    public void Init() => Init(selectedType);

    protected override void AfterOpenWindow() => Init(Types.Weapon);

    protected override void AfterChangePage()
    {
        if (IsItemTab)
        {
            FillPage([.. ItemManager.Ins.GetDic()], Notice.NoItems, (EqCell cell, KeyValuePair<int, int> held) =>
            {
                (cell.Id, cell.IsSelected) = (held.Key, held.Key == itPanel.SelectedId);
                cell.Show(ImgCtrl.GetItem(held.Key), Grades.N, Lc.Format(Lk.Ko, held.Value));
            });
            return;
        }

        EqPanel.ShowBagSize();
        FillPieces(Store.GetEqList(GetEqType()), piece => piece == EqPanel.Selected);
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

    private void Init(Types type)
    {
        selectedType = type;
        ArrangeTab();
        EqPanel.Init();
        itPanel.Init();
        GoToFirstPage();
    }
}
