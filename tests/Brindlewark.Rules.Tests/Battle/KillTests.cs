/*
 * Checks what a killed enemy yields and when: experience, gold, materials, items, medals, stones
 * and chests, and how soon the next enemy stands there. A typical test places an enemy with Meet,
 * hands scripted draws to Kill and lets time pass with Army.Wait, because rewards in flight are
 * not yet counted by Held. The draws are used in a fixed order (equipment chest, gold chest, item,
 * medal, material), so the position of a draw matters as much as its value.
 */
using static Brindlewark.Rules.Inventory.MaterialType;
using static Brindlewark.Rules.Tests.Army.ArmyRun;
using static Brindlewark.Rules.Tests.Battle.BattleRun;

namespace Brindlewark.Rules.Tests.Battle;

public class KillTests
{
    private readonly BattleRun run = new();

    [Fact]
    public void AKillPaysOnceAndTheNextEnemyComesAfterTheDelay()
    {
        Grant(AbType.GoldPercent, 100);
        Meet(1);
        var beaten = Foe;
        // Empties the MP, so that the tenth of MaxMp that the kill restores can be read off
        // exactly.
        King.SetMp(-King.Mp);

        run.Kill(No, No, No, No, No);
        // The enemy is already beaten, so this blow must neither pay again nor raise the enemy
        // count above 1.
        BtlManager.Ins.AtkChToEn(100);
        run.Army.Wait(0.7);

        Assert.Equal((beaten.Exp, 2 * beaten.Gold, King.MaxMp / 10, 1), (King.Exp, Held(Gold), King.Mp, StageManager.Ins.EnemyCnt));
        // The wait is 0.8 seconds without potions or crests: the beaten enemy is still there at
        // 0.7, and a living one at 0.9.
        Assert.Same(beaten, Foe);
        run.Army.Wait(0.2);
        Assert.False(Foe.IsDied);
    }

    [Theory]
    [InlineData(20, 0.1f, Stone)]
    [InlineData(20, 0.4f, Iron)]
    [InlineData(20, No, Wood)]
    [InlineData(21, No, Glass)]
    public void MaterialsArriveAfterTheirFlightAndGlassOnlyFromStage21(int stageNo, float draw, MaterialType expected)
    {
        Meet(stageNo);

        // The fifth draw, 0.54, lets a material drop and the sixth picks its kind, so 0.1 gives
        // Stone and 0.4 gives Iron at stage 20. The material lands later than 0.6 and no later
        // than 0.8 seconds.
        run.Kill(No, No, No, No, 0.54f, draw, No);
        run.Army.Wait(0.6);
        Assert.Equal(0, Held(expected));
        run.Army.Wait(0.2);

        Assert.Equal(Foe.MaxMtl, Held(expected));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void ItemsDropFromStage6(int stageNo, int expected)
    {
        Meet(stageNo);

        // The third draw decides the item: the same 0.014 that drops one at stage 6 drops none at
        // stage 5.
        run.Kill(No, No, 0.014f);

        Assert.Equal(expected, ItemManager.Ins.GetDic().Count);
    }

    /// <summary>
    /// An area ends at a multiple of five, so the boss of stage 9 pays nothing. Half the stage
    /// number, rounded down, is expected at 10 and 55 (55 / 2 = 27), and the whole number at 50 and
    /// 75.
    /// </summary>
    [Theory]
    [InlineData(9, No, 0, 0, false)]
    [InlineData(10, 0, 5, 4, false)]
    [InlineData(50, No, 50, 20, true)]
    [InlineData(55, 0, 27, 0, false)]
    [InlineData(75, No, 75, 0, true)]
    public void AnAreasBossPaysStonesAndTwoOfThemEndTheBattle(int stageNo, float draw, long stones, long diamonds, bool isEnding)
    {
        Meet(stageNo, isBoss: true);

        run.Kill(No, No, No, No, 0, 0, 0, draw);
        run.Army.Wait(1);

        Assert.Equal((stones, diamonds, stageNo + 1), (Held(BraveStone), Held(Diamond), StageManager.Ins.MaxStageNo));
        // After an ending no new enemy comes, so the dead boss is still the Foe; otherwise a
        // living one has replaced it within the second.
        Assert.Equal((isEnding, isEnding), (run.IsClosed, Foe.IsDied));
        Assert.Equal(stageNo == 10, FarceManager.Ins.IsShowed(FarceTypes.Area2Clear));
    }

    [Theory]
    [InlineData(50, FarceTypes.Area10Clear, false)]
    [InlineData(75, FarceTypes.Area15Clear, true)]
    public void OnlyTheLastBossEndsTheBattleASecondTime(int stageNo, FarceTypes story, bool isEnding)
    {
        // With its story already opened, stage 50 lets the battle go on, while stage 75 ends it
        // again.
        FarceManager.Ins.Open(story);
        Meet(stageNo, isBoss: true);

        run.Kill();

        Assert.Equal(isEnding, run.IsClosed);
    }

    /// <summary>
    /// A draw must fall below a limit that shrinks with the stage and grade. At stage 5, 1/801
    /// gives Bronze, 1/999 misses Silver but still gives a second Bronze, and 1/799 gives nothing.
    /// Three draws of 0 climb just one grade per kill, since Silver needs Bronze and Gold needs
    /// Silver.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, 0, 0 }, new[] { "Bronze", "Silver", "Gold" })]
    [InlineData(5, new[] { 1f / 801, 1f / 999, 1f / 799 }, new[] { "Bronze", "Bronze" })]
    [InlineData(6, new[] { 1f / 1199, 1f / 1201, 1f / 1501, 1f / 1999 }, new[] { "Bronze", "Silver", "Silver" })]
    [InlineData(75, new[] { 1f / 1999, 1f / 2001 }, new[] { "Bronze" })]
    public void BetterMedalsAreRarerAndNeedTheLesserOnes(int stageNo, float[] draws, string[] expected)
    {
        foreach (var draw in draws)
        {
            // The third of the area's rank and file, who shares the area's first set.
            run.Dice.Next(0.25f);
            Meet(stageNo);
            run.Kill(No, No, No, draw, No);
        }

        Assert.Equal(expected.Select(grade => $"Get [{grade} medal] !"), run.Messages);
        // The enemy is the third of its set, so its id less 2 is the id under which the shared
        // Bronze is counted.
        Assert.Equal(expected.Count(grade => grade == "Bronze"), MdlManager.Ins.GetMdl(Foe.Id - 2)!.Cnt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChestsPayWhenOpenedOrAtOnceWithAutomaticPickUp(bool isAutoGet)
    {
        SettingManager.Ins.SetAutoGet(isAutoGet);
        Meet(1);
        var gold = Foe.Gold;

        DropManager.Ins.DropTreasure();
        DropManager.Ins.DropTreasureGold(Foe, 1.5f);
        Assert.Equal(isAutoGet ? (0, 1) : (2, 0), (run.Chests.Count, EquipmentManager.Ins.EqSize));
        // Moving on before the chests are opened shows that their contents belong to the stage
        // where they dropped, not to the one where they are opened.
        Meet(75);
        run.Chests.ForEach(open => open());
        run.Army.Wait(1);

        var piece = Assert.Single(EquipmentManager.Ins.GetEqList());
        Assert.Contains(piece.BaseId, StageManager.Ins.GetStg(1)!.EqGetInfo.BaseDic.Keys);
        Assert.Equal(isAutoGet ? [$"Get [{piece.Name}] !"] : [], run.Messages);
        // The division comes last and cuts off the fraction: for an enemy worth 5 gold, 5 * 9 / 2
        // = 22, plus the flat 10 makes 32.
        Assert.Equal((gold * 9 / 2) + 10, Held(Gold));
    }

    [Fact]
    public void BonusesBelowZeroTakeNothingFromAKillOrAGoldChest()
    {
        Array.ForEach([AbType.ExpPercent, AbType.GoldPercent, AbType.TreGPer], type => Grant(type, -1000));
        // Gold held beforehand would reveal a deduction; the kill must add 0 and the chest only
        // its flat 10.
        MaterialManager.Ins.AddCnt(Gold, 500, true);
        Meet(1);

        run.Kill(No, 0, No, No, No);
        Assert.Single(run.Chests)();
        run.Army.Wait(1);

        Assert.Equal((0, 500 + 10), (King.Exp, Held(Gold)));
    }

    [Fact]
    public void AChestThatMeetsAFullBagIsDismantled()
    {
        while (EquipmentManager.Ins.CanGetEq())
        {
            EquipmentManager.Ins.CreateDropEquipment(1, false);
        }

        Meet(40);
        // The first draw yields an equipment chest, which is opened when the bag has no room: the
        // size stays the same, the message tells of the full bag and materials come instead.
        run.Kill(0.09f, No, No, No, No);
        Assert.Single(run.Chests)();

        Assert.Equal(EquipmentManager.Ins.MaxBagSize, EquipmentManager.Ins.EqSize);
        Assert.Equal([Lc.Get(Lk.Msg_BagFull)], run.Messages);
        Assert.NotEqual("0", MaterialManager.Ins.GetMtlCnt());
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 0)]
    public void WhatIsStillInFlightIsPaidOnQuittingButNotIntoARestoredSave(bool isRestored, long expected)
    {
        DropManager.Ins.ShowGetMtl(Diamond, 3);
        DropManager.Ins.ShowGetMtl(Diamond, 4);
        if (isRestored)
        {
            // Replacing the save with an empty one seals it, so the shutdown below must not write
            // the 3 + 4 diamonds into it.
            Assert.True(SaveDataCtrl.TryReplaceAndSeal(new Dictionary<string, string>()));
        }

        run.Army.Host.Shutdown();
        // Time passing after the shutdown must not pay the same diamonds again; the restart then
        // reads what was really saved.
        run.Army.Wait(1);
        run.Army.Restart();

        Assert.Equal(expected, Held(Diamond));
    }

    /// <summary>
    /// Four crests take 0.1 each off 0.8. The potions do not simply add up: with four crests A
    /// takes off 0.1 and B 0.2, yet both together bring 0.8 down to 0.1, not 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0.8f)]
    [InlineData(false, false, 4, 0.4f)]
    [InlineData(false, true, 4, 0.2f)]
    [InlineData(true, false, 4, 0.3f)]
    [InlineData(true, true, 0, 0.1f)]
    public void PotionsAndCrestsShortenTheWaitForTheNextEnemy(bool potionA, bool potionB, int crests, float expected)
    {
        Given.Riches();
        (TempData.PopPorsionATime, TempData.PopPorsionBTime) = (potionA ? 1 : 0, potionB ? 1 : 0);
        for (var i = 0; i < crests; i++)
        {
            ShopManager.Ins.Buy(ShopDefine.CREST_POP);
        }

        Assert.Equal(expected, BtlManager.Ins.EnPopSpd, 0.001);
    }

    private static long Held(MaterialType type) => MaterialManager.Ins.GetCnt(type);
}
