/*
 * Tests when a building can be raised, what that costs and what is saved. Levels are written to
 * the save before BuildingManager is first used, so the manager loads them from there. The first
 * test walks the edge of the cost, and the second the edge of the level range.
 */
using static Brindlewark.Rules.Town.BuildingTypes;

namespace Brindlewark.Rules.Tests.Town;

public class BuildingManagerTests
{
    [Fact]
    public void ALevelNeedsEveryLineOfItsCostAndIsSavedInTableOrder()
    {
        var run = new HeadlessRun();
        SaveDataCtrl.SetString(BuildingDefine.SAVE_BUILDING, """{"ItemShop":5,"Gate":2,"Windmill":1}""");
        // Glass is one short of the 10,000 needed while everything else suffices, so the refusal
        // below can only come from that line.
        MaterialManager.Ins.Receive([new(MaterialType.Gold, 100_000), new(MaterialType.Glass, 9_999)]);
        MaterialManager.Ins.Receive([new(MaterialType.Wood, 10_000), new(MaterialType.Iron, 10_000), new(MaterialType.Stone, 10_000)]);
        Assert.False(BuildingManager.Ins.CanLvUp(ItemShop));

        MaterialManager.Ins.AddCnt(MaterialType.Glass, 1, true);
        Assert.True(BuildingManager.Ins.CanLvUp(ItemShop));
        BuildingManager.Ins.LvUp(ItemShop);
        run.Restart();

        // Read after the restart, both zeros show that the payment was saved and took exactly what
        // was given.
        Assert.Equal((0, "0"), (MaterialManager.Ins.GetCnt(MaterialType.Gold), MaterialManager.Ins.GetMtlCnt()));
        // Gate and Windmill are dropped, missing buildings are filled in, with Castle at 1 and the
        // rest at 0, and ItemShop moves to its place in the table.
        Assert.Equal(
            """{"Castle":1,"Church":0,"Mine":0,"ItemShop":6,"Blacksmith":0,"Employment":0,"Gym":0,"Lab":0}""",
            SaveDataCtrl.GetString(BuildingDefine.SAVE_BUILDING, ""));
    }

    [Theory]
    [InlineData(0,  true,  "Bl/BlNone")]
    [InlineData(9,  true,  "Bl/BlMine_1")]
    [InlineData(10, false, "Bl/BlMine_1")]
    public void OnlyAStoredLevelBelowTheTopCanBeRaisedAndEachKeepsItsPicture(int lv, bool canLvUp, string picture)
    {
        _ = new HeadlessRun();
        SaveDataCtrl.SetString(BuildingDefine.SAVE_BUILDING, $$"""{"Mine":{{lv}}}""");
        // With plenty of materials, only the level can stand in the way: 9 may still rise, 10 is
        // the top.
        Given.Riches();

        var mine = BuildingManager.Ins.GetBl(Mine);
        Assert.Equal((lv, canLvUp, picture), (mine.Lv, BuildingManager.Ins.CanLvUp(Mine), mine.Img.Path));
        // At the top level the cost list is empty.
        Assert.Equal(canLvUp, mine.NeedMaterials.Count > 0);
    }
}
