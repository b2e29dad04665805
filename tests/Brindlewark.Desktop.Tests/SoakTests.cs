/*
 * Runs the soak harness with small fixed counts, and fails with the report's text if a run records
 * a fault. Two tests turn to the harness's own checks instead: they bring about a fault and expect
 * an exception that names it.
 */
using Brindlewark.Harness.Soak;
using Brindlewark.Screens.Kit;

namespace Brindlewark.Desktop.Tests;

/// <summary>The short form of <c>./dev soak</c>. It runs alone, since the long battle weighs the whole process.</summary>
[CollectionDefinition(nameof(SoakTests), DisableParallelization = true)]
[Collection(nameof(SoakTests))]
public class SoakTests
{
    [Fact]
    public void AMonkeyFindsNoFaultInAnyKindOfSave() => AssertClean(MonkeySoak.Run(seeds: 5, steps: 1000));

    [Fact]
    public void AKillInTheSmithyTheBattleOrTheShopLeavesNothingHalfDone() => AssertClean(KillSoak.Run(kills: 3, killsPerGame: 1));

    [Fact]
    public void PlayGoesOnAfterDamageToTheSave() => AssertClean(DamageSoak.Run(stride: 37));

    [Fact]
    public void GiftsAtTheEndsOfTheirNumbersLeaveASoundSave() => AssertClean(GiftsSoak.Run(games: 2, rounds: 3));

    [Fact]
    public void NothingPilesUpInALongBattle() => AssertClean(BattleSoak.Run(TimeSpan.FromMinutes(20)));

    [Fact]
    public void AWindowWithoutAWayOutIsNamed()
    {
        var player = new HeadlessPlayer(Saves.Early);
        LoadingWindow.Ins.OpenWindow();

        Assert.Contains(nameof(LoadingWindow), Assert.Throws<InvalidOperationException>(player.LeaveWindows).Message);
    }

    [Theory]
    [InlineData(MaterialManager.SAVE_MATERIAL)]
    [InlineData(EquipmentDefine.SAVE_EQ)]
    public void APurchaseOfWhichOneEntryWasNotWrittenIsFoundOut(string unwritten)
    {
        var save = new MemoryPreferences();
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = save });
        LateGame.Prepare();
        // ToDictionary takes a copy, so the purchase below cannot change what was there before it.
        // Entries are stored under encrypted names, hence the key.
        var (before, key) = (save.Entries.ToDictionary(), Crypt.Ins.En(unwritten));
        EquipmentManager.Ins.LvUp(EquipmentManager.Ins.GetEqList().First(piece => piece.Lv == 0).Id, true);
        // With both entries written, the audit accepts the change and counts one purchase.
        Assert.Equal(1, Ledger.AuditPurchases(before, save.Entries));

        // Puts one entry back to its old value, as if its write had been lost while the other's
        // went through. The audit must then throw, whichever of the two entries is stale.
        save.Set(key, before[key]);

        Assert.Contains("materials", Assert.Throws<InvalidOperationException>(() => Ledger.AuditPurchases(before, save.Entries)).Message);
    }

    private static void AssertClean(SoakReport report) => Assert.True(report.Faults.Count == 0, report.ToString());
}
