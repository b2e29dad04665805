namespace Brindlewark.Server.Tests;

/// <summary>The limit of guesses at a backup, over a line of password checks that the test keeps full.</summary>
public sealed class BackupsTests : IDisposable
{
    private const string Owner = "OWNER0000000001", Password = "sesame";

    private static readonly string[] Content = ["A001", "A002", "A003", .. Enumerable.Range(10, 20).Select(number => $"A0{number}")];

    private readonly TempFolder folder = new();
    private readonly ManualTime time = new();
    private readonly HashQueue line = new(slots: 1, maxWaiting: 1);
    private readonly ManualResetEventSlim lineFreed = new();
    private readonly Store store;
    private readonly Backups backups;

    public BackupsTests()
    {
        store = new Store(folder.Path);
        backups = new Backups(store, time, line);
    }

    public void Dispose()
    {
        lineFreed.Set();
        lineFreed.Dispose();
        store.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task OnlyTheGuessesThatWereCheckedCount()
    {
        var upload = $"PNO={Owner}&ID={Owner[..8]}&PW={Password}&APPVER=1.10.0" + string.Concat(Content.Select(name => $"&{name}=x"));
        Assert.Equal("0", (await backups.SaveAsync(new Fields(upload), default)).Text);
        Assert.Equal(["9", "9"], [await Restore("wrong1"), await Restore("wrong2")]);

        // The only turn is taken, so one restore may wait for it and the next finds the line full. Guesses are counted as they
        // join the line, so none of these is refused for the guesses that the others would cost.
        var taken = new TaskCompletionSource();
        var holding = Task.Run(() => line.RunAsync(
            () =>
            {
                taken.SetResult();
                return lineFreed.Wait(TimeSpan.FromMinutes(1));
            },
            default));
        await taken.Task;
        for (var round = 0; round < 3; round++)
        {
            using var givingUp = new CancellationTokenSource();
            var waiting = Restore(Password, givingUp.Token);
            await Assert.ThrowsAsync<TooBusyException>(() => Restore(Password));
            await Assert.ThrowsAsync<TooBusyException>(() => Restore("wrong5"));
            await givingUp.CancelAsync();
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => waiting);
        }

        lineFreed.Set();
        await holding;

        // The fifth wrong guess is checked, and it is the last one for a while.
        Assert.Equal(["9", "9", "9", "1"], [await Restore("wrong3"), await Restore("wrong4"), await Restore("wrong5"), await Restore(Password)]);
        time.Now += TimeSpan.FromMinutes(15);
        Assert.StartsWith($"0#{Owner}#x#", await Restore(Password));
    }

    private async Task<string> Restore(string password, CancellationToken cancel = default) =>
        (await backups.RestoreAsync(new Fields($"ID={Owner[..8]}&PW={password}&APPVER=1.10.0"), cancel)).Text;
}
