/*
 * Fights on stage 1 through a headless player and checks how ailments and defeat act on the king
 * and on what the screen shows. The constructor loads the early save and enters the stage, so a
 * test only inflicts something, lets time pass and reads the outcome. King and Enemy are looked up
 * afresh at every use, so an enemy that must be compared later is kept in a local.
 */
using Brindlewark.Headless.Shots;

namespace Brindlewark.Screens.Tests.Battle;

public class FighterTests
{
    private const string State = "BtlCanvas/Sa/King/State", KingImg = "BtlCanvas/Sa/King/Img";

    private readonly ScriptedRandom dice = new();
    private readonly HeadlessPlayer player;

    public FighterTests()
    {
        player = new HeadlessPlayer(Saves.Early, random: dice);
        player.EnterStage(1);
    }

    private static Chara King => CharaManager.Ins.Chara;

    private static Enemy Enemy => EnemyManager.Ins.Enemy!;

    /// <summary>
    /// Needs both signs gone, so false means that the label or the tint, or both, remain.
    /// </summary>
    private bool LooksWell => !player.IsShown(State) && player.Find<Image>(KingImg).Tint == ColorCtrl.Get(ColorTypes.White);

    [Fact]
    public void SleepStopsTheWholePartyForFiveSecondsWhichAreNotRenewedAndTheKingStrikesOnWaking()
    {
        Enlist(1014);
        BtlView.Ins.SetChAbnomalState(AbnomalState.Sleep);
        player.WaitUntil(() => player.IsShown(State));
        player.Wait(3);
        BtlView.Ins.SetChAbnomalState(AbnomalState.Sleep);
        // Now 4.9 s after the label came up. A renewed sleep would last until 8 s, so waking by
        // 5.15 s shows that the second one added nothing.
        player.Wait(1.9);
        Assert.Equal((Enemy.MaxHp, false), (Enemy.Hp, LooksWell));

        player.Wait(0.25);

        Assert.True(LooksWell);
        Assert.True(Enemy.Hp < Enemy.MaxHp);
    }

    [Fact]
    public void ASoldiersCureTakesTheTintAndTheLabelWithTheAilment()
    {
        var healer = Enlist(1015);
        player.Wait(1);
        BtlView.Ins.SetChAbnomalState(AbnomalState.Poison);
        Assert.Equal((Lc.Get(AbnomalState.Poison), false), (player.Text(State), LooksWell));

        dice.Next(0, 0);
        player.Find<SoldierObject>("BtlCanvas/Sa/Sol0").Atk(healer.Skills[1]);

        Assert.Equal((AbnomalState.Nomal, true), (King.AbnlState, LooksWell));
    }

    [Fact]
    public void PoisonHurtsOnceWithEachAttackOfTheKing()
    {
        BtlView.Ins.SetChAbnomalState(AbnomalState.Poison);

        player.WaitUntil(() => Enemy.IsDied);

        Assert.InRange(player.Platform.Effects.TimesPlayed("SePoison"), 3, 4);
    }

    [Fact]
    public void AFallenKingWaitsElevenSecondsAndReturnsWholeAgainstANewEnemy()
    {
        var victor = Fall();
        Assert.Equal("10", player.Text("LoseWindow/Bg/Balloon/Cnt"));
        player.Wait(10.5);
        Assert.Equal(("0", victor.MaxHp), (player.Text("LoseWindow/Bg/Balloon/Cnt"), victor.Hp));

        // 10.5 + 0.6 = 11.1 s, just past the eleventh second: the count stands at 0 for a while
        // before the king returns.
        player.Wait(0.6);

        Assert.Equal((false, King.MaxHp, true), (LoseWindow.Ins.IsOpen, King.Hp, LooksWell));
        Assert.NotSame(victor, Enemy);
    }

    [Theory]
    [InlineData("RematchBtn", true)]
    [InlineData("TownBtn", false)]
    public void AnAnswerToTheDefeatRevivesTheKingAndEndsTheCountdown(string button, bool fightsOn)
    {
        player.Tap("BattleView/Bg/GateBtn");
        Fall();
        player.Wait(10.5);

        player.Tap($"LoseWindow/Bg/{button}");
        // Read after the answer, as a rematch may bring another enemy. The next second passes 11
        // s, when a countdown still running would replace this one.
        var enemy = Enemy;
        Assert.Equal((King.MaxHp, fightsOn, fightsOn), (King.Hp, BtlView.Ins.IsOpen, StageSelectWindow.Ins.IsOpen));
        player.Wait(1);

        Assert.Same(enemy, Enemy);
    }

    private static Soldier Enlist(int kind)
    {
        var soldier = SoldierManager.Ins.Create(kind, 1, 0, Grades.N, AbType.None, 0, AbType.None, 0);
        SoldierManager.Ins.Equip(0, soldier.Id);
        return soldier;
    }

    /// <summary>The king dies poisoned; returns the enemy who stood before him.</summary>
    private Enemy Fall()
    {
        player.Wait(1);
        // Poisoned first, so that his return also has an ailment to clear.
        BtlView.Ins.SetChAbnomalState(AbnomalState.Poison);
        BtlManager.Ins.DmgToCh(King.Hp, true, DmgType.Nomal);
        return Enemy;
    }
}
