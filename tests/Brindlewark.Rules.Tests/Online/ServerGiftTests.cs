/*
 * Checks that gift lists of any length are granted whole, once and quickly, even when the game is
 * killed or the granting fails. A list is saved as waiting and granted in shares over several
 * frames, and what is left goes on after the next start's gift reply. Receive brings a run through
 * the version reply and then the gift reply, and the two Granted helpers turn the result into
 * comparable text or save entries. Most tests compare an interrupted run with the sum, or with the
 * result, of an undisturbed one.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using static Brindlewark.Rules.Army.AbType;

namespace Brindlewark.Rules.Tests.Online;

public class ServerGiftTests
{
    private const string Version = "1.0.9";
    /// <summary>
    /// The list still to be granted, and how far the granting has come. Both entries must be gone
    /// once a list is finished.
    /// </summary>
    private const string WaitingList = "SAVE_GIFT_LIST", WaitingDone = "SAVE_GIFT_DONE";

    // Alone, the long list below takes half a second; granted one entry at a time it took a quarter of an hour.
    private const double GenerousSeconds = 5;

    /// <summary>
    /// The version must equal the one in the scripted replies, because a gift reply for another
    /// version grants nothing.
    /// </summary>
    private static readonly BuildSettings Settings = new() { Version = Version, ServerUrl = "https://game.example.com/" };

    // Each entry, and what the game did for it when it granted and saved the entries one at a time.
    private static readonly (string Entry, Action Grant)[] Mixed =
    [
        ("3_100",                         () => Materials.AddCnt(MaterialType.Diamond, 100, true)),
        ("9_1083,2,7,4,1,11,0,0,3,13",    () => Pieces.Create(1083, Grades.SR, 7, 4, StrPlus, 11, None, 0, VitPlus, 13, true)),
        ("10_1001,9,2,3,1,5,2,6",         () => Soldiers.Create(1001, 9, 2, Grades.UR, StrPlus, 5, IntPlus, 6)),
        ("2_-7",                          () => Materials.AddCnt(MaterialType.BraveStone, -7, true)),
        ("11_1000,3",                     () => ItemManager.Ins.AddCnt(1000, 3, true)),
        ("11_77,1",                       () => { }),
        ("9_0,0,0,0,0,0,0,0,0,0",         () => { }),
        ("10_1000,0,0,0,0,0,0,0",         () => { }),
        ("4_50",                          () => Materials.AddCnt(MaterialType.Wood, 50, true)),
        ("9_4000,3,100,9,43,1,29,2,37,3", () => Pieces.Create(4000, Grades.UR, 100, 9, SwrPercent, 1, AtsPercent, 2, FixedStr, 3, true)),
        ("10_1019,100,5,0,0,0,0,0",       () => Soldiers.Create(1019, 100, 5, Grades.N, None, 0, None, 0)),
        ("8_2",                           () => Materials.AddCnt(MaterialType.NewGradFreeTix, 2, true)),
        ("11_2042,-1",                    () => ItemManager.Ins.AddCnt(2042, -1, true)),
        ("12_1",                          () => { }),
        ("1_9000000000000000000",         () => Materials.AddCnt(MaterialType.Gold, 9_000_000_000_000_000_000, true)),
        ("7_9000000000000000000",         () => Materials.AddCnt(MaterialType.Glass, 9_000_000_000_000_000_000, true)),
        ("9_1083,0,0,0,0,0,0,0,0,0",      () => Pieces.Create(1083, Grades.N, 0, 0, None, 0, None, 0, None, 0, true)),
        ("10_1013,50,3,3,7,60,34,6",      () => Soldiers.Create(1013, 50, 3, Grades.UR, HpPercent, 60, DmgCut, 6)),
        ("10_1000,1,0,0,28,-1000,0,0",    () => { }),
        ("9_1083,0,0,0,0,0,27,-1,0,0",    () => { }),
    ];

    /// <summary>
    /// This and the next two look the manager up at each use, so they follow a restart to the new
    /// run.
    /// </summary>
    private static MaterialManager Materials => MaterialManager.Ins;

    private static EquipmentManager Pieces => EquipmentManager.Ins;

    private static SoldierManager Soldiers => SoldierManager.Ins;

    /// <summary>
    /// The entries whose action is empty are unsound and must be passed over without disturbing
    /// those around them.
    /// </summary>
    [Fact]
    public void AListGrantsAndSavesWhatItsEntriesDidOneAtATime()
    {
        var save = WithGapsInTheIds();

        // Both runs start from the same save and the same random seed, so any difference comes
        // from the way of granting.
        var oneAtATime = Granted(save, "", () => Array.ForEach(Mixed, gift => gift.Grant()));
        var atOnce = Granted(save, string.Join('/', Mixed.Select(gift => gift.Entry)), () => { });

        Assert.Equal(oneAtATime, atOnce);
        // Piece 5 was dismantled, so its id is free again, while 7 still belongs to the piece in
        // the box. The three new pieces therefore get 5, 10 and 11. Among the soldiers 2 is free
        // and 4 is boxed, which gives 2, 6 and 7.
        Assert.Equal([5, 10, 11], Pieces.GetEqList().Skip(7).Select(piece => piece.Id));
        Assert.Equal([2, 6, 7], Soldiers.GetSolList().Skip(3).Select(sol => sol.Id));
    }

    [Fact]
    public void ALongListIsSoonGrantedAndNoFrameWritesAnEntryTwice()
    {
        var preferences = new CountedPreferences();
        var run = new OnlineRun(new HeadlessPlatform { Preferences = preferences }, settings: Settings);
        // Numbers the frames, so that each write can be assigned to the frame in which it
        // happened.
        run.FrameEnded += () => preferences.Frame++;
        var gifts = Enumerable.Repeat("10_1001,9,2,3,1,5,2,6", 20_000).Concat(Enumerable.Repeat("9_1083,2,7,4,1,11,0,0,3,13", 3_000));

        // Clearing the record just before the gift request leaves out the writes of the start and
        // the version reply.
        var seconds = Receive(run, string.Join('/', ["3_5", "11_1000,1", .. gifts, "3_5", "4_5", "11_1000,1"]), preferences.Written.Clear);

        Assert.InRange(seconds, 0, GenerousSeconds);
        // The 3,003 pieces include the three of a new run. Diamonds and potions stand at both ends
        // of the list, so the totals also show that its last entries were reached.
        Assert.Equal((20_000, 3_003, 10, 2), (Soldiers.SolCnt, Pieces.EqSize, Materials.GetCnt(MaterialType.Diamond), ItemManager.Ins.GetCnt(1000)));
        // Keys are stored encrypted and must be decrypted to be compared. Finding this one shows
        // that the list took more than one share.
        Assert.Contains(preferences.Written, write => Crypt.Ins.De(write.Key) == WaitingDone);
        // Pairs of frame and key are counted, so a key may be written again in a later frame but
        // not twice in one.
        Assert.DoesNotContain(preferences.Written.CountBy(write => write), writes => writes.Value > 1);
        Assert.False(SaveDataCtrl.Has(WaitingList) || SaveDataCtrl.Has(WaitingDone));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AKillWhileALongListIsGrantedLosesNoEntryAndGrantsNoneTwice(int framesBeforeTheKill)
    {
        var list = string.Join('/', [
            .. Enumerable.Repeat("9_1083,0,0,0,0,0,0,0,0,0", 2_000), .. Enumerable.Repeat("10_1000,1,0,0,0,0,0,0", 2_000),
            .. Enumerable.Repeat("11_1000,1", 60_000), .. Enumerable.Repeat("3_1", 20_000)]);
        // The same list granted without a kill is the measure for the killed run.
        var whole = Granted(new OnlineRun(settings: Settings), list);

        var run = new OnlineRun(settings: Settings);
        // Only brings the version reply in, without which the gift request below would not be
        // sent.
        Receive(run, "", () => { });
        run.Http.Script = transfer => transfer.Reply($"0;{Version};{list}");
        CmnTool.GetCompensationData();
        // The pieces come first in the list, so more than the three of a new run means that
        // granting has begun.
        run.WaitUntil(() => Pieces.EqSize > 3);
        run.Wait(framesBeforeTheKill * HeadlessRun.FrameLength);

        // The restart drops what was only in memory. The empty gift reply adds nothing, so the
        // rest must come from the saved list.
        Assert.Equal(whole, Granted(run.Restart(), ""));
    }
    // A frame grants 25,000 of these entries, so the list takes three shares; the header fails in the first or the second.
    [Theory]
    [InlineData(5_000)]
    [InlineData(30_000)]
    public void AShareWhoseGrantingThrowsWritesNothingOfItselfAndIsGrantedOnceWithTheRestAtTheNextStart(int failAt)
    {
        const int Entries = 60_000;
        var run = new OnlineRun(settings: Settings);
        Receive(run, "", () => { });
        var hud = new FailingHud(failAt);
        run.Run.Connect<IHud>(() => hud);
        run.Http.Script = transfer => transfer.Reply($"0;{Version};{string.Join('/', Enumerable.Repeat("3_1", Entries))}");
        CmnTool.GetCompensationData();

        // The header is called while the share is granted inside a frame, so its exception comes
        // out of Wait.
        Assert.Throws<InvalidOperationException>(() => run.Wait(1));
        // The run goes on and saves its own diamond. If the failed share's diamonds were still in
        // memory, this save would write them and they would be granted again later.
        Materials.AddCnt(MaterialType.Diamond, 1, true);
        run = run.Restart();
        Receive(run, "", () => { });
        run.Wait(1);

        // 60,000 from the list and the one added by hand, both in the count and in the lifetime
        // record.
        Assert.Equal((Entries + 1, Entries + 1), (Materials.GetCnt(MaterialType.Diamond), RecodeManager.Ins.GetCnt(RecodeTypes.AllDiamond)));
        Assert.False(SaveDataCtrl.Has(WaitingList));
    }

    // A soldier's draw fails once the share has counted its diamonds and potions and made its piece. The run goes on, and
    // its own saves of each of those stores must not carry what the failed share had added.
    [Fact]
    public void AFailedShareLeavesNothingInTheRunForItsLaterSavesToWrite()
    {
        var random = new FailingRandom();
        var run = new OnlineRun(random: random, settings: Settings);
        Receive(run, "", () => { });
        var (pieces, soldiers) = (Pieces.EqSize, Soldiers.SolCnt);
        run.Http.Script = transfer => transfer.Reply($"0;{Version};3_7/11_1000,2/9_1083,0,0,0,0,0,0,0,0,0/10_1000,1,0,0,0,0,0,0");
        // The next draw fails. The entries before the soldier must need no draw for the failure to
        // come where the test wants it.
        random.FailAfter(0);
        CmnTool.GetCompensationData();

        Assert.Throws<InvalidOperationException>(() => run.Wait(1));
        Assert.Equal((0, 0, 0, pieces, soldiers), Held());
        // One addition to each store makes each write itself, which would carry along anything the
        // failed share had left.
        Materials.AddCnt(MaterialType.Diamond, 1, true);
        ItemManager.Ins.AddCnt(1000, 1, true);
        Pieces.Create(1083, Grades.N, 0, 0, None, 0, None, 0, None, 0, true);
        Soldiers.Create(1000, 1, 0, Grades.N, None, 0, None, 0);
        run = run.Restart();
        Receive(run, "", () => { });
        run.Wait(1);

        // 7 + 1 diamonds, 2 + 1 potions, and one given and one own piece and soldier on top of
        // those held before.
        Assert.Equal((8, 8, 3, pieces + 2, soldiers + 2), Held());
        // The own piece was made after the failure and the given one after the restart, so an id
        // handed out in the failed share could clash here. The same holds for the soldiers.
        Assert.Equal(Pieces.EqSize, Pieces.GetEqList().Select(piece => piece.Id).Distinct().Count());
        Assert.Equal(Soldiers.SolCnt, Soldiers.GetSolList().Select(sol => sol.Id).Distinct().Count());
        Assert.False(SaveDataCtrl.Has(WaitingList));

        static (long, long, int, int, int) Held() => (Materials.GetCnt(MaterialType.Diamond),
            RecodeManager.Ins.GetCnt(RecodeTypes.AllDiamond), ItemManager.Ins.GetCnt(1000), Pieces.EqSize, Soldiers.SolCnt);
    }

    /// <summary>A save in which some pieces and soldiers have left, or moved to the box.</summary>
    private static Dictionary<string, string> WithGapsInTheIds()
    {
        var run = new OnlineRun(settings: Settings);
        foreach (var baseId in (int[])[1083, 2024, 3036, 4000, 1032, 2000])
        {
            Given.Piece(baseId);
        }

        // Frees an id in the middle, while the piece put in the box below leaves the list but
        // keeps its id.
        Pieces.Dismantle(5, 100, true);
        Pieces.InBox(7);
        for (var i = 0; i < 5; i++)
        {
            Soldiers.Create(1000 + i, 1, 0, Grades.N, None, 0, None, 0);
        }

        Soldiers.Dismiss(2, true);
        Soldiers.InBox(4);
        return ((MemoryPreferences)run.Platform.Preferences).Entries.ToDictionary();
    }

    [Fact]
    public void AListThatComesWhileAnotherIsGrantedWaitsBehindItAtOnce()
    {
        var run = new OnlineRun(settings: Settings);
        Receive(run, "", () => { });
        run.Http.Script = transfer => transfer.Reply($"0;{Version};{string.Join('/', Enumerable.Repeat("11_1000,1", 600_000))}");
        CmnTool.GetCompensationData();
        // The list is saved once granting is under way, so the second reply arrives while the
        // first list still waits.
        run.WaitUntil(() => SaveDataCtrl.Has(WaitingList));

        run.Http.Script = transfer => transfer.Reply($"0;{Version};3_5");
        CmnTool.GetCompensationData();
        // Counts the log lines that name the gift address: the empty list, the long one and the
        // short one.
        run.WaitUntil(() => run.Log.Count(line => line.Contains(Url.GET_COMPENSATION_DATA, StringComparison.Ordinal)) == 3);
        // Restarting right after the third line leaves the 5 diamonds only the save to survive in,
        // so the second list must have been stored without waiting for the first to finish.
        run = run.Restart();
        Receive(run, "", () => { });
        run.Wait(1);

        Assert.Equal((600_000, 5), (ItemManager.Ins.GetCnt(1000), Materials.GetCnt(MaterialType.Diamond)));
    }

    /// <summary>What the run holds once it has received the list and granted all that waits.</summary>
    private static List<string> Granted(OnlineRun run, string list)
    {
        Receive(run, list, () => { });
        // Receive has already waited one second; two more give the remaining shares time to
        // finish.
        run.Wait(2);
        return
        [
            $"{Materials.GetCnt(MaterialType.Diamond)} diamonds, {RecodeManager.Ins.GetCnt(RecodeTypes.AllDiamond)} in all",
            $"{ItemManager.Ins.GetCnt(1000)} potions",
            .. Pieces.GetEqList().Select(piece => $"piece {piece.Id}: {piece.BaseId}"),
            .. Soldiers.GetSolList().Select(sol => $"soldier {sol.Id}: {sol.BaseId}"),
            $"waiting: {SaveDataCtrl.Has(WaitingList)}",
        ];
    }

    /// <summary>Every entry of the save after a gift reply of this list, and then the action.</summary>
    private static Dictionary<string, string> Granted(Dictionary<string, string> save, string list, Action then)
    {
        var run = new OnlineRun(new HeadlessPlatform { Preferences = new MemoryPreferences(save) }, new RandomSource(3), Settings);
        Receive(run, list, () => { });
        // Runs after the empty gift reply, so both runs have been through the same requests before
        // their saves are compared.
        then();
        return SaveCheck.ReadAll();
    }

    /// <returns>The seconds that the gift reply took.</returns>
    private static double Receive(OnlineRun run, string list, Action beforeGifts)
    {
        // The version reply must be applied first, or the gift request is not sent.
        run.Http.Script = transfer => transfer.Reply($"0;{Version};;2031-02-03T04:05:06Z");
        CmnTool.GetSomeInfo();
        run.Wait(1);
        run.Http.Script = transfer => transfer.Reply($"0;{Version};{list}");
        beforeGifts();
        // Measures real time, while run.Wait moves the game's own time by one second however long
        // the work takes.
        var watch = Stopwatch.StartNew();
        CmnTool.GetCompensationData();
        run.Wait(1);
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>A header that fails when it hears of a certain change of a count.</summary>
    private sealed class FailingHud(int failAt) : IHud
    {
        private int heard;

        public void UpdateUpItem(MaterialType type, long add)
        {
            // Equality makes it fail a single time; later calls pass the number and go through.
            if (++heard == failAt)
            {
                throw new InvalidOperationException("The header has failed.");
            }
        }

        public void UpdateDownItem(long addHp, long addMp, long addExp)
        {
        }

        public void AfterEagTreadure(int seconds, string message)
        {
        }
    }

    /// <summary>Draws that fail once, at a certain draw after they are told to.</summary>
    private sealed class FailingRandom() : RandomSource(3)
    {
        /// <summary>
        /// Below zero no failure is due.
        /// </summary>
        private int left = -1;

        public void FailAfter(int draws) => left = draws;

        public override float Value() => Fail() ?? base.Value();

        public override int Range(int min, int max) => Fail() ?? base.Range(min, max);

        /// <summary>
        /// Returns null or throws, so the callers' ?? leads on to the real draw.
        /// </summary>
        private int? Fail()
        {
            // After FailAfter(2) two draws pass while left goes from 2 to 0, and the third throws.
            // The decrement still happens then and leaves -1, so later draws succeed.
            if (left >= 0 && left-- == 0)
            {
                throw new InvalidOperationException("The draw has failed.");
            }

            return null;
        }
    }

    /// <summary>Preferences that keep a list of the keys written, and of the frames in which they were.</summary>
    private sealed class CountedPreferences : IPreferences
    {
        private readonly MemoryPreferences entries = new();

        public int Frame { get; set; }

        /// <summary>
        /// Holds the keys as they are stored, which is encrypted, and keeps repeats, since the
        /// repeats are what the test looks for.
        /// </summary>
        public List<(int Frame, string Key)> Written { get; } = [];

        public IReadOnlyCollection<string> Keys => entries.Keys;

        public bool TryGet(string key, [NotNullWhen(true)] out string? value) => entries.TryGet(key, out value);

        public void Set(string key, string value)
        {
            Written.Add((Frame, key));
            entries.Set(key, value);
        }

        public void Delete(string key) => entries.Delete(key);

        public void Flush()
        {
        }
    }
}
