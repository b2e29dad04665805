namespace Brindlewark.Screens.Inventory;

// The panels lie over the whole page and leave the grid's corner free. Items need no tools beside the grid, so theirs is larger.
public sealed partial class BagWindow
{
    /// <summary>The side of the grid's well on the equipment tabs, and the width of what stands beside it.</summary>
    internal const float EqGridSide = (Columns * EqCellSide) + GridGaps, ToolsWidth = 196;

    /// <summary>The room between the grid and a panel's lower part, where the pager stands.</summary>
    internal const float PagerRoom = Theme.TouchSide + (2 * Theme.SmallGap);

    internal const float ItemGridHeight = (Columns * ItemCellSide) + GridGaps;

    private const int Columns = 4;
    private const float EqCellSide = 100, ItemCellSide = 132, GridGaps = 48;

    private readonly Tabs tabs = new(TypeCaptions.Append(Lk.Item));
    private readonly GameButton mySetBtn = new("MySetBtn", Lk.MySet, ImgCtrl.GetIcon("Star"))
    {
        Width = ToolsWidth,
        Height = Theme.TouchSide,
        IconSide = 32,
        FontSize = 24,
    };
    private readonly BagItemView itPanel;

    private void Layout()
    {
        Ttl.Phrase = Lk.Bag;
        Pager.Width = EqGridSide;
        var list = new Column { Gap = Theme.SmallGap, Children = { Sv, new Row { Gap = 12, Children = { Pager, mySetBtn } } } };
        Body.Children.Add(tabs, new Node { Grow = 1, Children = { list, EqPanel, itPanel } });
    }

    private void ArrangeTab()
    {
        tabs.Mark((int)selectedType);
        (EqPanel.Active, itPanel.Active) = (!IsItemTab, IsItemTab);
        Sv.Anchor = IsItemTab ? Anchor.Fill : Anchor.Left;
        foreach (var cell in Cells)
        {
            cell.Width = cell.Height = IsItemTab ? ItemCellSide : EqCellSide;
        }
    }
}
