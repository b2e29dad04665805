/*
 * Buys from the castle steward's shop and checks the effect, the page and the articles on it. The
 * constructor runs before each test and leaves the shop open on its first page with 5000 diamonds
 * added.
 */
namespace Brindlewark.Screens.Tests.Town;

public class ShopWindowTests
{
    private const string Shelf = "ShopWindow/Bg/Sv/Cont", Next = "ShopWindow/Bg/RightBtn";

    private readonly HeadlessPlayer player = new(Saves.Early);

    public ShopWindowTests()
    {
        MaterialManager.Ins.AddCnt(MaterialType.Diamond, 5000, true);
        player.Tap("TownView/CastleBtn", "CastleWindow/Bg/StewardBtn");
    }

    [Fact]
    public void APurchaseTakesEffectAtOnceAndTheLastOneMarksTheArticle()
    {
        var (strength, delay) = (CharaManager.Ins.Chara.StrPlus, BtlManager.Ins.EnPopSpd);

        player.Tap($"{Shelf}/1000/BuyBtn");
        Assert.Equal(strength + 10, CharaManager.Ins.Chara.StrPlus);

        // Two steps lead from the first page to the third, where article 1009 is.
        player.Tap(Next, Next, $"{Shelf}/1009/BuyBtn");
        Assert.Equal(delay - 0.1f, BtlManager.Ins.EnPopSpd, 1e-4);
        Assert.Equal((true, false), (player.IsShown($"{Shelf}/1009/MaxImg"), player.CanTap($"{Shelf}/1009/BuyBtn")));
    }

    [Theory]
    [InlineData(11, "1012 1100 1101 1102")]
    [InlineData(12, "1012")]
    public void PotionsLeaveTheShelfWhenTheirSaleEndsButKeepTheirPages(int dayOfAugust, string articles)
    {
        // The shop is already open, so the page must go by the new date when it is turned to. On
        // the 11th it holds four articles, on the 12th only 1012, yet it stays page 4 of 5.
        TempData.StartPlayTime = new DateTime(2017, 8, dayOfAugust);

        player.Tap(Next, Next, Next);

        Assert.Equal(articles.Split(), player.Find(Shelf).Children.Where(row => row.Active).Select(row => row.Name));
        Assert.Equal("4 / 5", player.Text("ShopWindow/Bg/PageNo"));
    }
}
