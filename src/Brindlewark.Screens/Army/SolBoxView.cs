namespace Brindlewark.Screens.Army;

/// <summary>The inn's panel: how full castle and inn are, the selected soldier, and the buttons that switch and move.</summary>
public sealed class SolBoxView : Node
{
    private const float ActionHeight = 96;

    private static readonly BoxStyle Viewed = Theme.RaisedBox with { Border = Theme.Trim, BorderWidth = 4 };

    private readonly Caption viewing = new("Viewing") { Color = Theme.Trim, Align = Align.Center, Wraps = false, Height = 36 };
    private readonly Caption homeSize = new("HomeSize") { FontSize = 24, Align = Align.Center, Wraps = false };
    private readonly Caption boxSize = new("BoxSize") { FontSize = 24, Align = Align.Center, Wraps = false };
    private readonly Image arrow = new() { Side = 48 };
    private readonly Box castle, inn;

    public SolBoxView(SoldierDetail detail)
        : base("SolBox")
    {
        (Flow, Gap) = (Flow.Column, 12);
        (castle, inn) = (Place(ImgCtrl.GetBl("Castle_1"), homeSize), Place(ImgCtrl.GetIcon("Inn"), boxSize));
        Children.Add(
            viewing,
            new Row { Grow = 1, Gap = Theme.SmallGap, Children = { castle, arrow, inn } },
            detail,
            new Row { Gap = Theme.SmallGap, Children = { SwitchBtn, InOutBtn } });
    }

    public GameButton SwitchBtn { get; } = new("SwitchBtn", Lk.SbvSwitch) { Height = ActionHeight, Grow = 1 };

    public GameButton InOutBtn { get; } = new("InOutBtn") { Look = Theme.MainButton, Height = ActionHeight, Grow = 1 };

    /// <summary>Lights the place whose soldiers are listed, and points to where they would go.</summary>
    public void UpdateInOut(bool isBox)
    {
        viewing.Text = Lc.Format(Lk.Viewing, Lc.Get(isBox ? Lk.Inn : Lk.Castle));
        InOutBtn.Caption.Phrase = isBox ? Lk.SbvGet : Lk.SbvSet;
        (castle.Style, inn.Style) = isBox ? (Theme.WellBox, Viewed) : (Viewed, Theme.WellBox);
        arrow.Sprite = RsrcCtrl.LoadImg(isBox ? "Ui/ArrowLeft" : "Ui/ArrowRight");
    }

    public void UpdateBoxSize()
    {
        var army = SoldierManager.Ins;
        homeSize.Text = $"{Lc.Get(Lk.Sol)} {army.SolCnt} / {army.MaxHomeSize}";
        boxSize.Text = $"{Lc.Get(Lk.Inn)} {army.BoxSize} / {army.MaxBoxSize}";
    }

    private static Box Place(Sprite picture, Caption count) =>
        new() { Flow = Flow.Column, Grow = 1, Padding = 12, Children = { new Image { Sprite = picture, Grow = 1 }, count } };
}
