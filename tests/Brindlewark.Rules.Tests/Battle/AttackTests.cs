/*
 * Checks hits, critical hits, damage, ailments and soldiers' skills in BtlManager. A test grants
 * the king his values, brings an enemy with Meet, queues draws in run.Dice and then strikes, after
 * which run.Blows holds what was dealt. An attack draws hit, critical and spread in that order,
 * and an enemy's hit goes on to ailments. Most of the expected numbers depend on this order.
 */
using static Brindlewark.Rules.Tests.Army.ArmyRun;
using static Brindlewark.Rules.Tests.Battle.BattleRun;

namespace Brindlewark.Rules.Tests.Battle;

public class AttackTests
{
    /// <summary>
    /// The test framework creates a new instance for each case, so dice and blows do not carry
    /// over.
    /// </summary>
    private readonly BattleRun run = new();

    /// <summary>
    /// With no advantage the chance to hit lies between 0.79 and 0.81. At -5000 a draw of 0.04
    /// still hits and 0.06 does not, but 0.04 is no longer critical.
    /// </summary>
    [Theory]
    [InlineData(0, 0.79f, true, false)]
    [InlineData(0, 0.81f, false, false)]
    [InlineData(0, 0.04f, true, true)]
    [InlineData(30, 0.34f, true, true)]
    [InlineData(30, No, true, false)]
    [InlineData(-5000, 0.04f, true, false)]
    [InlineData(-5000, 0.06f, false, false)]
    public void HitsHaveAFloorAndCriticalHitsHaveNone(long advantage, float draw, bool isHit, bool isCritical)
    {
        run.Dice.Next(draw, draw);

        Assert.Equal((isHit, isCritical), (BtlManager.CalcIsHit(advantage, 0), BtlManager.CalcIsCritical(advantage, 0)));
    }

    /// <summary>
    /// At 1000 attack, a blow at 50 percent is worth 500, and the lowest spread draw takes a tenth
    /// off, giving 450. The boss bonus of 25 makes 1250, and even a blow at 0 percent deals 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 100, No, Even, 1000)]
    [InlineData(1, false, 50, No, 0, 450)]
    [InlineData(1, false, 100, 0, Even, 2000)]
    [InlineData(1, true, 100, No, Even, 1250)]
    [InlineData(65, false, 100, No, Even, 500)]
    [InlineData(1, false, 0, No, Even, 1)]
    public void TheKingsDamage(int stageNo, bool isBoss, long dmgPer, float criticalDraw, float spreadDraw, long expected)
    {
        // Only the difference is granted, so that the attack is exactly 1000 whatever the king
        // starts with.
        Grant(AbType.AtkPlus, 1000 - (int)King.Atk);
        Grant(AbType.CcPlus, 10);
        Grant(AbType.CdPlus, 50);
        Grant(AbType.DmgPerToBoss, 25);
        Meet(stageNo, isBoss);

        // The draws are queued after Meet, so that bringing the enemy cannot use them up.
        run.Dice.Next(0, criticalDraw, spreadDraw);
        BtlManager.Ins.AtkChToEn(dmgPer);

        Assert.Equal([(expected, true, criticalDraw == 0 ? DmgType.Critical : DmgType.Nomal)], run.Blows);
    }

    // The enemies of stage 75 have 5000 attack, of which 401 always gets through, and 100 critical damage.
    [Theory]
    [InlineData(1000, 0, false, 4000)]
    [InlineData(1000, 0, true, 4000)]
    [InlineData(4990, 0, false, 401)]
    [InlineData(4990, 0, true, 1002)]
    [InlineData(1000, 50, false, 2000)]
    public void AnEnemysCriticalHitRaisesOnlyWhatNoDefenceStops(int def, int dmgCut, bool isCritical, long expected)
    {
        Grant(AbType.DefPlus, def - (int)King.Def);
        Grant(AbType.DmgCut, dmgCut);
        Grant(AbType.CrPlus, 850);
        Meet(75);

        run.Dice.Next(0, isCritical ? 0 : No, Even, No);
        BtlManager.Ins.AtkEnToCh();

        // With 1000 defence 5000 - 1000 = 4000 gets through, more than a critical hit makes of the
        // 401, so it changes nothing. With 4990 only 10 would pass, so the 401 counts, and a
        // critical hit makes it 401 * 2.5 = 1002.5, cut to 1002. The blow is shown as Nomal even
        // then.
        Assert.Equal([(expected, true, DmgType.Nomal)], run.Blows);
    }

    [Fact]
    public void AilmentsAreRolledInOrderAgainstTheKingsResistancesAndHeFallsOnlyOnce()
    {
        Grant(AbType.CorPlus, 400);
        Meet(75);
        run.Army.Shown.Clear();

        run.Dice.Next(0, No, Even, 0, 0, 0, 0, 0);
        BtlManager.Ins.AtkEnToCh();
        BtlManager.Ins.AtkEnToCh();
        BtlManager.Ins.PoisonDmgToCh();

        Assert.Equal(["ailment Poison", "ailment Sleep", "ailment Slow"], run.Army.Shown);
        // The first blow already fells the king; the second attack and the poison must not count
        // him as defeated again.
        Assert.Equal((1, 1), (run.Defeats, RecodeManager.Ins.GetCnt(RecodeTypes.AllDieCnt)));
    }

    [Fact]
    public void AConfusedKingStrikesHimselfOnHalfOfHisTurns()
    {
        Meet(1);
        CharaManager.Ins.SetAbnomalState(AbnomalState.Confusion);

        // The draw 0.51 turns the first blow on himself, for 100 / 15 = 6. With 0.49 he attacks,
        // and the last three draws decide hit, critical and spread.
        run.Dice.Next(0.51f, 0.49f, 0, No, Even);
        BtlManager.Ins.AtkByKing();
        BtlManager.Ins.AtkByKing();

        Assert.Equal([(King.MaxHp / 15, true, DmgType.Confusion), (King.Atk, true, DmgType.Nomal)], run.Blows);
    }

    [Theory]
    [InlineData(1003, EffectType.Seiran, 1)]
    [InlineData(1004, EffectType.Delay, 5)]
    [InlineData(1005, EffectType.Kurenai, 1)]
    [InlineData(1006, EffectType.Judge, 1)]
    [InlineData(1010, EffectType.Gravity, 1)]
    [InlineData(1018, EffectType.Embody, 1)]
    [InlineData(1011, EffectType.Cure, 0)]
    [InlineData(1016, EffectType.Protection, 0)]
    [InlineData(1017, null, 0)]
    public void ASoldiersSkillStrikesOrActsOnTheKingIfHeHasLearnedIt(int kind, EffectType? shown, int blows)
    {
        SkillManager.Ins.AddSkp(3);
        SkillManager.Ins.LvUp(SkillDefine.SKL103, 1);
        var skill = Hire(kind).Skills[1];
        Meet(20);

        // These draws decide whether the skill fires: the first use fails and gives null, the
        // second works.
        run.Dice.Next(No, 0);

        Assert.Null(BtlManager.Ins.UseSolSkill(skill));
        Assert.Equal((shown, blows), (BtlManager.Ins.UseSolSkill(skill)?.Type, run.Blows.Count));
    }

    // Each kind's value at level 1: 35 HP, 12.5 MP, 10.2 % of the HP, 5.15 % of the MP, 30.2 % of the enemy's gold.
    [Theory]
    [InlineData(1009, 35, 0, 0)]
    [InlineData(1008, 0, 12, 0)]
    [InlineData(1013, 10, 0, 0)]
    [InlineData(1012, 0, 2, 0)]
    [InlineData(1007, 0, 0, 6)]
    public void ASoldiersSkillRestoresOrSteals(int kind, long hp, long mp, long gold)
    {
        // The script is queued before Hire and Meet, so whatever they draw comes out of it as
        // well. Moving this line would shift the draws that are left for the skill.
        run.Dice.Next(Even, Even, 0, Even, 0);
        var skill = Hire(kind).Skills[1];
        Meet(1);
        // At 1 HP and 0 MP the king is alive and has room for the whole gain, so his maximum
        // cannot hide part of it.
        King.SetHp(1 - King.Hp);
        King.SetMp(-King.Mp);

        var effect = BtlManager.Ins.UseSolSkill(skill);

        // Fractions are cut off: 5.15 % of 50 MP is 2.575 and gives 2, and 30.2 % of 20 gold is
        // 6.04 and gives 6.
        Assert.Equal((hp, mp, gold), (King.Hp - 1, King.Mp, MaterialManager.Ins.GetCnt(MaterialType.Gold)));
        Assert.Equal(hp + mp + gold, effect?.Val);
    }
}
