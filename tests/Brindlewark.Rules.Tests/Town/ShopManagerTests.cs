/*
 * Tests the shop's prices, limits and lists through the purchase counts that are saved as JSON by
 * article id. Two theories write that JSON before they first ask ShopManager, so that it loads the
 * count under test. The buying test goes the other way: it buys, restarts and reads the counts
 * back.
 */
using static Brindlewark.Rules.Town.ShopDefine;

namespace Brindlewark.Rules.Tests.Town;

public class ShopManagerTests
{
    private readonly HeadlessRun run = new();

    /// <summary>
    /// The price is that of the next purchase: a bag costs 1,000 with 8 bought and 1,600 with 9.
    /// SCROLL_REIN costs the same at its limit of 10 as at 500, so a count past the end stays on
    /// the last price.
    /// </summary>
    [Theory]
    [InlineData(BAG_SIZE,     8,   1000,  80)]
    [InlineData(BAG_SIZE,     9,   1600,  80)]
    [InlineData(BAG_SIZE,     79,  26100, 80)]
    [InlineData(CREST_ATK,    44,  11100, 100)]
    [InlineData(CREST_HP,     59,  6400,  100)]
    [InlineData(CREST_EXP,    49,  60000, 50)]
    [InlineData(CASTLE_SIZE,  5,   700,   15)]
    [InlineData(SCROLL_REIN,  10,  1000,  10)]
    [InlineData(SCROLL_REIN,  500, 1000,  10)]
    [InlineData(PORTION_ATK,  7,   50,    1)]
    public void ThePriceClimbsItsLadderAndStaysOnTheLastRung(int id, int bought, long price, int limit)
    {
        SaveDataCtrl.SetString(SAVE_SHOP_LIST, $$"""{"{{id}}":{{bought}},"9999":5}""");

        var article = ShopManager.Ins.GetShop(id);
        Assert.Equal((price, limit), (article.NeedMtl.Cnt, article.MaxCnt));
    }

    /// <summary>
    /// The bag starts at 50 places and gains 5 a purchase, so the limit of 80 gives 450. A potion
    /// keeps even int.MaxValue, because its MaxCnt does not cap its count.
    /// </summary>
    [Theory]
    [InlineData(BAG_SIZE,     int.MaxValue, 80,           450)]
    [InlineData(BAG_SIZE,     -3,           0,            50)]
    [InlineData(PORTION_ATK,  int.MaxValue, int.MaxValue, 50)]
    [InlineData(PORTION_ATK,  -3,           0,            50)]
    public void ACountThatNoPurchaseCouldLeaveIsTakenAsTheNearestThatOneCould(int id, int stored, int cnt, int bagSize)
    {
        SaveDataCtrl.SetString(SAVE_SHOP_LIST, $$"""{"{{id}}":{{stored}}}""");

        Assert.Equal((cnt, bagSize), (ShopManager.Ins.GetShop(id).Cnt, EquipmentManager.Ins.MaxBagSize));
    }

    [Fact]
    public void BuyingStopsAtTheLimitOrAnEmptyPurseButPotionsHaveNoLimit()
    {
        // The two scrolls take 1,500 once each; 149 then pays for two potions at 50 and leaves 49,
        // too little for the third.
        MaterialManager.Ins.AddCnt(MaterialType.Diamond, 500 + 1000 + 149, true);
        foreach (var id in (int[])[SCROLL_MTL, SCROLL_MTL, SCROLL_EN_CNT, SCROLL_EN_CNT, PORTION_POPA, PORTION_POPA, PORTION_POPA])
        {
            ShopManager.Ins.Buy(id);
        }

        run.Restart();
        Assert.Equal([1, 1, 2], new[] { SCROLL_MTL, SCROLL_EN_CNT, PORTION_POPA }.Select(id => ShopManager.Ins.GetShop(id).Cnt));
        Assert.Equal((49, 2), (MaterialManager.Ins.GetCnt(MaterialType.Diamond), ItemManager.Ins.GetCnt(ItemDefine.POP_PORSION_A)));
        // Articles never bought are saved too, with a count of 0.
        Assert.Matches("""^\{"1000":0,.*"1103":0,"2004":0,.*"2011":0\}$""", SaveDataCtrl.GetString(SAVE_SHOP_LIST, ""));
    }

    [Fact]
    public void TheItemShopListsWhatItsLevelAllows()
    {
        BuildingManager.Ins.GetBl(BuildingTypes.ItemShop).SetLv(3);

        Assert.Equal([2004, 2005, 2000, 2001, 2006, 2007, 2010, 2011], ShopManager.Ins.GetItemShopList().Select(article => article.Id));
        Assert.Equal(17, ShopManager.Ins.GetCastleShopList().Count);
    }
}
