namespace Brindlewark.Screens.Inventory;

/// <summary>The saved loadouts, one to a page: edits their slots, registers what is worn, and puts a whole loadout on.</summary>
public sealed class MySetEqWindow : WindowSwitchPage<EqSlotButton>
{
    private int selectedTypeNo;

    private MySetEqWindow()
        : base(nameof(MySetEqWindow), columns: 1, rows: EquipmentManager.MySetSize, () => new EqSlotButton("", "Text"))
    {
        (Ttl.Phrase, Sv.Grow) = (Lk.MySet, 1);
        var reqBtn = new GameButton("ReqBtn", Lk.MsewRegisterBtn);
        var equipBtn = new GameButton("EquipBtn", Lk.Equip) { Look = Theme.MainButton, FontSize = Theme.LargeText };
        Body.Children.Add(Sv, Pager, new Grid { Columns = 2, Gap = Theme.Gap, Children = { reqBtn, equipBtn } });
        reqBtn.OnTap(Register);
        equipBtn.OnTap(Equip);
        foreach (var (no, slot) in Cells.Index())
        {
            slot.Name = $"{no}";
            slot.OnTap(() => OpenPicker(no));
        }
    }

    public static MySetEqWindow Ins => GameRun.Single(() => new MySetEqWindow());

    private static EquipmentManager Store => EquipmentManager.Ins;

    /// <summary>Fills the slot whose picker was opened last; 0 empties it.</summary>
    public void SetAndUpdateCont(int selectedEqId)
    {
        Store.SetMySet(SelectedPageNo, selectedTypeNo, selectedEqId, true);
        ChangePage();
    }

    protected override void AfterOpenWindow() => GoToFirstPage();

    protected override void AfterChangePage()
    {
        MaxPageCnt = Store.GetMySetCount();
        foreach (var (no, id) in Store.GetMySet(SelectedPageNo).Index())
        {
            Cells[no].Show(Store.GetEq(id) ?? EquipmentDefine.None, EquipmentManager.GetMySetType(no), Lc.Get(Lk.NONE));
        }
    }

    private void OpenPicker(int no)
    {
        selectedTypeNo = no;
        EqSelectWindow.Ins.SetEqType(EquipmentManager.GetMySetType(no));
        EqSelectWindow.Ins.OpenWindow();
    }

    private void Register()
    {
        Store.SetMySet(SelectedPageNo);
        MessageWindow.Ins.ShowOkWindow(Lc.Get(Lk.Confirm), Lc.Get(Lk.MsewRegister));
        ChangePage();
    }

    private void Equip()
    {
        Store.EquipMySet(SelectedPageNo);
        Common.UpdateChara();
        MessageWindow.Ins.ShowOkWindow(Lc.Get(Lk.Confirm), Lc.Get(Lk.MsewEquip));
        BagEqView.Ins.UpdateContAndDtl();
    }
}
