namespace Brindlewark.Screens.Kit;

/// <summary>A place that holds a piece or a soldier, as a card: the holder's picture and name, and a line about him or the place.</summary>
public abstract class SlotButton : Button
{
    private readonly Caption title;
    private readonly Caption note = new("Note") { FontSize = Theme.SmallText, Outline = Theme.Ink };

    protected SlotButton(string name, string titleName, float pictureSide, float titleSize)
        : base(name)
    {
        (Look, Flow, Gap, Padding) = (Theme.QuietButton, Flow.Row, 10, new Insets(10, 10, 10, 16));
        Picture = IconCell.Still(pictureSide);
        title = new Caption(titleName) { FontSize = titleSize, Outline = Theme.Ink, Wraps = false };
        Children.Add(Picture, new Column { Grow = 1, Justify = Align.Center, Children = { title, note } });
    }

    protected IconCell Picture { get; }

    protected void ShowTexts(string holder, Grades grade, string remark)
    {
        // The highest grade's gold would be lost on the gold of a chosen card.
        (title.Text, title.Color, note.Text) = (holder, Look == Theme.ChosenButton ? Theme.Text : Theme.NameColor(grade), remark);
        (title.Active, note.Active) = (holder.Length > 0, remark.Length > 0);
    }
}
