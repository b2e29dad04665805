/*
 * Checks how MaterialManager loads, changes, totals and announces material counts. Saves are
 * planted through SaveDataCtrl before the manager is first asked for, and results are read from
 * the stored text, from RecodeManager after a restart, or from a recording IHud. The HeadlessRun
 * field supplies the run behind the static Ins properties.
 */
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Tests.Inventory;

public class MaterialManagerTests
{
    private readonly HeadlessRun run = new();

    [Fact]
    public void APartialEntryLoadsAndIsWrittenBackWhole()
    {
        SaveDataCtrl.SetString(MaterialManager.SAVE_MATERIAL, """{"Diamond":30,"Mithril":4,"Gold":100}""");
        // 100 - 500 = -400: a count may fall below zero.
        MaterialManager.Ins.AddCnt(Gold, -500, true);

        Assert.Equal(
            """{"Gold":-400,"BraveStone":0,"Diamond":30,"Wood":0,"Stone":0,"Iron":0,"Glass":0,"""
            + "\"NewGradFreeTix\":0,\"MidCareerFreeTix\":0,\"ExpertFreeTix\":0}",
            SaveDataCtrl.GetString(MaterialManager.SAVE_MATERIAL, ""));
    }

    [Fact]
    public void GainsButNotPaymentsGoIntoTheLifetimeRecords()
    {
        // Wood 1 and Glass 2 share one record, 3. The 99 gold appears in none.
        MaterialManager.Ins.Receive([new(Diamond, 10), new(BraveStone, 20), new(Wood, 1), new(Glass, 2), new(Gold, 99)]);
        MaterialManager.Ins.Pay([new(Diamond, 4), new(Wood, 1)]);
        run.Restart();

        Assert.Equal([10, 20, 3], RecodeDefine.Get().Select(row => RecodeManager.Ins.GetCnt(row.Type)).Where(cnt => cnt != 0));
        Assert.StartsWith(
            """{"AllDiamond":10,"AllBraveStone":20,"AllMaterial":3,"AllSolGetCnt":0,""",
            SaveDataCtrl.GetString(RecodeDefine.SAVE_RECODE_LIST, ""));
    }

    /// <summary>
    /// The limit applies to the whole sum, not to each step: in the last row max + 1 + min is
    /// exactly 0, while stopping at max after the second term would give -1.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, long.MaxValue, long.MaxValue, long.MaxValue, "9223372036854775807")]
    [InlineData(long.MinValue, -1,            0,             0,             "-9223372036854775808")]
    [InlineData(long.MaxValue, 1,             long.MinValue, 0,             "0")]
    public void TheMaterialTotalStopsAtTheEndsOfItsType(long wood, long stone, long iron, long glass, string total)
    {
        SaveDataCtrl.SetJson(MaterialManager.SAVE_MATERIAL, new Dictionary<MaterialType, long>
        {
            [Wood] = wood, [Stone] = stone, [Iron] = iron, [Glass] = glass,
        });

        Assert.Equal(total, MaterialManager.Ins.GetMtlCnt());
    }

    [Fact]
    public void TheHeaderHearsOfAChangeWhileTheOldCountStillStands()
    {
        var header = new Header();
        run.Run.Connect<IHud>(() => header);
        MaterialManager.Ins.AddCnt(Iron, 7, false);
        MaterialManager.Ins.AddCnt(Iron, -2, false);

        Assert.Equal([(0, 7), (7, -2)], header.Changes);
    }

    private sealed class Header : IHud
    {
        public List<(long Held, long Add)> Changes { get; } = [];

        /// <summary>
        /// Reading the count inside the callback is what shows the order: a gain of 7 is heard
        /// while 0 is still held.
        /// </summary>
        public void UpdateUpItem(MaterialType type, long add) => Changes.Add((MaterialManager.Ins.GetCnt(type), add));

        public void UpdateDownItem(long addHp, long addMp, long addExp) => throw new NotSupportedException();

        public void AfterEagTreadure(int seconds, string message) => throw new NotSupportedException();
    }
}
