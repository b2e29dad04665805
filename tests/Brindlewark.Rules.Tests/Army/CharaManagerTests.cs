/*
 * Checks how the king's experience, points, HP, MP and save behave through CharaManager. A test
 * sets up an ArmyRun, empty or filled by From, before it touches CharaManager.Ins, because the
 * saves are read at that point. Restart then loads the state again, so what is asserted after it
 * has survived saving.
 */
using System.Text.Json;
using static Brindlewark.Rules.Tests.Army.ArmyRun;

namespace Brindlewark.Rules.Tests.Army;

public class CharaManagerTests
{
    [Theory]
    [InlineData(400,  493783559)]
    [InlineData(401,  523854976)]
    [InlineData(501,  10269130961)]
    [InlineData(601,  75140177841)]
    [InlineData(1001, 2286154801649)]
    [InlineData(2000, 900509704243697)]
    public void TheExperienceCurveGrowsInSinglePrecision(int level, long exp) => Assert.Equal(exp, CharaDefine.ExpList[level]);

    /// <summary>
    /// Level 2 begins at 5 experience and level 3 at 13, so 9 lies 4 into a step of 8 and gives
    /// progress 0.5. In the last row nothing more is missing at level 2001, and progress stands at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0,                 1,    5,  0f)]
    [InlineData(9,                 2,    4,  0.5f)]
    [InlineData(13,                3,    10, 0f)]
    [InlineData(long.MaxValue / 2, 2001, 0,  1f)]
    public void ExperienceBringsLevelsWithTheirPointsAndAFullRecovery(long exp, int lv, long missing, float progress)
    {
        var run = new ArmyRun();
        // The king starts with 100 HP, so this leaves 40, which only a gained level fills up
        // again.
        CharaManager.Ins.SetHp(-60);

        Assert.Equal(lv > 1, CharaManager.Ins.SetExp(exp));
        run.Restart();

        Assert.False(CharaManager.Ins.SetExp(0));
        Assert.Equal((lv, 3 * (lv - 1), lv - 1, lv > 1 ? 100 : 40), (King.Lv, King.Stp, SkillManager.Ins.Skp, King.Hp));
        Assert.Equal((missing, progress), (CharaManager.Ins.NeedExp, CharaManager.Ins.NeedExpPercent));
    }

    [Fact]
    public void SpendingMorePointsThanThereAreSpendsThemAll()
    {
        _ = new ArmyRun();
        CharaManager.Ins.SetExp(13);
        CharaManager.Ins.StatusUp(State.Vit, 1);
        // Level 3 brought 6 points. One went to Vit, which adds 5 HP, so the request for 100 gets
        // the 5 that remain.
        CharaManager.Ins.StatusUp(State.Luk, 100);

        Assert.Equal((1, 5, 105, false), (King.Vit, King.Luk, King.MaxHp, CharaManager.Ins.CanStatusUp));
    }

    [Fact]
    public void HpAndMpStayWithinTheirBoundsAndADefeatedKingWakesWithOneHp()
    {
        var run = new ArmyRun();
        CharaManager.Ins.SetMp(999);
        CharaManager.Ins.SetHp(-999);
        Assert.Equal((0, 50, true), (King.Hp, King.Mp, King.IsDied));

        run.Restart();
        Assert.Equal(1, King.Hp);
    }

    [Fact]
    public void ASavedKingIsWrittenBackToTheByte()
    {
        const string saved = """{"_str":1,"_int":2,"_vit":3,"_dex":4,"_luk":5,"_hp":6,"_mp":7,"_lv":9,"_stp":9"""
            + ""","_exp":100,"Name":"\"王　様\" <👑> \\\n\u001f"}""";
        // MaxHp and IsDied are slipped in as extra fields, which loading ignores and Save does not
        // write.
        _ = From((CharaDefine.SAVE_CHARA, saved.Replace("\"Name\"", "\"MaxHp\":1,\"IsDied\":false,\"Name\"")));
        CharaManager.Ins.Save();

        Assert.Equal(saved, Stored(CharaDefine.SAVE_CHARA));
        Assert.Equal((1, 2, 3, 4, 5, 9), (King.Str, King.Int, King.Vit, King.Dex, King.Luk, King.Lv));
    }

    [Theory]
    [InlineData("SAVE_CHARA",         """{"_lv":0}""")]
    [InlineData("SAVE_SOLDIER",       """[{"_abilities":"[]","BaseId":77,"Id":1}]""")]
    [InlineData("SAVE_SOLDIER",       """[{"_abilities":"[null]","BaseId":1000,"Id":1}]""")]
    [InlineData("SAVE_SOL_BOX",       "[null]")]
    [InlineData("SAVE_MYSET_SOLDIER", """{"1":null}""")]
    [InlineData("SAVE_SKILL_LIST",    "[")]
    public void DamageIsFoundAtTheStartAndLeftAsItIs(string key, string text)
    {
        _ = From((key, text));

        // The first use of Ins reads the army's saves too, so damage under a soldier or skill key
        // also surfaces here.
        Assert.ThrowsAny<JsonException>(() => CharaManager.Ins);
        Assert.Equal(text, Stored(key));
    }
}
