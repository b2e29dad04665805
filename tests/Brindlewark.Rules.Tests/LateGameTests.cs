/*
 * Prepares the late game, restarts, and checks that what was loaded matches the constants of
 * LateGame. It then plays the stage up to its last enemy and compares that enemy's values with the
 * king's.
 */
namespace Brindlewark.Rules.Tests;

public class LateGameTests
{
    [Fact]
    public void TheLateGameIsSavedWholeAndItsKingIsAMatchForTheLastBoss()
    {
        var run = new HeadlessRun();
        LateGame.Prepare();
        run.Restart();

        var (king, stages, army) = (CharaManager.Ins.Chara, StageManager.Ins, SoldierManager.Ins);
        Assert.Equal((LateGame.KingName, LateGame.KingLv, king.MaxHp), (king.Name, king.Lv, king.Hp));
        Assert.Equal((75, LateGame.Gold), (stages.MaxStageNo, MaterialManager.Ins.GetCnt(MaterialType.Gold)));
        Assert.Equal((450, 120, 10L), (EquipmentManager.Ins.EqSize, army.SolCnt + army.BoxSize, army.EquipCnt));
        Assert.Equal(4, EquipmentManager.Ins.GetEqList().DistinctBy(piece => piece.Grade).Count());

        // GetEnemy depends on the count of enemies beaten, so the count must reach its maximum
        // before the boss is fetched.
        while (stages.EnemyCnt < stages.MaxEnCnt)
        {
            stages.DiedEnemy();
        }

        var boss = stages.GetEnemy();
        Assert.True(king.Hit > boss.Avo && king.Def > boss.Atk && king.Cr > boss.Cc);
        Assert.True(king.Por >= boss.Por && king.Slr >= boss.Slr && king.Cor >= boss.Cor && king.Swr >= boss.Swr);
    }
}
