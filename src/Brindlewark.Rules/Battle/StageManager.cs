using static Brindlewark.Rules.Battle.StageDefine;

namespace Brindlewark.Rules.Battle;

/// <summary>How far the player has come through the stages, and which enemy is next.</summary>
public sealed class StageManager
{
    private const int KillsBetweenSubBosses = 10;
    private const int KillsLostByDeath = 10;
    private const float ClearedSubBossChance = 0.05f;
    private const float EnemyCntPerPurchase = -0.05f;

    private StageManager()
    {
        StageNo = SaveDataCtrl.GetInt(SAVE_STAGE_NO, 1);
        EnemyCnt = SaveDataCtrl.GetInt(SAVE_ENEMY_CNT, 0);
        MaxStageNo = SaveDataCtrl.GetInt(SAVE_MAX_STAGE_NO, 1);
    }

    public static StageManager Ins => GameRun.Single(() => new StageManager());

    /// <summary>The stage being fought, or last fought.</summary>
    public int StageNo { get; private set; }

    /// <summary>The kills counted on the highest open stage, whichever stage is being fought.</summary>
    public int EnemyCnt { get; private set; }

    /// <summary>The highest open stage; one past the last when all are cleared.</summary>
    public int MaxStageNo { get; private set; }

    /// <summary>The row of <see cref="StageNo"/>. When the final boss's kill takes that past the table, the last row.</summary>
    public Stage NowStage => GetStgList()[Math.Clamp(StageNo, 1, StageCount) - 1];

    public bool IsClearedStage => NowStage.No < MaxStageNo;

    /// <summary>The kills before the boss of the current stage comes, after the shops' reductions.</summary>
    public int MaxEnCnt
    {
        get
        {
            var purchases = ShopManager.Ins.GetShop(ShopDefine.CREST_EN_CNT).Cnt + ShopManager.Ins.GetShop(ShopDefine.SCROLL_EN_CNT).Cnt;
            return (int)(((purchases * EnemyCntPerPurchase) + 1) * NowStage.MaxEnCnt);
        }
    }

    public IReadOnlyList<Stage> GetStgList() => StageDefine.GetStg();

    public IReadOnlyList<Area> GetAreaList() => StageDefine.GetArea();

    public Stage? GetStg(int no) => GetStgList().ElementAtOrDefault(no - 1);

    /// <summary>The area in which a <em>stage</em> lies.</summary>
    public Area? GetArea(int stageNo) => GetAreaList().ElementAtOrDefault(GetAreaNo(stageNo) - 1);

    public void SetStageNo(int no) => StageNo = no;

    /// <summary>Makes the next enemy of the current stage.</summary>
    public Enemy GetEnemy() => NextClass().Generate(NowStage);

    public void DiedEnemy()
    {
        RecodeManager.Ins.AddCnt(RecodeTypes.AllEnemyCnt, 1);
        if (IsClearedStage)
        {
            return;
        }

        if (EnemyCnt < MaxEnCnt)
        {
            SetEnemyCnt(EnemyCnt + 1);
            return;
        }

        // From the stage past the last, the next is that same one: further would be a stage that no start could load.
        StartFrontier(NowStage.No + 1);
        if (RecodeManager.Ins.GetCnt(RecodeTypes.MaxClearStage) < MaxStageNo)
        {
            RecodeManager.Ins.SetCnt(RecodeTypes.MaxClearStage, MaxStageNo);
        }
    }

    public void DiedChara()
    {
        RecodeManager.Ins.AddCnt(RecodeTypes.AllDieCnt, 1);
        SetEnemyCnt(Math.Max(EnemyCnt - KillsLostByDeath, 0));
    }

    public void Rein() => StartFrontier(1);

    private EnemyClass NextClass()
    {
        if (IsClearedStage)
        {
            return RndCtrl.GetValue() < ClearedSubBossChance ? EnemyClass.ClearedSubBoss : EnemyClass.Nomal;
        }

        if (EnemyCnt >= MaxEnCnt)
        {
            return EnemyClass.Boss;
        }

        return EnemyCnt != 0 && EnemyCnt % KillsBetweenSubBosses == 0 ? EnemyClass.SubBoss : EnemyClass.Nomal;
    }

    private void StartFrontier(int no)
    {
        SaveDataCtrl.SetInt(SAVE_STAGE_NO, StageNo = no);
        SetEnemyCnt(0);
        SaveDataCtrl.SetInt(SAVE_MAX_STAGE_NO, MaxStageNo = no);
    }

    private void SetEnemyCnt(int cnt) => SaveDataCtrl.SetInt(SAVE_ENEMY_CNT, EnemyCnt = cnt);
}
