/*
 * Fixes the ids, rates and base values of the items in one table, from which ItemManager looks
 * items up and sets up its counts. The stones fill one unbroken range of ids, and both the table
 * and IsStone rest on its two ends.
 */
namespace Brindlewark.Rules.Inventory;

/// <summary>The items: four battle potions, and one gem stone for each ability type in the order of the types.</summary>
public static class ItemDefine
{
    public const string SAVE_ITEM = "SAVE_ITEM";

    public const int ATK_PORSION = 1000, POP_PORSION_A = 1001, POP_PORSION_B = 1002, ATS_PORSION = 1003;

    /// <summary>
    /// The ids must run without a gap from 2000 to 2042, because NeedItemDefine finds a stone by
    /// adding the type's distance from StrPlus to the first id.
    /// </summary>
    public const int STONE_STR_PLUS = 2000, STONE_INT_PLUS = 2001, STONE_VIT_PLUS = 2002, STONE_DEX_PLUS = 2003;
    public const int STONE_LUK_PLUS = 2004, STONE_HP_PLUS = 2005, STONE_HP_PER = 2006, STONE_MP_PLUS = 2007;
    public const int STONE_MP_PER = 2008, STONE_ATK_PLUS = 2009, STONE_ATK_PER = 2010, STONE_DEF_PLUS = 2011;
    public const int STONE_DEF_PER = 2012, STONE_HIT_PLUS = 2013, STONE_HIT_PER = 2014, STONE_AVO_PLUS = 2015;
    public const int STONE_AVO_PER = 2016, STONE_CC_PLUS = 2017, STONE_CD_PLUS = 2018, STONE_CR_PLUS = 2019;
    public const int STONE_POR_PLUS = 2020, STONE_SLR_PLUS = 2021, STONE_COR_PLUS = 2022, STONE_POR_PER = 2023;
    public const int STONE_SLR_PER = 2024, STONE_COR_PER = 2025, STONE_GOLD_PER = 2026, STONE_EXP_PER = 2027;
    public const int STONE_ATS_PER = 2028, STONE_DMG_PER = 2029, STONE_GET_TRE_PER = 2030, STONE_GET_TRE_G_PER = 2031;
    public const int STONE_TRE_G_PER = 2032, STONE_DMG_CUT = 2033, STONE_EN_HP_CUT = 2034, STONE_DMG_PER_BOSS = 2035;
    public const int STONE_FIXED_STR = 2036, STONE_FIXED_INT = 2037, STONE_FIXED_VIT = 2038, STONE_FIXED_DEX = 2039;
    public const int STONE_FIXED_LUK = 2040, STONE_SWR_PLUS = 2041, STONE_SWR_PER = 2042;

    /// <summary>
    /// Sequence includes both ends, so 43 stones follow the four potions. Desc puts the third value
    /// into the item's text.
    /// </summary>
    private static readonly Item[] Rows =
    [
        new(ATK_PORSION,   1, 30),
        new(POP_PORSION_A, 1, 3),
        new(POP_PORSION_B, 1, 3),
        new(ATS_PORSION,   1, 3),
        .. Enumerable.Sequence(STONE_STR_PLUS, STONE_SWR_PER, 1).Select(id => new Item(id, 1, 0)),
    ];

    public static IReadOnlyList<Item> Get() => Rows;

    /// <summary>
    /// ItemManager.CanUse refuses the ids in this range, so a stone is not used up like a potion.
    /// </summary>
    public static bool IsStone(int id) => id is >= STONE_STR_PLUS and <= STONE_SWR_PER;
}
