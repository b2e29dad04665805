/*
 * Holds each item's drop weight in each of the fifteen areas and hands out one area's share as a
 * dictionary from item id to weight. StageDefine asks for it by area number while it builds each
 * stage, so the five stages of an area get equal but separate dictionaries, kept in their
 * DropItemDic. Nothing is drawn here. The table is read by column: a row stands for an item, and
 * position areaNo - 1 among its weights stands for the area.
 */
using static Brindlewark.Rules.Inventory.ItemDefine;

namespace Brindlewark.Rules.Battle;

/// <summary>The weight of each item among each area's drops.</summary>
internal static class ItemDropTable
{
    // The area does not know the item.
    private const int _ = -1;

    /// <summary>
    /// The marker and 0 differ: the marker leaves the item out of the area's dictionary, while 0
    /// keeps it there as a key with weight 0, as STONE_STR_PLUS is in area 8. A row needs all
    /// fifteen weights, or Get runs past its end for the last areas. An item id may stand in one
    /// row only, since ToDictionary throws when two rows known to the same area share an id.
    /// </summary>
    private static readonly (int ItemId, int[] Weights)[] Rows =
    [
        // Area                 1   2   3   4   5   6   7   8   9  10  11  12  13  14  15
        (ATK_PORSION,         [ _,  _,  _,  _,  1,  1,  1,  1,  1,  1,  1,  1,  1,  1,  1]),
        (POP_PORSION_A,       [ _,  _,  _,  _,  _,  _,  1,  1,  1,  1,  1,  1,  1,  1,  1]),
        (STONE_STR_PLUS,      [ _,  _,  _,  _,  0,  1,  2,  0,  5,  4,  5,  0,  4,  0,  4]),
        (STONE_INT_PLUS,      [ _,  _,  _,  _,  1,  2,  3,  5,  0,  4,  0,  5,  4,  0,  4]),
        (STONE_VIT_PLUS,      [ _,  _,  _,  _,  0,  1,  2,  5,  0,  4,  5,  0,  4,  0,  4]),
        (STONE_DEX_PLUS,      [ _,  _,  _,  _,  1,  2,  3,  0,  5,  4,  0,  5,  4,  0,  4]),
        (STONE_LUK_PLUS,      [ _,  _,  _,  _,  1,  2,  3,  5,  0,  4,  5,  0,  4,  0,  4]),
        (STONE_HP_PLUS,       [ _,  5,  4,  4,  6,  5,  2,  9,  5,  5, 10,  9,  8,  7,  6]),
        (STONE_HP_PER,        [ _,  _,  _,  _,  _,  _,  1,  3,  3,  3,  5,  5,  5,  5,  5]),
        (STONE_MP_PLUS,       [ _,  5,  5,  6,  4,  4,  2,  9,  5,  5, 10,  9,  8,  7,  6]),
        (STONE_MP_PER,        [ _,  _,  _,  _,  _,  _,  1,  3,  3,  3,  5,  5,  5,  5,  5]),
        (STONE_ATK_PLUS,      [ _,  3,  3,  3,  4,  3,  6,  5,  8,  8,  9,  8,  8,  7,  6]),
        (STONE_ATK_PER,       [ _,  _,  _,  _,  _,  _,  0,  2,  2,  2,  4,  4,  4,  4,  4]),
        (STONE_DEF_PLUS,      [ _,  3,  3,  4,  3,  3,  6,  5,  8,  8,  9,  8,  8,  7,  6]),
        (STONE_DEF_PER,       [ _,  _,  _,  _,  _,  _,  0,  2,  2,  2,  4,  4,  4,  4,  4]),
        (STONE_HIT_PLUS,      [ _,  4,  4,  4,  4,  6,  8,  9,  8,  8, 10,  9,  8,  7,  6]),
        (STONE_HIT_PER,       [ _,  _,  _,  _,  _,  _,  1,  3,  3,  3,  5,  5,  5,  5,  5]),
        (STONE_AVO_PLUS,      [ _,  1,  1,  1,  1,  2,  4,  6,  5,  5,  8,  7,  7,  7,  6]),
        (STONE_AVO_PER,       [ _,  _,  _,  _,  _,  _,  0,  1,  1,  1,  3,  3,  4,  4,  4]),
        (STONE_CC_PLUS,       [ _,  _,  _,  _,  _,  _,  0,  2,  2,  2,  5,  5,  5,  5,  0]),
        (STONE_CD_PLUS,       [ _,  _,  _,  _,  _,  _,  0,  1,  1,  1,  3,  4,  3,  3,  0]),
        (STONE_CR_PLUS,       [ _,  _,  _,  _,  _,  _,  0,  5,  5,  5,  7,  7,  6,  6,  0]),
        (STONE_POR_PLUS,      [ _,  _,  3,  7,  5, 10,  5,  9,  1,  7, 10,  8,  5,  7,  1]),
        (STONE_SLR_PLUS,      [ _,  _,  3,  2,  5, 10,  5,  9,  9,  7, 10,  8,  5,  7,  1]),
        (STONE_COR_PLUS,      [ _,  _,  1,  1, 20,  2,  1,  1,  9,  7, 10,  8,  5,  7,  1]),
        (STONE_POR_PER,       [ _,  _,  _,  _,  _,  _,  _,  _,  1,  1,  5,  5,  5,  5,  4]),
        (STONE_SLR_PER,       [ _,  _,  _,  _,  _,  _,  _,  _,  3,  3,  5,  5,  5,  5,  4]),
        (STONE_COR_PER,       [ _,  _,  _,  _,  _,  _,  _,  _,  3,  3,  5,  5,  5,  5,  4]),
        (STONE_GOLD_PER,      [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  1,  2,  2,  2,  2]),
        (STONE_EXP_PER,       [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  1,  2,  2,  2,  2]),
        (STONE_ATS_PER,       [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  1,  1,  2,  2,  2]),
        (STONE_DMG_PER,       [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  1,  1,  2,  2,  2]),
        (STONE_GET_TRE_PER,   [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  1,  1,  1]),
        (STONE_GET_TRE_G_PER, [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  1,  1,  1]),
        (STONE_TRE_G_PER,     [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  2,  2,  2]),
        (STONE_DMG_CUT,       [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  1,  1,  1,  1]),
        (STONE_EN_HP_CUT,     [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  1,  1,  1,  1]),
        (STONE_DMG_PER_BOSS,  [ _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  _,  2,  3,  3,  3]),
        (STONE_FIXED_STR,     [ _,  _,  _,  _,  _,  _,  _,  _,  0,  5,  0,  5,  0,  4,  4]),
        (STONE_FIXED_INT,     [ _,  _,  _,  _,  _,  _,  _,  _,  5,  0,  5,  0,  0,  4,  4]),
        (STONE_FIXED_VIT,     [ _,  _,  _,  _,  _,  _,  _,  _,  5,  0,  0,  5,  0,  4,  4]),
        (STONE_FIXED_DEX,     [ _,  _,  _,  _,  _,  _,  _,  _,  0,  5,  5,  0,  0,  4,  4]),
        (STONE_FIXED_LUK,     [ _,  _,  _,  _,  _,  _,  _,  _,  5,  5,  0,  5,  0,  4,  4]),
        (STONE_SWR_PLUS,      [ _,  _,  1,  1,  1,  2,  1,  1,  1,  1, 10,  8,  5,  7,  1]),
        (STONE_SWR_PER,       [ _,  _,  _,  _,  _,  _,  _,  _,  1,  1,  5,  5,  5,  5,  4]),
    ];

    /// <summary>
    /// Areas count from 1, so area 2 reads index 1 and gets six items with the weights 5, 5, 3, 3,
    /// 4 and 1, together 21. Area 1 has the marker in every row and gets an empty dictionary, not
    /// null. A number outside 1 to 15 throws, so a stage number must first go through
    /// StageDefine.GetAreaNo: stage 12 gives (12 - 1) / 5 + 1 = 3.
    /// </summary>
    public static IReadOnlyDictionary<int, int> Get(int areaNo) =>
        Rows.Where(row => row.Weights[areaNo - 1] != _).ToDictionary(row => row.ItemId, row => row.Weights[areaNo - 1]);
}
