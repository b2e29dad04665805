/*
 * Supplies AchiveManager with eight achievements, each tying a lifetime record to ten rising
 * thresholds, so that the number of tiers claimed picks the next one.
 */
using static Brindlewark.Rules.Town.RecodeTypes;

namespace Brindlewark.Rules.Town;

/// <summary>The achievements and their thresholds.</summary>
public static class AchiveDefine
{
    public const string SAVE_ACV_LIST = "SAVE_ACV_LIST";

    /// <summary>Stands for the threshold after the last tier.</summary>
    public const int MAX_CNT = -1;

    /// <summary>
    /// A threshold's place in its row is the number of tiers claimed before it: after 2 claims, id
    /// 1 needs 500. Saves hold just ids and counts, so inserting or reordering thresholds changes
    /// what a saved count means.
    /// </summary>
    private static readonly Achive[] Rows =
    [
        new(1, AllEnemyCnt,   [20, 100, 500, 1000, 5000, 10000, 50000, 100000, 1000000, 10000000]),
        new(2, MaxClearStage, [5,  15,  20,  25,   30,   35,    40,    45,     50,      100]),
        new(3, ReinCnt,       [1,  5,   10,  20,   40,   60,    80,    100,    150,     300]),
        new(4, AllEqGetCnt,   [10, 50,  120, 300,  700,  1500,  2500,  5000,   10000,   100000]),
        new(5, AllEqLvUpCnt,  [1,  10,  20,  40,   70,   120,   240,   480,    960,     10000]),
        new(6, AllSolGetCnt,  [2,  5,   10,  15,   20,   50,    70,    100,    200,     2000]),
        new(7, AllSolLvUpCnt, [1,  10,  20,  40,   70,   120,   240,   480,    960,     10000]),
        new(8, AllShowMovie,  [1,  3,   8,   15,   25,   35,    45,    55,     65,      100]),
    ];

    public static IReadOnlyList<Achive> Get() => Rows;
}
