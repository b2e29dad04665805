/*
 * Follows the roster and the windows opened from it: the slot choice, the saved formations and
 * their soldier picker. Soldiers hired in a new game get ids from 1 up, and rows are tapped by id,
 * while slots count from 0. Several tests alter the army behind the open window with Replace,
 * because a dismissed soldier's id goes to the next one hired and an id alone does not tell who is
 * meant.
 */
namespace Brindlewark.Screens.Tests.Army;

public class SoldierWindowTests : ArmyScreenTest
{
    private const string Sets = "MySetSoldierWindow/Bg", Picker = "SoldierSelectWindow/Bg", Slots = "SelectSoldierWindow/Bg";
    private const string Open = "CommonView/SoldierBtn", Equip = $"{Roster}/BtnList/EquipBtn", Dismiss = $"{Roster}/BtnList/DismBtn";

    [Fact]
    public void LockingKeepsPageAndSelectionWhileSortingStartsAfresh()
    {
        HireMany(15);
        Hire(lv: 7);
        // The level 7 soldier is the sixteenth and stands on the second page; sorting by level
        // then brings him to the top of the first.
        Player.Tap(Open, $"{Roster}/RightBtn", $"{Roster}/Sv/Cont/16", $"{Roster}/BtnList/LocBtn");

        Assert.Equal(("2 / 2", "[Lv] 7"), (Player.Text($"{Roster}/PageNo"), Player.Text($"{Roster}/Detail/Lv")));
        Assert.Equal((false, Lc.Get(Notice.SolLocked)), (Player.CanTap(Dismiss), Player.Text($"{Roster}/WhyKept")));

        Player.Choose($"{Roster}/SortDropdown", (int)SortType.Lv_Down);

        Assert.Equal(("1 / 2", false), (Player.Text($"{Roster}/PageNo"), Player.CanTap(Equip)));
        Assert.Equal("16", Player.Find($"{Roster}/Sv/Cont").Children[0].Name);
    }

    [Fact]
    public void DismissalsWaitForAYesAndSpareTheLockedAndThePlaced()
    {
        HireMany(4);
        Army.SwitchLock(1);
        Army.Equip(0, 2);
        Player.Tap(Open, $"{Roster}/Sv/Cont/3", Dismiss);
        Player.No();
        Assert.Equal([1, 2, 3, 4], HomeIds);

        // The No left soldier 3 selected, so the button works again without a new choice.
        Player.Tap(Dismiss);
        Player.Yes();
        Assert.Equal([1, 2, 4], HomeIds);

        // Of 1, 2 and 4, the first is locked and the second holds a slot, so the batch takes only
        // 4.
        Player.Tap($"{Roster}/BtnList/BatchDismBtn");
        Player.Yes();
        Assert.Equal([1, 2], HomeIds);
        Assert.False(Player.IsShown($"{Roster}/Sv/Cont/4"));
    }

    /// <summary>
    /// The soldier is replaced at three moments: while merely selected, while the dismissal
    /// question is open, and while a slot is being chosen.
    /// </summary>
    [Theory]
    [InlineData(null, $"{Roster}/BtnList/LocBtn")]
    [InlineData(Dismiss, "MessageWindow/Bg/YesNo/YesBtn")]
    [InlineData(Equip, $"{Slots}/Sol0Btn")]
    public void AnActionNeverReachesTheSoldierWhoInheritedTheShownId(string? begin, string finish)
    {
        var shown = Hire();
        Player.Tap([Open, $"{Roster}/Sv/Cont/1", .. begin is null ? [] : new[] { begin }]);
        var successor = Replace(shown);

        Player.Tap(finish);

        // Being at home and free to dismiss shows that the successor was neither dismissed, locked
        // nor placed.
        Assert.True(Army.IsAtHome(successor) && Army.CanDismiss(successor.Id));
        Assert.Equal("", Player.Text($"{Roster}/Detail/Name"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheRosterContinuesTheTutorialOnlyAfterItsThirdDialogue(bool hasSeenThird)
    {
        var seen = new Dictionary<FarceTypes, bool> { [FarceTypes.Tutorial1] = true, [FarceTypes.Tutorial3] = hasSeenThird };
        // Written to the save first, since the restart below loads it.
        SaveDataCtrl.SetJson(FarceDefine.SAVE_FARCE, seen);

        Player.Restart().Tap(Open, $"{Roster}/CloseBtn");

        Assert.Equal(hasSeenThird, FarceManager.Ins.IsShowed(FarceTypes.Tutorial4));
    }

    [Fact]
    public void PlacingASoldierInAnOpenSlotDisplacesItsHolder()
    {
        HireMany(2);
        Army.Equip(1, 1);
        Player.Tap(Open, $"{Roster}/Sv/Cont/2", Equip);
        // The third slot is still closed, and its note names the area that it depends on.
        Assert.False(Player.CanTap($"{Slots}/Sol2Btn"));
        Assert.Contains(Lc.GetAreaName(1), Player.Text($"{Slots}/Sol2Btn/Note"));

        Player.Tap($"{Slots}/Sol1Btn");

        Assert.Equal(("", "E1"), (Player.Text($"{Roster}/Sv/Cont/1/EquipTxt"), Player.Text($"{Roster}/Detail/Base/EquipTxt")));
        Assert.False(Player.CanTap(Dismiss));
    }

    [Fact]
    public void ASavedFormationIsRegisteredEditedAndPutInPlaceOnItsOwnPage()
    {
        HireMany(2);
        Army.Equip(0, 1);
        // The first page is turned before registering, so the present formation goes into the
        // second set.
        Player.Tap(Open, $"{Roster}/MySetBtn", $"{Sets}/RightBtn", $"{Sets}/ReqBtn");
        Player.Ok();
        Assert.Equal(("2 / 5", "[N]Fighter"), (Player.Text($"{Sets}/PageNo"), Player.Text($"{Sets}/Sv/Cont/0/Name")));

        Player.Tap($"{Sets}/Sv/Cont/1", $"{Picker}/Sv/Cont/2", $"{Picker}/OkBtn");
        // Confirming the picker without a choice empties the place. The army itself stays as it
        // was until EquipBtn is tapped, hence the E0 below.
        Player.Tap($"{Sets}/Sv/Cont/0", $"{Picker}/OkBtn");
        Assert.Equal("E0", Army.GetEquipTxt(1));

        Player.Tap($"{Sets}/EquipBtn");

        Assert.Equal(("", "E1"), (Player.Text($"{Roster}/Sv/Cont/1/EquipTxt"), Player.Text($"{Roster}/Sv/Cont/2/EquipTxt")));
        // Sets are numbered from 1, so this is the first page, which must have stayed empty.
        Assert.All(Army.GetMySet(1), id => Assert.Equal(0, id));
    }

    [Fact]
    public void APickedSoldierWhoHasGoneLeavesTheSavedFormationAsItWas()
    {
        var picked = Hire();
        Army.SetMySet(1, 0, Hire().Id, true);
        Player.Tap(Open, $"{Roster}/MySetBtn", $"{Sets}/Sv/Cont/0", $"{Picker}/Sv/Cont/1");
        // The picked id 1 now belongs to someone else, so OK must leave id 2 in the set.
        Replace(picked);

        Player.Tap($"{Picker}/OkBtn");

        Assert.Equal(2, Army.GetMySet(1)[0]);
    }
}
