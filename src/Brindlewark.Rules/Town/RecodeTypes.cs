/*
 * Keys the counters of RecodeManager and links achievements to them; the order of display comes
 * from RecodeDefine, not from here.
 */
namespace Brindlewark.Rules.Town;

/// <summary>The lifetime records.</summary>
public enum RecodeTypes
{
    AllEnemyCnt,
    MaxClearStage,
    ReinCnt,
    AllEqGetCnt,
    AllEqLvUpCnt,
    AllSolGetCnt,
    AllSolLvUpCnt,
    AllShowMovie,
    AllDiamond,
    AllBraveStone,
    AllMaterial,
    AllSolReinCnt,
    AllDieCnt,
    AllUseSkillCnt,
    AllFusionCnt,
    AllFiltrationCnt,
    AllSetGemCnt,
}
