/*
 * Plays the rules with random operations and checks after each one that Invariants finds nothing
 * broken. Every tenth operation also restarts the run and compares a snapshot taken before with
 * one taken after. A second test breaks two rules on purpose, which shows that an empty list from
 * Invariants means something.
 */
using static Brindlewark.Rules.Town.RecodeTypes;

namespace Brindlewark.Rules.Tests;

public class RandomPlayTests
{
    private const int Operations = 5000, OperationsPerStart = 10;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ThousandsOfRandomOperationsBreakNoRuleAndEveryRestartKeepsEverything(int seed)
    {
        // The run and the player get the same seed, so a failing case can be repeated.
        var run = new HeadlessRun(random: new RandomSource(seed));
        var player = new RandomPlayer(seed);
        for (var done = 1; done <= Operations; done++)
        {
            player.Act();
            Assert.Empty(Invariants.Broken());
            if (done % OperationsPerStart == 0)
            {
                var before = Remembered();
                run = run.Restart();
                Assert.Equal(before, Remembered());
            }
        }

        // The run only proves something if it got as far as the late operations.
        Assert.All([ReinCnt, AllEqLvUpCnt, AllSolLvUpCnt, AllSolReinCnt], type => Assert.NotEqual(0, RecodeManager.Ins.GetCnt(type)));
    }

    [Fact]
    public void ABrokenRuleIsNamed()
    {
        _ = new HeadlessRun();
        // Taking away the held count plus one leaves -1 whatever the start amount was.
        MaterialManager.Ins.AddCnt(MaterialType.Wood, -MaterialManager.Ins.GetCnt(MaterialType.Wood) - 1, false);
        EquipmentManager.Ins.SetMySet(2, 0, EquipmentManager.Ins.GetEquipEq(EqTypes.Shield)!.Id, false);

        Assert.Equal(["The count of Wood is -1.", "Loadout 2 has 3 in a place that it cannot fill."], Invariants.Broken());
    }

    /// <summary>
    /// Lists possessions and the king's computed values as text, so a failed comparison shows which
    /// entry changed.
    /// </summary>
    private static List<string> Remembered()
    {
        var king = CharaManager.Ins.Chara;
        return [.. Possessions.List(), $"values {king.MaxHp} {king.MaxMp} {king.Atk} {king.Def} {king.Hit} {king.Avo} {king.Ats}"];
    }
}
