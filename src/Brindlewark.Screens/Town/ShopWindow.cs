/*
 * Sells articles for two shops, told apart by ShopManager.PageType. Open sets the type and opens
 * the window, AfterOpenWindow picks the title and the list by it, and InitCont fills the rows. Buy
 * makes the purchase, updates what it affects and calls InitCont again.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The articles of the castle shop or of the item shop, four to a page.</summary>
public sealed class ShopWindow : WindowSwitchPage<ShopRow>
{
    private readonly EmptyNote emptyShelf = new("SaleOver");
    /// <summary>
    /// Fetched at each opening; page changes and purchases redraw from this same list.
    /// </summary>
    private List<Shop> sList = [];

    private ShopWindow()
        : base(nameof(ShopWindow), columns: 1, rows: 4, () => new ShopRow())
    {
        Sv.Grow = 1;
        Sv.Children.Add(emptyShelf);
        Body.Children.Add(Sv, Pager);
        foreach (var row in Cells)
        {
            row.Button.OnTap(() => Buy(row), AudioManager.Ins.PlaySeNext);
        }
    }

    public static ShopWindow Ins => GameRun.Single(() => new ShopWindow());

    public static void Open(PageTypes shop)
    {
        ShopManager.Ins.PageType = shop;
        Ins.OpenWindow();
    }

    protected override void AfterOpenWindow()
    {
        var shop = ShopManager.Ins;
        (Ttl.Phrase, sList) = shop.PageType == PageTypes.CastleShop
            ? (Lk.DiamondShopTtl, shop.GetCastleShopList())
            : (Lk.BraveStoneShopTtl, shop.GetItemShopList());
        GoToFirstPage();
    }

    protected override void AfterChangePage() => InitCont();

    private void InitCont()
    {
        FillPage(sList, (row, article) => row.Show(article));
        // This has to follow FillPage, because it looks at which rows are active. Articles whose
        // sale is over leave their rows inactive, so a page of nothing else also shows the note.
        emptyShelf.Show(!Cells.Any(row => row.Active), ImgCtrl.GetSh(ShopDefine.PORTION_ATS), Notice.SaleOver);
    }

    private void Buy(ShopRow row)
    {
        ViewCtrl.ShakeUiScale(row.Button);
        ShopManager.Ins.Buy(row.Id);
        // These two articles renew the pop speed in BtlManager; the others refresh the character
        // instead.
        if (row.Id is ShopDefine.CREST_POP or ShopDefine.SCROLL_POP)
        {
            BtlManager.Ins.UpdatePopSpd();
        }
        else
        {
            Common.UpdateChara();
        }

        InitCont();
    }
}
