/*
 * Checks what can be done to a piece of equipment: levelling, filtration, fusion, gems,
 * dismantling and its making as a drop. Given supplies pieces and materials, Store carries out the
 * work, and a restart before the assertions shows that the result was saved. A new store already
 * holds three worn starters with ids 1 to 3, so the first piece a test makes has id 4. Scripted
 * draws must be queued in the order in which the operation uses them.
 */
using static Brindlewark.Rules.Army.AbType;
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Tests.Inventory;

public class CraftingTests
{
    private const int Weapon = 1083, UniqueWeapon = 5000;

    private readonly ScriptedRandom random = new();
    private readonly HeadlessRun run;

    public CraftingTests() => run = new HeadlessRun(random: random);

    private static EquipmentManager Store => EquipmentManager.Ins;

    [Theory]
    [InlineData(Weapon,       Grades.N,  0,  240,       6,      66,   10)]
    [InlineData(Weapon,       Grades.N,  19, 8064,      33,     104,  10)]
    [InlineData(2006,         Grades.R,  10, 14640,     73,     286,  20)]
    [InlineData(UniqueWeapon, Grades.UR, 99, 11258376,  57168,  3672, 240)]
    public void LevellingCostsAndDismantlingYields(int baseId, Grades grade, int lv, long gold, long material, long goldBack, long back)
    {
        var id = Given.Piece(baseId, grade, lv).Id;

        Assert.Equal([gold, material], Store.GetLvUpNeedMtl(id).Select(line => line.Cnt));
        Assert.Equal([goldBack, back], Store.GetDismantleMtl(id).Select(line => line.Cnt));
    }

    [Theory]
    [InlineData(0, 0,  0)]
    [InlineData(1, 18, 20)]
    [InlineData(5, 99, 100)]
    [InlineData(9, 99, 100)]
    public void LevellingStopsAtTheBlacksmithsCap(int blacksmith, int from, int to)
    {
        Given.Riches();
        BuildingManager.Ins.GetBl(BuildingTypes.Blacksmith).SetLv(blacksmith);
        var id = Given.Piece(Weapon, lv: from).Id;
        // Five attempts are made, but those beyond the cap do nothing and are not recorded: from
        // 18 with a cap of 20, only two count. The cap stays at 100 however high the blacksmith
        // is.
        for (var i = 0; i < 5; i++)
        {
            Store.LvUp(id, true);
        }

        run.Restart();
        Assert.Equal((to, to - from), (Store.GetEq(id)!.Lv, RecodeManager.Ins.GetCnt(RecodeTypes.AllEqLvUpCnt)));
    }

    [Fact]
    public void FiltrationEmptiesOneSlotAndOnlyWhenItIsPaidInFull()
    {
        var id = Given.Piece(Weapon, abilities: [HpPlus, MpPlus]).Id;
        // The price is 28147 gold and 204 stones. One stone short, the first call must change
        // nothing and take no gold either; the second then empties slot 0 and uses up both.
        MaterialManager.Ins.Receive([new(Gold, 28147), new(BraveStone, 203)]);
        Store.Filtration(id, 1);
        MaterialManager.Ins.AddCnt(BraveStone, 1, true);
        Store.Filtration(id, 0);
        run.Restart();

        Assert.Equal([None, MpPlus, None], Store.GetEq(id)!.Abs.Select(ability => ability.AbType));
        Assert.Equal((0, 0), (MaterialManager.Ins.GetCnt(Gold), MaterialManager.Ins.GetCnt(BraveStone)));
    }

    [Theory]
    [InlineData(Weapon,       Weapon,       391111,   600)]
    [InlineData(Weapon,       UniqueWeapon, 4693334,  3420)]
    [InlineData(UniqueWeapon, Weapon,       4693334,  3420)]
    [InlineData(UniqueWeapon, UniqueWeapon, 11733336, 7920)]
    public void FusionCostsMoreForEachUniquePiece(int first, int second, long gold, long stones)
    {
        var (id1, id2) = (Given.Piece(first, abilities: HpPlus).Id, Given.Piece(second, abilities: [MpPlus, AtkPlus]).Id);

        Assert.Equal([new(Gold, gold), new(BraveStone, stones)], Store.GetFusionNeedMtl(id1, id2));
        // Nothing is in stock, so the fusion returns None and both parents stay: three starters
        // and two pieces make 5.
        Assert.Same(EquipmentDefine.None, Store.Fusion(id1, id2));
        Assert.Equal(5, Store.EqSize);
    }

    [Theory]
    [InlineData(0.49f, Weapon, Grades.R,  7, 2)]
    [InlineData(0.5f,  1001,   Grades.SR, 9, 3)]
    public void AFusedPieceTakesAfterOneParentAndDrawsItsSlotsFromBoth(float draw, int baseId, Grades grade, int lv, int rndVal)
    {
        Given.Riches();
        var first = Given.Piece(Weapon, Grades.R, 7, 2, HpPlus, MpPlus).Id;
        var second = Given.Piece(1001, Grades.SR, 9, 3, AtkPlus, DefPlus, HitPlus).Id;
        Store.Equip(first, EqTypes.None);
        // The first parent is worn and in a loadout, so that the test can see it leave both.
        Store.SetMySet(1);
        // The first draw picks the parent, the second one from 0.5 up. The other three pick from
        // the six slots of both parents, empty one included, each slot only once: 0.99 takes
        // HitPlus, the last; 0.5 of the five left takes the empty third; 0 takes HpPlus.
        random.Next(draw, 0.99f, 0.5f, 0);
        Store.Fusion(first, second);
        run.Restart();

        var fused = Store.GetEqList()[^1];
        // The fused piece takes over the first parent's id, whichever parent it takes after.
        Assert.Equal((first, baseId, grade, lv, rndVal), (fused.Id, fused.BaseId, fused.Grade, fused.Lv, fused.RndVal));
        Assert.Equal([HitPlus, None, HpPlus], fused.Abs.Select(ability => ability.AbType));
        Assert.Equal((true, false, 4, 0), (fused.IsLock, fused.IsEquip, Store.EqSize, Store.GetMySet(1)[0]));
    }

    [Theory]
    [InlineData(1,  10, 10)]
    [InlineData(97, 10, 3)]
    [InlineData(97, 9,  0)]
    public void TenGemsMustAllBeAffordableButOnlyThoseBelowTheCapArePaid(int val, int stones, int set)
    {
        Given.Riches();
        ItemManager.Ins.AddCnt(ItemDefine.STONE_AVO_PLUS, stones, true);
        var id = Store.Create(Weapon, Grades.N, 0, 0, None, 0, AvoPlus, val, None, 0, true).Id;
        // Asks for ten gems at once. With nine in stock none is set; with ten and a value of 97
        // only three fit below 100, and just those three and their 3 * 700 iron are paid.
        Store.SetGem(id, 1, 10);
        run.Restart();

        Assert.Equal((val + set, stones - set), (Store.GetEq(id)!.Abs[1].Val, ItemManager.Ins.GetCnt(ItemDefine.STONE_AVO_PLUS)));
        Assert.Equal(Given.Plenty - (700 * set), MaterialManager.Ins.GetCnt(Iron));
    }

    /// <summary>
    /// A filter of -1 or None is off, and a limit includes its own value. Level 4 therefore takes
    /// pieces 5 and 6 but spares 4, which has level 5; the last row spares 5 for its type and 6 for
    /// its two abilities.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, -1, EqTypes.None,   new int[0])]
    [InlineData(4,  -1, -1, EqTypes.None,   new[] { 4 })]
    [InlineData(-1, 1,  -1, EqTypes.None,   new[] { 5 })]
    [InlineData(-1, -1, 1,  EqTypes.Weapon, new[] { 5, 6 })]
    public void ABatchTakesWhatPassesEveryFilterAndNeverTheWornOrLocked(int lv, int grade, int abCnt, EqTypes type, int[] spared)
    {
        Given.Piece(Weapon, Grades.R, lv: 5);
        Given.Piece(2000, Grades.SR, lv: 4);
        Given.Piece(Weapon, abilities: [HpPlus, MpPlus]);
        // Piece 7 would pass each row's filters, and only its lock saves it.
        Store.SwitchIsLock(Given.Piece(Weapon).Id);
        Store.BatchDismantle(Store.GetBatchDismantleDtl(lv, grade, abCnt, type));
        run.Restart();

        Assert.Equal([1, 2, 3, .. spared, 7], Store.GetEqList().Select(piece => piece.Id));
    }

    [Fact]
    public void ADropDrawsItsAbilityCountKindGradeAbilitiesAndBonusInThatOrder()
    {
        // The store is made, with its starters, before the draws are queued, so that making it
        // cannot use any of them.
        _ = Store;
        // The draws in turn: two abilities, base piece 1032, grade UR, then a kind and a value for
        // each ability (HpPlus 80, AvoPlus 1), and last the bonus 3.
        random.Next(0.99f, 0, 0.995f, 0, 0.999f, 0.99f, 0, 0.99f);
        var piece = Store.CreateDropEquipment(1, false);

        Assert.Equal((1032, Grades.UR, 3), (piece.BaseId, piece.Grade, piece.RndVal));
        Assert.Equal([(HpPlus, 80), (AvoPlus, 1), (None, 0)], piece.Abs.Select(ability => (ability.AbType, ability.Val)));
    }

    [Fact]
    public void ADropIntoAFullBagIsCountedAndGivesHalfItsYield()
    {
        var bag = Store.EqListString;
        ShopManager.Ins.GetShop(ShopDefine.SCROLL_DIS).AddCnt(1);
        // Ability count, base piece and grade; without abilities no further draws are set for
        // them.
        random.Next(0, 0, 0);
        // Called directly, so the bag need not be full here; it stays as it was while the record
        // of gained pieces still rises.
        Store.DismantleDrop(1);
        run.Restart();

        Assert.Equal((33, 6), (MaterialManager.Ins.GetCnt(Gold), MaterialManager.Ins.GetCnt(Iron)));
        Assert.Equal((bag, 1), (Store.EqListString, RecodeManager.Ins.GetCnt(RecodeTypes.AllEqGetCnt)));
    }
}
