/*
 * Checks item use and item text through the current run's ItemManager. The first test plants a
 * saved bag, uses potions while a recording IPotionTimers is connected, then restarts so that the
 * counts it compares come from the save. The second reads one item's text under two languages.
 */
using static Brindlewark.Rules.Inventory.ItemDefine;

namespace Brindlewark.Rules.Tests.Inventory;

public class ItemManagerTests
{
    private readonly HeadlessRun run = new();

    [Fact]
    public void OnlyHeldPotionsCanBeUsedAndEachStartsItsOwnTimer()
    {
        var timers = new Timers();
        run.Run.Connect<IPotionTimers>(() => timers);
        SaveDataCtrl.SetString(SAVE_ITEM, """{"2005":1,"1003":1,"1002":1,"1001":5,"1000":1,"9999":3}""");
        // The second use of the attack potion finds none left, so "attack" is recorded once. 1001
        // falls from 5 to 4, and the stone keeps its 1.
        foreach (var id in (int[])[ATK_PORSION, ATK_PORSION, POP_PORSION_A, POP_PORSION_B, ATS_PORSION, STONE_HP_PLUS, 9999])
        {
            ItemManager.Ins.Use(id);
        }

        run.Restart();
        Assert.Equal(["attack", "pop A", "pop B", "speed"], timers.Started);
        Assert.Equal([(1001, 4), (2005, 1)], ItemManager.Ins.GetDic().Select(pair => (pair.Key, pair.Value)));
        Assert.Equal(Get().Select(item => item.Id), SaveDataCtrl.GetJson<Dictionary<int, int>>(SAVE_ITEM)!.Keys);
    }

    [Fact]
    public void ADescriptionFollowsTheLanguage()
    {
        Lc.Init(SystemLanguage.English);
        var potion = ItemManager.Ins.GetItem(ATK_PORSION)!;
        var english = potion.Desc;
        Lc.Init(SystemLanguage.Japanese);

        // The same object is read twice, so Desc must be looked up at each reading.
        Assert.NotEqual(english, potion.Desc);
    }

    private sealed class Timers : IPotionTimers
    {
        public List<string> Started { get; } = [];

        public void UpdateAtkPorsion() => Started.Add("attack");

        public void UpdatePopPorsionA() => Started.Add("pop A");

        public void UpdatePopPorsionB() => Started.Add("pop B");

        public void UpdateAtsPorsion() => Started.Add("speed");
    }
}
