/*
 * Hires ten experts at once with a stored special chance above 1, then restarts so that the checks
 * read what was saved.
 */
namespace Brindlewark.Rules.Tests.Town;

public class HireManagerTests
{
    [Fact]
    public void EachOfTenExpertsRollsTheChanceThatTheLastOneLeft()
    {
        var run = new HeadlessRun();
        MaterialManager.Ins.AddCnt(MaterialType.Diamond, 5001, true);
        SaveDataCtrl.SetFloat(SoldierManager.SAVE_SPECIAL_PER, 1.01f);

        var hired = HireManager.Ins.Hire(HireDefine.Expert, 10);

        run.Restart();
        Assert.Equal([0], hired.Index().Where(draw => draw.Item.IsSpecial).Select(draw => draw.Index));
        Assert.Equal(0.1f, SoldierManager.Ins.SpecialPer, 1e-4);
        // Ten experts cost 5,000, so 5,001 diamonds leave exactly 1.
        Assert.Equal((10, 1), (SoldierManager.Ins.SolCnt, MaterialManager.Ins.GetCnt(MaterialType.Diamond)));
        Assert.Equal(10, RecodeManager.Ins.GetCnt(RecodeTypes.AllSolGetCnt));
    }
}
