/*
 * Starts the program as a separate process on a virtual screen and judges it from outside, by exit
 * status, error output and the files in its data folder. Where a test taps buttons, a headless
 * twin's save is first copied into that folder, so that both start from the same state and the
 * twin's layout fits the real window. Several tests kill the process or damage its files between
 * two starts and then read the save to see what the next start made of it.
 */
namespace Brindlewark.Desktop.Tests;

/// <summary>The real program in a real window. A headless twin of the game tells where its buttons are.</summary>
public sealed class ProgramTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each begins with an empty folder of its
    /// own, while the screen is a class fixture and is shared.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatThePlayerChangesInAResizedWindowIsThereAfterQuittingWithEscape()
    {
        var twin = TwinOfSave();
        string[] toSwitch = ["CommonView/SettingBtn", "SettingWindow/Bg/Etc/SkipGate"];
        using (var player = new TwinnedGame(new GameProcess(screen, folder).WaitUntilPlaying(), twin, screen))
        {
            // The window must start at least as tall as it is wide and fit the screen's height.
            // The resize to 700 by 500 then makes it wider than tall, so the taps below have to be
            // mapped through a changed viewport.
            Assert.InRange(player.Game.Viewport.PixelHeight, player.Game.Viewport.PixelWidth, VirtualScreen.Height);
            player.Game.Resize(700, 500);
            player.Tap(toSwitch);
            player.Game.WaitFor(SettingManager.SAVE_SKIP_GATE, value => value == "True");

            // The game ends itself once Yes is tapped, so the test waits for the exit and sends no
            // signal.
            player.PressBack();
            player.Tap("MessageWindow/Bg/YesNo/YesBtn");
            Assert.Equal((0, ""), player.Game.WaitForExit());
        }

        // The same tap turns the switch off only if the game has found it on.
        using var restarted = new TwinnedGame(new GameProcess(screen, folder), twin.Restart(), screen);
        restarted.Tap(toSwitch);
        restarted.Game.WaitFor(SettingManager.SAVE_SKIP_GATE, value => value == "False");
    }

    [Fact]
    public void ADoubleClickOnTheMidCareerOfferOnlyAsksAndSpendsNoStones()
    {
        const string Offer = "EmploymentWindow/Bg/MidCareerBsBtn", No = "MessageWindow/Bg/YesNo/NoBtn";
        var twin = new HeadlessPlayer(() =>
        {
            Saves.Built(BuildingTypes.Employment, 2);
            MaterialManager.Ins.AddCnt(MaterialType.BraveStone, 1000, true);
        });
        TwinnedGame.CopySave(twin, folder);
        using var player = new TwinnedGame(new GameProcess(screen, folder).WaitUntilPlaying(), twin, screen);
        player.Tap("TownView/EmploymentBtn");
        player.See(Offer);

        // The double click goes to the real game alone. The twin gets one tap, which opens the
        // same question there, so that the No button can be found. Had the second click reached
        // the purchase, the final counts would not be 1000 stones and no soldiers.
        player.Game.DoubleClick(HeadlessPlayer.Centre(twin.Find(Offer)), TimeSpan.FromSeconds(0.13));
        twin.Tap(Offer);
        player.Tap(No);
        Assert.Equal((0, ""), player.Game.Stop());

        // Loads the save that the stopped game left, so that the managers below answer for it and
        // no longer for the twin.
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = new MemoryPreferences(SaveDatabase.Read(folder.Save)!) });
        Assert.Equal((1000, 0), (MaterialManager.Ins.GetCnt(MaterialType.BraveStone), SoldierManager.Ins.SolCnt));
    }

    [Fact]
    public void TheKingsNameIsTypedAndCorrectedAtTheKeyboard()
    {
        using var game = new GameProcess(screen, folder).WaitUntilPlaying();

        game.Type("rtxhur");
        // Three steps left from the end of "rtxhur" put the cursor between x and h. BackSpace
        // removes the x, which leaves "rthur", and the A typed at Home makes it "Arthur".
        game.Press("Left", "Left", "Left", "BackSpace", "Home", "A", "Return");

        game.WaitFor(CharaDefine.SAVE_CHARA, king => king.Contains("\"Arthur\""));
    }

    [Theory]
    [InlineData("TERM", "ja_JP.UTF-8", "Japanese")]
    [InlineData("INT",  "zh_TW.UTF-8", "Chinese")]
    public void AFirstStartWithoutSpeakersTakesTheSystemsLanguageAndASignalEndsItCleanly(string signal, string locale, string language)
    {
        using var game = new GameProcess(screen, folder, environment: [("LANG", locale), ("SDL_AUDIO_DRIVER", "none")]).WaitUntilPlaying();

        Assert.Equal((0, ""), game.Stop(signal));
        Assert.Equal(language, folder.Read(Cdm.CDM_LNG));
        Assert.NotNull(folder.Read(LeaveBonus.SAVE_LEAVE_TIME));
        // A clean end leaves the last good copy with the same entries as the save. Entries are
        // compared, not bytes, as two databases with equal content may differ as files.
        Assert.Equal(SaveDatabase.Read(folder.Save), SaveDatabase.Read(folder.PathOf("save.last-good.db")));
        Assert.False(File.Exists(folder.PathOf("errors.log")));
    }

    [Fact]
    public void ASecondCopyGivesWayButAKilledOneLeavesTheFolderFreeAndTheSaveWhole()
    {
        using var first = new GameProcess(screen, folder).WaitUntilPlaying();
        using var second = new GameProcess(screen, folder);
        AssertRefused(second, "already running");

        // Read before the kill, which gives the first copy no chance to tidy up. The same id after
        // the third start shows that the save was not begun anew, and the absence of subfolders
        // that nothing was set aside as damaged.
        var gameId = folder.Read(Cdm.CDM_GAME_ID);
        first.Stop("KILL");
        using var third = new GameProcess(screen, folder).WaitUntilPlaying();

        Assert.Equal(gameId, folder.Read(Cdm.CDM_GAME_ID));
        Assert.Empty(Directory.GetDirectories(folder.Root));
    }

    [Fact]
    public void ACutSaveIsKeptAsideAndTheGameGoesOnFromTheLastGoodCopy()
    {
        TwinOfSave();
        using (var game = new GameProcess(screen, folder).WaitUntilPlaying())
        {
            // The normal end leaves the last good copy that the restart falls back on once the
            // save has lost its last 1500 bytes.
            game.Stop();
        }

        var king = folder.Read(CharaDefine.SAVE_CHARA);
        var cut = File.ReadAllBytes(folder.Save)[..^1500];
        File.WriteAllBytes(folder.Save, cut);
        using var restarted = new GameProcess(screen, folder).WaitUntilPlaying();

        Assert.Equal(king, folder.Read(CharaDefine.SAVE_CHARA));
        Assert.Equal(cut, File.ReadAllBytes(folder.PathOf("damaged-1/save.db")));
    }

    [Fact]
    public void ALinkedSaveGoesOnAfterAKillFromTheJournalBesideTheFileItNames()
    {
        using var elsewhere = new TempFolder();
        TwinOfSave();
        File.Move(folder.Save, elsewhere.Save);
        File.CreateSymbolicLink(folder.Save, elsewhere.Save);
        using (var game = new GameProcess(screen, folder))
        {
            var start = PlayTime(elsewhere);
            // More than three further seconds must reach the save before the kill, so there is new
            // progress to lose if the journal is not found.
            Processes.WaitUntil(() => PlayTime(elsewhere) > start + 3, "a few seconds of play");
            game.Stop("KILL");
        }

        var killed = PlayTime(elsewhere);
        using var restarted = new GameProcess(screen, folder);
        Processes.WaitUntil(() => PlayTime(elsewhere) != killed, "the next second of play");

        // With a play time of 50 at the kill, the next value seen must be 51 to 53. A start from
        // an older state would show less, and the upper end leaves room for a second or two missed
        // between polls.
        Assert.InRange(PlayTime(elsewhere), killed + 1, killed + 3);
        Assert.Equal(elsewhere.Save, File.ResolveLinkTarget(folder.Save, returnFinalTarget: true)?.FullName);
    }

    [Fact]
    public void AFolderInTheSavesPlaceIsSetAsideOnceAndTheNextStartFindsThePlayOfTheLast()
    {
        TwinOfSave();
        using (var game = new GameProcess(screen, folder).WaitUntilPlaying())
        {
            game.Stop();
        }

        File.Delete(folder.Save);
        Directory.CreateDirectory(folder.Save);
        using (var game = new GameProcess(screen, folder).WaitUntilPlaying())
        {
            Assert.Equal((0, ""), game.Stop());
        }

        // The second run saved in place of the folder set aside. The third must count on from
        // there and set nothing aside again, which the single damaged-1 folder confirms.
        var played = PlayTime(folder);
        using var restarted = new GameProcess(screen, folder);
        Processes.WaitUntil(() => PlayTime(folder) != played, "the next second of play");

        Assert.InRange(PlayTime(folder), played + 1, played + 3);
        Assert.Equal(folder.PathOf("damaged-1"), Assert.Single(Directory.GetDirectories(folder.Root)));
        Assert.True(Directory.Exists(folder.PathOf("damaged-1/save.db")));
    }

    /// <summary>A folder in the lock's place stops even an administrator from making the lock, as a read-only disk would.</summary>
    [Fact]
    public void ACopyThatCouldNotClaimTheFolderWritesNothingOverTheSaveOfOneThatQuitNormally()
    {
        TwinOfSave();
        Directory.CreateDirectory(folder.PathOf("lock"));
        using var unclaimed = new GameProcess(screen, folder);
        Processes.WaitUntil(() => File.Exists(folder.PathOf("errors.log")), "the first save that fails");

        // The first copy is still running here. With the obstacle gone, another copy can claim the
        // folder, play and save.
        Directory.Delete(folder.PathOf("lock"));
        using (var other = new GameProcess(screen, folder).WaitUntilPlaying())
        {
            Assert.Equal((0, ""), other.Stop());
        }

        var lastGood = folder.PathOf("save.last-good.db");
        var saved = (Save: SaveDatabase.Read(folder.Save), Copy: SaveDatabase.Read(lastGood));
        // Two retry intervals give the unclaimed copy time to try again now that the lock can be
        // made. Neither that attempt nor its normal end may change the entries noted above.
        Thread.Sleep(SaveFile.RetryInterval * 2);
        Assert.Equal((0, ""), unclaimed.Stop());

        Assert.Equal(saved.Save, SaveDatabase.Read(folder.Save));
        Assert.Equal(saved.Copy, SaveDatabase.Read(lastGood));
    }

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'")]
    [InlineData("--data-dir", "needs a value")]
    [InlineData("--server http://example.com", "https://")]
    public void AStartThatCannotWorkSaysWhyInOneLine(string arguments, string reason)
    {
        // No row has a display, yet those with a bad argument expect a message about the argument,
        // so arguments must be judged first. Removing empty entries turns "" into no arguments at
        // all, not into one empty argument.
        using var game = new GameProcess(null, folder, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        AssertRefused(game, reason);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    /// <summary>
    /// Expects status 1 and exactly one non-empty line of error output that contains the reason, so
    /// a stack trace would fail it.
    /// </summary>
    private static void AssertRefused(GameProcess game, string reason)
    {
        var (status, errors) = game.WaitForExit();
        Assert.Equal(1, status);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// A missing entry counts as 0, so the waits can poll before the game has saved a play time.
    /// </summary>
    private static int PlayTime(TempFolder where) => int.Parse(where.Read(Cdm.CDM_PLAY_TIME) ?? "0");

    private HeadlessPlayer TwinOfSave()
    {
        var twin = new HeadlessPlayer(Saves.Early);
        TwinnedGame.CopySave(twin, folder);
        return twin;
    }
}
