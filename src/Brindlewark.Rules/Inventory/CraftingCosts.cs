/*
 * Prices level-ups, ability removal and fusion, and values dismantled pieces, as lists of
 * materials. EquipmentManager computes a price once to test the stock and again to pay, so it pays
 * before it changes the piece. Nothing here checks stock or alters a piece.
 */
using static Brindlewark.Rules.Inventory.EquipmentDefine;

namespace Brindlewark.Rules.Inventory;

/// <summary>What work on equipment costs and yields. The sums are in single precision: regrouping one changes its prices.</summary>
internal static class CraftingCosts
{
    private const int UniqueFactor = 3;
    private const float UniqueFiltrationFactor = 2, UniqueFusionSurcharge = 0.5f;
    private const int FiltrationGold = 23456, FiltrationStones = 256;
    private const int FusionGold = 54321, FusionStones = 200;
    private const int DismantleGold = 30, DismantleMaterial = 10;
    private const float DismantleScrollBonus = 0.25f;

    public static List<Mtrl> LvUp(Equipment piece)
    {
        // Both tables end at index 100, so a higher level throws.
        var growth = Growth(piece);
        var gold = (long)(growth * (EQ_NEED_GOLD_TBL[piece.Lv] * piece.Rate));
        var material = (long)(growth * (EQ_NEED_MTL_TBL[piece.Lv] * piece.Rate));
        var rank = RankFactor(piece);
        // Halving drops a remainder before the rank multiplies: 15 becomes 7, and a unique piece
        // needs 21, not 22.
        return [new(MaterialType.Gold, 2 * rank * gold), new(GetMaterialType(piece.EqType), rank * (material / 2))];
    }

    public static List<Mtrl> Filtration(Equipment piece)
    {
        var worth = piece.Rate * Growth(piece);
        var rank = IsUnique(piece) ? UniqueFiltrationFactor : 1;
        return
        [
            new(MaterialType.Gold, (long)(rank * (worth * FiltrationGold))),
            new(MaterialType.BraveStone, (long)(rank * (worth * FiltrationStones / 1.5f))),
        ];
    }

    public static List<Mtrl> Fusion(Equipment first, Equipment second)
    {
        // Two N pieces give 1.2, the same as Growth of one.
        var growth = first.Ration + 1 + second.Ration;
        var rank = 1 + (IsUnique(first) ? UniqueFusionSurcharge : 0) + (IsUnique(second) ? UniqueFusionSurcharge : 0);
        var rates = first.Rate + second.Rate;
        // Only filled random slots count. With none on either piece the gold is 0, but stones are
        // still due through the rates.
        var abilities = first.AbCnt + second.AbCnt;
        return
        [
            new(MaterialType.Gold, (long)(rank * (abilities * (growth * rates) * FusionGold))),
            new(MaterialType.BraveStone, (long)(rank * 0.5f * (growth * ((rates + abilities) * FusionStones)))),
        ];
    }

    public static List<Mtrl> DismantleYield(Equipment piece)
    {
        var gold = (long)(((piece.Ration + 1) * (DismantleGold * piece.Rate)) + piece.Lv);
        var scrolls = (ShopManager.Ins.GetShop(ShopDefine.SCROLL_DIS).Cnt * DismantleScrollBonus) + 1;
        // Integer division rounds half the rate up: rates 1, 2 and 3 give 1, 1 and 2. Four scrolls
        // double the material; gold ignores them.
        var material = (long)(RankFactor(piece) * (DismantleMaterial * ((piece.Rate + 1) / 2) * scrolls));
        return [new(MaterialType.Gold, 2 * RankFactor(piece) * gold), new(GetMaterialType(piece.EqType), material)];
    }

    private static bool IsUnique(Equipment piece) => piece.EqRank == EqRank.Unique;

    private static int RankFactor(Equipment piece) => IsUnique(piece) ? UniqueFactor : 1;

    private static float Growth(Equipment piece) => piece.Ration + piece.Ration + 1;
}
