namespace Brindlewark.Screens.Kit;

/// <summary>A recess in a window whose children stand in a column.</summary>
public class Well : Box
{
    public Well(string name = "")
        : base(name) => (Style, Flow, Padding, Gap) = (Theme.WellBox, Flow.Column, new Insets(Theme.Gap, 12), Theme.SmallGap);
}
