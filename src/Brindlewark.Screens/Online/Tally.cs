namespace Brindlewark.Screens.Online;

/// <summary>A recessed strip with a picture at one end and its amount at the other.</summary>
public sealed class Tally : Box
{
    public Tally(string name, Sprite icon, Caption amount, float height = 44, Phrase? label = null)
        : base(name)
    {
        (Style, Flow, Height, Padding, Gap) = (Theme.WellBox, Flow.Row, height, new Insets(height / 8, 0, height / 4, 0), height / 8);
        (amount.Grow, amount.Align) = (1, Align.End);
        Children.Add(new Image("Img") { Sprite = icon, Side = height * 3 / 4 }, Caption.Quiet("Label", label), amount);
    }
}
