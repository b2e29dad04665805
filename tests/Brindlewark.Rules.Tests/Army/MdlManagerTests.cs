/*
 * Checks how MdlManager counts medal copies and turns them into bonuses. AddMdl raises a count,
 * and the description, count text and complete rate follow from it up to the medal's cap. Medals
 * reads Ins anew at each use, so it also serves after Restart.
 */
using static Brindlewark.Rules.Tests.Army.ArmyRun;

namespace Brindlewark.Rules.Tests.Army;

public class MdlManagerTests
{
    private static MdlManager Medals => MdlManager.Ins;

    [Theory]
    [InlineData(0,  "0",    "???",      "0/20")]
    [InlineData(1,  "8.57", "HP + 5",   "1/20")]
    [InlineData(21, "100",  "HP + 100", "20/20")]
    public void CopiesGatherUpToEachCap(int rounds, string rate, string desc, string count)
    {
        _ = new ArmyRun();
        for (var i = 0; i < rounds * Medals.MaxMdlTypes; i++)
        {
            Medals.AddMdl(i % Medals.MaxMdlTypes + 1);
        }

        var first = Medals.GetMdl(1)!;
        Assert.Equal(($"Complete rate {rate}%", desc, count), (Medals.CompRate, first.Desc, first.CntText));
        Assert.Equal(ImgCtrl.GetMdl(rounds == 0 ? 0 : 1), first.Img);
        Assert.Equal(Enumerable.Range(1, 180), SaveDataCtrl.GetJson<Dictionary<int, int>>(MdlDefine.SAVE_MDL_CNT)!.Keys);
    }

    [Fact]
    public void AMedalThatTheSaveLackedIsSavedAndACountAboveTheCapIsKeptButWorksAsTheCap()
    {
        var run = From((MdlDefine.SAVE_MDL_CNT, """{"3":9,"999":1}"""));
        Medals.AddMdl(3);
        Medals.AddMdl(180);
        run.Restart();

        // Medal 3 has a cap of 5, so its saved 9 is kept but not raised, and it counts as 5. The
        // one copy of medal 180 makes that 6, and the unknown medal 999 adds nothing.
        Assert.Equal((9, 1, 6), (Medals.GetMdl(3)!.Cnt, Medals.GetMdl(180)!.Cnt, Medals.HaveMdlCnt));
        Assert.Equal((10, 4.95f, "5/5"), (King.LukPlus, King.Ats, Medals.GetMdl(3)!.CntText));
    }
}
