namespace Brindlewark.Rules.Town;

/// <summary>What the player has bought in the two shops, and buying more.</summary>
public sealed class ShopManager
{
    private readonly Dictionary<int, Shop> articles = ShopDefine.GetCastleList().ToDictionary(article => article.Id);

    private ShopManager()
    {
        // A count that purchases cannot leave, below 0 or past the limit of a limited article, is taken as the nearest they can.
        // Capacities, bonuses and rewards are products of it, which would wrap.
        foreach (var (id, cnt) in StoredCounts.Load(ShopDefine.SAVE_SHOP_LIST, articles.Keys, _ => 0))
        {
            var article = articles[id];
            article.AddCnt(Math.Clamp(cnt, 0, article.NoLimitBuy ? int.MaxValue : article.MaxCnt));
        }
    }

    public static ShopManager Ins => GameRun.Single(() => new ShopManager());

    /// <summary>The shop that the shop window shows next.</summary>
    public PageTypes PageType { get; set; }

    public Shop GetShop(int id) => articles[id];

    public List<Shop> GetCastleShopList() => [.. OnSaleAt(BuildingTypes.Castle).Where(article => article.Id < ShopDefine.FirstItemShopId)];

    public List<Shop> GetItemShopList() => [.. OnSaleAt(BuildingTypes.ItemShop).Where(article => article.Id >= ShopDefine.FirstItemShopId)];

    public bool CanBuy(int id) => !GetShop(id).IsMax && MaterialManager.Ins.IsEnough([GetShop(id).NeedMtl]);

    public void Buy(int id)
    {
        if (!CanBuy(id))
        {
            return;
        }

        var article = GetShop(id);
        MaterialManager.Ins.Pay([article.NeedMtl]);
        article.AddCnt(1);
        if (ShopDefine.GetItemId(id) is { } potion)
        {
            ItemManager.Ins.AddCnt(potion, 1, true);
        }

        Save();
    }

    public void Save() => SaveDataCtrl.SetJson(ShopDefine.SAVE_SHOP_LIST, articles.ToDictionary(pair => pair.Key, pair => pair.Value.Cnt));

    private IEnumerable<Shop> OnSaleAt(BuildingTypes seller) =>
        articles.Values.Where(article => article.NeedLv <= BuildingManager.Ins.GetBl(seller).Lv);
}
