/*
 * Checks that HashQueue runs a limited number of hashes at once, lets the others wait in order and
 * turns away those beyond the line. The hashes are fakes made by Hash: each reports its number on
 * the started channel, then blocks until the test sets its event in finish. The test thus decides
 * which hash ends when, and reads with Next which one started in its place.
 */
using System.Threading.Channels;

namespace Brindlewark.Server.Tests;

public sealed class HashQueueTests : IDisposable
{
    private readonly HashQueue queue = new(slots: 2, maxWaiting: 3);
    private readonly Channel<int> started = Channel.CreateUnbounded<int>();
    private readonly ManualResetEventSlim[] finish = [.. Enumerable.Range(0, 6).Select(_ => new ManualResetEventSlim())];
    /// <summary>
    /// Bounds the waits in Hash and Next, so a queue that never hands on a turn fails the test
    /// instead of hanging it.
    /// </summary>
    private readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(1));
    private readonly Lock count = new();
    /// <summary>
    /// Both are changed only under the count lock, as hashes run on several threads.
    /// </summary>
    private int hashing, mostAtOnce;

    public void Dispose()
    {
        // Releases hashes still blocked after a failed assertion, before their events are
        // disposed.
        Array.ForEach(finish, hash => hash.Set());
        Array.ForEach<IDisposable>([.. finish, patience], part => part.Dispose());
    }

    [Fact]
    public async Task TwoHashAtOnceTheOthersWaitInOrderAndOneGivenUpWhileWaitingOrBeyondTheLineNeverHashes()
    {
        using var givingUpWhileHashing = new CancellationTokenSource();
        List<Task<int>> first =
            [Task.Run(() => queue.RunAsync(Hash(0), givingUpWhileHashing.Token)), Task.Run(() => queue.RunAsync(Hash(1), default))];
        // The first two start on pool threads in either order, so their numbers are sorted before
        // the comparison.
        var firstStarted = new[] { await Next(), await Next() };
        Assert.Equal([0, 1], firstStarted.Order());

        // A hash once started is not given up: it is as good as checked.
        await givingUpWhileHashing.CancelAsync();

        // Both turns are taken, so these wait, and fill the line.
        using var givingUp = new CancellationTokenSource();
        List<Task<int>> waiting = [queue.RunAsync(Hash(2), default), queue.RunAsync(Hash(3), givingUp.Token), queue.RunAsync(Hash(4), default)];
        // Hashes 2, 3 and 4 fill the three waiting places, so a fourth is refused at once.
        await Assert.ThrowsAsync<TooBusyException>(() => queue.RunAsync(Hash(5), default));
        await givingUp.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => waiting[1]);
        // Giving up hash 3 freed its place, so hash 5 is now accepted, behind 4.
        waiting.Add(queue.RunAsync(Hash(5), default));

        // Each hash that ends frees one turn: ending 1 starts 2, ending 0 starts 4 because 3 has
        // left the line, and ending 2 starts 5.
        finish[1].Set();
        Assert.Equal(2, await Next());
        finish[0].Set();
        Assert.Equal(4, await Next());
        finish[2].Set();
        Assert.Equal(5, await Next());
        finish[4].Set();
        finish[5].Set();

        var results = await Task.WhenAll([.. first, waiting[0], waiting[2], waiting[3]]);
        Assert.Equal([0, 1, 2, 4, 5], results);
        Assert.Equal(2, mostAtOnce);
        // A number left here would mean that hash 3, or the refused try of 5, had run after all.
        Assert.False(started.Reader.TryRead(out _));
    }

    [Fact]
    public async Task AHashThatFailsGivesUpItsTurn()
    {
        var single = new HashQueue(slots: 1, maxWaiting: 1);

        await Assert.ThrowsAsync<FormatException>(() => single.RunAsync<int>(() => throw new FormatException(), default));

        // With a single slot, a turn kept by the failed hash would leave this call waiting until
        // patience cancels it.
        Assert.Equal(7, await single.RunAsync(() => 7, patience.Token));
    }

    /// <summary>A hash that says when it starts, and lasts until the test ends it.</summary>
    private Func<int> Hash(int number) => () =>
    {
        lock (count)
        {
            mostAtOnce = Math.Max(mostAtOnce, ++hashing);
        }

        started.Writer.TryWrite(number);
        finish[number].Wait(patience.Token);
        lock (count)
        {
            hashing--;
        }

        return number;
    };

    private async Task<int> Next() => await started.Reader.ReadAsync(patience.Token);
}
