namespace Brindlewark.Screens.Kit;

/// <summary>One ability slot of a piece or a soldier: a bead and the ability's text, both faded while the slot is empty.</summary>
public sealed class AbilityLine : Node
{
    private const float EmptyAlpha = 0.6f;

    private readonly Box bead = new("Bullet") { Side = 14, Rotation = 45, Margin = new(4, 0) };
    private readonly Caption text;
    private readonly Color color;

    public AbilityLine(string name, Color color, float fontSize)
    {
        (this.color, Flow, Gap) = (color, Flow.Row, Theme.SmallGap);
        text = new Caption(name) { FontSize = fontSize, Wraps = false, Grow = 1 };
        Children.Add(bead, text);
    }

    /// <summary>Null empties the line, bead and all.</summary>
    public void Show(Ability? ability)
    {
        var isEmpty = ability is null or { AbType: AbType.None };
        (text.Text, text.Color, Alpha) = (ability?.Desc ?? "", isEmpty ? Theme.QuietText : color, isEmpty ? EmptyAlpha : 1);
        (bead.Active, bead.Style) = (text.Text.Length > 0, new BoxStyle(color, 3));
    }
}
