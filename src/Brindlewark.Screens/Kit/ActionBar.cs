namespace Brindlewark.Screens.Kit;

/// <summary>The buttons at the foot of a window, the main one last, below the line that tells why one of them is off.</summary>
public sealed class ActionBar : Node
{
    /// <summary>The width of a button that stands alone.</summary>
    public const float LoneWidth = 320;

    private const float LineGap = 4;

    /// <param name="line">Null keeps the line's room free, for one that is laid <see cref="Over"/> the bar.</param>
    /// <param name="buttons">Those without a width of their own share the row.</param>
    public ActionBar(ErrorLine? line, params Button[] buttons)
    {
        (Flow, Gap, Margin) = (Flow.Column, LineGap, new Insets(0, -Theme.SmallGap, 0, 0));
        foreach (var button in buttons.Where(button => button.Width is null))
        {
            (button.Width, button.Grow) = buttons.Length == 1 ? (LoneWidth, 0) : ((float?)null, 1);
        }

        Children.Add(
            line ?? new Node { Height = ErrorLine.LineHeight },
            Buttons = new Row { Gap = 12, Justify = Align.Center, Children = { buttons } });
    }

    public Row Buttons { get; }

    /// <summary>For a window whose panels each end in a bar and share its one line.</summary>
    public static Node Over(ErrorLine line, params IEnumerable<Node> panels)
    {
        (line.Anchor, line.Margin) = (Anchor.Bottom, new Insets(0, 0, 0, Theme.ButtonHeight + LineGap));
        return new Node { Grow = 1, Children = { panels, line } };
    }
}
