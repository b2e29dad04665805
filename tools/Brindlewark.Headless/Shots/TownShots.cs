/*
 * Pairs saves with tap sequences for the town, its buildings, the shops and the menu's books. The
 * save decides what a building offers, so entries choose between an early save, a late one and one
 * with a single building raised to a given level. Visit and InMenu turn short names into full
 * button paths, and the other helpers build on them or prepare the state a screen needs.
 * Preparation passed as the save runs before any taps, while ClaimAllReincarnations and
 * VisitMineLater change state during them.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;

namespace Brindlewark.Headless.Shots;

/// <summary>The town, its buildings, hiring, the shops and the three books.</summary>
public static class TownShots
{
    public static IEnumerable<Shot> All =>
    [
        new("town-new", Saves.Early, _ => { }),
        new("town-late", LateGame.Prepare, _ => { }),
        new("town-build", Saves.Early, player => player.Tap("TownView/ChurchBtn")),
        new("town-build-up", () => Saves.Built(BuildingTypes.ItemShop, 5), player => Visit(player, "ItemShop", "LvUpBtn")),
        .. new[] { "Castle", "Church", "ItemShop", "Blacksmith", "Gym", "Lab", "Employment" }.Select(building =>
            new Shot($"town-{building.ToLowerInvariant()}", LateGame.Prepare, player => Visit(player, building))),
        new("town-mine", () => Saves.Built(BuildingTypes.Mine, 3), VisitMineLater),
        new("town-rein", LateGame.Prepare, player => Visit(player, "Church", "ReinBtn")),
        new("town-rein-early", () => Saves.Built(BuildingTypes.Church, 1), player => Visit(player, "Church", "ReinBtn")),
        new("hire-early", () => Saves.Built(BuildingTypes.Employment, 1), player => Visit(player, "Employment", "TenBtn")),
        new("hire-full", FullBarracks, player => Visit(player, "Employment")),
        new("hire-one", OfficeWithLuck, player => Hire(player, "OneBtn", "ExpertBtn")),
        new("hire-ten", OfficeWithLuck, player => Hire(player, "TenBtn", "MidCareerDmBtn")),
        new("shop-castle", LateGame.Prepare, player => OpenCastleShop(player, page: 2)),
        new("shop-sale-over", Saves.Early, player => OpenCastleShop(player, page: 5)),
        new("shop-items", () => Saves.Built(BuildingTypes.ItemShop, 3), player => Visit(player, "ItemShop", "BossBtn")),
        new("achievements", LateGame.Prepare, ClaimAllReincarnations),
        new("records", LateGame.Prepare, player => InMenu(player, "RecodeBtn")),
        new("medals-empty", Saves.Early, player => InMenu(player, "MdlBtn")),
        new("medals", LateGame.Prepare, player => InMenu(player, "MdlBtn", "MdlWindow/Bg/Sv/Cont/5")),
    ];

    /// <summary>
    /// Button names are relative to the building's window: "Church" with "ReinBtn" taps
    /// TownView/ChurchBtn, then ChurchWindow/Bg/ReinBtn. With no buttons, the window is just
    /// opened.
    /// </summary>
    private static void Visit(HeadlessPlayer player, string building, params string[] buttons) =>
        player.Tap([$"TownView/{building}Btn", .. buttons.Select(button => $"{building}Window/Bg/{button}")]);

    /// <summary>
    /// Unlike the buttons given to Visit, the extra taps are full paths, since they may lie in a
    /// window other than the menu.
    /// </summary>
    private static void InMenu(HeadlessPlayer player, string entry, params string[] taps) =>
        player.Tap(["CommonView/MenuBtn", $"MenuWindow/Bg/Bl/{entry}", .. taps]);

    private static void OfficeWithLuck()
    {
        Saves.Built(BuildingTypes.Employment, 3);
        MaterialManager.Ins.AddCnt(MaterialType.Diamond, 2000, true);
        SaveDataCtrl.SetFloat(SoldierManager.SAVE_SPECIAL_PER, 1);
    }

    private static void FullBarracks()
    {
        OfficeWithLuck();
        // Ends when there is no room for one more soldier, so the loop relies on each new recruit
        // using up space.
        while (SoldierManager.Ins.CanCreate(1))
        {
            SoldierManager.Ins.CreateNewGrad();
        }
    }

    private static void Hire(HeadlessPlayer player, string rate, string offer)
    {
        Visit(player, "Employment", rate, offer);
        // The offer only raises a question; the hire goes ahead once it is answered.
        player.Yes();
    }

    private static void VisitMineLater(HeadlessPlayer player)
    {
        // The mine is opened and closed first, then time passes on the platform clock, so the last
        // tap shows a second visit nine hours after the first.
        Visit(player, "Mine", "CloseBtn");
        player.Platform.Pass(TimeSpan.FromHours(9));
        player.Tap("TownView/MineBtn");
    }

    /// <summary>
    /// Pages count from 1 and the shop opens on the first, so page 5 takes four taps to the right
    /// and page 1 takes none. A page below 1 makes Repeat throw.
    /// </summary>
    private static void OpenCastleShop(HeadlessPlayer player, int page) =>
        player.Tap(["TownView/CastleBtn", "CastleWindow/Bg/StewardBtn", .. Enumerable.Repeat("ShopWindow/Bg/RightBtn", page - 1)]);

    private static void ClaimAllReincarnations(HeadlessPlayer player)
    {
        // The count is raised before the menu opens, so the ten claims on entry 3 and the one on
        // entry 1 start with 300 already recorded.
        RecodeManager.Ins.SetCnt(RecodeTypes.ReinCnt, 300);
        InMenu(player, "AcvBtn", [.. Enumerable.Repeat("AchiveWindow/Bg/Sv/Cont/3/GetBtn", 10), "AchiveWindow/Bg/Sv/Cont/1/GetBtn"]);
    }
}
