/*
 * Defines the articles of both shops, each with its currency, the seller's level from which it is
 * listed, and a ladder of prices. ShopManager indexes them by id, restores the saved counts and
 * charges the price at the current count, so a ladder's length is the purchase limit. Potions are
 * the exception: they can be bought without limit, and GetItemId names the item that a purchase
 * adds.
 */
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Town;

/// <summary>The articles of the castle shop (ids from 1000) and the item shop (ids from 2000), with their price ladders.</summary>
public static class ShopDefine
{
    public const string SAVE_SHOP_LIST = "SAVE_SHOP_LIST";

    /// <summary>
    /// The ids key the saved counts and the lookups of picture, name and description, so a changed
    /// id loses its saved purchases. They must also differ, as ShopManager's dictionary throws on a
    /// duplicate.
    /// </summary>
    public const int SCROLL_STR = 1000, SCROLL_INT = 1001, SCROLL_VIT = 1002, SCROLL_DEX = 1003, SCROLL_LUK = 1004;
    public const int SCROLL_REIN = 1005, SCROLL_MTL = 1006, SCROLL_DIS = 1007, SCROLL_ATS = 1008, SCROLL_POP = 1009;
    public const int SCROLL_EN_CNT = 1010, SCROLL_GOLD = 1011, SCROLL_EXP = 1012;
    public const int PORTION_POPA = 1100, PORTION_POPB = 1101, PORTION_ATK = 1102, PORTION_ATS = 1103;
    public const int CREST_HP = 2000, CREST_MP = 2001, CREST_DOLD = 2002, CREST_EXP = 2003, CREST_ATK = 2004, CREST_DEF = 2005;
    public const int BAG_SIZE = 2006, CASTLE_SIZE = 2007, CREST_POP = 2008, CREST_EN_CNT = 2009, EQ_BOX_SIZE = 2010, SOL_BOX_SIZE = 2011;

    /// <summary>
    /// Ids 1100 to 1150, both ends included, have no purchase limit, and 2000 divides the two
    /// shops. A new potion needs an id in that range and an arm in GetItemId, or buying it hands
    /// over no item.
    /// </summary>
    public const int FirstPotionId = 1100, LastPotionId = 1150, FirstItemShopId = 2000;

    /// <summary>
    /// A flat price: 40 purchases at 80 each.
    /// </summary>
    private static readonly int[] StatLadder = [.. Enumerable.Repeat(80, 40)];

    /// <summary>
    /// The runs hold 10, 10, 10, 10, 4, 6, 20, 10, 10 and 10 prices, which allow 100 purchases.
    /// </summary>
    private static readonly int[] PowerLadder = Ladder(
        (50, 500, 50),       (600, 1500, 100),    (1700, 3500, 200),   (3900, 7500, 400),   (8300, 10700, 800),
        (11100, 14600, 700), (14800, 18600, 200), (19000, 22600, 400), (23400, 30600, 800), (31000, 40000, 1000));

    /// <summary>
    /// This too comes to 100 prices, from 10 up to 13,400; changing a run's step also changes the
    /// limit.
    /// </summary>
    private static readonly int[] VigourLadder = Ladder(
        (10, 100, 10),       (120, 300, 20),      (340, 700, 40),      (780, 1500, 80),     (1660, 3100, 160),
        (3420, 5980, 320),   (6400, 8400, 100),   (8600, 10400, 200),  (10700, 13400, 300));

    /// <summary>
    /// These runs come to 50 prices; the 21st, after two runs of ten, is 3,300.
    /// </summary>
    private static readonly int[] RewardLadder = Ladder(
        (100, 1000, 100),    (1200, 3000, 200),   (3300, 4500, 300),   (5000, 7000, 500),   (8000, 12000, 1000),
        (14000, 22000, 2000), (25000, 40000, 3000), (45000, 60000, 5000));

    // Each expansion costs 100 more than the last, and every tenth adds a growing jump.
    private static readonly int[] BagLadder = [.. Enumerable.Range(1, 80).Select(i => 100 + (100 * i) + (250 * (i / 10) * ((i / 10) + 1)))];

    /// <summary>The current run's articles of both shops, in the order in which they are listed.</summary>
    public static IReadOnlyList<Shop> GetCastleList() => GameRun.Single<Shop[]>(() =>
    [
        new(SCROLL_STR,    Diamond,    1, StatLadder),
        new(SCROLL_INT,    Diamond,    1, StatLadder),
        new(SCROLL_VIT,    Diamond,    1, StatLadder),
        new(SCROLL_DEX,    Diamond,    1, StatLadder),
        new(SCROLL_LUK,    Diamond,    1, StatLadder),
        new(SCROLL_REIN,   Diamond,    1, Ladder((100, 1000, 100))),
        new(SCROLL_MTL,    Diamond,    1, [500]),
        new(SCROLL_DIS,    Diamond,    1, [500]),
        new(SCROLL_ATS,    Diamond,    1, [500]),
        new(SCROLL_POP,    Diamond,    1, [1000]),
        new(SCROLL_EN_CNT, Diamond,    1, [1000, 2000]),
        new(SCROLL_GOLD,   Diamond,    1, Ladder((100, 800, 100))),
        new(SCROLL_EXP,    Diamond,    1, Ladder((100, 800, 100))),
        new(PORTION_POPA,  Diamond,    1, [50]),
        new(PORTION_POPB,  Diamond,    1, [50]),
        new(PORTION_ATK,   Diamond,    1, [50]),
        new(PORTION_ATS,   Diamond,    1, [50]),
        new(CREST_ATK,     BraveStone, 1, PowerLadder),
        new(CREST_DEF,     BraveStone, 2, PowerLadder),
        new(CREST_HP,      BraveStone, 3, VigourLadder),
        new(CREST_MP,      BraveStone, 3, VigourLadder),
        new(CREST_DOLD,    BraveStone, 4, RewardLadder),
        new(CREST_EXP,     BraveStone, 5, RewardLadder),
        new(CREST_POP,     BraveStone, 6, [5000, 15000, 30000, 50000]),
        new(CREST_EN_CNT,  BraveStone, 7, [30000, 70000, 120000, 180000]),
        new(BAG_SIZE,      BraveStone, 3, BagLadder),
        new(CASTLE_SIZE,   BraveStone, 3, Ladder((100, 500, 100), (700, 2500, 200))),
        new(EQ_BOX_SIZE,   BraveStone, 3, Ladder((100, 1000, 100), (1200, 2000, 200))),
        new(SOL_BOX_SIZE,  BraveStone, 3, Ladder((100, 1500, 200))),
    ]);

    /// <summary>The item that a potion article hands over; null for the other articles.</summary>
    public static int? GetItemId(int id) => id switch
    {
        PORTION_POPA => ItemDefine.POP_PORSION_A,
        PORTION_POPB => ItemDefine.POP_PORSION_B,
        PORTION_ATK  => ItemDefine.ATK_PORSION,
        PORTION_ATS  => ItemDefine.ATS_PORSION,
        _            => null,
    };

    /// <summary>
    /// Joins the runs into one price list, with To included when the steps land on it. For
    /// CASTLE_SIZE, (100, 500, 100) gives 5 prices and (700, 2500, 200) gives 10, so it can be
    /// bought 15 times.
    /// </summary>
    private static int[] Ladder(params (int From, int To, int Step)[] runs) =>
        [.. runs.SelectMany(run => Enumerable.Sequence(run.From, run.To, run.Step))];
}
