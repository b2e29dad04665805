namespace Brindlewark.Screens.Inventory;

/// <summary>A place where a piece is worn, as a wide card. An empty one shows the faded emblem of its type.</summary>
public sealed class EqSlotButton : Button
{
    private readonly IconCell picture = IconCell.Still(104);
    private readonly Image emblem = new() { Margin = 18, Alpha = 0.4f };
    private readonly Caption title;
    private readonly Caption summary = new("Summary") { FontSize = Theme.SmallText, Wraps = false };

    public EqSlotButton(string name, string titleName)
        : base(name)
    {
        (Look, Height, Flow, Gap, Padding) = (Theme.QuietButton, 132, Flow.Row, Theme.Gap, new Insets(12, 6, 16, 12));
        title = new Caption(titleName) { Outline = Theme.Ink, Wraps = false };
        picture.Children.Add(emblem);
        Children.Add(
            picture,
            new Column { Grow = 1, Justify = Align.Center, Children = { title, summary } },
            new Image { Sprite = RsrcCtrl.LoadImg("Ui/ArrowRight"), Side = 28 });
    }

    /// <param name="emptyTitle">Stands for the name when the piece is the empty one.</param>
    public void Show(Equipment piece, EqTypes type, string emptyTitle)
    {
        var isEmpty = piece.Id == 0;
        picture.Show(isEmpty ? ImgCtrl.GetNone() : piece.Img, piece.Grade);
        emblem.Sprite = isEmpty ? ImgCtrl.GetIcon($"{type}") : null;
        (title.Text, title.Color) = (isEmpty ? emptyTitle : piece.Name, EqDetail.NameColor(piece));
        summary.Text = isEmpty ? Lc.Get(TypeTabs.EqCaptions[type - EqTypes.Weapon]) : piece.ValText;
    }
}
