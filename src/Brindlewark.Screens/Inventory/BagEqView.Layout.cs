/*
 * Creates the controls of the equipment bag and arranges them. Layout leaves a square of
 * BagWindow.EqGridSide free for the grid, sets the tools beside it at the top right, and puts the
 * details and the action bar below. It gives the controls places but no handlers. Since it adds
 * new containers to Children on every call, it should run once for a view.
 */
namespace Brindlewark.Screens.Inventory;

public sealed partial class BagEqView
{
    /// <summary>
    /// SwitchWidth sizes the two switches and also the space kept clear for them in Layout, so both
    /// follow a change here.
    /// </summary>
    private const float SwitchWidth = 136, FootHeight = 76;

    private readonly CapacityLabel bagSize = new("BagSize") { FontSize = Theme.SmallText, Align = Align.Center, Height = 36 };
    private readonly Gauge bagBar = new("BagBar", Theme.Mp) { Height = 24, Margin = new(8, 0), Style = Gauge.TrackInWell };
    private readonly GameDropdown sortDropdown = new("SortDropdown", () => Cdm.SortList) { Height = Theme.ButtonHeight };
    private readonly GameButton batchSaleBtn = new("BatchSaleBtn", Lk.DismantleAll) { Look = Theme.DangerButton };
    private readonly EqDetail dtl = new("Dtl", EqDetail.Shape.Wide);
    private readonly Caption saleText = Caption.SmallHeading("SaleText", Lk.DismantleItem);
    private readonly CostList saleMtl = new("SaleMtl") { Height = CostList.LineHeight };
    private readonly GameButton selectingBtn = Switch("SelectingBtn", Lk.Selecting);
    private readonly GameButton equipingBtn = Switch("EquipingBtn", Lk.Equiping);
    private readonly ErrorLine reason = ErrorLine.Note("ErrorText");
    private readonly GameButton equipBtn = GameButton.Main("EquipBtn", Lk.Equip);
    private readonly GameButton lockBtn = GameButton.Lock("LockBtn");
    private readonly GameButton saleBtn = new("SaleBtn", Lk.Dismantle) { Look = Theme.DangerButton };

    private static GameButton Switch(string name, Lk caption) =>
        new(name, caption) { Width = SwitchWidth, Height = Theme.TouchSide, FontSize = Theme.SmallText };

    private void Layout()
    {
        // The icon grows into whatever height the size label and the bar leave in the well.
        var fill = new Well
        {
            Grow = 1,
            Padding = new(4, 12),
            Children = { new Image { Sprite = ImgCtrl.GetIcon("Bag"), Grow = 1 }, bagSize, bagBar },
        };
        // The column is exactly as high as the grid. The dropdown and the button keep their own
        // heights, and the well takes up the rest.
        var tools = new Column
        {
            Width = BagWindow.ToolsWidth,
            Height = BagWindow.EqGridSide,
            Anchor = Anchor.TopRight,
            Gap = Theme.SmallGap,
            Children = { fill, sortDropdown, batchSaleBtn },
        };
        // The switches share a node with the details and lie over their lower left corner, so they
        // take no height from them.
        var switches = new Row { Anchor = Anchor.BottomLeft, Margin = 12, Gap = 4, Children = { selectingBtn, equipingBtn } };
        // The cost of dismantling stands at the foot of the details. Its left margin, 2 * 136 plus
        // Theme.Gap, keeps it from running under the switches.
        dtl.Children.Add(new Column
        {
            Height = FootHeight,
            Margin = new((2 * SwitchWidth) + Theme.Gap, 0, 0, 0),
            Justify = Align.End,
            Children = { saleText, saleMtl },
        });
        // The top margin covers the grid's side and the pager's room, so this column starts below
        // both; its first node grows to fill the height above the action bar.
        Children.Add(tools, new Column
        {
            Margin = new(0, BagWindow.EqGridSide + BagWindow.PagerRoom, 0, 0),
            Gap = 12,
            Children =
            {
                new Node { Grow = 1, Children = { dtl, switches } },
                new ActionBar(reason, saleBtn, lockBtn, equipBtn) { Buttons = { Name = "BtnList" } },
            },
        });
    }
}
