/*
 * Shows a fixed message and one service, which opens the shared ShopWindow with the item shop's
 * articles rather than the castle's.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The item shop, which sells for brave stones.</summary>
public sealed class ItemShopWindow : WindowTown
{
    private ItemShopWindow()
        : base(BuildingTypes.ItemShop)
    {
        Msg.Phrase = Lk.IswMsg;
        AddService("BossBtn", Lk.BraveStoneShopTtl, ImgCtrl.GetMtl(MaterialType.BraveStone), () => ShopWindow.Open(PageTypes.ItemShop));
    }

    public static ItemShopWindow Ins => GameRun.Single(() => new ItemShopWindow());
}
