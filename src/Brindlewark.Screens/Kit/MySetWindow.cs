namespace Brindlewark.Screens.Kit;

/// <summary>Saved sets, one to a page: a tap on a slot edits it, one button registers what is in use, the other puts the set on.</summary>
public abstract class MySetWindow<TSlot> : WindowSwitchPage<TSlot>
    where TSlot : SlotButton
{
    protected MySetWindow(string winName, int columns, int slots, Func<TSlot> createSlot, Lk registerCaption, Lk equipCaption)
        : base(winName, columns, slots / columns, createSlot)
    {
        (Ttl.Phrase, Sv.Grow) = (Lk.MySet, 1);
        var (reqBtn, equipBtn) = (new GameButton("ReqBtn", registerCaption), GameButton.Main("EquipBtn", equipCaption));
        Body.Children.Add(Sv, Pager, new Grid { Columns = 2, Gap = 12, Children = { reqBtn, equipBtn } });
        equipBtn.OnTap(Equip);
        reqBtn.OnTap(() =>
        {
            Register();
            InitCont();
        });
        foreach (var (no, slot) in Cells.Index())
        {
            slot.Name = $"{no}";
            slot.OnTap(() =>
            {
                SelectedNo = no;
                OpenPicker();
            });
        }
    }

    /// <summary>The slot that was tapped last, counted from 0.</summary>
    protected int SelectedNo { get; private set; }

    protected abstract int SetCnt { get; }

    /// <summary>Draws the set of the current page.</summary>
    protected abstract void InitCont();

    protected abstract void OpenPicker();

    protected abstract void Register();

    protected abstract void Equip();

    protected override void AfterOpenWindow()
    {
        MaxPageCnt = SetCnt;
        GoToFirstPage();
    }

    protected override void AfterChangePage() => InitCont();
}
