/*
 * Checks the search for save entries that the game could not load. FindDamaged looks either at the
 * current save or at a dictionary given to it, and returns the keys of the bad entries. It must
 * leave the running game and the stored data as they were.
 */
namespace Brindlewark.Rules.Tests.Foundation;

public class SaveCheckTests
{
    private readonly OnlineRun run = new();

    [Fact]
    public void EverySaveKeyOfTheGameIsChecked()
    {
        // Gathers the public string constants whose name starts with SAVE, CDM or MINE, so a new
        // save key fails here until SaveCheck.Keys lists it.
        var keys = typeof(SaveCheck).Assembly.GetTypes().SelectMany(type => type.GetFields())
            .Where(field => field.IsLiteral && field.Name.Split('_')[0] is "SAVE" or "CDM" or "MINE")
            .Select(field => field.GetRawConstantValue()).OfType<string>();

        Assert.Empty(keys.Except(SaveCheck.Keys));
    }

    [Fact]
    public void ALateGameIsSoundAndOnlyItsDamagedEntriesAreBlamed()
    {
        LateGame.Prepare();
        Assert.Empty(SaveCheck.FindDamaged());

        SaveDataCtrl.Set(SoldierManager.SAVE_SOLDIER, "[{");
        SaveDataCtrl.Set(EquipmentDefine.SAVE_EQ_BOX, "[null]");
        // Goes around SaveDataCtrl to store a value that cannot be deciphered; the key has to be
        // enciphered by hand, because names are stored that way too.
        run.Platform.Preferences.Set(Crypt.Ins.En(ItemDefine.SAVE_ITEM), "not a cipher text");
        var before = run.Stored;

        // The keys come back in the checker's own order, not in the order of the damage above.
        Assert.Equal([ItemDefine.SAVE_ITEM, EquipmentDefine.SAVE_EQ_BOX, SoldierManager.SAVE_SOLDIER], SaveCheck.FindDamaged());
        Assert.Same(run.Run, GameRun.Current);
        Assert.Equal(before, run.Stored);
    }

    /// <summary>
    /// Some texts fail to parse, others parse but break a rule of the game, such as level 101 where
    /// 100 is the highest. Numbers too large for their type count as well: 999999999999 exceeds an
    /// int, and 1e39 exceeds a float, which ends near 3.4e38. Only the given key is blamed, so
    /// absent entries are no damage.
    /// </summary>
    [Theory]
    [InlineData("CDM_GAME_ID",       "X&PNO=Y")]
    [InlineData("CDM_IS_EXPLORE",    "yes")]
    [InlineData("CDM_EXPLORE_TIME",  "999999999999")]
    [InlineData("SAVE_MAX_STAGE_NO", "0")]
    [InlineData("SAVE_SPECIAL_PER",  "NaN")]
    [InlineData("MINE_GET_TIME",     "4000000000000000000")]
    [InlineData("SAVE_ACV_LIST",     "[]")]
    [InlineData("SAVE_BUILDING",     """{"Mine":-3}""")]
    [InlineData("SAVE_BUILDING",     """{"Lab":3}""")]
    [InlineData("SAVE_BUILDING",     """{"Castle":0}""")]
    [InlineData("SAVE_CHARA",        "{}")]
    [InlineData("SAVE_CHARA",        """{"_lv":1,"_int":9223372036854775807}""")]
    [InlineData("SAVE_CHARA",        """{"_lv":9,"_stp":-3}""")]
    [InlineData("SAVE_CHARA",        """{"_lv":9,"_exp":-1}""")]
    [InlineData("SAVE_SOLDIER",      """[{"BaseId":1000,"Id":1,"_lv":101,"_abilities":"[]"}]""")]
    [InlineData("SAVE_SOL_BOX",      """[{"BaseId":77,"_abilities":"[]"}]""")]
    [InlineData("SAVE_SOLDIER",      """[{"BaseId":1000,"Id":1,"_lv":1,"_abilities":"[]","rndAts":1e39}]""")]
    [InlineData("SAVE_SOL_BOX",      """[{"BaseId":1000,"Id":1,"_lv":1,"_abilities":"[]","rndVal":-1e39}]""")]
    [InlineData("SAVE_SPECIAL_PER",  "1e39")]
    public void AnEntryThatDoesNotParseOrLoadIsDamaged(string key, string text) =>
        Assert.Equal([key], SaveCheck.FindDamaged(new Dictionary<string, string> { [key] = text }));
}
