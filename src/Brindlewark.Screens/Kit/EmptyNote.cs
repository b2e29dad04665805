namespace Brindlewark.Screens.Kit;

/// <summary>Stands in an empty list: a faded picture of what belongs there, and a word on why there is none.</summary>
public sealed class EmptyNote : Node
{
    private readonly Image emblem = new() { Side = 112, Alpha = Theme.Faded };
    private readonly Caption text;

    public EmptyNote(string name)
    {
        (Flow, Justify, Gap, Padding, Active) = (Flow.Column, Align.Center, Theme.SmallGap, new Insets(Theme.Gap, 0), false);
        text = new Caption(name) { FontSize = 24, Color = Theme.QuietText, Align = Align.Center };
        Children.Add(emblem, text);
    }

    public void Show(bool isEmpty, Sprite picture, Notice notice) => (Active, emblem.Sprite, text.Phrase) = (isEmpty, picture, notice);
}
