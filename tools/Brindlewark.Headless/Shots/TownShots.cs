using Brindlewark.Rules.Army;
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;
using Brindlewark.Screens.Town;

namespace Brindlewark.Headless.Shots;

/// <summary>The town, its buildings, hiring, the shops and the three books.</summary>
public static class TownShots
{
    private const string Office = "EmploymentWindow/Bg";

    public static IEnumerable<Shot> All =>
    [
        new("town-new", Saves.Early, _ => { }),
        new("town-late", LateGame.Prepare, _ => { }),
        new("town-build", Saves.Early, player => player.Tap("TownView/ChurchBtn")),
        new("town-build-up", () => Saves.Built(BuildingTypes.ItemShop, 5), player => player.Tap("TownView/ItemShopBtn", "ItemShopWindow/Bg/LvUpBtn")),
        .. new[] { "Castle", "Church", "ItemShop", "Blacksmith", "Gym", "Lab", "Employment" }.Select(building =>
            new Shot($"town-{building.ToLowerInvariant()}", LateGame.Prepare, player => player.Tap($"TownView/{building}Btn"))),
        new("town-mine", () => Saves.Built(BuildingTypes.Mine, 3), VisitMineLater),
        new("town-rein", LateGame.Prepare, player => player.Tap("TownView/ChurchBtn", "ChurchWindow/Bg/ReinBtn")),
        new("town-rein-early", () => Saves.Built(BuildingTypes.Church, 1), player => player.Tap("TownView/ChurchBtn", "ChurchWindow/Bg/ReinBtn")),
        new("hire-early", () => Saves.Built(BuildingTypes.Employment, 1), player => player.Tap("TownView/EmploymentBtn", $"{Office}/TenBtn")),
        new("hire-one", OfficeWithLuck, player => Hire(player, "OneBtn", "ExpertBtn")),
        new("hire-ten", OfficeWithLuck, player => Hire(player, "TenBtn", "MidCareerDmBtn")),
        new("shop-castle", LateGame.Prepare, player => OpenCastleShop(player, page: 2)),
        new("shop-sale-over", Saves.Early, player => OpenCastleShop(player, page: 5)),
        new("shop-items", () => Saves.Built(BuildingTypes.ItemShop, 3), player => player.Tap("TownView/ItemShopBtn", "ItemShopWindow/Bg/BossBtn")),
        new("achievements", LateGame.Prepare, ClaimAllReincarnations),
        new("records", LateGame.Prepare, _ => RecodeWindow.Ins.OpenWindow()),
        new("medals-empty", Saves.Early, _ => MdlWindow.Ins.OpenWindow()),
        new("medals", LateGame.Prepare, player =>
        {
            MdlWindow.Ins.OpenWindow();
            player.Tap("MdlWindow/Bg/Sv/Cont/5");
        }),
    ];

    private static void OfficeWithLuck()
    {
        Saves.Built(BuildingTypes.Employment, 3);
        MaterialManager.Ins.AddCnt(MaterialType.Diamond, 2000, true);
        SaveDataCtrl.SetFloat(SoldierManager.SAVE_SPECIAL_PER, 1);
    }

    private static void Hire(HeadlessPlayer player, string rate, string offer)
    {
        player.Tap("TownView/EmploymentBtn", $"{Office}/{rate}", $"{Office}/{offer}");
        player.Yes();
    }

    private static void VisitMineLater(HeadlessPlayer player)
    {
        player.Tap("TownView/MineBtn", "MineWindow/Bg/CloseBtn");
        player.Platform.Pass(TimeSpan.FromHours(9));
        player.Tap("TownView/MineBtn");
    }

    private static void OpenCastleShop(HeadlessPlayer player, int page) =>
        player.Tap(["TownView/CastleBtn", "CastleWindow/Bg/StewardBtn", .. Enumerable.Repeat("ShopWindow/Bg/RightBtn", page - 1)]);

    private static void ClaimAllReincarnations(HeadlessPlayer player)
    {
        RecodeManager.Ins.SetCnt(RecodeTypes.ReinCnt, 300);
        AchiveWindow.Ins.OpenWindow();
        player.Tap([.. Enumerable.Repeat("AchiveWindow/Bg/Sv/Cont/3/GetBtn", 10), "AchiveWindow/Bg/Sv/Cont/1/GetBtn"]);
    }
}
