/*
 * Shows the accessory to put on above the pieces now worn, and equips it in the slot that is
 * tapped. SelectedEq must be set before opening, since AfterOpenWindow draws it and the tap equips
 * it.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Asks in which of the three slots an accessory is to be worn.</summary>
public sealed class SelectAcceWindow : Window
{
    private readonly SlotQuestion question = new(Lk.SawMsg);
    private readonly EqSlotButton[] eqBtnList =
        [.. Enumerable.Range(1, EquipmentDefine.AcceSlots).Select(no => new EqSlotButton($"Eq{no}Btn", "Name"))];

    private SelectAcceWindow()
        : base(nameof(SelectAcceWindow), WindowShape.Dialog)
    {
        Ttl.Phrase = Lk.SawTtl;
        Widen();
        Body.Children.Add(question, new Well { Padding = 12, Children = { eqBtnList } });
        foreach (var (index, button) in eqBtnList.Index())
        {
            // Slot numbers start at 1, so the button at index 0 reports slot 1.
            button.Clicked += () => OnClickEqBtn(index + 1);
        }
    }

    public static SelectAcceWindow Ins => GameRun.Single(() => new SelectAcceWindow());

    /// <summary>The accessory that is being put on.</summary>
    public Equipment SelectedEq { get; set; } = EquipmentDefine.None;

    protected override void AfterOpenWindow()
    {
        question.Show(SelectedEq.Img, SelectedEq.Grade, SelectedEq.Name);
        foreach (var (button, worn) in eqBtnList.Zip(EquipmentManager.Ins.GetEquipAcce()))
        {
            button.Show(worn, EqTypes.Acce, emptyTitle: "");
        }
    }

    private void OnClickEqBtn(int no)
    {
        var store = EquipmentManager.Ins;
        if (store.IsInBag(SelectedEq))
        {
            // Slot 2 reads index 1 of the worn accessories, and does so at the tap, so the id
            // handed over is that of the piece worn there now.
            store.Equip(SelectedEq.Id, store.GetEquipAcce()[no - 1].Id, no);
            Common.UpdateChara();
        }

        CloseWindow();
        BagEqView.Ins.UpdateContAndDtl();
    }
}
