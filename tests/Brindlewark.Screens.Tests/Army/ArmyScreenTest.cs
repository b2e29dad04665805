namespace Brindlewark.Screens.Tests.Army;

/// <summary>A new game, and short ways to raise an army in it.</summary>
public abstract class ArmyScreenTest
{
    protected const string Roster = "SoldierWindow/Bg";

    protected HeadlessPlayer Player { get; } = new(Saves.Early);

    protected static SoldierManager Army => SoldierManager.Ins;

    protected static int[] HomeIds => [.. Army.GetSolList().Select(sol => sol.Id)];

    /// <summary>A fighter, whose next level costs 100 gold for each he has, up to the ninth.</summary>
    protected static Soldier Hire(int lv = 1, AbType ability = AbType.None) =>
        Army.Create(1000, lv, 0, Grades.N, ability, 50, AbType.None, 0);

    protected static void HireMany(int count)
    {
        for (; count > 0; count--)
        {
            Hire();
        }
    }

    /// <summary>Dismisses a soldier behind the screens' back and hires another, who is given the same id.</summary>
    protected static Soldier Replace(Soldier sol)
    {
        Army.Dismiss(sol.Id, true);
        var successor = Hire();
        Assert.Equal(sol.Id, successor.Id);
        return successor;
    }
}
