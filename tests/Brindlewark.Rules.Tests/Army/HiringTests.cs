/*
 * Checks the hires that SoldierManager makes: mid-career, free graduate and expert. Draws queued
 * in ScriptedRandom fix a result exactly, while unscripted hires are checked by range over many
 * rounds. The stored text and a restart show that soldiers and the special chance are saved.
 */
using static Brindlewark.Rules.Tests.Army.ArmyRun;

namespace Brindlewark.Rules.Tests.Army;

public class HiringTests
{
    [Fact]
    public void AHireDrawsItsValuesInAFixedOrderAndIsSavedAtOnce()
    {
        var random = new ScriptedRandom();
        _ = new ArmyRun(random);
        // Both are loaded before the draws are queued, so that nothing drawn while loading can use
        // up the script.
        _ = (Cdm.Ins, King);

        // Kind, ability count, two types with their values, grade, level, reincarnations, the two offsets.
        random.Next(1, 0.5f, 0, 1, 1, 0, 1, 0.5f, 1, 0, 0.4f);
        var sol = SoldierManager.Ins.CreateMidCareer();

        // The type draws 0 and 1 give types 6 and 33, and the value draws 1 and 0 give 560 and 1.
        // The second literal spans several lines because a one-line raw string cannot begin with a
        // quote.
        Assert.Equal(
            """[{"_lv":26,"_reincnt":2,"_islock":false,"_abilities":"[{\"val\":560,\"AbType\":6},{\"val\":1,\"AbType\":33}]"""
            + """
              ","rndAts":-0.2,"rndVal":0.0,"BaseId":1015,"Id":1,"Grade":3}]
              """,
            Stored(SoldierManager.SAVE_SOLDIER));
        Assert.Equal(3.5f + King.Ats, sol.Skills[0].Interval);
    }

    [Fact]
    public void FreeGraduatesArePlainAndExpertsAreNot()
    {
        _ = new ArmyRun();
        for (var i = 0; i < 200; i++)
        {
            var (free, expert) = (SoldierManager.Ins.CreateNewGradFree(), SoldierManager.Ins.CreateExpert(false));

            Assert.True(free is { Grade: Grades.N, ReinCnt: 0, Lv: >= 1 and <= 10, Rate: <= 2, Abs.Count: 2 });
            Assert.True(expert is { Grade: not Grades.N, Rate: >= 2, AbCnt: 2 });
            foreach (var ability in expert.Abs)
            {
                var max = AbilityDefine.GetRange(ability.AbType, 10).Max;
                Assert.InRange(ability.Val, max / 3, max);
            }

            // Two hires a round would otherwise pile up to 400, far beyond the 45 places at home.
            SoldierManager.Ins.BatchDismiss();
        }
    }

    [Fact]
    public void TheSpecialChanceGrowsUntilASpecialExpertComes()
    {
        var random = new ScriptedRandom();
        var run = new ArmyRun(random);
        for (var i = 0; i < 9; i++)
        {
            SoldierManager.Ins.CreateExpert(false);
        }

        run.Restart();
        // Nine ordinary experts have raised the chance from 0.01 by 0.01 each. The special one
        // below sets it back to 0.01.
        Assert.Equal(0.1f, SoldierManager.Ins.SpecialPer, 1e-6);

        Lc.Init(SystemLanguage.English);
        random.Next(1);
        var special = SoldierManager.Ins.CreateExpert(true);
        Assert.Equal(("[UR]Rogue", 50, 3), (special.Name, special.Lv, special.ReinCnt));
        Assert.Equal(["Damage + 8%", "ATK + 250"], special.Abs.Select(ability => ability.Desc));
        Assert.Equal("0.01", Stored(SoldierManager.SAVE_SPECIAL_PER));
    }
}
