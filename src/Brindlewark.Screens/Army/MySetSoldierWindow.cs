/*
 * Lets the player fill, save and put on formations, one to a page. A tap on a slot leads to
 * SoldierSelectWindow, and the choice comes back through SetAndUpdateCont, which relies on the
 * page and slot still being selected. Register and Equip work on the whole page.
 */
namespace Brindlewark.Screens.Army;

/// <summary>The saved formations.</summary>
public sealed class MySetSoldierWindow : MySetWindow<FormationSlot>
{
    private MySetSoldierWindow()
        : base(nameof(MySetSoldierWindow), columns: 2, SoldierManager.BattleSlots, () => new(""), Lk.MsswRegisterBtn, Lk.Put)
    {
    }

    public static MySetSoldierWindow Ins => GameRun.Single(() => new MySetSoldierWindow());

    protected override int SetCnt => Army.GetMySetCount();

    private static SoldierManager Army => SoldierManager.Ins;

    /// <summary>Gives the slot that was tapped last to a soldier; id 0 empties it.</summary>
    public void SetAndUpdateCont(int selectedId)
    {
        Army.SetMySet(SelectedPageNo, SelectedNo, selectedId, true);
        InitCont();
    }

    protected override void InitCont()
    {
        // Take keeps the loop within the cells, even if a saved formation holds more entries.
        foreach (var (no, id) in Army.GetMySet(SelectedPageNo).Take(ItemCnt).Index())
        {
            // An id without a soldier gives null, and the cell then shows the title for an empty
            // place.
            Cells[no].SetData(no, Army.GetSol(id), Lc.Get(Lk.NONE));
        }
    }

    protected override void OpenPicker() => SoldierSelectWindow.Ins.OpenWindow();

    protected override void Register()
    {
        Army.SetMySet(SelectedPageNo);
        MessageWindow.Ins.Report(Lc.Get(Lk.MsswRegister));
    }

    protected override void Equip()
    {
        Army.EquipMySet(SelectedPageNo);
        // The king's values and the soldier window are refreshed only after the formation has
        // changed, or they would show the old one.
        Common.UpdateChara();
        MessageWindow.Ins.Report(Lc.Get(Lk.MsswEquip));
        SoldierWindow.Ins.UpdateContAndDetal();
    }
}
