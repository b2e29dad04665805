/*
 * Draws a tick box from a box and a tick image, and lets OnStateChanged restyle them from IsOn and
 * IsHovered.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>A tick box with a caption "Label"; the whole row can be tapped.</summary>
public sealed class GameToggle : Toggle
{
    private static readonly BoxStyle Off = new(Theme.Well, 12) { Outline = Theme.Ink, OutlineWidth = 2, Border = Theme.QuietText, BorderWidth = 2 };
    private static readonly BoxStyle On = Theme.MainButton.Normal with { Radius = 12, LipHeight = 3 };

    private readonly Box box = new() { Side = 44, Padding = 6, Style = Off };
    private readonly Image tick = new("Check") { Sprite = RsrcCtrl.LoadImg("Ui/Tick"), Active = false };

    public GameToggle(string name, Phrase phrase)
        : base(name)
    {
        (Flow, Height, Gap) = (Flow.Row, Theme.TouchSide, 12);
        box.Children.Add(tick);
        Children.Add(box, new Caption("Label", phrase) { Grow = 1 });
    }

    protected override void OnStateChanged()
    {
        var style = IsOn ? On : Off;
        // Hovering changes only a copy of the style: the trim replaces the off border or adds one
        // to the on style, which has none, and the shared Off and On stay as they are.
        box.Style = IsHovered ? style with { Border = Theme.Trim, BorderWidth = 2 } : style;
        tick.Active = IsOn;
    }
}
