namespace Brindlewark.Screens.Kit;

/// <summary>"NeedMtl": the price of a piece of work under its heading. It keeps its room while there is no price.</summary>
public sealed class CostArea : Well
{
    public CostArea(Phrase heading, int rows = 1)
        : base("NeedMtl")
    {
        (Gap, Padding) = (4, new Insets(Theme.Gap, Theme.SmallGap, Theme.Gap, 12));
        List = new CostList { Rows = rows, Height = (rows * (CostList.LineHeight + Theme.SmallGap)) - Theme.SmallGap };
        Children.Add(Caption.SmallHeading("Text", heading), List);
    }

    public CostList List { get; }
}
