namespace Brindlewark.Rules.Tests.Foundation;

public class CdmTests
{
    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "Chinese", "Fonts/Chinese")]
    [InlineData(SystemLanguage.Japanese, "Japanese", "Fonts/Standard")]
    [InlineData(SystemLanguage.Unknown, "English", "Fonts/Standard")]
    public void TheFirstStartMakesAnIdAndTakesTheDeviceLanguage(SystemLanguage device, string stored, string font)
    {
        var run = new HeadlessRun(new HeadlessPlatform { Language = device });
        var id = Cdm.Ins.GameId;
        run = run.Restart();

        Assert.Matches("^[0-9A-Z]{15}$", id);
        Assert.Equal((id, id[..8]), (Cdm.Ins.GameId, Cdm.Ins.BuId));
        Assert.Equal((stored, font), (SaveDataCtrl.GetString(Cdm.CDM_LNG, ""), run.Host.Scene.FontName));
        Assert.True(Cdm.Ins.CanUseRanking);
    }

    [Fact]
    public void AnExplorationEndsOnlyAfterItsTimeAndKeepsItsLengthAndArea()
    {
        var run = new HeadlessRun();
        var start = new DateTime(2030, 1, 1);
        Cdm.Ins.SetExplore(true, start, 1800, 3);
        run.Restart();

        Assert.True(Cdm.Ins.IsCompExplore(start.AddSeconds(1800)));
        Assert.False(Cdm.Ins.IsCompExplore(start.AddSeconds(1801)));
        Assert.Equal((1800, 3), (Cdm.Ins.ExploreTime, Cdm.Ins.ExploreAreaNo));
    }

    [Fact]
    public void ProhibitedVersionsGatherWithoutRepeats()
    {
        _ = new HeadlessRun();
        Cdm.Ins.SetProhibitionVerList(["0.9", "0.8"]);
        Cdm.Ins.SetProhibitionVerList(["0.8", "0.7", "0.7"]);

        Assert.Equal("""["0.9","0.8","0.7"]""", SaveDataCtrl.GetString(Cdm.CDM_PROHIBITION_VER, ""));
    }
}
