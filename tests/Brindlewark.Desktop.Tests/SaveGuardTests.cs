/*
 * Runs the game headless on a real SaveFile, spoils or blocks the save through SQL or a folder in
 * the lock's place, and checks what the player is told and what remains on disk. WriteSave
 * prepares the file, Start closes the SaveFile of the previous run before it begins a new one, and
 * Play moves the game and the save's clock on together, with a commit each second. The managers
 * are reached through static instances, so assertions about them concern the latest run.
 */
using Brindlewark.Server;

namespace Brindlewark.Desktop.Tests;

/// <summary>The whole game, headless, over a real save file.</summary>
public sealed class SaveGuardTests : IDisposable
{
    private const string King = "Barnaby", Password = "sesame";
    private const string WaitingList = "SAVE_GIFT_LIST", WaitingDone = "SAVE_GIFT_DONE";

    // A soldier's drawn offset past what a float holds.
    private const string Unfit = """[{"BaseId":1000,"Id":1,"_lv":1,"_abilities":"[]","rndAts":1e39}]""";

    private readonly TempFolder temp = new();
    private readonly BuildSettings settings = new();
    private readonly HeadlessPlatform clock = new();
    private readonly DataFolder folder;
    /// <summary>
    /// Belongs to the current run and is null until the first Start.
    /// </summary>
    private SaveFile? save;

    public SaveGuardTests() => folder = new DataFolder(temp.Root);

    public void Dispose()
    {
        // Closing the save may still write, so it comes before its folder is released and the
        // temporary files are removed.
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

        // Each kind spoils a different layer: "key" makes the name unknown, "value" cuts four
        // characters off the encoded text, "text" encodes properly something that is not JSON, and
        // "null" stores no value. Anything else is taken as the entry's new content and encoded
        // whole.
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
        // Read after the damage, so the comparison at the end shows that the file was set aside
        // exactly as the game found it.
        var damaged = File.ReadAllBytes(temp.Save);

        var player = Start();

        Assert.Equal(Lc.Get(hasCopy ? Notice.SaveRestored : Notice.SaveReset), player.Message);
        // A second start must be silent, as the first has already repaired the save.
        Assert.Null(Start().Message);
        // The king's name survives even where there is no copy, so a reset is confined to the
        // damaged entry. The row that damages the king himself has a copy to restore him from.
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
            // Noted after the five diamonds are added and before the waiting list is written, so
            // anything granted from the list would show as a higher number.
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
        // The second run starts from what the first one saved, and would reveal a list that is
        // merely put off to the next start.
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

        // Having no WHEN clause, the trigger refuses any insert into the table, whichever entries
        // a commit carries.
        temp.Execute("CREATE TRIGGER no_room BEFORE INSERT ON prefs BEGIN SELECT raise(FAIL, 'full'); END");
        Play(player, seconds: 10);

        Assert.Equal(Lc.Get(Notice.SaveFailing), player.Message);
        player.Ok();
        Assert.Null(player.Message);
    }

    [Fact]
    public void ACopyThatFindsTheSaveTakenOverByAnotherSaysSoOnceAndLeavesItAsTheOtherSavedIt()
    {
        var crypt = WriteSave(settings.SavePassword2);
        Directory.CreateDirectory(temp.PathOf("lock"));
        var player = Start();
        Play(player, seconds: 2);
        Assert.Equal(Lc.Get(Notice.SaveFailing), player.Message);
        player.Ok();

        Directory.Delete(temp.PathOf("lock"));
        using (var otherFolder = new DataFolder(temp.Root))
        using (var other = new SaveFile(otherFolder, clock, new ErrorLogFile(folder.ErrorLog, clock)))
        {
            // Verify comes before the first write, as in the other runs, and its check accepts
            // whatever the file holds. The play time of 99999 then marks the save as the other
            // copy's.
            other.Verify(_ => false);
            other.Set(crypt.En(Cdm.CDM_PLAY_TIME), crypt.En("99999"));
            other.Commit();
        }

        var saved = SaveDatabase.Read(temp.Save);
        // Five seconds let the first copy retry. By then the lock can be made, but the save is no
        // longer the one it loaded.
        Play(player, seconds: 5);
        Assert.Equal(Lc.Get(Notice.SaveSuperseded), player.Message);
        player.Ok();
        Play(player, seconds: 5);
        Assert.Null(player.Message);

        // Closed here, ahead of the test's own Dispose, so that a last write on closing would show
        // in the comparisons below.
        save!.Dispose();
        Assert.Equal(saved, SaveDatabase.Read(temp.Save));
        Assert.Equal(saved, SaveDatabase.Read(folder.LastGoodSave));
    }

    [Fact]
    public void ARestoreThatCannotBeWrittenSaysSoAndTheGameGoesOnWithItsOwnSave()
    {
        using var serverFolder = new TempFolder();
        using var server = new HttpClientTransport(new InProcessHandler(new GameServer(serverFolder.Root)));
        // Requests pass through to a real GameServer in this process, and the client's list of
        // what was sent is used to count them.
        var http = new ScriptedHttpClient { Script = request => OnlinePlayTests.Answer(server, request) };
        WriteSave(settings.SavePassword2);
        var player = Start(http);
        CloudBackup.Save(Password, error => Assert.Null(error));
        Play(player, seconds: 1);
        player.Ok();
        // The backup holds the old name, so this one tells the game's own progress from the
        // restored state.
        CharaManager.Ins.SetName("Usurper");
        temp.Execute("CREATE TRIGGER no_room BEFORE INSERT ON prefs BEGIN SELECT raise(FAIL, 'full'); END");

        // The callback expects no error, because the server does its part and the failure lies in
        // writing the result to disk.
        CloudBackup.Load(Cdm.Ins.BuId, Password, error => Assert.Null(error));
        Play(player, seconds: 1);
        Assert.Equal(Lc.Get(Notice.RestoreFailed), player.Message);
        player.Ok();

        // The game knows now that it cannot save, so it does not use up a restore to find out again.
        var asked = http.Sent.Count;
        CloudBackup.Load(Cdm.Ins.BuId, Password, error => Assert.Null(error));
        Play(player, seconds: 1);
        Assert.Equal((asked, Lc.Get(Notice.RestoreFailed)), (http.Sent.Count, player.Message));
        player.Ok();

        temp.Execute("DROP TRIGGER no_room");
        Play(player, seconds: 5);
        // The failed restore must leave the game running at normal speed, and saving must work
        // again once the trigger is gone.
        Assert.Equal((1f, false, false), (player.Host.Clock.TimeScale, player.Platform.HasQuit, save!.IsFailing));
        Assert.Contains("\"Usurper\"", temp.Read(CharaDefine.SAVE_CHARA));
    }

    /// <summary>
    /// Plays the early save in memory under the given password and then writes its entries to disk.
    /// The extra action runs while that game is still the current one, so it can change the state
    /// before it is written. The returned Crypt lets a test address entries by their encoded keys.
    /// </summary>
    private Crypt WriteSave(string password, Action? then = null)
    {
        var preferences = new MemoryPreferences();
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = preferences }, settings: settings with { SavePassword2 = password });
        Saves.Early();
        then?.Invoke();
        SaveDatabase.Replace(temp.Save, preferences.Entries);
        return new Crypt(password);
    }

    /// <summary>
    /// The old SaveFile is closed first, so the new run reads whatever that one wrote at its end.
    /// </summary>
    private HeadlessPlayer Start(ScriptedHttpClient? http = null)
    {
        save?.Dispose();
        save = new SaveFile(folder, clock, new ErrorLogFile(folder.ErrorLog, clock));
        return new HeadlessPlayer(platform: new HeadlessPlatform { Preferences = save, Http = http ?? new ScriptedHttpClient() });
    }

    /// <summary>
    /// The save's clock is separate from the player's time, so both have to move, or retries and
    /// renewals would not fall due. The commit stands for the end of a frame.
    /// </summary>
    private void Play(HeadlessPlayer player, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            player.Wait(1);
            clock.Pass(TimeSpan.FromSeconds(1));
            save!.Commit();
        }
    }
}
