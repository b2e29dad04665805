/*
 * Checks progress through the stages, the enemies that each stage makes and the equipment that its
 * area drops. Tests set the stage, enemy count and highest stage in the save with StandAt before
 * they first use Stages, or play forward with DiedEnemy. Restarting the run before an assertion
 * proves that the progress was saved and not just held in memory. Enemy values depend on scripted
 * draws, which must be queued right before GetEnemy.
 */
namespace Brindlewark.Rules.Tests.Battle;

public class StageManagerTests
{
    private readonly ScriptedRandom random = new();
    private readonly HeadlessRun run;

    public StageManagerTests() => run = new HeadlessRun(random: random);

    private static StageManager Stages => StageManager.Ins;

    /// <summary>
    /// Stage, enemies beaten on it and highest stage reached, in that order.
    /// </summary>
    private static (int, int, int) Progress => (Stages.StageNo, Stages.EnemyCnt, Stages.MaxStageNo);

    [Fact]
    public void EveryTenthEnemyIsASubBossAndTheBossOpensTheNextStage()
    {
        var met = "";
        while (Stages.MaxStageNo == 1)
        {
            // The enemy type serves as an index: 0 writes a dot, 1 an s for a sub-boss and 2 a B
            // for the boss. Sub-bosses thus come at counts 10 and 20 and the boss at 25, which
            // makes 26 enemies in the first stage.
            met += ".sB"[(int)Stages.GetEnemy().Type];
            Stages.DiedEnemy();
        }

        run.Restart();
        Assert.Equal("..........s.........s....B", met);
        Assert.Equal(((2, 0, 2), 2), (Progress, RecodeManager.Ins.GetCnt(RecodeTypes.MaxClearStage)));
    }

    [Theory]
    [InlineData(23, 13)]
    [InlineData(7,  0)]
    public void OnAClearedStageKillsDoNotCountButADeathDoes(int cnt, int left)
    {
        // Stage 3 lies below the highest stage 9, so the kill there leaves the count alone but
        // still enters the record of enemies. The death then takes off 10, stopping at 0: 23
        // becomes 13, and 7 becomes 0. Had the kill counted, 23 would have ended as 14.
        StandAt(9, cnt, 9);
        Stages.SetStageNo(3);
        Stages.DiedEnemy();
        Stages.DiedChara();
        run.Restart();

        Assert.Equal(((9, left, 9), 1), (Progress, RecodeManager.Ins.GetCnt(RecodeTypes.AllEnemyCnt)));
    }

    [Fact]
    public void ProgressEndsAfterTheLastBossAndAReincarnationKeepsTheRecord()
    {
        // The first death is that of the last boss and moves progress to 76; the second must
        // change nothing. No stage 76 exists to be played, so NowStage stays at 75.
        StandAt(75, 1250, 75);
        Stages.DiedEnemy();
        Stages.DiedEnemy();
        Assert.Equal(((76, 0, 76), 75), (Progress, Stages.NowStage.No));

        Stages.Rein();
        run.Restart();
        Assert.Equal(((1, 0, 1), 76), (Progress, RecodeManager.Ins.GetCnt(RecodeTypes.MaxClearStage)));
    }

    [Theory]
    [InlineData(1, 0, 23)]
    [InlineData(4, 2, 17)]
    public void PurchasesShortenAStage(int crests, int scrolls, int kills)
    {
        ShopManager.Ins.GetShop(ShopDefine.CREST_EN_CNT).AddCnt(crests);
        ShopManager.Ins.GetShop(ShopDefine.SCROLL_EN_CNT).AddCnt(scrolls);

        // The first stage needs 25 kills before its boss when nothing is bought.
        Assert.Equal(kills, Stages.MaxEnCnt);
    }

    /// <summary>
    /// The first draw picks the enemy (0 gives id 1, 0.99 gives id 9) and the next the spread. On a
    /// cleared stage, as where maxStage is 2 at stage 1, the count no longer sets the standing: an
    /// extra draw comes first, and 0.04 gives the experience 6 and attack 8 of a sub-boss.
    /// </summary>
    [Theory]
    [InlineData(1,  0,    1,  new[] { 0, 0.25f },      1,   2,   1,     60,        4,     -20,  0.3f)]
    [InlineData(1,  0,    1,  new[] { 0.99f, 0.7f },   9,   3,   2,     60,        4,     -20,  0.3f)]
    [InlineData(1,  10,   1,  new[] { 0, 0.5f },       10,  3,   6,     180,       8,     -24,  0.6f)]
    [InlineData(1,  25,   2,  new[] { 0.04f, 0, 1 },   10,  5,   6,     300,       8,     -24,  0.6f)]
    [InlineData(2,  30,   2,  new[] { 0.99f, 0.5f },   11,  5,   25,    560,       12,    -30,  0.6f)]
    [InlineData(75, 1250, 75, new[] { 0, 0.5f },       180, 700, 45000, 160023344, 10000, 4500, 1f)]
    public void AnEnemyIsItsStageScaledByItsStandingAndOneSpread(
        int stage, int cnt, int maxStage, float[] draws, int id, long lv, long exp, long maxHp, long atk, long avo, float ailments)
    {
        StandAt(stage, cnt, maxStage);
        random.Next(draws);
        var enemy = Stages.GetEnemy();

        Assert.Equal((id, lv, exp, ailments), (enemy.Id, enemy.Lv, enemy.Exp, enemy.AbnStateRation));
        Assert.Equal((maxHp, maxHp, atk, avo), (enemy.Hp, enemy.MaxHp, enemy.Atk, enemy.Avo));
    }

    [Fact]
    public void AnEnemyNeverStartsAboveItsMaximumAndTheKingsAbilitiesCutItsHp()
    {
        StandAt(72, 0, 72);
        Assert.Equal(17_279_275, Stages.GetEnemy().Hp);

        var weapon = EquipmentManager.Ins.Create(1083, Grades.N, 0, 0, AbType.EnHpCut, 50, AbType.None, 0, AbType.None, 0, false);
        EquipmentManager.Ins.Equip(weapon.Id, EqTypes.None);
        // The worn weapon's ability must be in the King's status before the enemy is made. A cut
        // of 50 percent halves the 60 HP of an ordinary first-stage enemy to 30.
        CharaManager.Ins.UpdateStatus();
        Stages.Rein();
        Assert.Equal(30, Stages.GetEnemy().Hp);
    }

    [Fact]
    public void TheAreasDropEveryKindOfEquipmentButTheStarters()
    {
        // Stage area.No * 5 is the last of each area, so there is one pool per area.
        var pools = Stages.GetAreaList().Select(area => Stages.GetStg(area.No * 5)!.EqGetInfo.BaseDic).ToList();

        Assert.Equal([9, 19, 27, 27, 47, 47, 49, 49, 59, 59, 59, 59, 60, 60, 62], pools.Select(pool => pool.Count));
        Assert.Equal(
            EquipmentDefine.GetBaseList().Select(row => row.Id).Except([0, .. EquipmentDefine.StarterIds]).Order(),
            pools.SelectMany(pool => pool.Keys).Distinct().Order());
    }

    /// <summary>
    /// Writes straight to the save, so call it before Stages is first used; the manager picks the
    /// numbers up when it loads.
    /// </summary>
    private static void StandAt(int stage, int cnt, int maxStage)
    {
        SaveDataCtrl.SetInt(StageDefine.SAVE_STAGE_NO, stage);
        SaveDataCtrl.SetInt(StageDefine.SAVE_ENEMY_CNT, cnt);
        SaveDataCtrl.SetInt(StageDefine.SAVE_MAX_STAGE_NO, maxStage);
    }
}
