namespace Brindlewark.Screens.Inventory;

/// <summary>Moves pieces between the bag and the storage box, one of which the grid lists.</summary>
public sealed class EqBoxView : EqPanel
{
    private readonly EqDetail detail = new("Detail", EqDetail.Shape.Large) { Grow = 1 };
    private readonly Image viewed = new() { Side = 128 };
    private readonly Caption viewing = new("Viewing") { FontSize = Theme.LargeText, Color = Theme.Trim, Wraps = false };
    private readonly Gauge boxBar = new("", Theme.Mp) { Style = Gauge.TrackInWell, Caption = { Name = "BoxSize" } };
    private readonly GameButton inOutBtn = new("InOutBtn") { Look = Theme.MainButton, FontSize = Theme.LargeText };
    private readonly GameButton switchBtn = new("SwitchBtn", Lk.EbvSw, RsrcCtrl.LoadImg("Ui/Cycle")) { FontSize = Theme.SmallText };
    private bool isBox;

    public EqBoxView(EqWindow window)
        : base(window, EqWinTypes.Box, HelpTypes.EqBox)
    {
        var store = new Column { Grow = 1, Gap = Theme.SmallGap, Justify = Align.Center, Children = { viewing, boxBar } };
        Children.Add(
            detail,
            new Well { Children = { new Row { Gap = Theme.Gap, Children = { viewed, store } } } },
            new Grid { Columns = 2, Gap = Theme.Gap, Children = { switchBtn, inOutBtn } });
        switchBtn.OnTap(Switch);
        inOutBtn.OnTap(() => IfOffered(inOutBtn, () => Move(Selected!)));
    }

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
        viewed.Sprite = isBox ? ImgCtrl.GetSh(ShopDefine.EQ_BOX_SIZE) : ImgCtrl.GetIcon("Bag");
        viewing.Text = Lc.Format(Lk.Viewing, Lc.Get(isBox ? Lk.Souko : Lk.Bag));
        boxBar.Value = (float)Store.BoxSize / Store.MaxBoxSize;
        boxBar.Caption.Text = $"{Lc.Get(Lk.Souko)} {Store.BoxSize} / {Store.MaxBoxSize}";
        inOutBtn.Caption.Phrase = isBox ? Lk.EbvGet : Lk.EbvSet;
        inOutBtn.Interactable = Selected is not null && CanInOut;
        Window.SetErrorText(Selected is null || CanInOut ? null : Lc.Format(Lk.CapacityFull, Lc.Get(isBox ? Lk.Bag : Lk.Souko)));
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
        Selected = null;
        Window.UpdateCont();
        Common.UpdateChara();
    }
}
