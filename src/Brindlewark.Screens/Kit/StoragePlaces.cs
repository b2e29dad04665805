/*
 * Shows two cards, home on the left and box on the right, with an arrow between them. Show names
 * the listed place, lights its card and turns the arrow towards the other. The counts inside the
 * cards are exposed as HomeSize and BoxSize for callers to fill.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>The two places that a storage panel moves things between. The listed one is lit, and the arrow points to the other.</summary>
public sealed class StoragePlaces : Node
{
    private static readonly BoxStyle Viewed = Theme.RaisedBox with { Border = Theme.Trim, BorderWidth = 4 };

    private readonly Caption viewing = new("Viewing") { Color = Theme.Trim, Align = Align.Center, Wraps = false, Height = 36 };
    private readonly Image arrow = new() { Side = 48 };
    private readonly Box homeCard, boxCard;
    private readonly Lk homeName, boxName;

    public StoragePlaces((Lk Name, Sprite Picture) home, (Lk Name, Sprite Picture) box)
    {
        (Flow, Gap, Grow, homeName, boxName) = (Flow.Column, 4, 1, home.Name, box.Name);
        (homeCard, boxCard) = (Card(home.Picture, HomeSize), Card(box.Picture, BoxSize));
        Children.Add(viewing, new Row { Grow = 1, Gap = Theme.SmallGap, Children = { homeCard, arrow, boxCard } });
    }

    public CapacityLabel HomeSize { get; } = new("HomeSize") { Align = Align.Center };

    public CapacityLabel BoxSize { get; } = new("BoxSize") { Align = Align.Center };

    /// <summary>Says that the place which is not listed has no room.</summary>
    public string FullText(bool isBox) => Lc.Format(Lk.CapacityFull, Lc.Get(isBox ? homeName : boxName));

    public void Show(bool isBox)
    {
        viewing.Text = Lc.Format(Lk.Viewing, Lc.Get(isBox ? boxName : homeName));
        (homeCard.Style, boxCard.Style) = isBox ? (Theme.WellBox, Viewed) : (Viewed, Theme.WellBox);
        // With the box listed, things move to home on the left, hence the left arrow.
        arrow.Sprite = RsrcCtrl.LoadImg(isBox ? "Ui/ArrowLeft" : "Ui/ArrowRight");
    }

    /// <summary>
    /// Leaves Style unset, so call Show before the panel is seen: it gives the cards their styles
    /// and the arrow its sprite.
    /// </summary>
    private static Box Card(Sprite picture, Caption count) =>
        new() { Flow = Flow.Column, Grow = 1, Padding = 12, Children = { new Image { Sprite = picture, Grow = 1 }, count } };
}
