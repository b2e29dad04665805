/*
 * Keeps the id of the selected item and draws its detail from it. BagWindow calls Init when a tab
 * opens and ItemBtnOnClick when a cell of the item grid is picked. Both set SelectedId and then
 * pass through UpdateDtl, which reads the id as well as the item it is given, so the id has to be
 * set first. Use spends the item and goes back through the window, so that grid and panel change
 * together.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>The bag's panel for items: describes the selected one, and uses it if it is a potion.</summary>
public sealed class BagItemView : Node
{
    private readonly BagWindow window;
    private readonly IconCell picture = IconCell.Still(132, "Frame");
    private readonly Caption name = new("Name") { FontSize = Theme.LargeText, Outline = Theme.Ink, Wraps = false, Grow = 1 };
    private readonly Caption hint = Caption.Hint("Hint", Lk.TargetSlect);
    private readonly Caption cnt = new("Cnt") { FontSize = Theme.SmallText, Wraps = false };
    private readonly Caption desc = new("Desc") { FontSize = Theme.SmallText, VerticalAlign = Align.Start };
    private readonly ErrorLine reason = ErrorLine.Note("ErrorText");
    private readonly GameButton useBtn = GameButton.Main("UseBtn", Lk.Use);

    public BagItemView(BagWindow window)
        : base("Item")
    {
        (this.window, Flow, Gap) = (window, Flow.Column, 12);
        // The top margin leaves the grid and the pager uncovered, so it has to follow the item
        // grid's height.
        Margin = new(0, BagWindow.ItemGridHeight + BagWindow.PagerRoom, 0, 0);
        var title = new Row { Height = 44, Gap = Theme.SmallGap, Children = { name, hint, cnt } };
        var plate = new Box { Style = Theme.TextPlate, Padding = new(12, 6), Grow = 1, Children = { desc } };
        var texts = new Column { Grow = 1, Gap = 4, Children = { title, plate } };
        Children.Add(
            new Well("Dtl") { Grow = 1, Children = { new Row { Grow = 1, Gap = Theme.Gap, Children = { picture, texts } } } },
            new ActionBar(reason, useBtn) { Buttons = { Name = "BtnList" } });
        useBtn.OnTap(Use, AudioManager.Ins.PlaySeUseItem);
    }

    /// <summary>0 while nothing is selected.</summary>
    public int SelectedId { get; private set; }

    private static ItemManager Items => ItemManager.Ins;

    public void Init()
    {
        SelectedId = 0;
        ClearItDetal();
    }

    public void ItemBtnOnClick(int id)
    {
        SelectedId = id;
        UpdateDtl(Items.GetItem(id));
    }

    private void ClearItDetal() => UpdateDtl(null);

    private void UpdateDtl(Item? item)
    {
        if (item is null)
        {
            picture.ShowEmpty(ImgCtrl.GetIcon("Item"));
        }
        else
        {
            picture.Show(item.Img, Grades.N);
        }

        (hint.Active, name.Active, name.Text) = (item is null, item is not null, item?.Name ?? "");
        desc.Text = $"[{Lc.Get(Lk.Desc)}]\n{item?.Desc}";
        // A count of 0, as with nothing selected, leaves the caption blank, while a count of 3
        // shows the caption with 3 behind it.
        cnt.Text = Items.GetCnt(SelectedId) is var held and > 0 ? $"[{Lc.Get(Lk.Have)}]: {held}" : "";
        useBtn.Interactable = Items.CanUse(SelectedId);
        reason.Show(ItemDefine.IsStone(SelectedId) ? Lc.Get(Notice.StoneUse) : "");
    }

    private void Use()
    {
        Items.Use(SelectedId);
        // Once the last one is spent the id stands for nothing held, so the whole tab restarts
        // with no selection. Otherwise the same id is selected again, which renews the count and
        // the button here, and the page is redrawn for the count in its cell.
        if (Items.GetCnt(SelectedId) == 0)
        {
            window.Init();
            return;
        }

        ItemBtnOnClick(SelectedId);
        window.ChangePage();
    }
}
