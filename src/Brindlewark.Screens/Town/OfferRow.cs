namespace Brindlewark.Screens.Town;

/// <summary>A row of a shop or of the achievements: a picture, a name with details below it, and a button that may be used up.</summary>
public abstract class OfferRow : Box
{
    private readonly Image img = new("Img") { Margin = 10 };
    private readonly Caption name = new("Name") { FontSize = 28, Color = Theme.Trim };
    private readonly Box maxImg = new("MaxImg")
    {
        Style = Theme.PlateBox with { Fill = Theme.Ribbon },
        Height = 40,
        Padding = new(12, 0),
        Margin = new(-6, 0),
        Anchor = Anchor.Bottom,
        Position = new(0, 16),
    };

    /// <param name="usedUp">Stamped on the picture when nothing is left to take.</param>
    protected OfferRow(float pictureSide, PriceButton button, Phrase usedUp)
    {
        (Style, Flow, Padding, Gap) = (Theme.RaisedBox, Flow.Row, new Insets(12, 8, 12, 12), 12);
        (Button, button.Width) = (button, 152);
        maxImg.Children.Add(new Caption("Text", usedUp) { FontSize = Theme.SmallText, Align = Align.Center, Wraps = false });
        Details.Children.Add(name);
        var frame = new Box("Frame") { Style = Theme.WellBox, Children = { img } };
        Children.Add(new Node { Side = pictureSide, Children = { frame, maxImg } }, Details, button);
    }

    public int Id { get; private set; }

    public PriceButton Button { get; }

    protected Column Details { get; } = new() { Grow = 1, Gap = Theme.SmallGap, Justify = Align.Center };

    protected void Show(int id, Sprite picture, string title, bool isUsedUp) =>
        (Id, Name, img.Sprite, name.Text, maxImg.Active) = (id, $"{id}", picture, title, isUsedUp);
}
