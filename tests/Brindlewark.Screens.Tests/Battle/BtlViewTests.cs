/*
 * Plays battles through the real screens and checks what BtlView shows as fights start, go on, are
 * lost or are left. EnterStage opens the battle behind a curtain, and simulated time then carries
 * the fight on by itself, so tests wait for a state such as the enemy's death instead of a fixed
 * moment. Where chance or time would blur a case, they set HP, stage or drops directly through the
 * managers. Several then let time run on after the end, to show that no leftover step acts later.
 */
using Brindlewark.Headless.Shots;

namespace Brindlewark.Screens.Tests.Battle;

public class BtlViewTests
{
    private const string Field = "BtlCanvas/Sa", Header = "BattleView/Bg/TtlImg/Text", Skl = "BattleView/Bg/Skl", Panel = "BattleView/EnInfo";

    /// <summary>
    /// Looked up anew at each use, since the manager's enemy changes during a battle; there must be
    /// one by then.
    /// </summary>
    private static Enemy Enemy => EnemyManager.Ins.Enemy!;

    [Fact]
    public void TheFightStartsAsTheCurtainFadesAndGoesOnToTheNextStageByItself()
    {
        var player = new HeadlessPlayer(Saves.Early);

        player.EnterStage(1);
        Assert.Equal((Lc.GetAreaName(1), "Area 1   0 / 25"), (player.Text("BattleView/Curtain/Name"), player.Text(Header)));
        Assert.Equal((false, false, "BgmBtl"), (player.IsShown(Field), TownView.Ins.IsOpen, player.Platform.Music.Looping));
        player.Wait(1.7);
        Assert.Equal((true, false), (player.IsShown(Field), player.IsShown("BattleView/Curtain")));

        player.WaitUntil(() => Enemy.IsDied);
        Assert.False(player.IsShown(Panel));
        // The beaten enemy stays the current one until his successor arrives, so this waits for
        // the next stage.
        player.WaitUntil(() => !Enemy.IsDied);
        Assert.Equal((Enemy.Name, "Area 1   1 / 25"), (player.Text($"{Panel}/Name"), player.Text(Header)));
        Assert.Equal((1, 1), (player.Find<Bar>($"{Panel}/HpBar").Value, player.Find($"{Field}/Enemy").Alpha));

        // Clearing the 25 stages of the area takes much longer than the other waits, hence the
        // limit of 600.
        player.WaitUntil(() => player.IsShown("BattleView/ClearArea"), 600);
        player.Wait(1);
        Assert.Equal(("Area 2   0 / 30", true), (player.Text(Header), player.IsShown(Panel)));
        player.EnterStage(1);
        // An area already cleared shows no count.
        Assert.Equal("Area 1   ", player.Text(Header));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEnemysPanelLeavesWithHimAndComesBackWithTheNextOrAtTheRematch(bool isLightEff)
    {
        var player = new HeadlessPlayer(Saves.Early);
        SettingManager.Ins.SetLightEff(isLightEff);
        player.EnterStage(1);

        player.WaitUntil(() => Enemy.IsDied);
        Assert.False(player.IsShown(Panel));
        player.WaitUntil(() => !Enemy.IsDied);
        Assert.Equal((true, Enemy.Name), (player.IsShown(Panel), player.Text($"{Panel}/Name")));

        player.WaitUntil(() => Enemy.IsDied);
        // The king falls while the beaten enemy's successor is still to come, so the panel is
        // hidden and the rematch itself has to bring it back.
        BtlManager.Ins.DmgToCh(CharaManager.Ins.Chara.Hp, true, DmgType.Nomal);
        player.Tap("LoseWindow/Bg/RematchBtn");
        Assert.Equal((true, false), (player.IsShown(Panel), Enemy.IsDied));
    }

    [Fact]
    public void GoingHomeDuringTheCurtainLeavesNoFightRunningInTheTown()
    {
        var player = new HeadlessPlayer(Saves.Early);
        player.EnterStage(1);

        // Tapped before the curtain has faded. Ten seconds are ample for the fight to begin, and
        // the enemy's untouched HP shows that it did not.
        player.Tap("BattleView/Bg/HomeBtn");
        player.Yes();
        player.Wait(10);

        Assert.Equal((false, true, Enemy.MaxHp), (player.IsShown(Field), TownView.Ins.IsOpen, Enemy.Hp));
    }

    [Fact]
    public void TheLastBossEndsTheBattleEvenWithStepsPendingAndPoisonDoesNotFollowTheKingHome()
    {
        var player = new HeadlessPlayer(() => Saves.BeforeBoss(75, Saves.Early), random: new ScriptedRandom());
        player.EnterStage(1);
        player.WaitUntil(() => Enemy.IsDied);
        // SetHp adds its argument, so 1 - Hp leaves exactly 1: with 50 HP it adds -49.
        CharaManager.Ins.SetHp(1 - CharaManager.Ins.Chara.Hp);
        BtlView.Ins.SetChAbnomalState(AbnomalState.Poison);

        // The beaten enemy's successor is still to come when the boss falls to the king's next blow.
        StageManager.Ins.SetStageNo(75);
        // Puts the boss of stage 75 in the place of the beaten enemy, and the next line leaves him
        // 1 HP.
        EnemyManager.Ins.InitEnemy();
        Enemy.SetHp(1 - Enemy.Hp);
        var king = player.Find<CharaObject>($"{Field}/King");
        ((ScriptedRandom)player.Host.Random).Next(0);
        // Only the king is stepped and the clock stands still, so the first enemy's pending steps
        // are still waiting when the boss dies.
        while (!Enemy.IsDied)
        {
            king.FixedUpdate();
        }

        // Read before time passes, so full HP comes from the victory and not from the seconds in
        // the town.
        var hp = CharaManager.Ins.Chara.Hp;
        // Now the pending steps fall due; they must not start another fight.
        player.Wait(3);

        Assert.Equal((76, false, true), (StageManager.Ins.StageNo, player.IsShown(Field), TownView.Ins.IsOpen));
        Assert.Equal((CharaManager.Ins.Chara.MaxHp, true), (hp, FarceManager.Ins.IsShowed(FarceTypes.Area15Clear)));
    }

    [Fact]
    public void ASkillButtonWorksOnceLearnedWhileThereIsMpAndABoostIsMarkedUntilItEnds()
    {
        var player = new HeadlessPlayer(Saves.Early);
        player.EnterStage(1);
        Assert.Equal((false, false), (player.CanTap($"{Skl}/102"), player.IsShown($"{Skl}/102/Lv")));
        SkillManager.Ins.AddSkp(6);
        SkillManager.Ins.LvUp(SkillDefine.SKL102, 2);

        player.Tap($"{Skl}/102");
        player.Wait(1);

        // The boost lasts 60 seconds, so 59 are left after one, and the button stays off
        // meanwhile.
        Assert.Equal(("Lv 2", "59"), (player.Text($"{Skl}/102/Lv"), player.Text($"{Skl}/102/Cnt")));
        Assert.Equal((false, true), (player.CanTap($"{Skl}/102"), player.IsShown($"{Field}/King/Berserk")));
        player.Wait(60);
        Assert.Equal((false, false), (player.IsShown($"{Skl}/102/Cnt"), player.IsShown($"{Field}/King/Berserk")));
        Assert.Equal("Lv 2", player.Restart().Text($"{Skl}/102/Lv"));
    }

    [Fact]
    public void AChestOpensWithATapAndIsLostAfterAMinute()
    {
        var player = new HeadlessPlayer(Saves.Early);
        player.EnterStage(1);
        // Two chests follow, one opened and one left to vanish, so the count may rise by only 1.
        var pieces = EquipmentManager.Ins.EqSize;

        DropManager.Ins.DropTreasure();
        player.Tap("BattleView/DropSpace/Treasure");
        Assert.Equal((true, false), (GetEqWindow.Ins.IsOpen, player.IsShown("BattleView/DropSpace/Treasure")));
        DropManager.Ins.DropTreasure();
        // Held as a reference, because a chest that is gone can no longer be found by its path; a
        // null Parent shows that it was removed.
        var chest = player.Find("BattleView/DropSpace/Treasure");
        player.Wait(59);
        Assert.NotNull(chest.Parent);
        player.Wait(2);

        Assert.Equal((null, pieces + 1), (chest.Parent, EquipmentManager.Ins.EqSize));
    }

    [Fact]
    public void APotionWaitsInTheTownAndADrinkInItsLastSecondStartsNoSecondCountdown()
    {
        const string Cnt = "BattleView/AtsPorsion/Cnt";
        var player = new HeadlessPlayer(Saves.Early);
        var ats = CharaManager.Ins.Chara.Ats;
        ItemManager.Ins.AddCnt(ItemDefine.ATS_PORSION, 2, true);

        ItemManager.Ins.Use(ItemDefine.ATS_PORSION);
        // More than the potion's 60 seconds go by in the town, yet the full 60 remain, because
        // they run down only in battle.
        player.Wait(90);
        Assert.Equal(("60", 0.1f), (player.Text(Cnt), CharaManager.Ins.Chara.Ats));

        player.EnterStage(1);
        // At "0" the first potion is in its last second. Had the second drink started its own
        // countdown beside the old one, the old one's end would disturb the 50 expected 10.5
        // seconds later.
        player.WaitUntil(() => player.Text(Cnt) == "0", 61);
        ItemManager.Ins.Use(ItemDefine.ATS_PORSION);
        player.Wait(10.5);
        Assert.Equal(("50", 0.1f), (player.Text(Cnt), CharaManager.Ins.Chara.Ats));

        // This makes 61.5 seconds since the second drink, so the speed is back to its first value.
        player.Wait(51);
        Assert.Equal((false, ats), (player.IsShown(Cnt), CharaManager.Ins.Chara.Ats));
    }

    [Theory]
    [InlineData(false, 51)]
    [InlineData(true, 0)]
    public void DamageNumbersAreLimitedAndLightEffectsShowNone(bool isLightEff, int expected)
    {
        var player = new HeadlessPlayer(Saves.Early);
        SettingManager.Ins.SetLightEff(isLightEff);
        player.EnterStage(1);

        // No frame runs between the calls, so no number has time to leave; beyond the limit,
        // neither a number nor a sound is added.
        for (var i = 0; i < 60; i++)
        {
            BtlView.Ins.ShowEfDmg(false, 5, true, DmgType.Critical);
        }

        Assert.Equal(expected, player.Find("BattleView/DmgSpace").Children.Count);
        Assert.Equal(expected, player.Platform.Effects.TimesPlayed("SeDmgC"));
    }

    [Fact]
    public void AHailOfNumbersCoversNeitherItselfNorTheKingsAilment()
    {
        var player = new HeadlessPlayer(Saves.Early);
        player.EnterStage(1);
        player.Wait(1);
        BtlView.Ins.SetChAbnomalState(AbnomalState.Sleep);
        for (var i = 0; i < 20; i++)
        {
            BtlView.Ins.ShowEfDmg(true, 1234, true, DmgType.Nomal);
        }

        player.Wait(0.1);
        player.Screenshot(180);

        // Numbers that are not active at this moment are left out, since they cover nothing.
        var numbers = player.Find("BattleView/DmgSpace").Descendants.Where(node => node is { Name: "Dmg", ActiveInHierarchy: true });
        // The ailment's mark is measured together with the numbers. Sorted by height, each is
        // compared with its neighbour by zipping the list with itself shifted by one.
        var heights = numbers.Append(player.Find($"{Field}/King/State")).Select(text => text.Bounds.MidY).Order().ToList();
        // With fewer than two heights there would be no pairs, and the next check would pass
        // without testing anything.
        Assert.True(heights.Count > 2);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second - pair.First > 36));
    }

    [Fact]
    public void EverySkillAndAilmentCanBeDrawnAndALongBattleLeavesNothingBehind()
    {
        var player = new HeadlessPlayer(LateGame.Prepare);
        // Lets the opening screens settle, so that the count taken next is the resting state.
        player.Wait(10);
        var before = Load();
        player.EnterStage(30);
        player.Wait(120);

        foreach (var type in Enum.GetValues<EffectType>())
        {
            BtlView.Ins.ShowSkl(type, 1, false, Vector2.Zero);
        }

        foreach (var state in Enum.GetValues<AbnomalState>())
        {
            BtlView.Ins.SetChAbnomalState(state);
            // The frame lets the new ailment take effect, and the screenshot then really draws it,
            // one ailment at a time.
            player.Frame();
            player.Screenshot(180);
        }

        BtlView.Ins.Close();
        // Outlasts the minute that a chest or a boost can last, so whatever still remains has been
        // left behind.
        player.Wait(61);

        // Nodes and running routines must both return to their earlier numbers; the tuple compares
        // the two at once.
        Assert.Equal(before, Load());

        (int Nodes, int Routines) Load() => (player.Find("BattleView").Descendants.Count(), player.Host.Clock.RoutineCount);
    }
}
