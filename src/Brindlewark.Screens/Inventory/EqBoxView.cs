/*
 * Lists either the bag or the storage box in the window's grid and moves the selected piece to the
 * other place. The flag isBox decides which place is listed, and with it the button's caption, the
 * check for room and the direction of the move. Init goes back to the bag, and both switching and
 * moving clear the selection.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Moves pieces between the bag and the storage box, one of which the grid lists.</summary>
public sealed class EqBoxView : EqPanel
{
    private readonly EqDetail detail = new("Detail", EqDetail.Shape.Large);
    private readonly StoragePlaces places = new((Lk.Bag, ImgCtrl.GetIcon("Bag")), (Lk.Souko, ImgCtrl.GetSh(ShopDefine.EQ_BOX_SIZE)));
    private readonly GameButton switchBtn = GameButton.Cycle("SwitchBtn", Lk.EbvSw);
    private readonly GameButton inOutBtn = GameButton.Main("InOutBtn");
    private bool isBox;

    public EqBoxView(EqWindow window)
        : base(window, EqWinTypes.Box, HelpTypes.EqBox)
    {
        Children.Add(detail, places, new ActionBar(null, switchBtn, inOutBtn));
        switchBtn.OnTap(Switch);
        inOutBtn.OnTap(() => IfOffered(inOutBtn, () => Move(Selected!)));
    }

    /// <summary>
    /// While the box is listed the base check is left out, so a selected piece there does not count
    /// as stale.
    /// </summary>
    protected override bool IsStale => !isBox && base.IsStale;

    private bool CanInOut => isBox ? Store.CanOutBox : Store.CanInBox;

    public override void Init()
    {
        isBox = false;
        base.Init();
    }

    protected override void UpdateDtl()
    {
        detail.Show(Selected);
        UpdateInOut();
        UpdateBoxSize();
        // Move takes Selected as not null, which rests on this button being off while nothing is
        // selected.
        inOutBtn.Interactable = Selected is not null && CanInOut;
        Window.SetErrorText(isView: Selected is not null && !CanInOut, places.FullText(isBox));
    }

    private void UpdateInOut()
    {
        places.Show(isBox);
        inOutBtn.Caption.Phrase = isBox ? Lk.EbvGet : Lk.EbvSet;
    }

    private void UpdateBoxSize()
    {
        places.HomeSize.Show(Lk.Bag, Store.EqSize, Store.MaxBagSize);
        places.BoxSize.Show(Lk.Souko, Store.BoxSize, Store.MaxBoxSize);
    }

    private void Switch()
    {
        (isBox, Selected) = (!isBox, null);
        UpdateDtl();
        Window.SetIsBag(!isBox);
    }

    private void Move(Equipment piece)
    {
        Action<int> move = isBox ? Store.OutBox : Store.InBox;
        move(piece.Id);
        // The piece is no longer in the listed place, so the selection is dropped before the grid
        // is filled again.
        Selected = null;
        Window.UpdateCont();
        Common.UpdateChara();
    }
}
