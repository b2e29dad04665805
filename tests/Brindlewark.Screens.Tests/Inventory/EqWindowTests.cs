/*
 * Works the equipment window in its modes of levelling, fusion, filtration, gem setting and
 * storage, and the window that presents a new piece. Open sets the mode and shows the window; Tap,
 * CanTap and Text then take paths that start at EqWindow/Bg. Materials are short until GiveRiches
 * is called, so some tests check a refusal first and then go on with the same window. The last
 * tests guard against work falling on a piece that merely inherited an id.
 */
namespace Brindlewark.Screens.Tests.Inventory;

public class EqWindowTests() : InventoryFixture("EqWindow/Bg")
{
    /// <summary>
    /// Give puts its ability in the second of the three places, hence Ab2Btn here and Abs[1] below.
    /// </summary>
    private const string GemAbility = "SetGem/Detail/TargetAb/Ab2Btn", FilteredAbility = "Filtration/Detail/TargetAb/Ab2Btn";

    [Fact]
    public void TenLevelsStopWhereTheStockEndsAndGoOnWhenTheBattleEarnsMore()
    {
        var piece = Give(Sword, lv: 17);
        // Receives exactly the price from 17 to 18 and that from 18 to 19, the latter read from a
        // spare sword of level 18. Ten levels therefore stop at 19.
        MaterialManager.Ins.Receive([.. Store.GetLvUpNeedMtl(piece.Id), .. Store.GetLvUpNeedMtl(Give(Sword, lv: 18).Id)]);
        Open(EqWinTypes.LvUp);

        Tap(Cell(piece), "LvUp/LvUp10Btn");
        Assert.Equal("Lv 19", Text($"{Cell(piece)}/Lv"));
        Assert.Equal((Lc.Get(Lk.LvUpNotEnoughItem), false), (Text("ErrorText"), CanTap("LvUp/LvUpBtn")));

        GiveRiches();
        // Gives the open window time to see the new stock before the next tap.
        Player.Wait(1);
        Tap("LvUp/LvUp10Btn");
        // From 19, ten more would make 29, but the piece stops at 20. This limit has its own
        // message, unlike that of the last level, 100.
        Assert.Equal(Lc.Get(Lk.LvUpMax2), Text("ErrorText"));

        Player.Restart();
        Assert.Equal(20, Store.GetEq(piece.Id)!.Lv);
    }

    [Fact]
    public void APieceAtTheLastLevelHasNoPrice()
    {
        var piece = Give(Sword, lv: 100);
        Open(EqWinTypes.LvUp);

        Tap(Cell(piece));

        Assert.Equal((Lc.Get(Lk.LvUpMax), false), (Text("ErrorText"), Player.IsShown("EqWindow/Bg/LvUp/NeedMtl")));
    }

    [Fact]
    public void FusionTakesTwoDifferentPiecesAndPresentsTheResult()
    {
        GiveRiches();
        var (worn, spare) = (Store.GetEquipEq(EqTypes.Weapon)!, Give(Armour, ability: AbType.AtkPlus, val: 5));
        var atk = CharaManager.Ins.Chara.Atk;
        Open(EqWinTypes.Fusion);

        Tap(Cell(worn), "Fusion/Dtl/1", Cell(worn));
        // Choosing the same piece for place 1 takes it out of place 0, so one piece can never fill
        // both.
        Assert.Equal(("", Lc.Get(Lk.EfuvEq1Cnt), false), (Text("Fusion/Dtl/0/Name"), Text("ErrorText"), CanTap("Fusion/FusionBtn")));

        Tap("Fusion/Dtl/0", "BtnList/ArmorBtn", Cell(spare), "Fusion/FusionBtn");
        Player.Yes();

        Assert.Equal((false, false, 1), (Store.IsInBag(worn), Store.IsInBag(spare), RecodeManager.Ins.GetCnt(RecodeTypes.AllFusionCnt)));
        Assert.Equal(Store.GetEqList()[^1].Name, Player.Text("GetEqWindow/Bg/Detail/Name"));
        Assert.Equal("", Text("Fusion/Dtl/1/Name"));
        // The worn weapon was used up and the result is not put on, so the king is weaker.
        Assert.True(CharaManager.Ins.Chara.Atk < atk);
    }

    [Fact]
    public void FiltrationDeletesTheChosenAbilityAndTheKingLosesIt()
    {
        var piece = Give(Sword, ability: AbType.AtkPlus, val: 50);
        Store.Equip(piece.Id, EqTypes.None);
        // Recalculates the king before Atk is noted, so that the noted value includes the 50 that
        // filtration must take away.
        Common.UpdateChara();
        var atk = CharaManager.Ins.Chara.Atk;
        Open(EqWinTypes.Filtration);
        Tap(Cell(piece), FilteredAbility);
        // Ab1Btn is dead because the first place holds no ability, whatever the stock.
        Assert.Equal((Lc.Get(Lk.LvUpNotEnoughItem), false), (Text("ErrorText"), CanTap("Filtration/Detail/TargetAb/Ab1Btn")));

        GiveRiches();
        Tap(FilteredAbility, "Filtration/FiltrationBtn");
        Player.Yes();
        Player.Ok();

        Assert.Equal((0, atk - 50, 1), (piece.AbCnt, CharaManager.Ins.Chara.Atk, RecodeManager.Ins.GetCnt(RecodeTypes.AllFiltrationCnt)));
        Assert.Equal((Lc.Get(Lk.EfivNone), false), (Text("ErrorText"), CanTap("Filtration/FiltrationBtn")));
    }

    [Fact]
    public void TheWholeStepMustBeAffordableButOnlyTheGemsSetAreCounted()
    {
        GiveRiches();
        ItemManager.Ins.AddCnt(ItemDefine.STONE_AVO_PLUS, 25, true);
        var piece = Give(Sword, ability: AbType.AvoPlus, val: 98);
        Open(EqWinTypes.SetGem);

        Tap(Cell(piece), GemAbility, "SetGem/CntBtn", "SetGem/CntBtn");
        // The step now costs 100 stones and 25 are in stock. Only 2 would fit between 98 and the
        // limit of 100, yet the button stays off because the step as a whole is priced.
        Assert.Equal(("100(25)", false), (Text("SetGem/NeedMtl/List/0/Cnt"), CanTap("SetGem/SetGemBtn")));

        // Two more taps reach a step that 25 stones cover. The value rises from 98 to 100, so 2
        // gems are recorded and not the size of the step.
        Tap("SetGem/CntBtn", "SetGem/CntBtn", "SetGem/SetGemBtn");
        Assert.Equal((100, 2), (piece.Abs[1].Val, RecodeManager.Ins.GetCnt(RecodeTypes.AllSetGemCnt)));
        Assert.Equal(Lc.Get(Lk.IS_MAX_VAL), Text("ErrorText"));

        Tap("CloseBtn");
        Open(EqWinTypes.SetGem);
        Assert.Equal(("× 1", ""), (Text("SetGem/CntBtn/Text"), Text("SetGem/Detail/Name")));
    }

    [Fact]
    public void ADepositedPieceComesBackOnlyWhileTheBagHasRoom()
    {
        var worn = Store.GetEquipEq(EqTypes.Weapon)!;
        Open(EqWinTypes.Box);
        Tap(Cell(worn), "Box/InOutBtn");
        // The save starts with three pieces; storing one leaves 2 in the bag and takes it off the
        // king.
        Assert.Equal(("Box 1 / 50", "Bag size 2 / 50", false), (Text("Box/BoxSize"), Text("BagSize"), worn.IsEquip));

        Tap("Box/SwitchBtn", Cell(worn));
        // Fills the bag to its limit while the stored piece is selected, so the button has to go
        // dead under an open window.
        while (Store.CanGetEq())
        {
            Give(Armour);
        }

        Player.Wait(1);
        Assert.Equal(("Bag is full.", false), (Text("ErrorText"), CanTap("Box/InOutBtn")));

        Store.Dismantle(Store.GetEqList()[^1].Id, EquipmentManager.FullYield, true);
        Tap(Cell(worn), "Box/InOutBtn");
        Assert.True(Store.IsInBag(worn));
    }

    [Theory]
    [InlineData(EqWinTypes.LvUp, null, "LvUp/LvUpBtn", false)]
    [InlineData(EqWinTypes.SetGem, GemAbility, "SetGem/SetGemBtn", false)]
    [InlineData(EqWinTypes.Box, null, "Box/InOutBtn", false)]
    [InlineData(EqWinTypes.Filtration, FilteredAbility, "Filtration/FiltrationBtn", true)]
    [InlineData(EqWinTypes.Fusion, "Fusion/Dtl/1", "Fusion/FusionBtn", true)]
    public void WorkNeverFallsOnAPieceThatTookTheShownOnesId(EqWinTypes type, string? choice, string button, bool asks)
    {
        GiveRiches();
        ItemManager.Ins.AddCnt(ItemDefine.STONE_AVO_PLUS, 1, true);
        // Same kind, level and ability as the heir will have, and the same id too, so nothing but
        // the object itself tells them apart.
        var piece = Give(Sword, ability: AbType.AvoPlus, val: 1);
        Open(type);
        Tap(choice is null ? [Cell(piece)] : [Cell(piece), choice]);
        // Fusion needs a second piece and takes the first in the list; the other modes tap nothing
        // here.
        Tap(type == EqWinTypes.Fusion ? [Cell(Store.GetEqList()[0])] : []);
        // Where the work asks first, the question is opened before the swap and answered after it.
        // Elsewhere the button itself is tapped after the swap.
        Tap(asks ? [button] : []);

        ReplaceBehindTheScreen(piece);
        // Noted after the swap, so that a difference can only come from the tap that follows.
        var bag = Store.EqListString;
        Player.Tap(asks ? "MessageWindow/Bg/YesNo/YesBtn" : $"EqWindow/Bg/{button}");

        Assert.Equal((bag, false), (Store.EqListString, CanTap(button)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNewEquipmentWindowDismantlesOnlyThePieceItShows(bool isGone)
    {
        var shown = Give(Sword);
        GetEqWindow.Ins.SetData(GetEqWindow.Types.Get, shown);
        GetEqWindow.Ins.OpenWindow();
        // Either the shown piece is gone and the later one has its id, or both are in the bag. The
        // second SetData comes while the window is open and must not change what SaleBtn
        // dismantles.
        var later = isGone ? ReplaceBehindTheScreen(shown) : Give(Armour);
        GetEqWindow.Ins.SetData(GetEqWindow.Types.Get, later);

        Player.Tap("GetEqWindow/Bg/Get/SaleBtn");

        Assert.Equal((false, true, false), (Store.IsInBag(shown), Store.IsInBag(later), GetEqWindow.Ins.IsOpen));
    }

    [Theory]
    [InlineData(EqWinTypes.SetGem,     "SetGem/Detail")]
    [InlineData(EqWinTypes.Filtration, "Filtration/Detail")]
    [InlineData(EqWinTypes.Box,        "Box/Detail")]
    public void AnEmptyDetailHasNoLoneBulletsAndAPieceHasOneOnEveryLine(EqWinTypes type, string detail)
    {
        var piece = Give(Sword, ability: AbType.AtkPlus, val: 5);
        Open(type);
        Assert.Equal(0, Bullets(detail));

        Tap(Cell(piece));

        // The sword has one ability, yet five bullets show: they count lines, not abilities.
        Assert.Equal(5, Bullets(detail));
    }

    private static void Open(EqWinTypes type)
    {
        // The mode is set before the window opens, so that it opens on the right panel.
        EqWindow.Ins.SetWinType(type);
        EqWindow.Ins.OpenWindow();
    }
}
