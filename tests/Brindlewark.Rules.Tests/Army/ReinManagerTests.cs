/*
 * Checks what ReinManager.Rein pays, resets and keeps. The stage record is put into the save
 * before the managers load, Rein is called once, and the outcome is read from the king, his
 * skills, the materials, the stages and the stories. A stage record of 20 is not enough for a
 * rebirth, while 21 is.
 */
using static Brindlewark.Rules.Tests.Army.ArmyRun;

namespace Brindlewark.Rules.Tests.Army;

public class ReinManagerTests
{
    private static long Stones => MaterialManager.Ins.GetCnt(MaterialType.BraveStone);

    [Theory]
    [InlineData(20, 100, 0,  0)]
    [InlineData(21, 1,   0,  341)]
    [InlineData(75, 100, 0,  8000)]
    [InlineData(76, 100, 0,  12210)]
    [InlineData(76, 400, 10, 56115)]
    public void TheBonusGrowsWithStageLevelAndScrolls(int stage, int lv, int scrolls, long stones)
    {
        _ = From(
            (StageDefine.SAVE_MAX_STAGE_NO, $"{stage}"),
            (CharaDefine.SAVE_CHARA, $$"""{"_lv":{{lv}}}"""),
            (ShopDefine.SAVE_SHOP_LIST, $$"""{"1005":{{scrolls}}}"""));
        ReinManager.Ins.Rein();

        // A refused call pays nothing and leaves the level alone, while a paid one puts the king
        // back to level 1.
        Assert.Equal((stones, stones > 0 ? 1 : lv), (Stones, King.Lv));
    }

    [Fact]
    public void TheKingHisSkillsAndTheStagesStartAgainWhileTheArmyStays()
    {
        var run = From((StageDefine.SAVE_MAX_STAGE_NO, "30"));
        Grant(AbType.HpPlus, 10);
        CharaManager.Ins.SetName("Aldric");
        CharaManager.Ins.SetExp(1000);
        CharaManager.Ins.StatusUp(State.Vit, 9);
        SkillManager.Ins.LvUp(SkillDefine.SKL100, 2);
        ReinManager.Ins.Rein();
        run.Restart();

        // The 110 HP are the basic 100 and the 10 from Grant, so the equipped soldier still counts
        // after the reset.
        Assert.Equal(("Aldric", 1, 0, 0, 0, 110), (King.Name, King.Lv, King.Exp, King.Stp, King.Vit, King.Hp));
        Assert.Equal((0, 0, 1), (SkillManager.Ins.Skp, SkillManager.Ins.Get(SkillDefine.SKL100)!.Lv, StageManager.Ins.MaxStageNo));
    }

    [Theory]
    [InlineData(0, FarceTypes.Rein1)]
    [InlineData(2, FarceTypes.Rein3)]
    [InlineData(3, null)]
    public void TheFirstThreeOpenTheirStory(int earlier, FarceTypes? story)
    {
        _ = From((StageDefine.SAVE_MAX_STAGE_NO, "21"));
        // The count holds the rebirths before this one, so 2 leads to Rein3 and 3 opens nothing
        // more.
        RecodeManager.Ins.SetCnt(RecodeTypes.ReinCnt, earlier);
        ReinManager.Ins.Rein();

        Assert.Equal(story is { } shown ? [shown] : [], Enum.GetValues<FarceTypes>().Where(FarceManager.Ins.IsShowed));
    }
}
