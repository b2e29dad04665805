/*
 * Pairs a still cell with a name and a question; the question is fixed at construction, while Show
 * swaps the subject.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>Heads a choice of slots: what is being placed, and the question "Desc".</summary>
public sealed class SlotQuestion : Node
{
    private readonly IconCell picture = IconCell.Still(112);
    private readonly Caption name = new("Name") { FontSize = Theme.LargeText, Outline = Theme.Ink, Wraps = false };

    public SlotQuestion(Lk question)
    {
        (Flow, Gap, Padding) = (Flow.Row, Theme.Gap, new Insets(12, 0));
        Children.Add(picture, new Column { Grow = 1, Justify = Align.Center, Children = { name, new Caption("Desc", question) } });
    }

    public void Show(Sprite img, Grades grade, string title)
    {
        // With no text, lock or place passed, the cell hides its plates and shows no lock.
        picture.Show(img, grade);
        (name.Text, name.Color) = (title, Theme.NameColor(grade));
    }
}
