namespace Brindlewark.Desktop.Tests;

/// <summary>The real program in a real window. A headless twin of the game tells where its buttons are.</summary>
public sealed class ProgramTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatThePlayerChangesInAResizedWindowIsThereAfterQuittingWithEscape()
    {
        var twin = TwinOfSave();
        string[] toSwitch = ["CommonView/SettingBtn", "SettingWindow/Bg/Etc/SkipGate"];
        using (var player = new TwinnedGame(new GameProcess(screen, folder).WaitUntilPlaying(), twin, screen))
        {
            Assert.InRange(player.Game.Viewport.PixelHeight, player.Game.Viewport.PixelWidth, VirtualScreen.Height);
            player.Game.Resize(700, 500);
            player.Tap(toSwitch);
            player.Game.WaitFor(SettingManager.SAVE_SKIP_GATE, value => value == "True");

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

        player.Game.DoubleClick(HeadlessPlayer.Centre(twin.Find(Offer)), TimeSpan.FromSeconds(0.13));
        twin.Tap(Offer);
        player.Tap(No);
        Assert.Equal((0, ""), player.Game.Stop());

        _ = new HeadlessRun(new HeadlessPlatform { Preferences = new MemoryPreferences(SaveDatabase.Read(folder.Save)!) });
        Assert.Equal((1000, 0), (MaterialManager.Ins.GetCnt(MaterialType.BraveStone), SoldierManager.Ins.SolCnt));
    }

    [Fact]
    public void TheKingsNameIsTypedAndCorrectedAtTheKeyboard()
    {
        using var game = new GameProcess(screen, folder).WaitUntilPlaying();

        game.Type("rtxhur");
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
        Assert.Equal(SaveDatabase.Read(folder.Save), SaveDatabase.Read(folder.PathOf("save.last-good.db")));
        Assert.False(File.Exists(folder.PathOf("errors.log")));
    }

    [Fact]
    public void ASecondCopyGivesWayButAKilledOneLeavesTheFolderFreeAndTheSaveWhole()
    {
        using var first = new GameProcess(screen, folder).WaitUntilPlaying();
        using var second = new GameProcess(screen, folder);
        AssertRefused(second, "already running");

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
            game.Stop();
        }

        var king = folder.Read(CharaDefine.SAVE_CHARA);
        var cut = File.ReadAllBytes(folder.Save)[..^1500];
        File.WriteAllBytes(folder.Save, cut);
        using var restarted = new GameProcess(screen, folder).WaitUntilPlaying();

        Assert.Equal(king, folder.Read(CharaDefine.SAVE_CHARA));
        Assert.Equal(cut, File.ReadAllBytes(folder.PathOf("damaged-1/save.db")));
    }

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'")]
    [InlineData("--data-dir", "needs a value")]
    [InlineData("--server http://example.com", "https://")]
    public void AStartThatCannotWorkSaysWhyInOneLine(string arguments, string reason)
    {
        using var game = new GameProcess(null, folder, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        AssertRefused(game, reason);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (status, errors) = game.WaitForExit();
        Assert.Equal(1, status);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private HeadlessPlayer TwinOfSave()
    {
        var twin = new HeadlessPlayer(Saves.Early);
        TwinnedGame.CopySave(twin, folder);
        return twin;
    }
}
