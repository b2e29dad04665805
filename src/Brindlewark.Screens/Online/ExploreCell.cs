namespace Brindlewark.Screens.Online;

/// <summary>An area to explore: its picture above its name, under a lock until it has been cleared.</summary>
public sealed class ExploreCell : Button
{
    private readonly Image img = new("Img") { Side = 296 };
    private readonly Caption ttl = new("Ttl") { Height = 48, Align = Align.Center, Outline = Theme.Ink, Wraps = false };

    private readonly Column locked = new("Locked")
    {
        Justify = Align.Center,
        Gap = Theme.SmallGap,
        Children =
        {
            new Image { Sprite = ImgCtrl.GetLock(true), Side = 72 },
            Caption.Outlined("Text", Theme.SmallText, Notice.ExploreLocked),
        },
    };

    public ExploreCell()
    {
        (Flow, Padding) = (Flow.Column, new Insets(12, 12, 12, 10));
        Children.Add(new Box("Mask") { Style = new BoxStyle(Theme.Ink), Grow = 1, ClipsChildren = true, Children = { img, locked } }, ttl);
    }

    public Area? Area { get; private set; }

    // The grey picture and the lock already say that it is off, and the reason must stay legible.
    protected override float ContentAlpha => 1;

    public void Show(Area area, bool isUsable, bool isChosen)
    {
        (Area, Name, img.Sprite, ttl.Text) = (area, $"{area.No}", area.Img, area.Name);
        (Interactable, locked.Active, img.Tint) = (isUsable, !isUsable, ColorCtrl.Get(isUsable ? ColorTypes.White : ColorTypes.Glay));
        Look = isChosen ? Theme.ChosenButton : Theme.QuietButton;
    }
}
