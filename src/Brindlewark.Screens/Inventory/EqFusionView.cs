/*
 * Gathers two pieces in two slots and hands them to the store to be fused. Tapping a slot makes it
 * the receiving one, and a piece tapped in the grid then lands there. The receiving slot does not
 * move on by itself, so a second tap in the grid replaces the first piece until the other slot is
 * tapped. UpdateDtl sets the price, the button and the refusal from what the slots hold, and Fuse
 * relies on that button being off unless both are filled.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Fuses the pieces in its two slots into a new one. A tapped piece goes into the slot that was tapped last.</summary>
public sealed class EqFusionView : EqPanel
{
    private readonly Slot first = new("0");
    private readonly Slot second = new("1");
    private readonly CostArea needMtl = new(Lk.NeedItems);
    private readonly GameButton fusionBtn = GameButton.Main("FusionBtn", Lk.Do);
    private bool isDtl0 = true;

    public EqFusionView(EqWindow window)
        : base(window, EqWinTypes.Fusion, HelpTypes.Fusion)
    {
        var slots = new Grid("Dtl") { Columns = 2, Gap = Theme.SmallGap, Grow = 1, Children = { first, second } };
        Children.Add(slots, needMtl, new ActionBar(null, fusionBtn));
        first.OnTap(() => DtlBtnOnClick(isDtl0: true));
        second.OnTap(() => DtlBtnOnClick(isDtl0: false));
        ConfirmOnTap(fusionBtn, Lk.EfuvConfirm, Fuse);
    }

    protected override bool IsStale => HasLeft(first.Piece) || HasLeft(second.Piece);

    public override void Init()
    {
        (first.Piece, second.Piece) = (null, null);
        DtlBtnOnClick(isDtl0: true);
        UpdateDtl();
    }

    public override void EqOnClick(Equipment piece)
    {
        var (receiving, other) = isDtl0 ? (first, second) : (second, first);
        // A piece must not be fused with itself. If the first slot holds a piece and the player
        // taps the second slot and then the same piece, it moves over and the first slot empties.
        // A piece in the other slot that has left is cleared here too.
        if (other.Piece == piece || HasLeft(other.Piece))
        {
            other.Piece = null;
        }

        receiving.Piece = piece;
        UpdateDtl();
    }

    public override bool IsSelected(Equipment piece) => piece == first.Piece || piece == second.Piece;

    protected override void UpdateDtl()
    {
        if (first.Piece is { } one && second.Piece is { } another)
        {
            fusionBtn.Interactable = Store.CanFusion(one.Id, another.Id);
            needMtl.List.ShowCosts(Store.GetFusionNeedMtl(one.Id, another.Id));
            ShowRefusal(fusionBtn.Interactable ? null : Lk.LvUpNotEnoughItem);
            return;
        }

        fusionBtn.Interactable = false;
        needMtl.List.Clear();
        // The request for another piece appears with exactly one slot filled, and not with both
        // empty.
        ShowRefusal((first.Piece ?? second.Piece) is null ? null : Lk.EfuvEq1Cnt);
    }

    private void DtlBtnOnClick(bool isDtl0)
    {
        this.isDtl0 = isDtl0;
        first.SetDtlFrame(isDtl0);
        second.SetDtlFrame(!isDtl0);
    }

    private void Fuse()
    {
        RecodeManager.Ins.AddCnt(RecodeTypes.AllFusionCnt, 1);
        // The result is fetched before Init, which empties the slots whose ids are needed here.
        GetEqWindow.Ins.SetData(GetEqWindow.Types.Fusion, Store.Fusion(first.Piece!.Id, second.Piece!.Id));
        GetEqWindow.Ins.OpenWindow();
        Init();
        Window.UpdateCont();
        Common.UpdateChara();
    }

    private sealed class Slot : Button
    {
        private static readonly BoxStyle Idle = Theme.WellBox with { Border = Theme.Raised, BorderWidth = 3 };
        private static readonly BoxStyle Receiving = Theme.WellBox with { Border = ColorCtrl.Get(ColorTypes.Orange), BorderWidth = 5 };

        private readonly EqDetail detail = new("", EqDetail.Shape.Narrow) { ShowsLockWhenEmpty = false, Style = null, Padding = Theme.Gap };

        public Slot(string name)
            : base(name) => Children.Add(detail);

        public Equipment? Piece
        {
            get;
            // Setting the piece also redraws the slot, so no caller has to refresh it.
            set => detail.Show(field = value);
        }

        public void SetDtlFrame(bool isReceiving)
        {
            Style = isReceiving ? Receiving : Idle;
            // The hint is visible only in an empty slot, and tells whether to tap a piece or to
            // tap the slot first.
            detail.Hint = isReceiving ? (Phrase)Lk.EqSlect : Notice.TapSlot;
        }
    }
}
