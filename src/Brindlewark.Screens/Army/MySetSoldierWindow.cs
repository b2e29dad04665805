namespace Brindlewark.Screens.Army;

/// <summary>The saved formations, one to a page.</summary>
public sealed class MySetSoldierWindow : WindowSwitchPage<FormationSlot>
{
    private const int Columns = 2;

    private readonly GameButton reqBtn = new("ReqBtn", Lk.MsswRegisterBtn) { Grow = 1 };
    private readonly GameButton equipBtn = new("EquipBtn", Lk.Put) { Look = Theme.MainButton, Grow = 1 };
    private int selectedNo;

    private MySetSoldierWindow()
        : base(nameof(MySetSoldierWindow), Columns, SoldierManager.BattleSlots / Columns, () => new FormationSlot())
    {
        Ttl.Phrase = Lk.MySet;
        Sv.Grow = 1;
        Body.Children.Add(Pager, Sv, new Row { Gap = Theme.SmallGap, Children = { reqBtn, equipBtn } });
        reqBtn.OnTap(Register);
        equipBtn.OnTap(PutInPlace);
        foreach (var (no, slot) in Cells.Index())
        {
            slot.Name = $"{no}";
            slot.OnTap(() => Pick(no));
        }
    }

    public static MySetSoldierWindow Ins => GameRun.Single(() => new MySetSoldierWindow());

    private static SoldierManager Army => SoldierManager.Ins;

    /// <summary>Gives the place that was tapped last to a soldier; id 0 empties it.</summary>
    public void SetAndUpdateCont(int selectedId)
    {
        Army.SetMySet(SelectedPageNo, selectedNo, selectedId, true);
        ChangePage();
    }

    protected override void AfterOpenWindow() => GoToFirstPage();

    protected override void AfterChangePage()
    {
        var places = Enumerable.Range(1, Army.GetMySetCount()).SelectMany(setNo => Army.GetMySet(setNo).Take(Cells.Count).Index());
        FillPage([.. places], (slot, place) => slot.SetData(place.Index, Army.GetSol(place.Item), Lc.Get(Lk.NONE)));
    }

    private static void Report(Lk message) => MessageWindow.Ins.ShowOkWindow(Lc.Get(Lk.Confirm), Lc.Get(message));

    private void Pick(int no)
    {
        selectedNo = no;
        SoldierSelectWindow.Ins.OpenWindow();
    }

    private void Register()
    {
        Army.SetMySet(SelectedPageNo);
        Report(Lk.MsswRegister);
        ChangePage();
    }

    private void PutInPlace()
    {
        Army.EquipMySet(SelectedPageNo);
        Common.UpdateChara();
        Report(Lk.MsswEquip);
        SoldierWindow.Ins.UpdateContAndDetal();
    }
}
