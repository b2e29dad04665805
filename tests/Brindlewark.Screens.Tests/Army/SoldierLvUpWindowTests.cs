/*
 * Checks when the level-up window lets a soldier train or reincarnate, what it says when it does
 * not, and what a tap then costs. The tests hire a soldier and hand over materials, and Train
 * raises the gym and opens the window on him. Some change the player's materials after that, so
 * that the window's view and the real stock differ.
 */
using static Brindlewark.Screens.Army.SoldierLvUpWindow;

namespace Brindlewark.Screens.Tests.Army;

public class SoldierLvUpWindowTests : ArmyScreenTest
{
    private const string Bg = "SoldierLvUpWindow/Bg";

    /// <summary>
    /// A gym at level 2 trains up to level 40: at 39 only gold is missing, at 40 the gym is the
    /// reason. At 100 there is no further level, so no cost is shown, while reincarnation needs
    /// exactly that level.
    /// </summary>
    [Theory]
    [InlineData(WinTypes.LvUp, 2, 39, Lk.LvUpNotEnoughGold, true)]
    [InlineData(WinTypes.LvUp, 2, 40, Lk.LvUpMax3, true)]
    [InlineData(WinTypes.LvUp, 6, 100, Lk.LvUpMax, false)]
    [InlineData(WinTypes.Rein, 6, 99, Lk.LvUpNotEnoughLv, true)]
    [InlineData(WinTypes.Rein, 6, 100, Lk.LvUpNotEnoughItem, true)]
    public void AButtonThatIsOffSaysWhy(WinTypes mode, int gymLv, int lv, Lk reason, bool showsCost)
    {
        Train(Hire(lv), mode, gymLv);

        Assert.Equal((Lc.Get(reason), showsCost), (Player.Text($"{Bg}/ErrorText"), Player.IsShown($"{Bg}/NeedMtl")));
        Assert.DoesNotContain(["LvUpBtn", "LvUp10Btn", "ReinBtn"], button => Player.CanTap($"{Bg}/{button}"));
    }

    [Fact]
    public void TheGymsLimitIsNotBlamedOnMaterialsThatThePlayerHas()
    {
        var sol = Hire(lv: 100);
        // With the whole cost in hand, the level 5 gym is the one reason left; the reincarnation
        // test succeeds with a level 6 gym.
        MaterialManager.Ins.Receive(Army.GetNeedReinMtl(sol.Id));

        Train(sol, WinTypes.Rein, gymLv: 5);

        Assert.Equal((Lc.Get(Notice.ReinLimit), false), (Player.Text($"{Bg}/ErrorText"), Player.CanTap($"{Bg}/ReinBtn")));
    }

    [Fact]
    public void GoldEarnedMeanwhileBuysAsManyOfTenLevelsAsItPaysFor()
    {
        Train(Hire(), WinTypes.LvUp, gymLv: 1);
        // Levels 1, 2 and 3 cost 100, 200 and 300, so 600 gold buys three of the ten levels and
        // the next price shown is 400. The window is already open, hence the wait before the tap.
        MaterialManager.Ins.Receive([new(MaterialType.Gold, 100 + 200 + 300)]);
        Player.Wait(1);

        Player.Tap($"{Bg}/LvUp10Btn");

        Assert.Equal(("400", 1), (Player.Text($"{Bg}/NeedMtl/List/0/Cnt"), Player.Platform.Effects.TimesPlayed("SeLvUp")));
        Player.Tap($"{Bg}/CloseBtn");
        Assert.Equal("Lv4", Player.Text($"{Roster}/Sv/Cont/1/Lv"));
        Player.Restart();
        Assert.Equal(4, Army.GetSol(1)!.Lv);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReincarnationIsReportedOnlyIfItTookPlace(bool isStillAffordable)
    {
        var sol = Hire(lv: 100);
        var cost = Army.GetNeedReinMtl(sol.Id);
        MaterialManager.Ins.Receive(cost);
        Train(sol, WinTypes.Rein, gymLv: 6);
        // Taking the materials away after the window has offered the button makes the
        // reincarnation itself refuse: the level stays 100 and no message appears.
        MaterialManager.Ins.Pay(isStillAffordable ? [] : cost);

        Player.Tap($"{Bg}/ReinBtn");

        Assert.Equal(isStillAffordable ? "[Lv] 1" : "[Lv] 100", Player.Text($"{Bg}/Detail/Lv"));
        Assert.Equal(isStillAffordable, Player.Message is not null);
    }

    private void Train(Soldier sol, WinTypes mode, int gymLv)
    {
        // The gym is raised by real purchases, each given just the materials it needs. The loop
        // reads the new level from the same building object and does nothing if the gym is already
        // high enough.
        for (var gym = BuildingManager.Ins.GetBl(BuildingTypes.Gym); gym.Lv < gymLv;)
        {
            MaterialManager.Ins.Receive(gym.NeedMaterials);
            BuildingManager.Ins.LvUp(gym.Type);
        }

        // The mode is set before the taps that open the window.
        SoldierLvUpWindow.Ins.SetWinType(mode);
        Player.Tap("CommonView/SoldierBtn", $"{Roster}/LvUpBtn", $"{Bg}/Sv/Cont/{sol.Id}");
    }
}
