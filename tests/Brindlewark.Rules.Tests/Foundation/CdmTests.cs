/*
 * Checks the general data of a game: its id, language, exploration and list of prohibited
 * versions. Values are set through Cdm.Ins and then read after a restart or straight from the
 * save, which shows that they were stored. Creating a HeadlessRun comes first, as it sets up the
 * state behind Cdm.Ins and SaveDataCtrl.
 */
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
        // The returned run is kept because the font is read from its host.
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

        // IsCompExplore answers true while the exploration is still going on, despite its name: at
        // exactly 1800 seconds it is true, at 1801 false.
        Assert.True(Cdm.Ins.IsCompExplore(start.AddSeconds(1800)));
        Assert.False(Cdm.Ins.IsCompExplore(start.AddSeconds(1801)));
        Assert.Equal((1800, 3), (Cdm.Ins.ExploreTime, Cdm.Ins.ExploreAreaNo));
    }

    [Fact]
    public void ProhibitedVersionsGatherWithoutRepeats()
    {
        _ = new HeadlessRun();
        Cdm.Ins.SetProhibitionVerList(["0.9", "0.8"]);
        // Repeats are dropped both against the stored list and within the new one, and the order
        // of first appearance stays.
        Cdm.Ins.SetProhibitionVerList(["0.8", "0.7", "0.7"]);

        Assert.Equal("""["0.9","0.8","0.7"]""", SaveDataCtrl.GetString(Cdm.CDM_PROHIBITION_VER, ""));
    }

    [Fact]
    public void AStoredListOfProhibitedVersionsIsCutDownToVersionsWhenItIsRead()
    {
        _ = new HeadlessRun(settings: new BuildSettings { Version = "1.0.9" });
        string[] junk = ["", "1", "1.", "1..2", "1.2.3.4.5", "+1.2", " 1.2", "1.2a", $"1.{new string('0', 100_000)}1", "9.99999999999"];
        var flood = Enumerable.Range(0, 200_000).Select(n => $"2.{n}");
        // The build's own version stands behind 200,000 others, yet must survive the cut to the
        // maximum count.
        SaveDataCtrl.SetJson(Cdm.CDM_PROHIBITION_VER, (string?[])[.. junk, null, "0.9", .. flood, "1.0.9"]);

        Assert.Empty(SaveCheck.FindDamaged());
        // Reading also writes the shortened list back, so the check for damage has to come before
        // it.
        var versions = Cdm.Ins.GetProhibitionVerList();
        Assert.Equal(Cdm.MaxProhibitedVersions, versions.Count);
        Assert.Equal(("0.9", "1.0.9"), (versions[0], versions[^1]));
        Assert.Equal(versions, SaveDataCtrl.GetJson<List<string>>(Cdm.CDM_PROHIBITION_VER));
        // Strings that are no versions are merely dropped, but a number in place of a string makes
        // the entry damaged.
        Assert.Equal([Cdm.CDM_PROHIBITION_VER], SaveCheck.FindDamaged(new Dictionary<string, string> { [Cdm.CDM_PROHIBITION_VER] = "[1]" }));
    }
}
