/*
 * Checks how SkillManager raises, fires and describes the king's skills. Levels and points come
 * from the save, LvUp trades points for levels, and UseByKing and UseBySol fire a learned skill on
 * the king. Effects are read from King, and the screen notices from run.Shown.
 */
using static Brindlewark.Rules.Army.SkillDefine;
using static Brindlewark.Rules.Tests.Army.ArmyRun;

namespace Brindlewark.Rules.Tests.Army;

public class SkillManagerTests
{
    private static SkillManager Skills => SkillManager.Ins;

    [Fact]
    public void ASkillRisesAsFarAsThePointsPay()
    {
        var run = From((SAVE_SKL_POINT, "6"), (SAVE_SKL_LIST, """{"100":3,"999":1}"""));
        Skills.LvUp(SKL104, 1);
        Skills.LvUp(SKL100, 1);
        Skills.LvUp(SKL101, 1000);

        // Five of the 6 points are spent, on one level for 100 and two for 101. Skill 104 stays at
        // 0 yet is reported, the unknown 999 is dropped, and skills the save lacked are written as
        // 0.
        Assert.Equal(("1", """{"100":4,"101":2,"102":0,"103":0,"104":0}"""), (Stored(SAVE_SKL_POINT), Stored(SAVE_SKL_LIST)));
        Assert.Equal(["104 level 0", "100 level 4", "101 level 2"], run.Shown);
    }

    [Fact]
    public void OnlyALearnedSkillWithEnoughMpFires()
    {
        _ = From((SAVE_SKL_LIST, """{"100":3,"104":2}"""));
        CharaManager.Ins.SetHp(-90);

        // The king has 50 MP and 104 costs 100. As || stops at the first true, a false result
        // means that all three calls were made and refused.
        Assert.False(Skills.UseByKing(SKL102) || Skills.UseBySol(SKL102) || Skills.UseByKing(SKL104));
        Assert.True(Skills.UseByKing(SKL100) && Skills.UseBySol(SKL104));
        // Only the king's own use costs MP, here 6, and adds to the count; the soldier fires 104
        // for free.
        Assert.Equal((70, 44, 4.5f, 1), (King.Hp, King.Mp, King.Ats, RecodeManager.Ins.GetCnt(RecodeTypes.AllUseSkillCnt)));
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.3f,  false)]
    public void ACureIsPaidForWhetherItWorksOrNot(float draw, bool isCured)
    {
        var random = new ScriptedRandom();
        var run = new ArmyRun(random, (SAVE_SKL_LIST, """{"101":1}"""));
        _ = King;
        random.Next(draw);

        Assert.Equal((isCured, 30), (Skills.UseByKing(SKL101), King.Mp));
        Assert.Equal(isCured, run.Shown.Contains("ailment Nomal"));
    }

    [Fact]
    public void ABoostLastsAMinuteFromItsLastFiring()
    {
        var run = From((SAVE_SKL_LIST, """{"102":2}"""));
        Grant(AbType.AtkPlus, 999);
        Skills.UseByKing(SKL102);
        run.Wait(30);
        Skills.UseBySol(SKL102);
        run.Wait(58);
        // This is 88 seconds after the first firing but 58 after the second, so the second one
        // restarted the minute. The next 4 seconds pass its end.
        Assert.Equal(1100, King.Atk);

        run.Wait(4);
        Assert.Equal(1000, King.Atk);
        Assert.Equal(["102 time 1", "102 time 0", "Berserk False"], run.Shown[^3..]);
    }

    [Fact]
    public void TheDescriptionFollowsTheLevelAndTheLanguage()
    {
        From((SAVE_SKL_LIST, """{"104":2}""")).Restart();
        var skill = Skills.Get(SKL104)!;
        Assert.DoesNotContain("Use Mp", skill.Desc);

        // The same skill object answers in the new language, so Desc must not be kept from an
        // earlier reading.
        Lc.Init(SystemLanguage.English);
        Assert.StartsWith("Use Mp 100\nAttak Speed increases by 10.25%", skill.Desc);
    }
}
