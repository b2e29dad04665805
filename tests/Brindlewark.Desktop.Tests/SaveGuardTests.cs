namespace Brindlewark.Desktop.Tests;

/// <summary>The whole game, headless, over a real save file.</summary>
public sealed class SaveGuardTests : IDisposable
{
    private const string King = "Barnaby";
    private const string WaitingList = "SAVE_GIFT_LIST", WaitingDone = "SAVE_GIFT_DONE";

    // A soldier's drawn offset past what a float holds.
    private const string Unfit = """[{"BaseId":1000,"Id":1,"_lv":1,"_abilities":"[]","rndAts":1e39}]""";

    private readonly TempFolder temp = new();
    private readonly BuildSettings settings = new();
    private readonly DataFolder folder;
    private SaveFile? save;

    public SaveGuardTests() => folder = new DataFolder(temp.Root);

    public void Dispose()
    {
        save?.Dispose();
        folder.Dispose();
        temp.Dispose();
    }

    [Theory]
    [InlineData(Cdm.CDM_PLAY_TIME,            "value",           false, true)]
    [InlineData(Cdm.CDM_PLAY_TIME,            "key",             false, false)]
    [InlineData(Cdm.CDM_PLAY_TIME,            "value",           true,  false)]
    [InlineData(Cdm.CDM_PLAY_TIME,            "text",            true,  true)]
    [InlineData(CharaDefine.SAVE_CHARA,       "text",            false, true)]
    [InlineData(FarceDefine.SAVE_FARCE,       "text",            false, false)]
    [InlineData(FarceDefine.SAVE_FARCE,       "null",            false, false)]
    [InlineData(BuildingDefine.SAVE_BUILDING, """{"Mine":-3}""", false, true)]
    [InlineData(BuildingDefine.SAVE_BUILDING, """{"Mine":-3}""", false, false)]
    [InlineData(SoldierManager.SAVE_SOLDIER,  Unfit,             false, true)]
    public void ADamagedEntryIsReportedOnceAndCostsNothingElse(string key, string damage, bool isOlderSave, bool hasCopy)
    {
        var crypt = WriteSave(isOlderSave ? settings.SavePassword : settings.SavePassword2);
        if (hasCopy)
        {
            File.Copy(temp.Save, folder.LastGoodSave);
        }

        var change = damage switch
        {
            "key" => "key = 'A' || key",
            "value" => "value = substr(value, 5)",
            "text" => $"value = '{crypt.En("{nonsense")}'",
            "null" => "value = NULL",
            _ => null,
        };
        temp.Execute(change is null
            ? $"INSERT OR REPLACE INTO prefs VALUES ('{crypt.En(key)}', '{crypt.En(damage)}')"
            : $"UPDATE prefs SET {change} WHERE key = '{crypt.En(key)}'");
        var damaged = File.ReadAllBytes(temp.Save);

        var player = Start();

        Assert.Equal(Lc.Get(hasCopy ? Notice.SaveRestored : Notice.SaveReset), player.Message);
        Assert.Null(Start().Message);
        Assert.Equal(King, CharaManager.Ins.Chara.Name);
        Assert.Equal(damaged, File.ReadAllBytes(temp.PathOf("damaged-1/save.db")));
    }

    [Theory]
    [InlineData("x")]
    [InlineData(null)]
    public void AWaitingGiftListWhoseProgressIsLostGrantsNothingMore(string? progress)
    {
        long diamonds = 0;
        var crypt = WriteSave(settings.SavePassword2, () =>
        {
            MaterialManager.Ins.AddCnt(MaterialType.Diamond, 5, true);
            diamonds = MaterialManager.Ins.GetCnt(MaterialType.Diamond);
            SaveDataCtrl.SetString(WaitingList, "3_5/3_7");
            SaveDataCtrl.SetString(WaitingDone, progress ?? "4");
        });
        if (progress is null)
        {
            temp.Execute($"DELETE FROM prefs WHERE key = '{crypt.En(WaitingDone)}'");
        }

        // The gifts are asked for five seconds after the start.
        Play(Start(), seconds: 7);
        Play(Start(), seconds: 7);

        Assert.Equal(diamonds, MaterialManager.Ins.GetCnt(MaterialType.Diamond));
        Assert.False(SaveDataCtrl.Has(WaitingList));
    }

    [Fact]
    public void ThePlayerIsToldOnceThatTheGameCannotSave()
    {
        WriteSave(settings.SavePassword2);
        var player = Start();
        Play(player, seconds: 2);
        Assert.Null(player.Message);

        temp.Execute("CREATE TRIGGER no_room BEFORE INSERT ON prefs BEGIN SELECT raise(FAIL, 'full'); END");
        Play(player, seconds: 10);

        Assert.Equal(Lc.Get(Notice.SaveFailing), player.Message);
        player.Ok();
        Assert.Null(player.Message);
    }

    private Crypt WriteSave(string password, Action? then = null)
    {
        var preferences = new MemoryPreferences();
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = preferences }, settings: settings with { SavePassword2 = password });
        Saves.Early();
        then?.Invoke();
        SaveDatabase.Replace(temp.Save, preferences.Entries);
        return new Crypt(password);
    }

    private HeadlessPlayer Start()
    {
        save?.Dispose();
        var clock = new SystemClock();
        save = new SaveFile(folder, clock, new ErrorLogFile(folder.ErrorLog, clock));
        return new HeadlessPlayer(platform: new HeadlessPlatform { Preferences = save });
    }

    private void Play(HeadlessPlayer player, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            player.Wait(1);
            save!.Commit();
        }
    }
}
