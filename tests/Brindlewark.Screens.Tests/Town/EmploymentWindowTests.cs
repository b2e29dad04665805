/*
 * Drives the hiring window as a player would, by taps and answers, and then compares the screens
 * with the soldier and material managers behind them. Each test starts with InOffice, which makes
 * the save, hands over the currency and opens the window from the town. Tapping an offer raises a
 * question, and only Yes carries out the hire, after which the result window must be closed before
 * the offers are used again.
 */
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Screens.Tests.Town;

public class EmploymentWindowTests
{
    private const string Bg = "EmploymentWindow/Bg", Result = "GetSolWindow/Bg";

    [Theory]
    [InlineData(1, Gold,             "NewGradBtn")]
    [InlineData(1, ExpertFreeTix,    "NewGradBtn ExpertFreeBtn")]
    [InlineData(2, NewGradFreeTix,   "NewGradFreeBtn MidCareerBsBtn MidCareerDmBtn")]
    [InlineData(3, MidCareerFreeTix, "NewGradBtn MidCareerFreeBtn MidCareerDmBtn ExpertBtn")]
    public void TheLevelOpensOffersAndATicketTakesThePlaceOfOne(int lv, MaterialType held, string offers)
    {
        // One ticket is enough to change the offers. At level 2 a NewGradFreeTix puts
        // NewGradFreeBtn where NewGradBtn was, while at level 1 an ExpertFreeTix adds
        // ExpertFreeBtn although ExpertBtn is not open yet.
        var player = InOffice(lv, held, 1);

        var shown = player.Find(Bg).Descendants.OfType<HireButton>().Where(offer => offer.Active);
        Assert.Equal(offers.Split(), shown.Select(offer => offer.Name));
    }

    [Theory]
    [InlineData("NewGradBtn",     "Bs",  BraveStone,    500)]
    [InlineData("MidCareerBsBtn", "Bs",  BraveStone,    5000)]
    [InlineData("MidCareerDmBtn", "Dm",  Diamond,       1000)]
    [InlineData("ExpertBtn",      "Dm",  Diamond,       5000)]
    [InlineData("ExpertFreeBtn",  "Tix", ExpertFreeTix, 10)]
    public void TenHiresCostWhatTheButtonAndTheQuestionSay(string offer, string tag, MaterialType currency, int price)
    {
        // One short of the price of two rounds: at 500 the player holds 999, pays once and keeps
        // 499, so the same offer can no longer be tapped.
        var player = InOffice(3, currency, (2 * price) - 1);
        player.Tap($"{Bg}/TenBtn", $"{Bg}/{offer}");
        Assert.Equal($"× {price}", player.Text($"{Bg}/{offer}/{tag}/Cnt"));
        Assert.StartsWith($"Use {Lc.Get(currency)} x{price}\n", player.Message);

        player.Yes();
        player.Tap($"{Result}/CloseBtn");

        Assert.Equal((10, price - 1), (SoldierManager.Ins.SolCnt, MaterialManager.Ins.GetCnt(currency)));
        Assert.False(player.CanTap($"{Bg}/{offer}"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 36)]
    public void AYesHiresNobodyWhenThePriceOrTheRoomHasGoneMeanwhile(int spent, int arrivals)
    {
        var player = InOffice(1, BraveStone, 500);
        player.Tap($"{Bg}/TenBtn", $"{Bg}/NewGradBtn");
        // The question is already open when things change. In the first case 499 stones are left
        // for a price of 500; in the second the stones suffice, but 36 soldiers leave no room for
        // ten more. Yes must then neither hire nor charge.
        MaterialManager.Ins.AddCnt(BraveStone, -spent, true);
        for (var i = 0; i < arrivals; i++)
        {
            SoldierManager.Ins.CreateNewGradFree();
        }

        player.Yes();

        Assert.Equal((arrivals, 500 - spent), (SoldierManager.Ins.SolCnt, MaterialManager.Ins.GetCnt(BraveStone)));
        Assert.Equal((false, false), (player.IsShown(Result), player.CanTap($"{Bg}/NewGradBtn")));
    }

    [Fact]
    public void ThePortraitLocksTheSoldierShownAlsoInALaterSingleDraw()
    {
        // Enough for ten hires at 500 and one more at 50.
        var player = InOffice(1, BraveStone, 550);
        player.Tap($"{Bg}/TenBtn", $"{Bg}/NewGradBtn");
        player.Yes();
        // The list counts from 0, so entry 7 is the eighth soldier, with Id 8. The single hire
        // that follows gets Id 11, and the last tap must lock that one and not reach back to 8.
        player.Tap($"{Result}/SolList/7", $"{Result}/Detail/Base", $"{Result}/CloseBtn", $"{Bg}/OneBtn", $"{Bg}/NewGradBtn");
        player.Yes();
        player.Tap($"{Result}/Detail/Base");

        Assert.False(player.IsShown($"{Result}/SolList"));
        Assert.Equal([8, 11], SoldierManager.Ins.GetSolList().Where(sol => sol.IsLock).Select(sol => sol.Id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePortraitOfASoldierWhoHasLeftHomeChangesNothing(bool isInInn)
    {
        var player = InOffice(1, BraveStone, 50);
        player.Tap($"{Bg}/NewGradBtn");
        player.Yes();
        var id = SoldierManager.Ins.GetSolList().Single().Id;
        // Both ways out leave the result window open on a soldier who is no longer at home: InBox
        // moves him to the box list, Dismiss removes him.
        Action leave = isInInn ? () => SoldierManager.Ins.InBox(id) : () => SoldierManager.Ins.Dismiss(id, true);
        leave();
        // Taken after the soldier has left and before the tap, so any difference found later comes
        // from the tap alone.
        var stored = (SaveDataCtrl.GetString(SoldierManager.SAVE_SOLDIER, ""), SaveDataCtrl.GetString(SoldierManager.SAVE_SOL_BOX, ""));

        player.Tap($"{Result}/Detail/Base");

        Assert.Equal(stored, (SaveDataCtrl.GetString(SoldierManager.SAVE_SOLDIER, ""), SaveDataCtrl.GetString(SoldierManager.SAVE_SOL_BOX, "")));
        Assert.Equal(isInInn ? 1 : 0, SoldierManager.Ins.GetBoxList().Count(sol => !sol.IsLock));
    }

    /// <summary>
    /// Opens the hiring window at the given building level. The currency is added before the tap on
    /// the town view, so the offers are first shown with it already in hand.
    /// </summary>
    private static HeadlessPlayer InOffice(int lv, MaterialType held, int cnt)
    {
        var player = new HeadlessPlayer(() => Saves.Built(BuildingTypes.Employment, lv));
        MaterialManager.Ins.AddCnt(held, cnt, true);
        player.Tap("TownView/EmploymentBtn");
        return player;
    }
}
