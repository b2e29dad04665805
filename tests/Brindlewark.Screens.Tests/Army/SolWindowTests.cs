/*
 * Moves soldiers between the castle and the inn through SolWindow and checks the lists, the
 * notices and the effect on the king. Soldiers are hired before the window opens, and their ids,
 * counted from 1, name the rows to tap.
 */
namespace Brindlewark.Screens.Tests.Army;

public class SolWindowTests : ArmyScreenTest
{
    private const string Bg = "SolWindow/Bg", Move = $"{Bg}/SolBox/InOutBtn", Switch = $"{Bg}/SolBox/SwitchBtn";

    [Fact]
    public void ARestingSoldierStopsStrengtheningTheKingAndComesHomeLast()
    {
        var (king, ownHp) = (CharaManager.Ins.Chara, CharaManager.Ins.Chara.MaxHp);
        Army.Equip(0, Hire(ability: AbType.HpPlus).Id);
        Hire();
        Assert.True(king.MaxHp > ownHp);
        SolWindow.Ins.OpenWindow();

        // Soldier 1 holds a slot; moving him to the inn takes his HP bonus from the king and
        // clears the selection, which turns the button off.
        Player.Tap($"{Bg}/Sv/Cont/1", Move);
        Assert.Equal((ownHp, "Inn 1 / 20", false), (king.MaxHp, Player.Text($"{Bg}/SolBox/BoxSize"), Player.CanTap(Move)));

        Player.Tap(Switch, $"{Bg}/Sv/Cont/1", Move);
        Assert.Equal([2, 1], HomeIds);
    }

    [Fact]
    public void AFullPlaceIsNamedAndTakesNobody()
    {
        while (Army.CanInBox)
        {
            Army.InBox(Hire().Id);
        }

        // The inn holds ids 1 to 20, so the first soldier in the full castle is 21.
        HireMany(Army.MaxHomeSize);
        SolWindow.Ins.OpenWindow();

        Player.Tap($"{Bg}/Sv/Cont/21");
        Assert.Equal(("Inn is full.", false), (Player.Text($"{Bg}/ErrorText"), Player.CanTap(Move)));

        Player.Tap(Switch);
        Assert.Equal("", Player.Text($"{Bg}/ErrorText"));

        Player.Tap($"{Bg}/Sv/Cont/1");
        Assert.Equal(("Castle is full.", false), (Player.Text($"{Bg}/ErrorText"), Player.CanTap(Move)));
    }
}
