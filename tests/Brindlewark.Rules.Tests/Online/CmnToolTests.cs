/*
 * Checks the two replies that CmnTool asks the server for: the version reply, with the latest
 * version, the banned versions and the time, and the gift reply. CheckVersion scripts and applies
 * the first, and Receive does so before it scripts the second, because gifts are not asked for
 * until a version reply was applied. A restart between steps shows what was saved.
 */
namespace Brindlewark.Rules.Tests.Online;

public class CmnToolTests
{
    private const string Server = "https://game.example.com";

    /// <summary>
    /// The address ends in a slash here, and the expected links still have only one.
    /// </summary>
    private OnlineRun run = new(settings: new BuildSettings { Version = "1.0.9", ServerUrl = $"{Server}/" });

    [Theory]
    [InlineData("1.0.9",   0)]
    [InlineData("1.0",     0)]
    [InlineData("1.0.10",  1)]
    [InlineData("1.0.9.0", 1)]
    public void OnlyANewerVersionIsOfferedAndTheServersTimeBecomesTheGames(string latest, int offers)
    {
        CheckVersion(latest);
        run.Boxes.ForEach(box => box.Accept!());

        Assert.Equal(Enumerable.Repeat($"{Server}/Common/Redirect.php?SITE=AndBrindlewark", offers), run.Platform.OpenedLinks);
        Assert.Equal(new DateTime(2031, 2, 3, 4, 5, 6), TempData.Now);
    }

    [Fact]
    public void ABannedVersionStaysBannedWhenTheServerNoLongerSaysSo()
    {
        CheckVersion("1.0.9", banned: "0.9,1.0.9");
        // The second reply names no banned version, so the ban can only come from the save.
        run = run.Restart();
        CheckVersion("1.0.9");

        Assert.Single(run.Boxes).Accept!();

        Assert.True(run.IsQuitting);
        Assert.Single(run.Platform.OpenedLinks);
    }

    /// <summary>
    /// The first reply holds versions such as 0.1, junk such as v7, and the running version. The
    /// later ones hold 1.n and 2.n, none of which may displace what the first reply stored.
    /// </summary>
    [Fact]
    public void AFloodOfBannedVersionsIsCutDownAndStillBansTheRunningVersion()
    {
        List<string>? first = null;
        for (var reply = 0; reply < 3; reply++)
        {
            // Junk among them, and the running version deep inside the first reply only.
            var flood = Enumerable.Range(0, 200_000).Select(n => n % 7 == 0 ? $"v{n}" : $"{reply}.{n}").ToList();
            if (reply == 0)
            {
                // Far behind the point where the list is cut, so the running version must be kept
                // on purpose.
                flood.Insert(150_000, "1.0.9");
            }

            run = run.Restart();
            CheckVersion("1.0.9", string.Join(',', flood));

            // The versions banned first keep their places.
            var stored = SaveDataCtrl.GetJson<List<string>>(Cdm.CDM_PROHIBITION_VER)!;
            Assert.Equal(first ??= stored, stored);
            Assert.Equal(Cdm.MaxProhibitedVersions, stored.Count);
            Assert.Contains("1.0.9", stored);
            Assert.All(stored, version => Assert.Matches(@"^0\.[0-9]+$|^1\.0\.9$", version));
            Assert.Single(run.Boxes).Accept!();
            Assert.True(run.IsQuitting);
        }
    }

    /// <summary>
    /// Each gift is given twice: 9e18 + 9e18 would pass the long's end at about 9.22e18. Negative
    /// gifts lower the count but leave the lifetime record at 0.
    /// </summary>
    [Theory]
    [InlineData("3_9000000000000000000",  long.MaxValue, long.MaxValue, 0)]
    [InlineData("3_-9000000000000000000", long.MinValue, 0,             0)]
    [InlineData("11_1000,2147483647",     0,             0,             int.MaxValue)]
    [InlineData("11_1000,-2147483648",    0,             0,             int.MinValue)]
    public void TwoGiftsThatPassTheEndOfACountStopItThere(string gift, long diamonds, long earned, int potions)
    {
        Receive($"0;1.0.9;{gift}/{gift}");
        run.Restart();

        Assert.Equal(diamonds, MaterialManager.Ins.GetCnt(MaterialType.Diamond));
        Assert.Equal(earned, RecodeManager.Ins.GetCnt(RecodeTypes.AllDiamond));
        Assert.Equal(potions, ItemManager.Ins.GetCnt(ItemDefine.ATK_PORSION));
    }

    [Fact]
    public void GiftsAreNotAskedForUntilAVersionReplyWasApplied()
    {
        // Requests stay unanswered until the test replies to them by hand.
        run.Http.Script = _ => { };
        CmnTool.GetSomeInfo();
        CmnTool.GetCompensationData();
        // Long enough for a second request to appear if it were not held back, yet short of the
        // ten seconds after which a request times out.
        run.Wait(8);
        Assert.Single(run.Http.Sent).Reply("0;1.0.9;;2031-02-03T04:05:06Z");
        run.Wait(1);
        run.Http.Sent[1].Reply("0;1.0.9;3_100");
        run.Wait(1);

        Assert.Equal($"{Server}/Brindlewark/Compensation.php?PNO={Cdm.Ins.GameId}", run.Http.Sent[1].Url);
        Assert.Null(run.Http.Sent[1].Form);
        Assert.Equal(100, MaterialManager.Ins.GetCnt(MaterialType.Diamond));
    }

    [Fact]
    public void SoundGiftsAreGrantedAndSavedAmongUnsoundOnes()
    {
        // Among these are an unknown kind, missing or extra values, unknown base ids and
        // abilities, grade 4 where 3 is the highest, level 101, a soldier of level 0 and negative
        // values.
        string[] unsound =
        [
            "", "12_5", "3", "3_x", "3_1_1", "11_1000", "11_77,1", "9_1083,0,0",
            "9_0,0,0,0,0,0,0,0,0,0", "9_77,0,0,0,0,0,0,0,0,0", "9_1083,4,0,0,0,0,0,0,0,0", "9_1083,0,101,0,0,0,0,0,0,0",
            "9_1083,0,0,0,0,0,0,0,99,1", "10_77,1,0,0,0,0,0,0", "10_1000,0,0,0,0,0,0,0", "10_1000,1,0,-1,0,0,0,0", "10_1000,1,0,0,0,0,-1,0",
        ];

        // A piece is base id, grade, level, random value and three ability pairs; a soldier is
        // base id, level, reincarnation count, grade and two pairs.
        Receive($"0;1.0.9;2_1/{string.Join('/', unsound)}/3_100/9_1083,2,7,4,1,11,0,0,3,13/10_1001,9,2,3,1,5,2,6/11_1000,3");
        // This reply names another version than the running one, so its 5 diamonds are not granted
        // and the count stays at 100.
        Receive("0;1.1.0;3_5");
        run.Restart();

        // A new run already has three pieces, which are skipped.
        var (piece, soldier) = (Assert.Single(EquipmentManager.Ins.GetEqList().Skip(3)), Assert.Single(SoldierManager.Ins.GetSolList()));
        // The empty second pair keeps its place, so the 13 is found at index 2.
        Assert.Equal((1083, Grades.SR, 7, 4, 13), (piece.BaseId, piece.Grade, piece.Lv, piece.RndVal, piece.Abs[2].Val));
        Assert.Equal((1001, 9, 2, Grades.UR, 6), (soldier.BaseId, soldier.Lv, soldier.ReinCnt, soldier.Grade, soldier.Abs[1].Val));
        Assert.Equal((1, 100), (MaterialManager.Ins.GetCnt(MaterialType.BraveStone), MaterialManager.Ins.GetCnt(MaterialType.Diamond)));
        Assert.Equal(new() { [1000] = 3 }, ItemManager.Ins.GetDic());
    }

    private void CheckVersion(string latest, string banned = "")
    {
        run.Http.Script = transfer => transfer.Reply($"0;{latest};{banned};2031-02-03T04:05:06Z");
        CmnTool.GetSomeInfo();
        run.Wait(1);
    }

    private void Receive(string reply)
    {
        CheckVersion("1.0.9");
        run.Http.Script = transfer => transfer.Reply(reply);
        CmnTool.GetCompensationData();
        run.Wait(1);
    }
}
