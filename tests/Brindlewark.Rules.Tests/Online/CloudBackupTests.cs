/*
 * Checks backing a save up and restoring it over another run. The constructor fills a source run,
 * uploads it and keeps the sent fields as the reply that a server would give, then starts a target
 * run with a save of its own. Tests change single fields of that reply and pass it to Restore,
 * which loads it into the target. Creating a run makes it the current one behind the static Ins
 * properties, so the order of creation and the call to Enter matter.
 */
namespace Brindlewark.Rules.Tests.Online;

public class CloudBackupTests
{
    private const string Password = "sesame";
    /// <summary>
    /// Positions in the reply, where 0 is the status and 1 the game id.
    /// </summary>
    private const int Integers = 2, Numbers = 3, Flags = 4, Bag = 7, Soldiers = 16, Medals = 24;
    private const int SpecialPer = 2;

    private readonly string[] reply;
    private readonly OnlineRun source = new(random: new RandomSource(7));
    private readonly OnlineRun target;

    public CloudBackupTests()
    {
        Saves.Early();
        Given.Piece(1083, Grades.UR);
        Cdm.Ins.PlayTime = 500;
        // Must come before the target is created, since Upload reads the game id of the current
        // run.
        reply = Upload(source);

        target = new OnlineRun();
        CharaManager.Ins.SetName("Cedric");
    }

    /// <summary>
    /// An id needs 8 characters and a password 5 to 16, so 4 and 17 are refused. The first row
    /// breaks both rules and gets the id's error, so the id is checked first.
    /// </summary>
    [Theory]
    [InlineData("1234567",   "abcd",              "0", Lk.ClwErrId)]
    [InlineData("123456789", "abcde",             "0", Lk.ClwErrId)]
    [InlineData("12345678",  "abcd",              "0", Lk.ClwErrPw)]
    [InlineData("12345678",  "abcdefghijklmnopq", "0", Lk.ClwErrPw)]
    [InlineData("12345678",  "abcde",             "7", Lk.ClwErr1)]
    [InlineData("12345678",  "abcde",             "8", Lk.ClwErr2)]
    [InlineData("12345678",  "abcdefghijklmnop",  "9", Lk.ClwErr3)]
    public void EachRefusalHasItsErrorLine(string id, string password, string answer, Lk error)
    {
        target.Http.Script = transfer => transfer.Reply(answer);

        Assert.Equal(error, target.Await<Lk?>(after => CloudBackup.Load(id, password, after)));
    }

    [Theory]
    [InlineData("abcd",  Lk.ClwErrIdPw)]
    [InlineData("abcde", Lk.MW_MSG_CNCT_ERR2)]
    public void ASaveThatWasNotStoredSaysSo(string password, Lk error)
    {
        Assert.Equal(error, target.Await<Lk?>(after => CloudBackup.Save(password, after)));
        Assert.Empty(target.Boxes);
    }

    [Fact]
    public void NothingOfTheOldRunSurvivesARestoreButTheDevicesOwnSettings()
    {
        Cdm.Ins.SetLng(SystemLanguage.Japanese);
        Cdm.Ins.CanUseRanking = false;
        SettingManager.Ins.SetBgmVol(9);
        LeaveBonus.Ins.RecordLeave();
        SaveDataCtrl.SetString(FarceDefine.SAVE_FARCE_OWED, nameof(FarceTypes.Tutorial4));

        Assert.Null(Restore());
        // From here on the game tries to write over the restored save. None of these changes may
        // be found after the restart.
        Cdm.Ins.PlayTime++;
        CharaManager.Ins.SetName("Usurper");
        LeaveBonus.Ins.RecordLeave();
        Assert.Single(target.Boxes).Accept!();
        Assert.Equal((0, true), (target.Host.Clock.TimeScale, target.IsQuitting));
        target.Restart();

        Assert.DoesNotContain([FarceDefine.SAVE_FARCE_OWED, LeaveBonus.SAVE_LEAVE_TIME, EquipmentDefine.SAVE_EQ_LIB], SaveDataCtrl.Has);
        Assert.Equal((reply[1], 500), (Cdm.Ins.GameId, Cdm.Ins.PlayTime));
        Assert.Equal(("Barnaby", 4), (CharaManager.Ins.Chara.Name, EquipmentManager.Ins.EqSize));
        Assert.Equal((5, 5), (SettingManager.Ins.BgmVol, SettingManager.Ins.SeVol));
        Assert.Equal((SystemLanguage.Japanese, false), (Cdm.Ins.Lng, Cdm.Ins.CanUseRanking));
    }

    [Fact]
    public void TheWholeGameQuitsThreeSecondsAfterARestoreAndWritesNothingOverIt()
    {
        // Shares the target's Http, so the reply scripted below reaches this player too.
        var player = new HeadlessPlayer(Saves.Early, new HeadlessPlatform { Http = target.Http });
        target.Http.Script = transfer => transfer.Reply(string.Join('#', reply));
        CloudBackup.Load("ABCDEFGH", Password, error => Assert.Null(error));
        player.Wait(1);
        // Taken before the box is accepted, so that the comparison at the end also covers whatever
        // quitting and shutting down might write.
        var restored = SaveCheck.ReadAll();

        player.Ok();
        // 2.8 seconds and then 0.3 more enclose the three seconds.
        player.Wait(2.8);
        Assert.False(player.Platform.HasQuit);
        player.Wait(0.3);
        Assert.True(player.Platform.HasQuit);
        player.Host.Shutdown();

        Assert.Equal("500", restored[Cdm.CDM_PLAY_TIME]);
        Assert.Equal(restored, SaveCheck.ReadAll());
    }

    [Fact]
    public void NeitherPasswordNorContentIsLogged()
    {
        Restore();

        Assert.DoesNotContain(source.Log.Concat(target.Log), line => new[] { Password, reply[1], reply[Soldiers] }.Any(line.Contains));
    }

    /// <summary>
    /// Fields are cut to half their length, filled with encrypted text that is no number, given an
    /// unknown BaseId of 77, or given 1e39, which is past the largest float of about 3.4e38. The
    /// bag holds 40 million spaces, which pack into a short text but unpack into a huge one.
    /// </summary>
    [Fact]
    public void AnyDamagedFieldLeavesTheSaveAsItWasAndTheGameRunning()
    {
        (int Index, string Text)[] damage =
        [
            .. Enumerable.Range(1, Medals).Where(index => index != 19).Select(index => (index, reply[index][..(reply[index].Length / 2)])),
            (Integers, string.Join(',', Enumerable.Repeat(Crypt.Ins.En("x"), 7))),
            (Bag, Utility.Compression(new string(' ', 40_000_000) + "[]")),
            (Soldiers, Crypt.Ins.En("""[{"BaseId":77,"_abilities":"[]"}]""")),
            (Soldiers, Crypt.Ins.En("""[{"BaseId":1000,"Id":1,"_lv":1,"_abilities":"[]","rndAts":1e39}]""")),
            (Numbers, string.Join(',', reply[Numbers].Split(',').Select((text, at) => at == SpecialPer ? Crypt.Ins.En("-1e39") : text))),
            (Medals, Crypt.Ins.En("{")),
        ];
        // Compared only after all the damaged replies, so a change made by any of them would show.
        var before = target.Stored;

        foreach (var (index, text) in damage)
        {
            Assert.True(Restore([.. reply[..index], text, .. reply[(index + 1)..]]) == Lk.MW_MSG_CNCT_ERR2, $"Field {index} was accepted.");
        }

        // Leaves off the last known field altogether instead of damaging it.
        Assert.Equal(Lk.MW_MSG_CNCT_ERR2, Restore(reply[..Medals]));
        Assert.Equal(before, target.Stored);
        Assert.Equal(1, target.Host.Clock.TimeScale);
    }

    [Fact]
    public void ABackupOfTheOlderFormIsRestored()
    {
        SettingManager.Ins.SetDelEqDtl(true);
        // The older form has one flag fewer, a bag that is encrypted but not compressed, and empty
        // medals. The setting made above stays true although the reply is one flag short.
        reply[Flags] = reply[Flags][..reply[Flags].LastIndexOf(',')];
        (reply[Bag], reply[Medals]) = (Crypt.Ins.En(Utility.Decompression(reply[Bag])), "");

        Assert.Null(Restore());
        target.Restart();

        Assert.Equal((4, true), (EquipmentManager.Ins.EqSize, SettingManager.Ins.IsDelEqDtl));
    }

    [Fact]
    public void ABackupMadeUnderTheOlderSavePasswordIsRestored()
    {
        var older = new OnlineRun();
        // Must precede the upload, which encrypts the fields with whatever password is then set.
        Crypt.Ins.Init(older.Run.Settings.SavePassword);
        Cdm.Ins.PlayTime = 77;

        // The argument is evaluated first, while the older run is still current. Restore then
        // enters the target.
        Assert.Null(Restore(Upload(older)));
        target.Restart();

        Assert.Equal(77, Cdm.Ins.PlayTime);
    }

    /// <summary>Backs a run up, and returns the fields that a server would give back.</summary>
    private static string[] Upload(OnlineRun run)
    {
        run.Http.Script = transfer => transfer.Reply("0");
        Assert.Null(run.Await<Lk?>(after => CloudBackup.Save(Password, after)));
        // The status and id are put in front, and the form is skipped up to A001, so that A001
        // lands on index 2.
        return ["0", Cdm.Ins.GameId, .. run.Http.Sent[0].Form!.SkipWhile(field => field.Key != "A001").Select(field => field.Value)];
    }

    private Lk? Restore(string[]? fields = null)
    {
        // Another run may have been created since the target, and CloudBackup would otherwise load
        // into that one.
        target.Run.Enter();
        target.Http.Script = transfer => transfer.Reply(string.Join('#', fields ?? reply));
        return target.Await<Lk?>(after => CloudBackup.Load("ABCDEFGH", Password, after));
    }
}
