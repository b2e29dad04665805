/*
 * Keeps the king in his best pieces by comparing Worth, a single figure for a piece, with that of
 * the weakest piece worn of the same type. WearTheBest opens the bag for each change and calls
 * Wear, which needs it open; DismantleTheRest opens it only if there is something to clear out.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Inventory;

namespace Brindlewark.Headless.Playthrough;

/// <summary>Choosing what the king wears, and what becomes of the rest.</summary>
internal static class BagMoves
{
    private static EquipmentManager Store => EquipmentManager.Ins;

    public static bool IsBetterThanWorn(Equipment piece) => !piece.IsEquip && Worth(piece) > Worth(WeakestWorn(piece.EqType));

    public static void WearTheBest(this PatientPlayer player)
    {
        // Looks again after each change, since a new piece raises the bar for the others. With
        // accessories worth 10 and 20 worn and 15 and 25 spare, 25 replaces 10, and 15 then loses
        // to 20. Only a strictly better piece counts, or two equal ones would swap without end.
        while (Store.GetEqList().Where(IsBetterThanWorn).MaxBy(Worth) is { } piece)
        {
            player.Tap("CommonView/BagBtn");
            player.Wear(piece);
            player.Close("BagWindow");
        }
    }

    /// <summary>In the open bag. An accessory takes the place of the weakest.</summary>
    public static void Wear(this PatientPlayer player, Equipment piece)
    {
        player.PickPiece("BagWindow", piece);
        player.Tap("BagWindow/Bg/Eq/BtnList/EquipBtn");
        if (piece.EqType == EqTypes.Acce)
        {
            player.Tap($"SelectAcceWindow/Bg/Eq{WeakestWorn(EqTypes.Acce).EquipNo}Btn");
        }

        Check.That(piece.IsEquip);
    }

    public static void DismantleTheRest(this PatientPlayer player)
    {
        if (Store.GetBatchDismantleEqList().Count > 0)
        {
            player.Tap("CommonView/BagBtn", "BagWindow/Bg/Eq/BatchSaleBtn", "BatchDismantleWindow/Bg/YesBtn");
            Check.That(Store.GetBatchDismantleEqList().Count == 0);
            player.Close("BagWindow");
        }
    }

    public static void PickPiece(this PatientPlayer player, string window, Equipment piece)
    {
        player.Tap($"{window}/Bg/BtnList/{piece.EqType}Btn");
        player.Pick(window, piece.Id);
    }

    /// <summary>
    /// An empty place of another type counts as EquipmentDefine.None, but of accessories at least
    /// one must be worn.
    /// </summary>
    private static Equipment WeakestWorn(EqTypes type) =>
        type == EqTypes.Acce ? Store.GetEquipAcce().MinBy(Worth)! : Store.GetEquipEq(type) ?? EquipmentDefine.None;

    /// <summary>A weapon is judged by its damage a second, anything else by its value.</summary>
    private static float Worth(Equipment piece) =>
        piece.EqType == EqTypes.Weapon ? (piece.Val + CharaManager.Ins.Chara.Str) / piece.Ats : piece.Val;
}
