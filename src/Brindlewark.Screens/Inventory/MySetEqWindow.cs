/*
 * Ties the shared loadout window to the equipment store. The base keeps the selected page and
 * slot; OpenPicker sends that slot's type to EqSelectWindow, whose OK returns through
 * SetAndUpdateCont. Register and Equip work on the whole selected page.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>The saved loadouts.</summary>
public sealed class MySetEqWindow : MySetWindow<EqSlotButton>
{
    private MySetEqWindow()
        : base(nameof(MySetEqWindow), columns: 1, EquipmentManager.MySetSize, () => new("", "Text"), Lk.MsewRegisterBtn, Lk.Equip)
    {
    }

    public static MySetEqWindow Ins => GameRun.Single(() => new MySetEqWindow());

    protected override int SetCnt => Store.GetMySetCount();

    private static EquipmentManager Store => EquipmentManager.Ins;

    /// <summary>Gives the slot that was tapped last to a piece; id 0 empties it.</summary>
    public void SetAndUpdateCont(int selectedEqId)
    {
        Store.SetMySet(SelectedPageNo, SelectedNo, selectedEqId, true);
        InitCont();
    }

    protected override void InitCont()
    {
        foreach (var (no, id) in Store.GetMySet(SelectedPageNo).Index())
        {
            // An id for which the store finds no piece is shown as the None piece, so the cell is
            // still redrawn.
            Cells[no].Show(Store.GetEq(id) ?? EquipmentDefine.None, EquipmentManager.GetMySetType(no), Lc.Get(Lk.NONE));
        }
    }

    protected override void OpenPicker()
    {
        // The type goes first, because opening the picker lists by it.
        EqSelectWindow.Ins.SetEqType(EquipmentManager.GetMySetType(SelectedNo));
        EqSelectWindow.Ins.OpenWindow();
    }

    protected override void Register()
    {
        Store.SetMySet(SelectedPageNo);
        MessageWindow.Ins.Report(Lc.Get(Lk.MsewRegister));
    }

    protected override void Equip()
    {
        Store.EquipMySet(SelectedPageNo);
        Common.UpdateChara();
        MessageWindow.Ins.Report(Lc.Get(Lk.MsewEquip));
        // Redraws the bag view, whose worn pieces may have just changed.
        BagEqView.Ins.UpdateContAndDtl();
    }
}
