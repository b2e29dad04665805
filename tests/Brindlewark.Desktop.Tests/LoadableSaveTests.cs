/*
 * Writes saves that hold extreme or contradictory values, starts a headless game on them and
 * checks what it lets in, mends or refuses. WriteSave puts enciphered entries into the save in a
 * temporary folder, and Start opens that save and returns a player; a test then acts through the
 * managers' static Ins and starts again to see what was kept. WriteSave must come before the first
 * Start, because it replaces the save beneath any open one. The managers answer for the latest
 * run, so a value read after a second Start has come back through the file. Bounds holds the table
 * of limits, and the small builders at the end write the JSON.
 */
namespace Brindlewark.Desktop.Tests;

/// <summary>What the start-up check lets in, play keeps loadable: the save is written from outside, then played and reopened.</summary>
public sealed class LoadableSaveTests : IDisposable
{
    /// <summary>
    /// The backslashes are part of the text: an abilities list is JSON inside a JSON string, so its
    /// quotes have to reach the save escaped.
    /// </summary>
    private const string Empty = """{\"val\":0,\"AbType\":0}""";
    private const string Rich = """{"Gold":9999999999,"Diamond":99999,"Wood":9999999999,"Iron":9999999999,"BraveStone":9999999999}""";
    /// <summary>
    /// A level gives three points, so level 2001, reached after 2000 level-ups, allows 6000. That
    /// is where the 6000, 5999 + 1 and, one level lower, 5997 in the table come from.
    /// </summary>
    private const int TopLv = 2001, Potion = ShopDefine.FirstPotionId, TopRein = 5;

    // The server carries at most nine digits in each number of a soldier, a piece or an item.
    private const int MostInAGift = 999_999_999;

    // The king may reincarnate once he has gone past the twentieth stage; soldiers may reincarnate five times at the top gym.
    private static readonly (string Key, string Text) ReinStage = (StageDefine.SAVE_MAX_STAGE_NO, "21");
    private static readonly (string Key, string Text) TopGym = (BuildingDefine.SAVE_BUILDING, """{"Gym":6}""");

    /// <summary>
    /// Static fields are set in the order they are written, and Bounds reads this one while it is
    /// being built. Moved below Bounds it would still be 0 there, and the king one short of the
    /// last level would get an experience of -1.
    /// </summary>
    private static readonly long LastThreshold = CharaDefine.ExpList[^1];
    /// <summary>
    /// The shop and the bag number a potion differently: Buy and the purchase count take the shop's
    /// Potion, the item count takes this id. It too must stand above Bounds. A potion without an
    /// item id would throw here and fail the whole class before any test runs.
    /// </summary>
    private static readonly int PotionItem = ShopDefine.GetItemId(Potion)!.Value;

    // Each names the entries that put a value at its bound, the ordinary action that raises it, and where the value must stand after.
    private static readonly Dictionary<string, Bound> Bounds = new()
    {
        ["experience at its end, a kill"] = new(
            [(CharaDefine.SAVE_CHARA, King(TopLv, stp: 6000, exp: long.MaxValue - 1))],
            _ => Kill(1_700_000_000_000), () => CharaManager.Ins.Chara.Exp, long.MaxValue),
        ["the last level, a kill"] = new(
            [(CharaDefine.SAVE_CHARA, King(TopLv - 1, stp: 5997, exp: LastThreshold - 1))],
            _ => Kill(1), () => CharaManager.Ins.Chara.Stp, 6000),
        ["every point bought at the top, a tap on Str+"] = new(
            [(CharaDefine.SAVE_CHARA, King(TopLv, str: 5999, stp: 1, exp: LastThreshold))],
            _ => CharaManager.Ins.StatusUp(State.Str, 1), () => CharaManager.Ins.Chara.Str, 6000),
        ["skill points at their end, a level"] = new(
            [(SkillDefine.SAVE_SKL_POINT, $"{long.MaxValue}"), (CharaDefine.SAVE_CHARA, King(1, exp: 4))],
            _ => Kill(1), () => SkillManager.Ins.Skp, long.MaxValue),
        ["a skill at the last level, a tap on its level"] = new(
            [(SkillDefine.SAVE_SKL_POINT, "1"), (SkillDefine.SAVE_SKL_LIST, $$"""{"100":{{int.MaxValue}}}""")],
            _ => SkillManager.Ins.LvUp(SkillDefine.SKL100, 1), () => SkillManager.Ins.Get(SkillDefine.SKL100)!.Lv, int.MaxValue),
        ["the play time at its end, a second"] = new(
            [(Cdm.CDM_PLAY_TIME, $"{int.MaxValue}")],
            player => player.Wait(2), () => Cdm.Ins.PlayTime, int.MaxValue),
        ["gold at its end, an income"] = new(
            [(MaterialManager.SAVE_MATERIAL, $$"""{"Gold":{{long.MaxValue}}}""")],
            _ => MaterialManager.Ins.AddCnt(MaterialType.Gold, 1, true), () => MaterialManager.Ins.GetCnt(MaterialType.Gold), long.MaxValue),
        ["the stage past the last, a boss's kill"] = new(
            [(StageDefine.SAVE_STAGE_NO, "76"), (StageDefine.SAVE_MAX_STAGE_NO, "10"), (StageDefine.SAVE_ENEMY_CNT, $"{int.MaxValue}")],
            _ => StageManager.Ins.DiedEnemy(), () => StageManager.Ins.StageNo, 76),
        ["the kills of a lifetime at their end, a kill"] = new(
            [(RecodeDefine.SAVE_RECODE_LIST, $$"""{"AllEnemyCnt":{{long.MaxValue}}}""")],
            _ => StageManager.Ins.DiedEnemy(), () => RecodeManager.Ins.GetCnt(RecodeTypes.AllEnemyCnt), long.MaxValue),
        ["a soldier at the last level, training"] = new(
            [(SoldierManager.SAVE_SOLDIER, $"[{Sol(1, lv: 100)}]"), (BuildingDefine.SAVE_BUILDING, """{"Gym":5}"""),
                (MaterialManager.SAVE_MATERIAL, Rich)],
            _ => SoldierManager.Ins.LvUp(1, true), () => SoldierManager.Ins.GetSol(1)!.Lv, 100),
        ["a piece at the last level, crafting"] = new(
            [(EquipmentDefine.SAVE_EQ, $"[{Piece(1, 1083, 100, 1, false, Grades.N)}]"), (BuildingDefine.SAVE_BUILDING, """{"Blacksmith":5}"""),
                (MaterialManager.SAVE_MATERIAL, Rich)],
            _ => EquipmentManager.Ins.LvUp(1, true), () => EquipmentManager.Ins.GetEq(1)!.Lv, 100),
        ["an item at its end, a purchase"] = new(
            [(ItemDefine.SAVE_ITEM, $$"""{"{{PotionItem}}":{{int.MaxValue}}}"""), (MaterialManager.SAVE_MATERIAL, Rich)],
            _ => ShopManager.Ins.Buy(Potion), () => ItemManager.Ins.GetCnt(PotionItem), int.MaxValue),
        ["a potion bought without end, a purchase"] = new(
            [(ShopDefine.SAVE_SHOP_LIST, $$"""{"{{Potion}}":{{int.MaxValue}}}"""), (MaterialManager.SAVE_MATERIAL, Rich)],
            _ => ShopManager.Ins.Buy(Potion), () => ShopManager.Ins.GetShop(Potion).Cnt, int.MaxValue),
        ["brave stones at their end, a reincarnation"] = new(
            [(MaterialManager.SAVE_MATERIAL, $$"""{"BraveStone":{{long.MaxValue - 1}}}"""), ReinStage],
            _ => ReinManager.Ins.Rein(), () => MaterialManager.Ins.GetCnt(MaterialType.BraveStone), long.MaxValue),
        ["the brave stones of a lifetime at their end, a reincarnation"] = new(
            [(RecodeDefine.SAVE_RECODE_LIST, $$"""{"AllBraveStone":{{long.MaxValue}}}"""), ReinStage],
            _ => ReinManager.Ins.Rein(), () => RecodeManager.Ins.GetCnt(RecodeTypes.AllBraveStone), long.MaxValue),
        ["the reincarnations of a lifetime at their end, a reincarnation"] = new(
            [(RecodeDefine.SAVE_RECODE_LIST, $$"""{"ReinCnt":{{long.MaxValue}}}"""), ReinStage],
            _ => ReinManager.Ins.Rein(), () => RecodeManager.Ins.GetCnt(RecodeTypes.ReinCnt), long.MaxValue),
        ["a soldier one short of his last reincarnation, a reincarnation"] = new(
            [(SoldierManager.SAVE_SOLDIER, $"[{Sol(1, lv: 100, rein: TopRein - 1)}]"), TopGym, (MaterialManager.SAVE_MATERIAL, Rich)],
            _ => SoldierManager.Ins.Rein(1), () => SoldierManager.Ins.GetSol(1)!.ReinCnt, TopRein),
        ["the soldiers' reincarnations of a lifetime at their end, a reincarnation"] = new(
            [(SoldierManager.SAVE_SOLDIER, $"[{Sol(1, lv: 100)}]"), TopGym, (MaterialManager.SAVE_MATERIAL, Rich),
                (RecodeDefine.SAVE_RECODE_LIST, $$"""{"AllSolReinCnt":{{long.MaxValue}}}""")],
            _ => SoldierManager.Ins.Rein(1), () => RecodeManager.Ins.GetCnt(RecodeTypes.AllSolReinCnt), long.MaxValue),
        ["diamonds at their end, a gift"] = new(
            [(MaterialManager.SAVE_MATERIAL, $$"""{"Diamond":{{long.MaxValue - 1}}}""")],
            player => Gift(player, "3_2"), () => MaterialManager.Ins.GetCnt(MaterialType.Diamond), long.MaxValue),
        ["the diamonds of a lifetime at their end, a gift"] = new(
            [(RecodeDefine.SAVE_RECODE_LIST, $$"""{"AllDiamond":{{long.MaxValue - 1}}}""")],
            player => Gift(player, "3_2"), () => RecodeManager.Ins.GetCnt(RecodeTypes.AllDiamond), long.MaxValue),
        ["an item at its end, a gift"] = new(
            [(ItemDefine.SAVE_ITEM, $$"""{"{{PotionItem}}":{{int.MaxValue - 1}}}""")],
            player => Gift(player, $"11_{PotionItem},2"), () => ItemManager.Ins.GetCnt(PotionItem), int.MaxValue),
        ["a full home holding the last id, a gifted soldier"] = new(
            [(SoldierManager.SAVE_SOLDIER, Listed([.. Enumerable.Range(1, 44).Select(id => Sol(id, lv: 1)), Sol(int.MaxValue, lv: 1)]))],
            player => Gift(player, "10_1000,1,0,0,0,0,0,0"), () => SoldierManager.Ins.GetSol(45)!.Lv, 1),
        ["a full bag holding the last id, a gifted piece"] = new(
            [(EquipmentDefine.SAVE_EQ, Listed([.. Enumerable.Range(1, 49).Select(id => Plain(id, 1083, 0)), Plain(int.MaxValue, 1083, 0)]))],
            player => Gift(player, "9_2024,0,100,0,0,0,0,0,0,0"), () => EquipmentManager.Ins.GetEq(50)!.Lv, 100),
        ["a soldier gifted at the last level with the most reincarnations a gift carries"] = new(
            [],
            player => Gift(player, $"10_1000,100,{MostInAGift},0,0,0,0,0"),
            () => SoldierManager.Ins.GetSolList().Max(sol => sol.ReinCnt), MostInAGift),
        ["a piece gifted at the last level with the largest bonus a gift carries"] = new(
            [],
            player => Gift(player, $"9_1083,0,100,{MostInAGift},0,0,0,0,0,0"),
            () => EquipmentManager.Ins.GetEqList().Max(piece => piece.RndVal), MostInAGift),
    };

    private readonly TempFolder temp = new();
    /// <summary>
    /// WriteSave hands these settings to its run and takes the cipher's password from them, so both
    /// encipher a key alike.
    /// </summary>
    private readonly BuildSettings settings = new();
    private readonly DataFolder folder;
    /// <summary>
    /// The save opened by the latest Start, null until the first. Start closes the one before it,
    /// and Dispose closes the last.
    /// </summary>
    private SaveFile? save;

    /// <summary>
    /// Set here because a field initialiser cannot read temp, another instance field. Both name the
    /// same root, so the save that WriteSave puts in temp is the one Start finds through folder.
    /// </summary>
    public LoadableSaveTests() => folder = new DataFolder(temp.Root);

    /// <summary>
    /// xUnit gets just the names, which it can print and tell apart; the test looks up the entries
    /// and delegates itself.
    /// </summary>
    public static TheoryData<string> BoundNames => [.. Bounds.Keys];

    /// <summary>
    /// xUnit makes a new instance for each case, so each has a folder of its own. The open save
    /// goes first and the directory beneath it last; save is still null when a test fails before
    /// Start.
    /// </summary>
    public void Dispose()
    {
        save?.Dispose();
        folder.Dispose();
        temp.Dispose();
    }

    /// <summary>
    /// A value that wraps round or passes its limit would make the game's own save one that its
    /// start-up check turns away. Each case therefore starts twice: once to show that the bound
    /// itself is let in, and once after the action to show that the result is too.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoundNames))]
    public void AValueAtItsBoundStaysLoadableAfterTheActionThatRaisesIt(string name)
    {
        var bound = Bounds[name];
        WriteSave(bound.Entries);
        var player = Start();
        Assert.Null(player.Message);

        bound.Act(player);
        // Puts the action's changes into the save before the next Start closes it and reads it
        // afresh.
        save!.Commit();

        // A null message means that the check raised no notice. This start also replaces the
        // managers, so the Read that follows sees the reloaded value and not the one left in
        // memory by the action.
        Assert.Null(Start().Message);
        Assert.Equal(bound.Expected, bound.Read());
    }

    /// <summary>
    /// Each case holds more than three points for each level gained: 6000 + 3 against 6000 at level
    /// 2001, 6000 against 0 at level 1, and 20 + 5 = 25 against 24 at level 9, which is over by a
    /// single point.
    /// </summary>
    [Theory]
    [InlineData(TopLv, 6000, 3)]
    [InlineData(1,     0,    6000)]
    [InlineData(9,     20,   5)]
    public void AKingWithMorePointsThanHisLevelGivesIsRefusedAtTheDoor(int lv, long str, int stp)
    {
        // The experience is the threshold of the king's own level, ExpList[8] for level 9, so that
        // the points are what is wrong with him.
        WriteSave([(CharaDefine.SAVE_CHARA, King(lv, str, stp, exp: CharaDefine.ExpList[Math.Min(lv, TopLv) - 1]))]);

        var message = Start().Message;

        Assert.Equal(Lc.Get(Notice.SaveReset), message);
        // A refused save leaves a new king. The level alone would not show it in the level 1 case;
        // there the 6000 points must have gone.
        Assert.Equal((1, 0), (CharaManager.Ins.Chara.Lv, CharaManager.Ins.Chara.Stp));
    }

    [Theory]
    [InlineData(SoldierManager.SAVE_EQUIP_SOLDIER, """{"0":1,"1":1}""")]
    [InlineData(SoldierManager.SAVE_MYSET_SOLDIER, """{"1":[1,1]}""")]
    [InlineData(EquipmentDefine.SAVE_MY_SET,       """{"1":[1,1,1,1,1,1]}""")]
    public void AnIdNamedTwiceInAFormationOrALoadoutKeepsItsFirstPlace(string key, string text)
    {
        WriteSave([(SoldierManager.SAVE_SOLDIER, $"[{Sol(1, lv: 10)}]"), (key, text)]);
        Start();
        // The second start opens a save that the game has already opened once, so the mended list
        // has to hold its place again.
        Start();

        // Reads the first place of whichever list the case wrote: slot 0 of the formation, or the
        // first entry of set 1.
        var place = key switch
        {
            SoldierManager.SAVE_EQUIP_SOLDIER => SoldierManager.Ins.GetEquipDic()[0],
            SoldierManager.SAVE_MYSET_SOLDIER => SoldierManager.Ins.GetMySet(1)[0],
            _ => EquipmentManager.Ins.GetMySet(1)[0],
        };
        Assert.Equal(1, place);
    }

    /// <summary>
    /// The bag holds ids 1 to 4 and both box pieces claim 4 as well, so they must become 5 and 6.
    /// Had one kept 4, taking it out and dismantling it by id could have destroyed the worn weapon,
    /// which has that id too.
    /// </summary>
    [Fact]
    public void ABoxPieceWithABagPiecesIdTakesANewOneAndTheWornPieceSurvivesItsDismantling()
    {
        // Level 100, UR and locked, unlike the box weapon of the same base and id, so the final
        // check can tell which of the two survived.
        var worn = Piece(4, baseId: 1083, lv: 100, equipNo: 1, isLock: true, grade: Grades.UR);
        WriteSave(
        [
            (EquipmentDefine.SAVE_EQ, $"[{Plain(1, 1083, equipNo: 0)},{Plain(2, 2024, equipNo: 1)},{Plain(3, 3036, equipNo: 1)},{worn}]"),
            (EquipmentDefine.SAVE_EQ_BOX, $"[{Plain(4, 1083, equipNo: 0)},{Plain(4, 2024, equipNo: 0)}]"),
            (EquipmentDefine.SAVE_MY_SET, """{"1":[4,2,0,0,0,0]}"""),
        ]);
        Start();
        var store = EquipmentManager.Ins;
        // Base 1083 is a weapon and 2024 armour, so listing weapons first gives the new ids in the
        // order the box held the pieces.
        Assert.Equal([5, 6], store.GetBoxList(EqTypes.Weapon).Concat(store.GetBoxList(EqTypes.Armor)).Select(piece => piece.Id));

        store.OutBox(5);
        store.Dismantle(5, EquipmentManager.FullYield, true);
        save!.Commit();
        Start();

        var weapon = EquipmentManager.Ins.GetEquipEq(EqTypes.Weapon);
        Assert.Equal((4, 100, Grades.UR), (weapon?.Id, weapon?.Lv, weapon?.Grade));
        Assert.Equal([4, 2, 0, 0, 0, 0], EquipmentManager.Ins.GetMySet(1));
        Assert.Empty(Invariants.Broken());
    }

    /// <summary>
    /// With the repeat in the inn, the soldier at home keeps id 1 and his places, and the one in
    /// the inn becomes 3. With the repeat at home nothing tells which soldier the formation meant,
    /// so both get new ids, 3 and 4, and the places that named 1 fall empty.
    /// </summary>
    [Theory]
    [InlineData(SoldierManager.SAVE_SOL_BOX, true,  3)]
    [InlineData(SoldierManager.SAVE_SOLDIER, false, 4)]
    public void AnIdRepeatedInTheInnIsTakenFromTheInnSoldierAndTwiceAtHomeFromBoth(string otherKey, bool keepsPlace, int newId)
    {
        var home = $"[{Sol(1, lv: 10)},{Sol(2, lv: 1)}]";
        // In the second case the home key is listed twice, and WriteSave lets the later text win.
        // It is the first list without its closing bracket, with a third soldier added: level 10,
        // level 1 and level 5 under the ids 1, 2 and 1.
        WriteSave(
        [
            (SoldierManager.SAVE_SOLDIER, home),
            (otherKey, otherKey == SoldierManager.SAVE_SOLDIER ? $"{home[..^1]},{Sol(1, lv: 5)}]" : $"[{Sol(1, lv: 5)}]"),
            (SoldierManager.SAVE_EQUIP_SOLDIER, """{"0":1,"1":2}"""),
            (SoldierManager.SAVE_MYSET_SOLDIER, """{"1":[1,2]}"""),
        ]);
        Start();
        Start();

        var army = SoldierManager.Ins;
        var placed = army.GetSol(army.GetEquipDic()[0]);
        // An emptied slot finds no soldier, which reads as (0, 0). Level 10 shows that the soldier
        // from home stayed, not the level 5 one from the inn.
        Assert.Equal(keepsPlace ? (1, 10) : (0, 0), (placed?.Id ?? 0, placed?.Lv ?? 0));
        Assert.Equal(keepsPlace ? 1 : 0, army.GetMySet(1)[0]);
        Assert.Contains(newId, army.GetSolList().Concat(army.GetBoxList()).Select(sol => sol.Id));
        Assert.Empty(Invariants.Broken());
    }

    /// <summary>
    /// Points are spent on strength alone, so str + stp is the sum that the check weighs against
    /// the level.
    /// </summary>
    private static string King(int lv, long str = 0, int stp = 0, long exp = 0) =>
        $$"""{"_str":{{str}},"_int":0,"_vit":0,"_dex":0,"_luk":0,"_hp":10,"_mp":0,"_lv":{{lv}},"_stp":{{stp}},"_exp":{{exp}},"Name":"Barnaby"}""";

    /// <summary>
    /// With two dollar signs a value takes double braces and a single brace is plain text, so the
    /// third brace after the grade closes the object. A piece carries three abilities.
    /// </summary>
    private static string Piece(int id, int baseId, int lv, int equipNo, bool isLock, Grades grade) =>
        $$"""{"baseId":{{baseId}},"rndVal":0,"_lv":{{lv}},"_abilities":"[{{Empty}},{{Empty}},{{Empty}}]","Id":{{id}},"EquipNo":{{equipNo}}"""
        + $$""","IsGacha":false,"IsLock":{{(isLock ? "true" : "false")}},"Grade":{{(int)grade}}}""";

    /// <summary>
    /// For the full home this lists ids 1 to 44 and int.MaxValue. One more than the highest id
    /// would overflow, so the gifted soldier has to take the free 45.
    /// </summary>
    private static string Listed(string[] elements) => $"[{string.Join(',', elements)}]";

    private static string Plain(int id, int baseId, int equipNo) => Piece(id, baseId, 0, equipNo, false, Grades.N);

    /// <summary>
    /// A soldier carries two abilities, where a piece has three.
    /// </summary>
    private static string Sol(int id, int lv, int rein = 0) =>
        $$"""{"_lv":{{lv}},"_reincnt":{{rein}},"_islock":false,"_abilities":"[{{Empty}},{{Empty}}]","rndAts":0,"rndVal":0,"BaseId":1000"""
        + $$""","Id":{{id}},"Grade":0}""";

    // What a kill pays the king goes through the HUD, which levels him up.
    private static void Kill(long exp) => IHud.Ins!.UpdateDownItem(0, 0, exp);

    /// <summary>Grants a list as the server's reply to the start's request for gifts hands it over.</summary>
    private static void Gift(HeadlessPlayer player, string list)
    {
        // Works for a player whose platform has the scripted client, and the cast throws for
        // another. Amounts are chosen to overshoot: "3_2" adds 2 diamonds to long.MaxValue - 1,
        // one more than fits.
        var http = (ScriptedHttpClient)player.Platform.Http;
        var version = TempData.NowGameVersion;
        http.Script = transfer => transfer.Reply($"0;{version};;2031-02-03T04:05:06Z");
        CmnTool.GetSomeInfo();
        // Lets the first reply arrive before the script is changed; the request for gifts must
        // meet the second one, which has the list in its third field.
        player.Wait(1);
        http.Script = transfer => transfer.Reply($"0;{version};{list}");
        CmnTool.GetCompensationData();
        player.Wait(1);
    }

    /// <summary>A named king's save, with the given plain entries written over it through the game's cipher.</summary>
    private void WriteSave((string Key, string Text)[] entries)
    {
        var preferences = new MemoryPreferences();
        // Made for its effect: it sets up the managers that Saves.Early fills, and their entries
        // land in preferences.
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = preferences }, settings: settings);
        Saves.Early();
        var crypt = new Crypt(settings.SavePassword2);
        var written = preferences.Entries.ToDictionary();
        foreach (var (key, text) in entries)
        {
            // The store's keys are enciphered as well, so a plain key would add an entry the game
            // never looks up. Writing here passes by the managers, which is how a save comes to
            // hold values that play would not produce.
            written[crypt.En(key)] = crypt.En(text);
        }

        SaveDatabase.Replace(temp.Save, written);
    }

    /// <summary>
    /// Closes the earlier save before opening the same file again, then builds a new player from
    /// what the file holds.
    /// </summary>
    private HeadlessPlayer Start()
    {
        save?.Dispose();
        var clock = new SystemClock();
        save = new SaveFile(folder, clock, new ErrorLogFile(folder.ErrorLog, clock));
        return new HeadlessPlayer(platform: new HeadlessPlatform { Preferences = save });
    }

    /// <summary>
    /// Act gets the player because some actions need time to pass or a reply from the server. Read
    /// is a delegate so that it runs after the restart, and returns long so that int levels and
    /// long amounts share one comparison.
    /// </summary>
    private sealed record Bound((string Key, string Text)[] Entries, Action<HeadlessPlayer> Act, Func<long> Read, long Expected);
}
