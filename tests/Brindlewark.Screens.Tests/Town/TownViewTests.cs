/*
 * Plays through the town view and the buildings reached from it: the tutorial, construction,
 * services, the gate, the mine and the church. Each test builds a HeadlessPlayer, on a new game or
 * on a prepared save, then taps by path and compares the screens with the managers' state.
 * Messages and stories have to be answered in the order they appear, since the next taps rely on
 * them being gone.
 */
namespace Brindlewark.Screens.Tests.Town;

public class TownViewTests
{
    private const string Office = "EmploymentWindow/Bg", Roster = "SoldierWindow/Bg", Build = "BuildUpWindow/Bg/LvUpBtn";

    [Fact]
    public void ANewPlayerFollowsTheTutorialByTapsAlone()
    {
        var player = new HeadlessPlayer();
        player.NameTheKing("Barnaby");
        player.TurnProloguePages(9);
        player.WaitUntil(() => player.IsShown("FarceWindow"));
        player.ReadStory();

        // The office does not stand yet, so the first tap on it leads to the build window. Once it
        // is built, the same button opens the hiring window.
        player.Tap("TownView/EmploymentBtn", Build);
        player.Ok();
        player.Tap("TownView/EmploymentBtn");
        player.ReadStory();
        player.Tap($"{Office}/NewGradFreeBtn");
        player.Yes();
        // The first hire brings a message to confirm before its result can be closed; the second
        // one does not.
        player.Ok();
        player.Tap("GetSolWindow/Bg/CloseBtn", $"{Office}/NewGradFreeBtn");
        player.Yes();
        player.Tap("GetSolWindow/Bg/CloseBtn");
        Assert.True(FarceManager.Ins.IsShowed(FarceTypes.Tutorial3));
        player.ReadStory();

        player.Tap($"{Office}/CloseBtn", "CommonView/SoldierBtn");
        player.Ok();
        // Roster entries count from 1 and equipment slots from 0, so the first round puts entry 1
        // into Sol0Btn and the second puts entry 2 into Sol1Btn.
        foreach (var slot in (int[])[0, 1])
        {
            player.Tap($"{Roster}/Sv/Cont/{slot + 1}", $"{Roster}/BtnList/EquipBtn", $"SelectSoldierWindow/Bg/Sol{slot}Btn");
        }

        player.Tap($"{Roster}/CloseBtn");
        player.ReadStory();
        player.Tap("TownView/GateBtn", "StageSelectWindow/Bg/Sv/Cont/1/1");
        Assert.Equal((2, true), (SoldierManager.Ins.EquipCnt, BtlView.Ins.IsOpen));
    }

    [Fact]
    public void ABuildingIsBuiltOnlyWhenPaidForAndItsWindowFollowsEachLevel()
    {
        var player = new HeadlessPlayer(Saves.Early);
        // Gold alone does not pay for the Lab. The build button stays shut, with the reason shown,
        // until the glass is there too.
        MaterialManager.Ins.AddCnt(MaterialType.Gold, 6_000_000, true);
        player.Tap("TownView/LabBtn");
        Assert.Equal((false, Lc.Get(Lk.LvUpNotEnoughItem)), (player.CanTap(Build), player.Text("BuildUpWindow/Bg/ErrorText")));

        MaterialManager.Ins.AddCnt(MaterialType.Glass, 15_000, true);
        // The build window is closed and opened again so that it is judged against the glass just
        // added.
        player.Tap("BuildUpWindow/Bg/CloseBtn", "TownView/LabBtn", Build);
        Assert.Equal(("[Lab] is built up.", ImgCtrl.GetBl("Lab_1")), (player.Message, player.Find<Image>("TownView/LabBtn/Img").Sprite));
        player.Ok();
        player.Tap("TownView/LabBtn");
        Assert.False(player.IsShown("LabWindow/Bg/EqFusionBtn"));

        player.Tap("LabWindow/Bg/LvUpBtn", Build);
        Assert.Equal("Lv of [Lab] is 2.", player.Message);
        player.Ok();
        Assert.Equal(("Lab Lv 2", false), (player.Text("LabWindow/Bg/TtlImg/Ttl"), player.CanTap("LabWindow/Bg/LvUpBtn")));
        // The two levels together leave no gold, and level 2 opens the fusion that level 1 did not
        // show.
        Assert.Equal((true, 0), (player.CanTap("LabWindow/Bg/EqFusionBtn"), MaterialManager.Ins.GetCnt(MaterialType.Gold)));
    }

    /// <summary>
    /// A null screen means that the service must not be shown at that level. The pairs mark the
    /// threshold: SetGemBtn is missing at Blacksmith level 2 and present at 3, SolReinBtn is
    /// missing at Gym level 5 and present at 6.
    /// </summary>
    [Theory]
    [InlineData(BuildingTypes.Castle,     1, "ExploreBtn",      "ExploreWindow")]
    [InlineData(BuildingTypes.Blacksmith, 1, "StrengthenBtn",   "EqWindow/Bg/LvUp")]
    [InlineData(BuildingTypes.Blacksmith, 3, "SetGemBtn",       "EqWindow/Bg/SetGem")]
    [InlineData(BuildingTypes.Blacksmith, 2, "SetGemBtn",       null)]
    [InlineData(BuildingTypes.Lab,        1, "EqFiltrationBtn", "EqWindow/Bg/Filtration")]
    [InlineData(BuildingTypes.Gym,        1, "SolBoxBtn",       "SolWindow")]
    [InlineData(BuildingTypes.Gym,        6, "SolReinBtn",      "SoldierLvUpWindow")]
    [InlineData(BuildingTypes.Gym,        5, "SolReinBtn",      null)]
    public void AServiceLeadsToItsScreenOnceTheLevelOpensIt(BuildingTypes type, int lv, string service, string? screen)
    {
        var player = new HeadlessPlayer(() => Saves.Built(type, lv));
        var button = $"{type}Window/Bg/{service}";
        player.Tap($"TownView/{type}Btn");
        Assert.Equal(screen is not null, player.IsShown(button));

        if (screen is not null)
        {
            player.Tap(button);
            Assert.True(player.IsShown(screen));
        }
    }

    [Fact]
    public void TheGateIsShutDuringAnExplorationAndMaySkipToTheLastStage()
    {
        // The saved stage lies one past the last, so the skip has to stop at StageCount instead of
        // opening a stage that does not exist.
        var player = new HeadlessPlayer(() => Reached(StageDefine.StageCount + 1));
        SettingManager.Ins.SetSkipGate(true);
        Cdm.Ins.SetExplore(true, player.Platform.UtcNow, Cdm.EXPLIRE_1800, 1);
        player.Tap("TownView/GateBtn");
        Assert.Equal((Lc.Get(Lk.CawSearchMsg), false), (player.Message, BtlView.Ins.IsOpen));

        player.Ok();
        // With the exploration cleared, the same tap goes straight into battle and closes the
        // town, without a stage being picked.
        Cdm.Ins.SetExplore(false, default, 0, 0);
        player.Tap("TownView/GateBtn");
        Assert.Equal((true, false, StageDefine.StageCount), (BtlView.Ins.IsOpen, TownView.Ins.IsOpen, StageManager.Ins.StageNo));
    }

    [Fact]
    public void TheMineCountsFromTheFirstVisitAndReportsWhatItPaid()
    {
        const string GetBtn = "MineWindow/Bg/GetBtn";
        var player = new HeadlessPlayer(() => Saves.Built(BuildingTypes.Mine, 2));
        // This hour comes before the first visit and must earn nothing. At the later pace of 6 in
        // 95 seconds it would have added more than 200.
        player.Platform.Pass(TimeSpan.FromHours(1));
        player.Tap("TownView/MineBtn");
        Assert.False(player.CanTap(GetBtn));

        player.Platform.Pass(TimeSpan.FromSeconds(95));
        player.Wait(1);
        Assert.Equal("6 / 5,760", player.Text("MineWindow/Bg/Fullness/Text"));
        player.Tap(GetBtn);
        Assert.Equal(("Get materials x 6", 6), (player.Message, MaterialManager.Ins.GetCnt(MaterialType.Glass)));
        player.Ok();
        // Collecting empties the mine, so there is nothing to take until more time has passed.
        Assert.False(player.CanTap(GetBtn));
    }

    [Fact]
    public void ReincarnationPaysWhatItPromisedAndIsThenOutOfReach()
    {
        var player = new HeadlessPlayer(() => Reached(60));
        player.Tap("TownView/ChurchBtn", "ChurchWindow/Bg/ReinBtn");
        // Read before the tap, because the promise is gone once the reincarnation is done. The
        // text carries a thousands separator, the stock is the plain number.
        var promised = player.Text("ReinWindow/Bg/Ok/SumBg/Sum");

        player.Tap("ReinWindow/Bg/Ok/ReinBtn");
        Assert.Equal(("1,940", 1940), (promised, MaterialManager.Ins.GetCnt(MaterialType.BraveStone)));

        player.ReadStory();
        // The reincarnation has used up the progress that allowed it, so the church now shows the
        // refusing panel instead of the offer.
        player.Tap("TownView/ChurchBtn", "ChurchWindow/Bg/ReinBtn");
        Assert.Equal((false, true), (player.IsShown("ReinWindow/Bg/Ok"), player.IsShown("ReinWindow/Bg/Ng")));
    }

    /// <summary>
    /// Serves as the save preparation handed to HeadlessPlayer. The stage number is written after
    /// Saves.Built, on top of the save that it makes.
    /// </summary>
    private static void Reached(int stageNo)
    {
        Saves.Built(BuildingTypes.Church, 1);
        SaveDataCtrl.SetInt(StageDefine.SAVE_MAX_STAGE_NO, stageNo);
    }
}
