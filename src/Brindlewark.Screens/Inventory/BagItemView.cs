namespace Brindlewark.Screens.Inventory;

/// <summary>The bag's panel for items: describes the selected one, and uses it if it is a potion.</summary>
public sealed class BagItemView : Node
{
    private readonly BagWindow window;
    private readonly IconCell picture = IconCell.Still(144, "Frame");
    private readonly Caption name = new("Name") { FontSize = Theme.LargeText, Color = Theme.Trim, Wraps = false, Grow = 1 };
    private readonly Caption cnt = new("Cnt") { FontSize = Theme.SmallText, Wraps = false };
    private readonly Caption desc = new("Desc") { FontSize = Theme.SmallText, VerticalAlign = Align.Start, Grow = 1 };
    private readonly ErrorLine reason = new() { Height = 40, Color = Theme.QuietText };
    private readonly GameButton useBtn = new("UseBtn", Lk.Use) { Look = Theme.MainButton, FontSize = Theme.LargeText, Width = 320 };

    public BagItemView(BagWindow window)
        : base("Item")
    {
        (this.window, Flow, Margin) = (window, Flow.Column, new Insets(0, BagWindow.ItemGridHeight + BagWindow.PagerRoom, 0, 0));
        var texts = new Column { Grow = 1, Children = { new Row { Height = 48, Gap = Theme.SmallGap, Children = { name, cnt } }, desc } };
        Children.Add(
            new Well("Dtl") { Grow = 1, Children = { new Row { Grow = 1, Gap = Theme.Gap, Children = { picture, texts } } } },
            reason,
            new Row("BtnList") { Justify = Align.Center, Children = { useBtn } });
        useBtn.OnTap(Use, AudioManager.Ins.PlaySeUseItem);
    }

    /// <summary>0 while nothing is selected.</summary>
    public int SelectedId { get; private set; }

    private static ItemManager Items => ItemManager.Ins;

    public void Init() => ItemBtnOnClick(0);

    public void ItemBtnOnClick(int id)
    {
        SelectedId = id;
        var item = Items.GetItem(id);
        picture.Show(item?.Img ?? ImgCtrl.GetNone(), Grades.N);
        name.Text = item?.Name ?? "";
        desc.Text = $"[{Lc.Get(Lk.Desc)}]\n{item?.Desc}";
        cnt.Text = Items.GetCnt(id) == 0 ? "" : $"[{Lc.Get(Lk.Have)}]: {Items.GetCnt(id)}";
        useBtn.Interactable = Items.CanUse(id);
        reason.Show(item is null ? Lc.Get(Lk.TargetSlect) : ItemDefine.IsStone(id) ? Lc.Get(Notice.StoneUse) : "");
    }

    private void Use()
    {
        Items.Use(SelectedId);
        if (Items.GetCnt(SelectedId) == 0)
        {
            window.Init();
            return;
        }

        ItemBtnOnClick(SelectedId);
        window.ChangePage();
    }
}
