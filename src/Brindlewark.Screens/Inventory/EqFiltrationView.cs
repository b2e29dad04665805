/*
 * Adds the price and the button to the ability picker of the base class, which calls UpdateWork
 * whenever the choice of piece or ability changes. The price shows as soon as a piece is selected,
 * but the button also needs an ability and enough materials.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Deletes one random ability of a piece.</summary>
public sealed class EqFiltrationView : EqAbilityPanel
{
    private readonly CostArea needMtl = new(Lk.NeedItems);
    private readonly GameButton filtrationBtn = GameButton.Main("FiltrationBtn", Lk.Do);

    public EqFiltrationView(EqWindow window)
        : base(window, EqWinTypes.Filtration, HelpTypes.Filtration, Lk.EfivSelect, EqDetail.Shape.Large)
    {
        Children.Add(needMtl, new ActionBar(null, filtrationBtn));
        ConfirmOnTap(filtrationBtn, Lk.EfivConfirm, () => Filter(Selected!, SelectedAbNo!.Value));
    }

    protected override Lk? UpdateWork(Ability? ability)
    {
        needMtl.List.ShowCosts(Selected is null ? [] : Store.GetFiltrationMtl(Selected.Id));
        // An ability is passed only when a piece is selected, so Selected cannot be null past the
        // first test.
        filtrationBtn.Interactable = ability is not null && Store.CanFiltration(Selected!.Id);
        return ability is null || filtrationBtn.Interactable ? null : Lk.LvUpNotEnoughItem;
    }

    private void Filter(Equipment piece, int no)
    {
        RecodeManager.Ins.AddCnt(RecodeTypes.AllFiltrationCnt, 1);
        Store.Filtration(piece.Id, no);
        // Selecting the piece again clears the chosen ability, whose number would otherwise still
        // point at the slot just worked on.
        EqOnClick(piece);
        MessageWindow.Ins.Report(Lc.Get(Lk.EfivComp));
        if (piece.IsEquip)
        {
            CharaManager.Ins.UpdateStatus();
        }
    }
}
