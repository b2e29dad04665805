/*
 * Tries the windows behind the footer on a save that is already rich in soldiers and equipment.
 * Play goes through the soldiers first, then the bag, and restarts before it turns to the books
 * and languages. The steps share the open window: UseFormations and Dismiss need the soldier
 * window, UseLoadouts and Dismantle the bag, and Play opens and closes both.
 */
using Brindlewark.Engine.Platform;
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Texts;

namespace Brindlewark.Headless.Playthrough;

/// <summary>The rest of what the footer leads to: saved sets, clearing out, the books and the languages.</summary>
internal static class FooterTour
{
    private const string Roster = "SoldierWindow/Bg", Bag = "BagWindow/Bg", Filter = "BatchDismantleDtlWindow/Bg";

    /// <summary>
    /// English comes last, so the game is left in English for whatever is played next.
    /// </summary>
    private static readonly (string Toggle, SystemLanguage Language)[] Languages =
        [("Jp", SystemLanguage.Japanese), ("Ch", SystemLanguage.Chinese), ("En", SystemLanguage.English)];

    private static EquipmentManager Store => EquipmentManager.Ins;

    private static SoldierManager Army => SoldierManager.Ins;

    public static void Play(PatientPlayer player)
    {
        player.Tap("CommonView/SoldierBtn");
        UseFormations(player);
        Dismiss(player);
        player.Close("SoldierWindow");

        // Done before the bag is opened, because SwitchOn goes through the settings window and
        // closes it again.
        player.SwitchOn("DelEq");
        player.Tap("CommonView/BagBtn");
        UseLoadouts(player);
        Dismantle(player);
        player.Close("BagWindow");
        player.KillAndRestart();
        player.Note("Changed formations and loadouts, and cleared out the castle and the bag");

        ReadBooks(player);
        TryLanguages(player);
        player.Note("Claimed the achievements, read the books and tried the languages");
    }

    /// <summary>
    /// Puts a single soldier into the set to the right and applies it, which must leave one in the
    /// formation. Going back to the left set must then fill all battle slots, so the formation has
    /// to be full beforehand, with someone in slot 1.
    /// </summary>
    private static void UseFormations(PatientPlayer player)
    {
        const string Sets = "MySetSoldierWindow/Bg";
        player.Tap($"{Roster}/MySetBtn", $"{Sets}/RightBtn", $"{Sets}/Sv/Cont/0");
        player.Pick("SoldierSelectWindow", Army.GetEquipDic()[1]);
        player.Tap("SoldierSelectWindow/Bg/OkBtn", $"{Sets}/EquipBtn");
        Check.That(Army.EquipCnt == 1);
        player.Tap($"{Sets}/LeftBtn", $"{Sets}/EquipBtn");
        Check.That(Army.EquipCnt == SoldierManager.BattleSlots);
        player.Close("MySetSoldierWindow");
    }

    /// <summary>
    /// Needs at least two soldiers who can be dismissed. The list is fixed up front: the first is
    /// dismissed alone, the second is locked, and the batch must then take all the others and leave
    /// just the locked one at home.
    /// </summary>
    private static void Dismiss(PatientPlayer player)
    {
        var idle = Army.GetSolList().Where(sol => Army.CanDismiss(sol.Id)).ToList();
        player.Pick("SoldierWindow", idle[0].Id);
        player.Tap($"{Roster}/BtnList/DismBtn");
        Check.Lowers(() => Army.SolCnt, player.Yes);
        player.Pick("SoldierWindow", idle[1].Id);
        player.Tap($"{Roster}/BtnList/LocBtn", $"{Roster}/BtnList/BatchDismBtn");
        player.Yes();
        Check.That(idle.Where(Army.IsAtHome).SequenceEqual([idle[1]]));
    }

    private static void UseLoadouts(PatientPlayer player)
    {
        const string Sets = "MySetEqWindow/Bg";
        // Noted before the spare accessory goes on, so the left set must bring back the earlier
        // outfit, in the same order, and not merely undo the change of weapon.
        var regalia = Store.GetEquipEqList();
        player.Wear(Store.GetEqList(EqTypes.Acce).First(piece => !piece.IsEquip));
        player.Tap($"{Bag}/MySetBtn", $"{Sets}/RightBtn", $"{Sets}/ReqBtn", $"{Sets}/Sv/Cont/0");
        // Looked up only now, and it must be a spare, or finding it worn after the set is applied
        // would prove nothing.
        var weapon = Store.GetEqList(EqTypes.Weapon).First(piece => !piece.IsEquip);
        player.Pick("EqSelectWindow", weapon.Id);
        player.Tap("EqSelectWindow/Bg/OkBtn", $"{Sets}/EquipBtn");
        Check.That(weapon.IsEquip);
        player.Tap($"{Sets}/LeftBtn", $"{Sets}/EquipBtn");
        Check.That(Store.GetEquipEqList().SequenceEqual(regalia));
        player.Close("MySetEqWindow");
    }

    /// <summary>
    /// Sells one piece by hand, then the batch with a changed grade filter. Pieces must remain that
    /// the new filter would offer, and the lowest of them must be of grade R; with none left, Min
    /// would have nothing to return.
    /// </summary>
    private static void Dismantle(PatientPlayer player)
    {
        player.PickPiece("BagWindow", Store.GetBatchDismantleEqList()[0]);
        player.Tap($"{Bag}/Eq/BtnList/SaleBtn");
        Check.Lowers(() => Store.EqSize, player.Yes);
        player.Tap($"{Bag}/Eq/BatchSaleBtn", $"{Filter}/Grade/Tgl", $"{Filter}/OkBtn", "BatchDismantleWindow/Bg/YesBtn");
        Check.That(Store.GetBatchDismantleEqList().Min(piece => piece.Grade) == Grades.R);
    }

    private static void ReadBooks(PatientPlayer player)
    {
        player.ClaimAchievements();
        // The share has to be noted by the platform while the window is still open, so a second is
        // allowed for it before the count is compared.
        player.InMenu("RecodeBtn", "RecodeWindow", () => Check.Raises(() => player.Game.Platform.Shared.Count, () =>
        {
            player.Tap("RecodeWindow/Bg/TwBtn");
            player.Game.Wait(1);
        }));

        // The last entry of each list is picked, so the lists must not be empty.
        var (medal, page) = (MdlManager.Ins.GetMdlList()[^1], HelpManager.Ins.GetList()[^1]);
        player.InMenu("MdlBtn", "MdlWindow", () => player.Pick("MdlWindow", medal.Id));
        player.InMenu("HelpBtn", "HelpWindow", () => player.Pick("HelpWindow", page.Type));
    }

    private static void TryLanguages(PatientPlayer player)
    {
        player.Tap("CommonView/SettingBtn");
        foreach (var (toggle, language) in Languages)
        {
            player.Tap($"SettingWindow/Bg/Lng/{toggle}");
            Check.That(Cdm.Ins.Lng == language);
        }

        player.Close("SettingWindow");
    }
}
