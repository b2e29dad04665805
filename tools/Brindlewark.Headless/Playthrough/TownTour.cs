/*
 * Drives one pass through the town's services and checks each by a value that must rise or fall in
 * the live managers. Play sets the order: purchases, blacksmith, lab, employment office, gym, and
 * last the mine with a restart in between. The visits lean on Use and Visit from TownMoves to open
 * and close windows, so they hold only the taps within. The save must already offer suitable
 * equipment, soldiers and funds, since pieces and recruits are picked from what is there.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;
using static Brindlewark.Rules.Town.BuildingTypes;

namespace Brindlewark.Headless.Playthrough;

/// <summary>A rich king tries every service of the shops, the workshops, the employment office, the gym and the mine.</summary>
internal static class TownTour
{
    private const string Bench = "EqWindow", Work = "EqWindow/Bg";

    /// <summary>
    /// Asks for Ins on each use instead of keeping the manager, so it also follows whatever Ins
    /// holds after a restart.
    /// </summary>
    private static EquipmentManager Store => EquipmentManager.Ins;

    private static SoldierManager Army => SoldierManager.Ins;

    public static void Play(PatientPlayer player)
    {
        Buy(player, Castle, "StewardBtn", ShopDefine.SCROLL_STR);
        Buy(player, ItemShop, "BossBtn", ShopDefine.CREST_ATK);
        player.Note("Bought a scroll and a crest");
        VisitBlacksmith(player);
        VisitLab(player);
        player.Note("Strengthened, set gems, stored, filtered and fused");
        VisitOffice(player);
        VisitGym(player);
        player.Note("Hired, trained, reincarnated and lodged soldiers");
        // The check spans both collections and the ten minutes that pass while the game is shut
        // down. The first collection takes what is already waiting, so the second has the output
        // of the break.
        Check.Raises(() => MaterialManager.Ins.GetCnt(MaterialType.Glass), () =>
        {
            player.CollectAtMine();
            player.QuitAndRestart(pause: TimeSpan.FromMinutes(10));
            player.CollectAtMine();
        });
        player.Note("Collected what the mine dug while the game was closed");
    }

    /// <summary>
    /// The purchase is judged by the king's attack, so it suits only articles that raise it. The
    /// article's id starts the path that Pick turns the pages for.
    /// </summary>
    private static void Buy(PatientPlayer player, BuildingTypes seller, string counter, int article) =>
        player.Use(seller, counter, "ShopWindow", () =>
            Check.Raises(() => CharaManager.Ins.Chara.Atk, () => player.Pick("ShopWindow", $"{article}/BuyBtn")));

    private static void VisitBlacksmith(PatientPlayer player)
    {
        // The gem goes into the first ability, so that one must have a value, room to grow and
        // enough gems for one step. First throws if no piece qualifies.
        var piece = Store.GetBatchDismantleEqList().First(piece => piece.Abs[0].Val > 0
            && Store.CanSetGemCanUpVal(piece.Abs[0]) && Store.CanSetGemEnoughItem(piece.Abs[0], 1));
        // Strengthen does nothing when the piece can't gain a level, and this outer check turns
        // that into a failure.
        Check.Raises(() => piece.Lv, () => player.Strengthen(piece));
        player.Use(Blacksmith, "SetGemBtn", Bench, () =>
        {
            player.PickPiece(Bench, piece);
            Check.Raises(() => piece.Abs[0].Val, () => player.Tap($"{Work}/SetGem/Detail/TargetAb/Ab1Btn", $"{Work}/SetGem/SetGemBtn"));
        });
        player.Use(Blacksmith, "EqBoxBtn", Bench, () =>
        {
            player.PickPiece(Bench, piece);
            // SwitchBtn turns the list to the box, where the next PickPiece has to find the stored
            // piece.
            Check.Raises(() => Store.BoxSize, () => player.Tap($"{Work}/Box/InOutBtn", $"{Work}/Box/SwitchBtn"));
            player.PickPiece(Bench, piece);
            Check.Lowers(() => Store.BoxSize, () => player.Tap($"{Work}/Box/InOutBtn"));
        });
    }

    private static void VisitLab(PatientPlayer player)
    {
        // Taken once, before filtration lowers the ability count, so spares[0] stays the same
        // piece for the fusion. At least two such weapons are needed.
        var spares = Store.GetBatchDismantleEqList().FindAll(piece => piece is { EqType: EqTypes.Weapon, AbCnt: > 1 });
        player.Use(Lab, "EqFiltrationBtn", Bench, () =>
        {
            player.PickPiece(Bench, spares[0]);
            player.Tap($"{Work}/Filtration/Detail/TargetAb/Ab1Btn", $"{Work}/Filtration/FiltrationBtn");
            Check.Lowers(() => spares[0].AbCnt, player.Yes);
        });
        player.Use(Lab, "EqFusionBtn", Bench, () =>
        {
            player.PickPiece(Bench, spares[0]);
            player.Tap($"{Work}/Fusion/Dtl/1");
            player.PickPiece(Bench, spares[1]);
            player.Tap($"{Work}/Fusion/FusionBtn");
            // Fusion uses up a piece, so the bag's size must fall once the question is confirmed.
            Check.Lowers(() => Store.EqSize, player.Yes);
            player.Tap("GetEqWindow/Bg/Fusion/OkBtn");
        });
    }

    private static void VisitOffice(PatientPlayer player) => player.Visit(Employment, () =>
    {
        player.Hire("ExpertFreeBtn");
        player.Tap("EmploymentWindow/Bg/TenBtn");
        player.Hire("MidCareerDmBtn");
    });

    private static void VisitGym(PatientPlayer player)
    {
        var recruit = Army.GetSolList().First(sol => sol.ReinCnt == 0);
        // Each round must raise the level, so the loop can't run on without progress. The recruit
        // is at the highest level when the reincarnation below is tapped.
        while (recruit.Lv < SoldierDefine.MAX_SOL_LV)
        {
            Check.Raises(() => recruit.Lv, () => player.Train(recruit));
        }

        player.Use(Gym, "SolReinBtn", "SoldierLvUpWindow", () =>
        {
            player.Pick("SoldierLvUpWindow", recruit.Id);
            Check.Raises(() => recruit.ReinCnt, () => player.Tap("SoldierLvUpWindow/Bg/ReinBtn"));
        });
        player.Use(Gym, "SolBoxBtn", "SolWindow", () =>
        {
            player.Pick("SolWindow", recruit.Id);
            Check.Raises(() => Army.BoxSize, () => player.Tap("SolWindow/Bg/SolBox/InOutBtn", "SolWindow/Bg/SolBox/SwitchBtn"));
            player.Pick("SolWindow", recruit.Id);
            Check.Lowers(() => Army.BoxSize, () => player.Tap("SolWindow/Bg/SolBox/InOutBtn"));
        });
    }
}
