/*
 * Drives the bag window by taps, along with the dismantling, loadout and picking windows reached
 * from it, and checks what is shown, what can be tapped and what becomes of the pieces. A test
 * stocks the bag through the inherited helpers, calls Open, then uses Tap, CanTap and Text, whose
 * paths start at BagWindow/Bg. Other windows need whole paths and go through Player. Several tests
 * swap a piece for another with the same id while a window is open, to prove that windows hold on
 * to the piece and not to its number.
 */
namespace Brindlewark.Screens.Tests.Inventory;

public class BagWindowTests() : InventoryFixture("BagWindow/Bg")
{
    private const string Equip = "Eq/BtnList/EquipBtn", Lock = "Eq/BtnList/LockBtn", Sale = "Eq/BtnList/SaleBtn";
    private const string Filter = "BatchDismantleDtlWindow/Bg", Batch = "BatchDismantleWindow/Bg";
    private const string Sets = "MySetEqWindow/Bg", Picker = "EqSelectWindow/Bg";

    private (bool Equip, bool Lock, bool Sale) Offered => (CanTap(Equip), CanTap(Lock), CanTap(Sale));

    [Fact]
    public void TheButtonsFollowThePieceThatIsShown()
    {
        // Level 50 makes the new sword stronger than the worn weapon, which the last assertion
        // relies on.
        var (worn, piece) = (Store.GetEquipEq(EqTypes.Weapon)!, Give(Sword, lv: 50));
        var atk = CharaManager.Ins.Chara.Atk;
        Open();
        Assert.Equal((false, false, false), Offered);

        Tap(Cell(piece));
        Assert.Equal((true, true, true), Offered);

        Tap(Lock, "Eq/EquipingBtn");
        Assert.Equal(((false, false, false), worn.Name), (Offered, Text("Eq/Dtl/Name")));

        Tap("Eq/SelectingBtn");
        // A lock takes away only the sale; the piece can still be worn, or unlocked with the same
        // button.
        Assert.Equal(((true, true, false), Lc.Get(Notice.LockedPiece)), (Offered, Text("Eq/ErrorText")));

        Tap(Equip);
        Assert.Equal(((false, true, false), false), (Offered, worn.IsEquip));
        Assert.True(CharaManager.Ins.Chara.Atk > atk);
    }

    [Fact]
    public void AnEmptyDetailHasNoLoneBulletsAndAPieceHasOneOnEveryLine()
    {
        Open();
        Assert.Equal(0, Bullets("Eq/Dtl"));

        Tap(Cell(Store.GetEquipEq(EqTypes.Weapon)!));

        Assert.Equal(5, Bullets("Eq/Dtl"));
    }

    [Fact]
    public void WithNothingSelectedTheSelectingSwitchLeavesTheWornPieceShown()
    {
        var worn = Store.GetEquipEq(EqTypes.Weapon)!;
        Open();
        Tap("Eq/EquipingBtn");

        Tap("Eq/SelectingBtn");

        Assert.Equal((worn.Name, (false, false, false)), (Text("Eq/Dtl/Name"), Offered));
    }

    [Fact]
    public void DismantlingPaysTheYieldShownAndSortingStartsAfresh()
    {
        // Seventeen swords spill onto a second page and still do after one is sold. Levels rise
        // with the index, so pieces[^1] is level 17 and sits on page 2.
        var pieces = Enumerable.Range(1, 17).Select(lv => Give(Sword, lv)).ToList();
        Open();
        Tap("RightBtn", Cell(pieces[^1]));
        var gold = Text("Eq/Dtl/SaleMtl/0/Cnt");

        Tap(Sale);
        Player.Yes();
        // The whole stock of gold equals the yield of one piece, so this also relies on the save
        // starting without gold.
        Assert.Equal((gold, "1 / 2"), (MaterialManager.Ins.GetCnt(MaterialType.Gold).Grouped(), Text("PageNo")));

        Tap("RightBtn", Cell(pieces[^2]));
        Player.Choose("BagWindow/Bg/Eq/SortDropdown", (int)SortType.Lv_Down);
        // Sorted downwards, level 16 is on the page shown and level 1 is not, though page 2 was
        // open before: sorting went back to the first page and dropped the selection.
        Assert.Equal(("", true, false), (Text("Eq/Dtl/Name"), CanTap(Cell(pieces[^2])), CanTap(Cell(pieces[0]))));
    }

    [Theory]
    [InlineData("MessageWindow/Bg/YesNo/YesBtn", Sale)]
    [InlineData("SelectAcceWindow/Bg/Eq1Btn", Equip)]
    [InlineData($"{Batch}/YesBtn", "Eq/BatchSaleBtn")]
    public void AnAnswerNeverFallsOnAPieceThatTookTheShownOnesId(string answer, string question)
    {
        var piece = Give(Charm);
        Open();
        Tap("BtnList/AcceBtn", Cell(piece), question);
        // The question is already open when the heir takes the id. An answer that looked the piece
        // up by id alone would dismantle or equip the heir.
        var heir = ReplaceBehindTheScreen(piece);

        Player.Tap(answer);

        Assert.Equal((true, false, ""), (Store.IsInBag(heir), heir.IsEquip, Text("Eq/Dtl/Name")));
    }

    [Fact]
    public void APieceThatLeavesTheBagLeavesTheDetail()
    {
        var piece = Give(Sword);
        Open();
        Tap(Cell(piece));

        ReplaceBehindTheScreen(piece);
        // Nothing is tapped here: the open window has to notice the loss by itself as time passes.
        Player.Wait(1);

        Assert.Equal(("", (false, false, false)), (Text("Eq/Dtl/Name"), Offered));
    }

    [Fact]
    public void AnAccessoryTakesTheChosenSlotFromTheOneInIt()
    {
        var (first, second) = (Give(Charm), Give(Charm));
        Store.Equip(first.Id, 0, 2);
        Open();

        Tap("BtnList/AcceBtn", Cell(second), Equip);
        Player.Tap("SelectAcceWindow/Bg/Eq2Btn");

        // EquipNo 0 means not worn, so the first charm was pushed out of slot 2 instead of sharing
        // it.
        Assert.Equal((0, 2, false), (first.EquipNo, second.EquipNo, CanTap(Equip)));
    }

    [Fact]
    public void APotionStaysSelectedUntilItRunsOutAndAStoneCannotBeUsed()
    {
        ItemManager.Ins.AddCnt(ItemDefine.ATK_PORSION, 2, true);
        ItemManager.Ins.AddCnt(ItemDefine.STONE_STR_PLUS, 1, true);
        Open();
        Tap("BtnList/ItemBtn", "Sv/Cont/2000");
        Assert.False(CanTap("Item/BtnList/UseBtn"));

        // Two potions: the first use leaves 1 and the selection stays, the second leaves 0 and
        // both the detail and the cell go.
        Tap("Sv/Cont/1000", "Item/BtnList/UseBtn");
        Assert.Equal(("[Has]: 1", "x1"), (Text("Item/Dtl/Cnt"), Text("Sv/Cont/1000/Lv")));

        Tap("Item/BtnList/UseBtn");
        Assert.Equal(("", false), (Text("Item/Dtl/Name"), CanTap("Sv/Cont/1000")));
    }

    [Fact]
    public void TheFilterDismantlesOnlyWhatMeetsEveryConditionThatIsOn()
    {
        SettingManager.Ins.SetDelEqDtl(true);
        var doomed = Give(Armour, lv: 50, Grades.R, AbType.HpPlus, 1);
        // One piece for each condition to spare: level 51 is just over the limit that level 50
        // still meets, SR is above R, and a sword is not armour.
        Equipment[] spared = [Give(Armour, lv: 51), Give(Armour, grade: Grades.SR), Give(Sword)];
        Open();
        Tap("Eq/BatchSaleBtn");
        Player.Wait(0.3);

        Player.Tap($"{Filter}/AbCnt/Sld", $"{Filter}/Lv/Tgl", $"{Filter}/Lv/Sld", $"{Filter}/Grade/Tgl", $"{Filter}/Type/Tgl");
        Player.Choose($"{Filter}/Grade/Dd", (int)Grades.R);
        Player.Choose($"{Filter}/Type/Dd", 1);
        // Declining leads back to the filter, and the second OkBtn shows that its conditions were
        // kept.
        Player.Tap($"{Filter}/OkBtn", $"{Batch}/NoBtn", $"{Filter}/OkBtn");
        var stone = Player.Text($"{Batch}/Stone/Cnt");
        Player.Tap($"{Batch}/YesBtn");

        // The slider of AbCnt was tapped but its toggle was not, so the doomed piece goes although
        // it has an ability and the text reads 0.
        Assert.Equal(("0", stone), (Player.Text($"{Filter}/AbCnt/Text"), $"{MaterialManager.Ins.GetCnt(MaterialType.Stone)}"));
        Assert.Equal((false, true, false), (Store.IsInBag(doomed), spared.All(Store.IsInBag), BatchDismantleDtlWindow.Ins.IsOpen));
    }

    [Fact]
    public void TheFiltersTypesFollowALanguageSwitch()
    {
        Player.Tap("CommonView/SettingBtn", "SettingWindow/Bg/Lng/Jp");

        Assert.Equal("武器", Player.Text($"{Filter}/Type/Dd/Label"));
    }

    [Fact]
    public void ALoadoutIsEditedSlotBySlotAndWornExactly()
    {
        var (first, second) = (Give(Charm), Give(Charm));
        Store.Equip(first.Id, 0, 1);
        Store.Equip(second.Id, 0, 2);
        Open();
        Tap("MySetBtn");
        // Set 2 is first filled from what the king wears; slots 1 and 2 keep those pieces to the
        // end because they are not edited.
        Player.Tap($"{Sets}/RightBtn", $"{Sets}/ReqBtn");
        Player.Ok();

        // OkBtn without a pick empties the slot.
        Player.Tap($"{Sets}/Sv/Cont/0", $"{Picker}/OkBtn");
        // The second charm was in slot 4. A piece can stand only once in a set, so moving it to
        // slot 3 leaves slot 4 empty.
        Player.Tap($"{Sets}/Sv/Cont/3", $"{Picker}/{Cell(second)}", $"{Picker}/OkBtn");
        Assert.Equal(Lc.Get(Lk.NONE), Player.Text($"{Sets}/Sv/Cont/4/Text"));
        Player.Tap($"{Sets}/Sv/Cont/4", $"{Picker}/{Cell(first)}", $"{Picker}/OkBtn", $"{Sets}/EquipBtn");

        Player.Restart();
        Assert.Equal([0, 2, 3, second.Id, first.Id, 0], Store.GetMySet(2));
        // The weapon is off, as slot 0 is empty, and the charms have changed places: the first is
        // now in 2, the second in 1.
        Assert.Equal([0, 1, 1, 2, 1], Store.GetEqList().Select(piece => piece.EquipNo));
    }

    [Fact]
    public void ALoadoutNeverTakesAPieceThatTookThePickedOnesId()
    {
        var piece = Give(Sword);
        Open();
        Tap("MySetBtn");
        Player.Tap($"{Sets}/Sv/Cont/0", $"{Picker}/{Cell(piece)}");
        // The piece is picked but not yet confirmed when its id passes to another; the slot must
        // then stay at 0, which stands for no piece.
        ReplaceBehindTheScreen(piece);

        Player.Tap($"{Picker}/OkBtn");

        Assert.Equal(0, Store.GetMySet(1)[0]);
    }

    private void Open() => Player.Tap("CommonView/BagBtn");
}
