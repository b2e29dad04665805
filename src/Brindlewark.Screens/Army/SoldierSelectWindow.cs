namespace Brindlewark.Screens.Army;

/// <summary>Picks the soldier for one place of a saved formation.</summary>
public sealed class SoldierSelectWindow : SoldierListWindow
{
    private readonly Caption note = NoteLine("Note");
    private readonly GameButton okBtn = new("OkBtn", Lk.Ok) { Look = Theme.MainButton, Width = 320 };

    private SoldierSelectWindow()
        : base(nameof(SoldierSelectWindow), rows: 2, WindowShape.Dialog)
    {
        Ttl.Phrase = Lk.SswTtl;
        Widen();
        Body.Children.Add(Detail, Sv, Pager, note, okBtn);
        okBtn.OnTap(Choose);
    }

    public static SoldierSelectWindow Ins => GameRun.Single(() => new SoldierSelectWindow());

    protected override bool NamesSlots => false;

    protected override void AfterCloseWindow() => SoldierWindow.Ins.UpdateContAndDetal();

    protected override void ShowActions(Soldier? sol) => note.Text = sol is null ? Lc.Get(Notice.EmptiesSlot) : "";

    private void Choose()
    {
        if (!IsSelectionGone)
        {
            MySetSoldierWindow.Ins.SetAndUpdateCont(Selected?.Id ?? 0);
        }

        CloseWindow();
    }
}
