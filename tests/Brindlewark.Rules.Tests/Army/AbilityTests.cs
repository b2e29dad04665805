/*
 * Tests the ability table: the text, highest roll at tier ten and gem cap of chosen types, then
 * the table as a whole. The value 44 must behave like None, with its text and zero limits.
 */
namespace Brindlewark.Rules.Tests.Army;

public class AbilityTests
{
    [Theory]
    [InlineData(AbType.HpPercent,  "HP + 12%",               50,  50)]
    [InlineData(AbType.AtsPercent, "Attak Speed - 12%",      10,  10)]
    [InlineData(AbType.FixedDex,   "FIX DEX 12",             300, 500)]
    [InlineData(AbType.SwrPlus,    "Slow resistance + 12",   10,  200)]
    [InlineData(AbType.DmgCut,     "Damage cut + 12%",       1,   5)]
    [InlineData(AbType.None,       "None",                   0,   0)]
    [InlineData((AbType)44,        "None",                   0,   0)]
    public void EachTypeHasItsTextItsHighestRollAndItsGemCap(AbType type, string desc, int maxAtTierTen, int gemCap)
    {
        // Making the run sets the language to English, which the expected texts rely on.
        _ = new ArmyRun();

        Assert.Equal(desc, new Ability(type, 12).Desc);
        Assert.Equal((maxAtTierTen, gemCap), (AbilityDefine.GetRange(type, 10).Max, AbilityDefine.GetMaxVal(type)));
    }

    [Fact]
    public void EveryTypeFindsItsOwnRowAndAllButNoneCanBeDrawn()
    {
        Assert.All(Enum.GetValues<AbType>(), type => Assert.Equal(type, AbilityDefine.Get(type).Type));
        // Pins the number of types that can be drawn and the sum of their weights.
        Assert.Equal((43, 3703), (AbilityDefine.GetBaseRation().Count, AbilityDefine.GetBaseRation().Values.Sum()));
    }
}
