/*
 * Checks the roster kept by SoldierManager: loading and saving, training, rebirth, sorting, slots,
 * formations, the box and dismissal. Soldiers come from Hire or from a save written by Saved, and
 * get the lowest free id, which the tests rely on when they name soldiers 1, 2 and 3. Slots and
 * formations hold those ids, with 0 for an empty place, so a change of ids must reach them too.
 * Restart shows what was really saved.
 */
using static Brindlewark.Rules.Tests.Army.ArmyRun;

namespace Brindlewark.Rules.Tests.Army;

public class SoldierManagerTests
{
    private static SoldierManager Roster => SoldierManager.Ins;

    /// <summary>
    /// The soldiers at home in their current order; those in the box are not among them.
    /// </summary>
    private static IEnumerable<int> HomeIds => Roster.GetSolList().Select(sol => sol.Id);

    [Theory]
    [InlineData(1000, Grades.N,  "0.1",  1,   0, "31.1",    "1.00")]
    [InlineData(1002, Grades.R,  "-0.1", 10,  1, "72.48",   "1.50")]
    [InlineData(1014, Grades.SR, "-0.1", 100, 5, "1169.85", "0.30")]
    [InlineData(1000, Grades.UR, "0.0",  5,   0, "70",      "1.00")]
    public void ASavedSoldierGetsItsSkillValueAndIsWrittenBackTheSame(
        int kind, Grades grade, string offset, int lv, int rein, string val, string seconds)
    {
        var saved = $"[{Saved(3, kind, grade, offset, lv, rein)}]";
        _ = From((SoldierManager.SAVE_SOLDIER, saved));

        // The value drops its trailing zeros, as in 70 or 31.1, while the seconds keep two
        // decimals, as in 1.00.
        Assert.Equal($"[Attack] {val}% damage of King's attack power\n / {seconds} sec", Roster.GetSol(3)!.Skills[0].Desc);
        Assert.Equal(saved, Stored(SoldierManager.SAVE_SOLDIER));
    }

    /// <summary>
    /// Kind 1000 has nothing to gain in its second skill, so both texts are empty rather than null.
    /// </summary>
    [Theory]
    [InlineData(1000, "",             "")]
    [InlineData(1008, "Meal+2.5",     "[Base]Meal+15")]
    [InlineData(1012, "Mealth+0.15%", "[Base]Mealth+0%")]
    public void TheSecondSkillTellsWhatTrainingAdds(int kind, string perLevel, string perRein)
    {
        _ = new ArmyRun();
        var skill = Hire(kind).Skills[1];

        Assert.Equal((perLevel, perRein), (skill.LvUpDesc, skill.ReinDesc));
    }

    /// <summary>
    /// The paid costs fit 100 per level plus 1000 for each full ten levels: 900 at level 9, 1000 +
    /// 1000 = 2000 at level 10, and 9900 + 9000 = 18900 at level 99. Level 20 is the limit for gym
    /// 1, and level 100 cannot be passed even with gym 6.
    /// </summary>
    [Theory]
    [InlineData(1, 9,   900,   true)]
    [InlineData(1, 10,  2000,  true)]
    [InlineData(1, 10,  1999,  false)]
    [InlineData(1, 20,  99999, false)]
    [InlineData(5, 99,  18900, true)]
    [InlineData(6, 100, 99999, false)]
    public void ALevelCostsGoldAndNeedsTheGym(int gymLv, int lv, long gold, bool isRaised)
    {
        var run = From(("SAVE_BUILDING", $$"""{"Gym":{{gymLv}}}"""), ("SAVE_MATERIAL", $$"""{"Gold":{{gold}}}"""));
        Roster.LvUp(Hire(lv: lv).Id, true);
        run.Restart();

        Assert.Equal(
            isRaised ? (lv + 1, 0, 1) : (lv, gold, 0),
            (Roster.GetSol(1)!.Lv, MaterialManager.Ins.GetCnt(MaterialType.Gold), RecodeManager.Ins.GetCnt(RecodeTypes.AllSolLvUpCnt)));
    }

    /// <summary>
    /// The costs fit 10000 gold plus 100000 for each rebirth including the new one, and 100 stones
    /// for each: with 4 behind him a soldier pays 510000 and 500. A gold of 0 marks a refusal, by
    /// the cap of 5, the level or the gym.
    /// </summary>
    [Theory]
    [InlineData(6, 100, 0, 110000, 100)]
    [InlineData(6, 100, 4, 510000, 500)]
    [InlineData(6, 100, 5, 0,      0)]
    [InlineData(6, 99,  0, 0,      0)]
    [InlineData(5, 100, 0, 0,      0)]
    public void OnlyASoldierAtTheTopLevelIsRebornWithinTheGymsCap(int gymLv, int lv, int reinCnt, long gold, long stones)
    {
        var run = From(("SAVE_BUILDING", $$"""{"Gym":{{gymLv}}}"""), ("SAVE_MATERIAL", """{"Gold":900000,"BraveStone":900}"""));
        Roster.Rein(Hire(lv: lv, reinCnt: reinCnt).Id);
        run.Restart();

        Assert.Equal(gold > 0 ? (1, reinCnt + 1) : (lv, reinCnt), (Roster.GetSol(1)!.Lv, Roster.GetSol(1)!.ReinCnt));
        Assert.Equal(900000 - gold, MaterialManager.Ins.GetCnt(MaterialType.Gold));
        Assert.Equal(900 - stones, MaterialManager.Ins.GetCnt(MaterialType.BraveStone));
    }

    [Theory]
    [InlineData(SortType.Get,        new[] { 1, 2, 3 })]
    [InlineData(SortType.Type,       new[] { 3, 2, 1 })]
    [InlineData(SortType.Lv_Up,      new[] { 2, 1, 3 })]
    [InlineData(SortType.Lv_Down,    new[] { 1, 3, 2 })]
    [InlineData(SortType.AbCnt_Up,   new[] { 1, 3, 2 })]
    [InlineData(SortType.AbCnt_Down, new[] { 2, 1, 3 })]
    public void SortingKeepsTiesInTheirOrder(SortType order, int[] ids)
    {
        _ = new ArmyRun();
        // The tuple is evaluated from left to right, so the ids are 1, 2 and 3. Soldiers 1 and 3
        // tie on level and on ability count, and must stay in that order whether sorting up or
        // down.
        _ = (Hire(1002, lv: 5), Hire(1001, type: AbType.HpPlus), Hire(1000, lv: 5));
        Roster.SetSortType(order);

        Assert.Equal(ids, HomeIds);
    }

    /// <summary>
    /// The slots follow the stage record: the third opens at 6, not at 5.
    /// </summary>
    [Theory]
    [InlineData(0,  2)]
    [InlineData(5,  2)]
    [InlineData(6,  3)]
    [InlineData(76, 10)]
    public void ProgressOpensTheSlots(int record, long slots)
    {
        _ = new ArmyRun();
        RecodeManager.Ins.SetCnt(RecodeTypes.MaxClearStage, record);

        Assert.Equal(slots, Roster.MaxEquipCnt);
    }

    [Fact]
    public void ASoldierStandsInOneSlotAndASavedFormationBringsItBack()
    {
        var run = new ArmyRun();
        // Grant puts soldier 1 into slot 0, and the call below copies that line-up into formation
        // 5.
        Grant(AbType.HpPlus, 10);
        Roster.SetMySet(5);
        Roster.SetMySet(5, 12, Hire().Id, true);
        // Soldier 1 leaves slot 0 for slot 7, which is why the count stays at 1.
        Roster.Equip(7, 1);
        Assert.Equal(("E7", "", 1), (Roster.GetEquipTxt(1), Roster.GetEquipTxt(2), Roster.EquipCnt));
        Assert.Equal(["soldiers", "soldiers"], run.Shown);

        run.Restart();
        Roster.EquipMySet(5);
        var emptySlots = string.Join(',', Enumerable.Range(1, 19).Select(no => $"\"{no}\":0"));
        // Soldier 1 returns to slot 0 and his slot 7 is emptied. Soldier 2 keeps place 12 in the
        // formation but gets no slot from it.
        Assert.Equal($$"""{"0":1,{{emptySlots}}}""", Stored(SoldierManager.SAVE_EQUIP_SOLDIER));
        Assert.EndsWith("""0],"5":[1,0,0,0,0,0,0,0,0,0,0,0,2,0,0,0,0,0,0,0]}""", Stored(SoldierManager.SAVE_MYSET_SOLDIER));
    }

    [Fact]
    public void DismissingInBulkSparesTheLockedTheFightingAndTheStored()
    {
        var run = new ArmyRun();
        _ = (Hire(), Hire(), Hire(), Hire());
        Roster.InBox(1);
        Roster.Equip(0, 2);
        Roster.SetMySet(5, 0, 3, true);
        Roster.SwitchLock(4);
        Roster.BatchDismiss();
        // Soldier 3 was only part of a formation, which does not spare him, so his id is free for
        // the next hire.
        Assert.Equal(3, Hire().Id);

        run.Restart();
        Assert.Equal([2, 4, 3], HomeIds);
        // The formation's place was emptied with the dismissal. Otherwise the new soldier 3 would
        // inherit it.
        Assert.Equal((1, 0), (Roster.BoxSize, Roster.GetMySet(5)[0]));
    }

    [Fact]
    public void NobodyMovesIntoAFullBoxOrAFullHome()
    {
        _ = new ArmyRun();
        // The first 20 hires fill the box, so the last 45 stay at home and fill that too.
        for (var i = 0; i < 20 + 45; i++)
        {
            Roster.InBox(Hire().Id);
        }

        Roster.OutBox(1);
        Assert.Equal((45, 20, false), (Roster.SolCnt, Roster.BoxSize, Roster.CanCreate(1)));

        Roster.Dismiss(21, true);
        Roster.OutBox(1);
        // Dismissing 21 frees one place at home, and soldier 1 joins at the end of the list.
        Assert.Equal((1, 19), (HomeIds.Last(), Roster.BoxSize));
    }

    [Fact]
    public void RepeatedIdsAreRenumberedAndTheirPlacesStayEmptyForGood()
    {
        var run = From(
            (SoldierManager.SAVE_SOLDIER, $"[{Saved(1)},{Saved(2)},{Saved(5)},{Saved(5)}]"),
            (SoldierManager.SAVE_EQUIP_SOLDIER, """{"0":5,"1":2}"""),
            (SoldierManager.SAVE_MYSET_SOLDIER, """{"1":[2,5]}"""));
        Assert.Equal([1, 2, 3, 4], HomeIds);
        // The new soldier takes the id 5 that slot 0 and formation 1 once named. The restart then
        // proves that those references were cleared in the save, since he would otherwise appear
        // in both places.
        Assert.Equal(5, Hire().Id);

        run.Restart();
        Assert.Equal((0, 2, 1), (Roster.GetEquipDic()[0], Roster.GetEquipDic()[1], Roster.EquipCnt));
        Assert.Equal([2, .. new int[19]], Roster.GetMySet(1));
    }

    /// <summary>
    /// Writes a soldier as the game saves him. The order of fields matters because the text is
    /// compared whole, the abilities are JSON inside a string and so have escaped quotes, and
    /// offset is text so that 0.0 keeps its decimal.
    /// </summary>
    private static string Saved(int id, int kind = 1000, Grades grade = Grades.N, string offset = "0.0", int lv = 1, int rein = 0) =>
        $$"""{"_lv":{{lv}},"_reincnt":{{rein}},"_islock":true,"_abilities":"[{\"val\":12,\"AbType\":7},{\"val\":0,\"AbType\":0}]","""
        + $$"""
            "rndAts":0.2,"rndVal":{{offset}},"BaseId":{{kind}},"Id":{{id}},"Grade":{{(int)grade}}}
            """;
}
