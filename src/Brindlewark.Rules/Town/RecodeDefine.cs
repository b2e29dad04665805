/*
 * Gives RecodeManager the types for which it loads and keeps a counter.
 */
using static Brindlewark.Rules.Town.RecodeTypes;

namespace Brindlewark.Rules.Town;

/// <summary>The lifetime records in the order in which they are shown and saved.</summary>
public static class RecodeDefine
{
    public const string SAVE_RECODE_LIST = "SAVE_RECODE_LIST";

    /// <summary>
    /// A type without a row here has no counter: RecodeManager reads it as 0, and logs and drops a
    /// change to it.
    /// </summary>
    private static readonly Recode[] Rows =
    [
        new(AllDiamond),       new(AllBraveStone),  new(AllMaterial),
        new(AllSolGetCnt),     new(AllSolLvUpCnt),  new(AllSolReinCnt),
        new(AllEqGetCnt),      new(AllEqLvUpCnt),
        new(MaxClearStage),    new(AllEnemyCnt),    new(AllDieCnt),
        new(ReinCnt),          new(AllUseSkillCnt), new(AllShowMovie),
        new(AllFiltrationCnt), new(AllFusionCnt),   new(AllSetGemCnt),
    ];

    public static IReadOnlyList<Recode> Get() => Rows;
}
