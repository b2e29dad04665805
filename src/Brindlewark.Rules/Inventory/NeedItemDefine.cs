/*
 * Prices the setting of one gem by the type of ability it goes on. Row builds each entry when the
 * class is first used, putting the matching stone in front of the listed materials, and
 * GetSetGemNeedItem then only looks the type up. In each line IsMtl decides whether NeedItem reads
 * its Id as a material or as an item, and so which manager it counts and pays from.
 */
using static Brindlewark.Rules.Army.AbType;
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Inventory;

/// <summary>What one gem costs on each type of ability: one gem stone of that type, then materials.</summary>
public static class NeedItemDefine
{
    /// <summary>
    /// Amounts are for a single gem; NeedItem.Pay multiplies them by the number of gems. A type may
    /// have only one row, since the dictionary's constructor throws on a repeated key and the class
    /// could then not be used at all. The stone is not written in the rows: HpPlus lists 100 wood,
    /// but its cost has two lines, one stone and the wood.
    /// </summary>
    private static readonly Dictionary<AbType, NeedItem[]> Costs = new(
    [
        Row(StrPlus,        (Wood, 5_000),    (Glass, 1_000),    (BraveStone, 50)),
        Row(IntPlus,        (Iron, 5_000),    (Glass, 1_000),    (BraveStone, 50)),
        Row(VitPlus,        (Stone, 5_000),   (Glass, 1_000),    (BraveStone, 50)),
        Row(DexPlus,        (Wood, 5_000),    (Glass, 1_000),    (BraveStone, 50)),
        Row(LukPlus,        (Iron, 5_000),    (Glass, 1_000),    (BraveStone, 50)),
        Row(HpPlus,         (Wood, 100)),
        Row(HpPercent,      (Wood, 3_000),    (Iron, 1_000)),
        Row(MpPlus,         (Stone, 100)),
        Row(MpPercent,      (Stone, 3_000),   (Iron, 1_000)),
        Row(AtkPlus,        (Wood, 400)),
        Row(AtkPercent,     (Wood, 4_000),    (Stone, 1_000),    (BraveStone, 10)),
        Row(DefPlus,        (Stone, 200)),
        Row(DefPercent,     (Stone, 2_000),   (Wood, 1_000),     (BraveStone, 10)),
        Row(HitPlus,        (Glass, 500)),
        Row(HitPercent,     (Glass, 5_000),   (Iron, 2_000),     (BraveStone, 20)),
        Row(AvoPlus,        (Iron, 700)),
        Row(AvoPercent,     (Iron, 7_000),    (Glass, 2_000),    (BraveStone, 20)),
        Row(CcPlus,         (Glass, 750),     (Wood, 750),       (BraveStone, 20)),
        Row(CdPlus,         (Glass, 1_500),   (Stone, 1_500),    (BraveStone, 20)),
        Row(CrPlus,         (Glass, 500),     (Iron, 500),       (BraveStone, 20)),
        Row(PorPlus,        (Wood, 200)),
        Row(SlrPlus,        (Stone, 200)),
        Row(CorPlus,        (Iron, 200)),
        Row(PorPercent,     (Wood, 2_000),    (Stone, 1_000)),
        Row(SlrPercent,     (Stone, 2_000),   (Iron, 1_000)),
        Row(CorPercent,     (Iron, 2_000),    (Glass, 1_000)),
        Row(GoldPercent,    (Wood, 10_000),   (Stone, 5_000),    (BraveStone, 100)),
        Row(ExpPercent,     (Iron, 10_000),   (Stone, 5_000),    (BraveStone, 100)),
        Row(AtsPercent,     (Wood, 300_000),  (Stone, 300_000),  (BraveStone, 10_000)),
        Row(DmgPercent,     (Iron, 300_000),  (Stone, 300_000),  (BraveStone, 10_000)),
        Row(GetTrePercent,  (Wood, 100_000),  (Gold, 3_000_000), (BraveStone, 1_000)),
        Row(GetTreGPercent, (Stone, 100_000), (Gold, 3_000_000), (BraveStone, 1_000)),
        Row(TreGPer,        (Iron, 50_000),   (Gold, 1_000_000), (BraveStone, 800)),
        Row(DmgCut,         (Wood, 100_000),  (Gold, 3_000_000), (BraveStone, 1_000)),
        Row(EnHpCut,        (Stone, 100_000), (Gold, 3_000_000), (BraveStone, 1_000)),
        Row(DmgPerToBoss,   (Iron, 50_000),   (Gold, 1_000_000), (BraveStone, 800)),
        Row(FixedStr,       (Wood, 20_000),   (Glass, 10_000),   (BraveStone, 500)),
        Row(FixedInt,       (Iron, 20_000),   (Glass, 10_000),   (BraveStone, 500)),
        Row(FixedVit,       (Stone, 20_000),  (Glass, 10_000),   (BraveStone, 500)),
        Row(FixedDex,       (Wood, 20_000),   (Glass, 10_000),   (BraveStone, 500)),
        Row(FixedLuk,       (Iron, 20_000),   (Glass, 10_000),   (BraveStone, 500)),
        Row(SwrPlus,        (Glass, 200)),
        Row(SwrPercent,     (Glass, 2_000),   (Wood, 1_000)),
    ]);

    /// <summary>No lines for an empty slot, which takes no gem.</summary>
    public static IReadOnlyList<NeedItem> GetSetGemNeedItem(AbType type) => Costs.GetValueOrDefault(type, []);

    /// <summary>
    /// Turns one row of the table into a dictionary entry. The amounts are plain positive numbers,
    /// as NeedItem.Pay negates them itself.
    /// </summary>
    private static KeyValuePair<AbType, NeedItem[]> Row(AbType type, params (MaterialType Type, int Cnt)[] materials)
    {
        // The stone comes from the type's distance to StrPlus: StrPlus itself gives 2000, and a
        // type six places later gives 2006. The order of AbType must therefore match the order of
        // the stone ids, or a gem would ask for another type's stone.
        var stone = new NeedItem(ItemDefine.STONE_STR_PLUS + (type - StrPlus), false, 1);
        // The material is kept as its enum number with IsMtl set, which NeedItem casts back to
        // MaterialType.
        return new(type, [stone, .. materials.Select(line => new NeedItem((int)line.Type, true, line.Cnt))]);
    }
}
