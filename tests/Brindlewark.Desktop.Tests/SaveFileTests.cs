/*
 * Tests SaveFile directly on files in a temporary folder, with a clock that the tests push forward
 * so that retry and renewal intervals pass at once. Open makes a SaveFile and checks which
 * recovery its Verify step reports, Frame sets entries and commits them as one frame, and OnDisk
 * reads a database back independently of the open SaveFile. Tests of recovery close the SaveFile,
 * tamper with the files and open them again.
 */
namespace Brindlewark.Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The value of "gold" that the check in Open reports as impossible to load.
    /// </summary>
    private const string Unloadable = "unloadable";

    private readonly TempFolder temp = new();
    private readonly HeadlessPlatform clock = new();
    private readonly DataFolder folder;

    /// <summary>
    /// Made in the constructor because a field initializer cannot use another instance field such
    /// as temp.
    /// </summary>
    public SaveFileTests() => folder = new DataFolder(temp.Root);

    public void Dispose()
    {
        // The data folder lies inside the temporary one, so it is let go before that is removed.
        folder.Dispose();
        temp.Dispose();
    }

    [Fact]
    public void TheWritesOfAFrameReachTheDiskTogetherAtItsEnd()
    {
        using var save = Open();
        Frame(save, ("gold", "100"), ("coupon", "1"));

        save.Set("gold", "0");
        save.Delete("coupon");
        // Flush must not bring half a frame to disk: the old gold and the coupon are still there
        // until the next commit writes the whole frame.
        save.Flush();
        Assert.Equal("coupon=1 gold=100", OnDisk(folder.Save));

        Frame(save, ("sword", "1"));
        Assert.Equal("gold=0 sword=1", OnDisk(folder.Save));
    }

    [Fact]
    public void AFailedCommitLeavesTheOldSaveWholeAndIsMadeUpForLater()
    {
        using var save = Open();
        Frame(save, ("gold", "100"));
        // SQLite's FAIL stops the statement but does not undo earlier changes or end the
        // transaction. The new gold may therefore already be in it, and the expected gold=100
        // shows that the frame is rolled back as a whole.
        temp.Execute("CREATE TRIGGER no_room BEFORE INSERT ON prefs WHEN new.key = 'sword' BEGIN SELECT raise(FAIL, 'full'); END");

        Frame(save, ("gold", "0"), ("sword", "1"));
        Assert.Equal((true, "gold=100"), (save.IsFailing, OnDisk(folder.Save)));

        temp.Execute("DROP TRIGGER no_room");
        clock.Pass(SaveFile.RetryInterval);
        // An empty frame is enough to write what the failed one left over, once the retry interval
        // has passed.
        Frame(save);
        Assert.Equal((false, "gold=0 sword=1"), (save.IsFailing, OnDisk(folder.Save)));
    }

    [Fact]
    public void ABusyBattleWritesLittle()
    {
        const int Seconds = 10, ChangesPerSecond = 5;
        var equipment = new string('e', 150_000);
        using var save = Open();
        Frame(save, ("equipment", equipment));
        var log = new FileInfo(folder.Save + "-wal");
        var before = log.Length;

        for (var change = 0; change < Seconds * ChangesPerSecond; change++)
        {
            // The long entry is set again unchanged in each frame, while the five short ones get a
            // new letter. Those add up to 2048 characters a frame, or about 10,000 a second, well
            // below the limit of 30,000 bytes. Writing the long entry again would cost 750,000 a
            // second.
            Frame(save, [("equipment", equipment), .. new[] { 24, 24, 400, 700, 900 }.Select((length, entry) =>
                ($"entry{entry}", new string((char)('a' + (change % 26)), length)))]);
        }

        // FileInfo keeps the length it read first, so it has to be refreshed.
        log.Refresh();
        Assert.InRange((log.Length - before) / Seconds, 1, 30_000);
    }

    [Fact]
    public void TheLastGoodCopyIsRenewedNowAndThenButNeverWithWhatCannotBeLoaded()
    {
        using (var save = Open())
        {
            Frame(save, ("gold", "1"));
            Frame(save, ("gold", "2"));
            // The copy may appear a little after the commit, hence the wait. It still holds gold=1
            // because the second frame came before the renewal interval had passed.
            Processes.WaitUntil(() => OnDisk(folder.LastGoodSave) == "gold=1", "the copy of the first frame");

            clock.Pass(SaveFile.RenewalInterval);
            Frame(save, ("gold", "3"));
            // The last frame is saved but must not reach the copy, not even when the SaveFile is
            // closed, so the copy stays at gold=3.
            Frame(save, ("gold", Unloadable));
        }

        Assert.Equal("gold=3", OnDisk(folder.LastGoodSave));
    }

    [Theory]
    [InlineData("garbage", true)]
    [InlineData("garbage", false)]
    [InlineData("cut", true)]
    [InlineData("empty", true)]
    [InlineData("empty", false)]
    [InlineData("wiped page", true)]
    public void ADamagedFileIsKeptAsideUntouchedAndTheGameGoesOnFromTheCopy(string damage, bool isCopyGood)
    {
        using (var save = Open())
        {
            Frame(save, ("gold", "1"), ("padding", new string('p', 5000)));
            Frame(save, ("gold", "2"));
        }

        var whole = File.ReadAllBytes(folder.Save);
        var expected = isCopyGood ? OnDisk(folder.Save) : "";
        byte[] damaged = damage switch
        {
            "garbage" => [.. whole.Reverse()],
            "cut" => whole[..(whole.Length / 2)],
            "wiped page" => [.. whole[..1024], .. new byte[1024], .. whole[2048..]],
            _ => [],
        };
        File.WriteAllBytes(folder.Save, damaged);
        // Without a good copy there is nothing to restore: the save is reset and reads back as an
        // empty string, not as null.
        if (!isCopyGood)
        {
            File.WriteAllBytes(folder.LastGoodSave, damaged);
        }

        Open(isCopyGood ? SaveRecovery.Restored : SaveRecovery.Reset).Dispose();

        Assert.Equal(damaged, File.ReadAllBytes(temp.PathOf("damaged-1/save.db")));
        Assert.Equal(expected, OnDisk(folder.Save));
        // Opens once more with no recovery expected, which shows that the repair lasted.
        Open().Dispose();
    }

    [Fact]
    public void AVanishedSaveComesBackFromTheCopy()
    {
        SaveDatabase.Replace(folder.LastGoodSave, new Dictionary<string, string> { ["gold"] = "7" });

        Open(SaveRecovery.Restored).Dispose();

        Assert.Equal("gold=7", OnDisk(folder.Save));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALinkedSaveKeepsItsJournalBesideTheFileItNames(bool isDamaged)
    {
        using var elsewhere = new TempFolder();
        var kept = elsewhere.PathOf("kept.db");
        SaveDatabase.Replace(kept, new Dictionary<string, string> { ["gold"] = "0" });
        File.CreateSymbolicLink(folder.Save, kept);
        using var linked = new DataFolder(temp.Root);
        Dictionary<string, byte[]> killed;
        using (var save = Open(linked))
        {
            Frame(save, ("gold", "1"));
            Frame(save, ("gold", "2"));
            // Taken while the save is open, since SQLite folds the journal into the database when
            // the last connection closes.
            killed = SaveDatabase.FilesOf(kept).ToDictionary(file => file, File.ReadAllBytes);
        }

        // The state that a kill leaves: the newest entries only in the journal.
        foreach (var (file, bytes) in killed)
        {
            File.WriteAllBytes(file, isDamaged && file == kept ? [.. bytes.Reverse()] : bytes);
        }

        using (var save = Open(linked, isDamaged ? SaveRecovery.Restored : SaveRecovery.None))
        {
            // The newest value has to come from the journal if the database is whole, and from the
            // last good copy if it is reversed.
            Assert.Equal("2", save.TryGet("gold", out var gold) ? gold : null);
            Frame(save, ("sword", "1"));
        }

        Assert.Equal("gold=2 sword=1", OnDisk(kept));
        Assert.Equal(kept, File.ResolveLinkTarget(folder.Save, returnFinalTarget: true)?.FullName);
        if (isDamaged)
        {
            // The journal is set aside with its database and renamed to match: kept.db-wal becomes
            // save.db-wal.
            Assert.Equal(killed[kept + "-wal"], File.ReadAllBytes(temp.PathOf("damaged-1/save.db-wal")));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderWhereTheSaveShouldBeIsSetAsideOnceAndTheNextStartFindsTheLastRun(bool hasCopy)
    {
        if (hasCopy)
        {
            SaveDatabase.Replace(folder.LastGoodSave, new Dictionary<string, string> { ["gold"] = "7" });
        }

        Directory.CreateDirectory(folder.Save);
        File.WriteAllText(Path.Combine(folder.Save, "note"), "mine");
        using (var save = Open(hasCopy ? SaveRecovery.Restored : SaveRecovery.Reset))
        {
            Frame(save, ("sword", "1"));
            Assert.False(save.IsFailing);
        }

        // Expects no recovery, so the folder has been replaced by a proper save and is not set
        // aside a second time.
        Open().Dispose();

        Assert.Equal(hasCopy ? "gold=7 sword=1" : "sword=1", OnDisk(folder.Save));
        Assert.Equal("mine", File.ReadAllText(temp.PathOf("damaged-1/save.db/note")));
        Assert.False(Path.Exists(temp.PathOf("damaged-2")));
    }

    /// <summary>A folder in the lock's place stops even an administrator from making the lock, as a read-only disk would.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyThatCouldNotClaimTheFolderWritesOnlyIfNoOtherHasSavedMeanwhile(bool isSavedMeanwhile)
    {
        SaveDatabase.Replace(folder.Save, new Dictionary<string, string> { ["gold"] = "1" });
        Directory.CreateDirectory(temp.PathOf("lock"));
        // Opening succeeds without the lock, and the failure shows at the first commit.
        var unclaimed = Open();
        Frame(unclaimed, ("gold", "100"));
        Assert.True(unclaimed.IsFailing);

        Directory.Delete(temp.PathOf("lock"));
        if (isSavedMeanwhile)
        {
            // The other copy is closed at the end of this block, so the folder is free when the
            // unclaimed one tries again.
            using var other = new DataFolder(temp.Root);
            using var save = Open(other);
            Frame(save, ("gold", "2"), ("sword", "1"));
        }

        clock.Pass(SaveFile.RetryInterval);
        Frame(unclaimed);
        // Makes a renewal of the last good copy due as well, so that closing has a reason to write
        // both files. A superseded SaveFile must leave both as the other saved them.
        clock.Pass(SaveFile.RenewalInterval);
        unclaimed.Dispose();

        var expected = isSavedMeanwhile ? "gold=2 sword=1" : "gold=100";
        Assert.Equal((isSavedMeanwhile, expected, expected), (unclaimed.IsSuperseded, OnDisk(folder.Save), OnDisk(folder.LastGoodSave)));
    }

    /// <summary>
    /// Called without writes, it is a bare commit, which lets a retry that is due take place.
    /// </summary>
    private static void Frame(SaveFile save, params (string Key, string Value)[] writes)
    {
        foreach (var (key, value) in writes)
        {
            save.Set(key, value);
        }

        save.Commit();
    }

    /// <summary>
    /// Sorts the entries so that the result does not depend on their order in the database, as in
    /// "gold=0 sword=1". An empty database gives "", and one that Read returns null for gives null.
    /// </summary>
    private static string? OnDisk(string path) =>
        SaveDatabase.Read(path) is { } entries ? string.Join(' ', entries.Select(entry => $"{entry.Key}={entry.Value}").Order()) : null;

    private SaveFile Open(SaveRecovery expected = SaveRecovery.None) => Open(folder, expected);

    private SaveFile Open(DataFolder where, SaveRecovery expected = SaveRecovery.None)
    {
        var save = new SaveFile(where, clock, new ErrorLogFile(where.ErrorLog, clock));
        Assert.Equal(expected, save.Verify(entries => entries.TryGet("gold", out var gold) && gold == Unloadable));
        return save;
    }
}
