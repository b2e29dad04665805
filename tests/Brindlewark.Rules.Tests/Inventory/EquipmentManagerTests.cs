/*
 * Checks the keeping of equipment: loading and saving the bag, its order on screen, the worn
 * slots, the box and the loadouts. The store loads at its first use after a start, so tests that
 * need a certain save write it before they touch Store. Ids are shared by the bag, box and
 * loadouts, and a loadout refers to pieces by id alone, which is why several tests follow an id as
 * it is moved, freed or reused.
 */
using System.Text.Json;
using static Brindlewark.Rules.Inventory.EquipmentDefine;

namespace Brindlewark.Rules.Tests.Inventory;

public class EquipmentManagerTests
{
    private const int Weapon = 1032, Acce = 4000;

    /// <summary>
    /// The abilities are JSON within a JSON string, hence the escaped quotes, and consist of three
    /// slots, an empty one included.
    /// </summary>
    private const string SavedBag =
        """[{"baseId":1083,"rndVal":15,"_lv":76,"_abilities":"[{\"val\":12,\"AbType\":10},{\"val\":0,\"AbType\":0},"""
        + """{\"val\":3,\"AbType\":43}]","Id":7,"EquipNo":1,"IsGacha":false,"IsLock":true,"Grade":1}]""";

    private readonly HeadlessRun run = new();

    private static EquipmentManager Store => EquipmentManager.Ins;

    [Fact]
    public void ANewGameWearsThreePiecesAndKeepsThem()
    {
        var bag = Store.EqListString;
        run.Restart();

        Assert.Equal(bag, Store.EqListString);
        Assert.Equal([(1, 1083), (2, 2024), (3, 3036)], Store.GetEquipEqList().Select(piece => (piece.Id, piece.BaseId)));
        Assert.Equal(115, SaveDataCtrl.GetJson<Dictionary<int, int>>(SAVE_EQ_LIB)!.Count);
    }

    [Fact]
    public void ASavedPieceLoadsWithItsSinglePrecisionValueAndIsWrittenBackTheSame()
    {
        SaveDataCtrl.SetString(SAVE_EQ, SavedBag);
        Lc.Init(SystemLanguage.English);

        var piece = Store.GetEq(7)!;
        // The slot with value 0 is not counted, so three slots give two abilities.
        Assert.Equal((233, 2, AbType.AtkPlus), (piece.Val, piece.AbCnt, piece.Abs[0].AbType));
        Assert.Equal($"[R]{Lc.GetEqName(1083)} Lv 76", piece.Name);
        Assert.Equal($"{Lc.Get(Lk.ATS)} 0.7{Lc.Get(Lk.Sec)}", piece.AtsText);
        Assert.Equal(SavedBag, Store.EqListString);
    }

    /// <summary>
    /// Each row spoils one thing: the base piece, the level, the slot number, the presence of the
    /// abilities and their count of three.
    /// </summary>
    [Theory]
    [InlineData("1083", "1000")]
    [InlineData(":76", ":101")]
    [InlineData("\"EquipNo\":1", "\"EquipNo\":4")]
    [InlineData("_abilities", "other")]
    [InlineData("""{\"val\":0,\"AbType\":0},""", "")]
    public void AnImpossiblePieceIsFoundAtLoading(string sound, string damaged)
    {
        SaveDataCtrl.SetString(SAVE_EQ, SavedBag.Replace(sound, damaged));

        Assert.Throws<JsonException>(() => Store);
    }

    /// <summary>
    /// Piece 1 is worn and 7 locked, so sorting moves only 4, 5 and 6. Equal ones keep the order of
    /// their ids: 4 and 6 both have level 3, and 4 comes first whether levels rise or fall.
    /// </summary>
    [Theory]
    [InlineData(SortType.Get,        new[] { 1, 7, 4, 5, 6 })]
    [InlineData(SortType.Type,       new[] { 1, 7, 6, 4, 5 })]
    [InlineData(SortType.Lv_Up,      new[] { 1, 7, 4, 6, 5 })]
    [InlineData(SortType.Lv_Down,    new[] { 1, 7, 5, 4, 6 })]
    [InlineData(SortType.AbCnt_Up,   new[] { 1, 7, 5, 6, 4 })]
    [InlineData(SortType.AbCnt_Down, new[] { 1, 7, 4, 6, 5 })]
    public void TheListShowsTheWornThenTheLockedThenTheRestInAStableOrder(SortType order, int[] ids)
    {
        Given.Piece(Weapon, lv: 3, abilities: [AbType.HpPlus, AbType.MpPlus]);
        Given.Piece(Weapon, lv: 9);
        Given.Piece(1001, lv: 3, abilities: AbType.HpPlus);
        Store.SwitchIsLock(Given.Piece(Weapon, lv: 5).Id);
        Store.SetSortType(order);

        Assert.Equal(ids, Store.GetEqList(EqTypes.Weapon).Select(piece => piece.Id));
    }

    [Fact]
    public void AnAccessoryMovesBetweenSlotsInALoadoutTooWhichOtherwiseKeepsThePositionsWhereNothingIsWorn()
    {
        var (ring, charm) = (Given.Piece(Acce).Id, Given.Piece(Acce).Id);
        Store.Equip(ring, 0, 1);
        Store.Equip(charm, 0, 2);
        Store.SetMySet(2);

        // The charm already sits in slot 2. Putting it in place of the ring in slot 1 must empty
        // slot 2, not leave it worn twice.
        Store.Equip(charm, ring, 1);
        Store.Equip(0, EqTypes.Shield);
        Store.Equip(Given.Piece(Weapon).Id, EqTypes.None);
        Store.SetMySet(2);
        run.Restart();

        Assert.Equal([(charm, 1), (0, 2), (0, 3)], Store.GetEquipAcce().Select(piece => (piece.Id, piece.EquipNo)));
        Assert.Equal([2, charm, 6], Store.GetEquipEqList().Select(piece => piece.Id));
        // The third place keeps the shield's id 3, although no shield is worn when the loadout is
        // set again. The charm's old fifth place is cleared, or the loadout would name it twice.
        Assert.Equal([6, 2, 3, charm, 0, 0], Store.GetMySet(2));
    }

    [Fact]
    public void ABoxedPieceLeavesItsSlotAndLoadoutsButKeepsItsIdAndAFullBagKeepsItOut()
    {
        Store.SetMySet(1);
        Store.InBox(2);
        while (Store.CanGetEq())
        {
            // A boxed piece still owns its id, so no drop may receive 2.
            Assert.NotEqual(2, Store.CreateDropEquipment(1, true).Id);
        }

        Store.OutBox(2);
        // The bag is full at 50, so the attempt to take the piece out leaves it in the box.
        Assert.Equal((50, 1), (Store.EqSize, Store.BoxSize));

        Store.Dismantle(4, EquipmentManager.FullYield, true);
        Store.OutBox(2);
        run.Restart();

        // Dismantling piece 4 made the room and freed the lowest id; piece 2 returns under its own
        // id but is not worn again.
        Assert.Equal((false, 4), (Store.GetEq(2)!.IsEquip, Store.GetNewId()));
        Assert.StartsWith("""{"1":[1,0,3,0,0,0],"2":[0,0,0,0,0,0],""", SaveDataCtrl.GetString(SAVE_MY_SET, ""));
    }

    [Fact]
    public void ALoadoutPlaceThatNamesNoBagPieceIsEmptyEvenOnceTheIdIsReused()
    {
        SaveDataCtrl.SetString(SAVE_MY_SET, """{"1":[4,2],"2":null}""");
        // This first use of the store loads the loadouts while no piece 4 exists, so the place is
        // emptied before the new piece takes that id.
        Assert.Equal(4, Given.Piece(Acce).Id);
        run.Restart();

        // A list that is too short is filled up to six places, and the null loadout does not stop
        // the loading.
        Assert.Equal([0, 2, 0, 0, 0, 0], Store.GetMySet(1));
        Assert.Equal(5, Store.GetMySetCount());
    }

    [Fact]
    public void TheStartersThatReplaceALostBagTakeNeitherABoxedIdNorALoadoutPlaceOfAnotherType()
    {
        Store.SetMySet(1);
        Store.InBox(1);
        // The bag is lost, but the boxed weapon still holds id 1, so the new starters get 2, 3 and
        // 4. The loadout's 2 and 3 now name pieces of other types than their places take, so both
        // are cleared.
        SaveDataCtrl.SetString(SAVE_EQ, "");
        run.Restart();

        Assert.Equal([2, 3, 4], Store.GetEquipEqList().Select(piece => piece.Id));
        Assert.Equal([0, 0, 0, 0, 0, 0], Store.GetMySet(1));
    }
}
