/*
 * Tests how the king's battle values come out of base stats, abilities, worn equipment, purchases,
 * medals, potions and ailments. Making an ArmyRun sets up the game's shared managers, from stored
 * JSON where a test passes some, so it must come before anything else. The tests then add to that
 * state, often through Grant, and compare the King's values or the ChTmpData multipliers as whole
 * lists, so an unwanted side effect on another value shows up too.
 */
using static Brindlewark.Rules.Tests.Army.ArmyRun;

namespace Brindlewark.Rules.Tests.Army;

public class BattleValuesTests
{
    /// <summary>
    /// Read anew at each use. The expected lists in the tests depend on this order, as they do for
    /// Multipliers.
    /// </summary>
    private static long[] Values =>
        [King.MaxHp, King.MaxMp, King.Atk, King.Def, King.Hit, King.Avo, King.Cc, King.Cd, King.Cr, King.Por, King.Slr, King.Cor, King.Swr];

    private static float[] Multipliers =>
    [
        ChTmpData.GoldUp, ChTmpData.ExpUp, ChTmpData.GetTreasure, ChTmpData.GetGoldTreasure,
        ChTmpData.GoldTreasureVal, ChTmpData.DmgCut, ChTmpData.EnHpCut, ChTmpData.DmgPerBoss,
    ];

    [Fact]
    public void ANewKingHasTheStartingValues()
    {
        _ = new ArmyRun();

        Assert.Equal([100, 50, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0], Values);
        Assert.Equal([1, 1, 0, 0, 1, 1, 1, 1], Multipliers);
        Assert.Equal((100, 50, 5f), (King.Hp, King.Mp, King.Ats));
    }

    [Fact]
    public void BaseStatsFeedTheValuesAndPercentagesComeOnTop()
    {
        _ = From((CharaDefine.SAVE_CHARA, """{"_lv":111,"_str":250,"_int":25,"_vit":20,"_dex":30,"_luk":5}"""));
        Assert.Equal([200, 175, 531, 41, 61, 31, 2, 0, 5, 2, 2, 2, 2], Values);

        Grant(AbType.HpPlus, 100);
        Grant(AbType.HpPercent, 50);
        Grant(AbType.DmgPercent, 100);
        Grant(AbType.AvoPercent, 10);
        Grant(AbType.CorPlus, 8);
        Grant(AbType.CorPercent, 50);
        Grant((AbType)99, 1);
        TempData.AtkPorsionTime = 1;
        CharaManager.Ins.UpdateStatus();
        // Plus comes before percent and fractions are cut: HP is (200 + 100) x 1.5 = 450, Avo 31 x
        // 1.1 gives 34, and Cor (2 + 8) x 1.5 = 15. Atk is 531 doubled to 1062, then raised by a
        // fifth by the potion to 1274. The unknown type 99 changes nothing.
        Assert.Equal([450, 175, 1274, 41, 61, 34, 2, 0, 5, 2, 2, 15, 2], Values);
    }

    [Theory]
    [InlineData(AbType.HpPlus,  AbType.HpPercent)]
    [InlineData(AbType.AtkPlus, AbType.AtkPercent)]
    [InlineData(AbType.AvoPlus, AbType.AvoPercent)]
    public void AbilitiesOfAnySizeRaiseTheValuesWithoutWrapping(AbType plus, AbType percent)
    {
        _ = new ArmyRun();
        Array.ForEach([plus, plus, percent, percent], type => Grant(type, int.MaxValue));
        CharaManager.Ins.UpdateStatus();

        Assert.All(Values, value => Assert.InRange(value, 0, long.MaxValue));
        // A value above 2 to the 40th is far beyond an int, so this shows that the sums are really
        // carried out in long and not cut off at the int limit.
        Assert.InRange(Values.Max(), 1L << 40, long.MaxValue);
    }

    [Fact]
    public void AWornPieceWithTheLargestBonusRaisesTheValuesWithoutWrapping()
    {
        _ = new ArmyRun();
        var charm = Given.Piece(4000, Grades.UR, EquipmentDefine.EQ_MAX_LV, int.MaxValue);
        EquipmentManager.Ins.Equip(charm.Id, 0, 2);
        Common.UpdateChara();

        // The charm adds three times its value to the HP, as the next test shows; 3L keeps the
        // expected product itself from wrapping.
        Assert.InRange(King.MaxHp, 3L * int.MaxValue, long.MaxValue);
    }

    [Fact]
    public void WornEquipmentAddsItsMainValueAndBothKindsOfAbility()
    {
        _ = new ArmyRun();
        var (sword, charm) = (Make(1032, AbType.AtsPercent, 10), Make(4000, AbType.CdPlus, 7));
        // This piece is made but not worn, so its 99 must not show up in Def, which stays at 1.
        Make(2000, AbType.DefPlus, 99);
        EquipmentManager.Ins.Equip(sword.Id, EqTypes.None);
        EquipmentManager.Ins.Equip(charm.Id, 0, 2);
        Common.UpdateChara();

        // Hit 16 and Cc 5 come from no ability given here, so they belong to the worn pieces
        // themselves; Cd 7 is the charm's added ability.
        Assert.Equal([100 + 3 * charm.Val, 50, 1 + 2 * sword.Val, 1, 16, 1, 5, 7, 0, 0, 0, 0, 0], Values);
        Assert.Equal(0.63f, King.Ats, 1e-6);

        static Equipment Make(int row, AbType type, int val) =>
            EquipmentManager.Ins.Create(row, Grades.N, 0, 0, type, val, AbType.None, 0, AbType.None, 0, true);
    }

    [Fact]
    public void PurchasesRaiseWhatTheyName()
    {
        _ = From(("SAVE_SHOP_LIST", """
            {"1000":1,"1001":2,"1002":3,"1003":4,"1004":5,"1011":1,"1012":2,"2000":2,"2001":4,"2002":4,"2003":8,"2004":20,"2005":10}
            """));

        // No base stats are stored here, so each rise over the starting values comes from the
        // list. Only Cd stays where it was.
        Assert.Equal([275, 180, 42, 91, 81, 41, 25, 0, 50, 2, 2, 2, 2], Values);
        Assert.Equal((1.25f, 1.5f), (ChTmpData.GoldUp, ChTmpData.ExpUp));
    }

    [Fact]
    public void TheLargestFixedAbilityReplacesTheBoughtStatAndTakesTheMedalsWithIt()
    {
        _ = From((CharaDefine.SAVE_CHARA, """{"_lv":18,"_str":50}"""), (MdlDefine.SAVE_MDL_CNT, """{"10":10}"""));
        Assert.Equal(new BaseStat(50, 0, 10), King[State.Str]);

        Grant(AbType.FixedStr, 300);
        Grant(AbType.FixedStr, 120);
        Grant(AbType.StrPlus, 5);
        // The larger fixed value, 300, stands in for the stored 50 and 120 is ignored. The 10 from
        // medals is added to it, while StrPlus is kept apart.
        Assert.Equal((310, 5, 687), (King.FixedStr, King.StrPlus, King.Atk));
    }

    [Fact]
    public void TheMultipliersHaveTheirLimits()
    {
        _ = new ArmyRun();
        TempData.IsOnExpTreasure = true;
        AdsManager.Ins.SetHasGoldKey(true);
        Grant(AbType.GetTrePercent, 40);
        Grant(AbType.GetTreGPercent, 7);
        Grant(AbType.TreGPer, 500);
        Grant(AbType.DmgCut, 90);
        Grant(AbType.EnHpCut, 60);
        Grant(AbType.DmgPerToBoss, 50);

        // A 40% treasure chance stops at 0.25, a 90% damage cut leaves 0.2 and a 60% cut of enemy
        // HP leaves 0.5. The 7% and the boss bonus of 50% are within their limits and pass
        // unchanged.
        Assert.Equal([4.25f, 4.25f, 0.25f, 0.07f, 5, 0.2f, 0.5f, 1.5f], Multipliers);
    }

    [Theory]
    [InlineData(10,  AbnomalState.Nomal, 0, 4.4f)]
    [InlineData(10,  AbnomalState.Slow,  0, 4.9f)]
    [InlineData(200, AbnomalState.Nomal, 0, 0.1f)]
    [InlineData(10,  AbnomalState.Slow,  1, 0.1f)]
    public void TheAttackIntervalReachesTheSoldiers(int percent, AbnomalState ailment, int potionSeconds, float interval)
    {
        _ = From(("SAVE_SHOP_LIST", """{"1008":1}"""));
        Grant(AbType.AtsPercent, percent);
        TempData.AtsPorsionTime = potionSeconds;
        CharaManager.Ins.SetAbnomalState(ailment);

        // In the first case 5 s less 10% is 4.5, and the purchase takes off another 0.1. Slow adds
        // 0.5, but not while a potion runs. The interval goes no lower than 0.1, even at 200%, and
        // the soldier's skill waits one second more than the king.
        Assert.Equal((interval, 1 + interval), (King.Ats, SoldierManager.Ins.GetSol(1)!.Skills[0].Interval));
    }

    [Fact]
    public void ALowerMaximumCutsTheHpAndAHigherOneDoesNotRaiseIt()
    {
        _ = new ArmyRun();
        CharaManager.Ins.Reset();
        Grant(AbType.HpPlus, 100);
        Assert.Equal(100, King.Hp);

        // Reset runs again while the maximum is 200. Putting id 0 into the slot then takes the
        // soldier and his ability away, and the HP may not stay above the lowered maximum.
        CharaManager.Ins.Reset();
        SoldierManager.Ins.Equip(0, 0);
        Assert.Equal((100, 100), (King.Hp, King.MaxHp));
    }
}
