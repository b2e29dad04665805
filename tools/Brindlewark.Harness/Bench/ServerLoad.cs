using System.Diagnostics;

namespace Brindlewark.Harness.Bench;

/// <summary>Clients that each send one request after another, for a while or for a number of requests, whichever ends first.</summary>
/// <remarks>A request already sent is waited for after the while, up to <see cref="Grace"/>, and then cut short.</remarks>
internal static class ServerLoad
{
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(30);

    /// <summary>Until every client has a request in the server.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromMilliseconds(500);

    /// <summary>How many requests the clients had answered, and when the last of them was.</summary>
    /// <param name="stop">Ends the load before its while is over.</param>
    public static (int Answered, TimeSpan Elapsed, bool IsCut) Run(
        int clients, Func<int, CancellationToken, Task> request, TimeSpan span, int most, CancellationToken stop = default)
    {
        using var cut = new CancellationTokenSource(span + Grace);
        using var stopping = stop.Register(() => cut.CancelAfter(Grace));
        var watch = Stopwatch.StartNew();
        var counts = new int[clients];
        var sent = 0;
        var all = Enumerable.Range(0, clients).Select(client => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested && watch.Elapsed < span && Interlocked.Increment(ref sent) <= most)
            {
                await request(client, cut.Token);
                counts[client]++;
            }
        }));
        var isCut = WaitOrCut(all);
        return (counts.Sum(), watch.Elapsed, isCut);
    }

    /// <summary>The milliseconds that each answered request took, sent one after another.</summary>
    /// <param name="until">Once it has ended, no more requests are sent.</param>
    public static (List<double> Times, bool IsCut) InTurn(Func<CancellationToken, Task> request, TimeSpan span, int most, Task? until = null)
    {
        using var cut = new CancellationTokenSource(span + Grace);
        List<double> times = [];
        var watch = Stopwatch.StartNew();
        var isCut = WaitOrCut([Task.Run(async () =>
        {
            while (watch.Elapsed < span && times.Count < most && until is not { IsCompleted: true })
            {
                var start = Stopwatch.GetTimestamp();
                await request(cut.Token);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        })]);
        return (times, isCut);
    }

    /// <summary>
    /// Requests sent one after another while other clients keep the server busy, and how many of theirs were answered, in all and
    /// a second.
    /// </summary>
    public static (List<double> Times, bool IsCut, int Beside, double BesidePerSecond) InTurnBeside(
        int clients, Func<CancellationToken, Task> busy, Func<CancellationToken, Task> request, TimeSpan span, int most)
    {
        using var stop = new CancellationTokenSource();
        var others = Task.Run(() => Run(clients, (_, cancel) => busy(cancel), Settling + span + Settling, most * clients, stop.Token));
        Thread.Sleep(Settling);
        var (times, isCut) = InTurn(request, span, most);
        stop.Cancel();
        var (answered, elapsed, isOthersCut) = others.Result;
        return (times, isCut || isOthersCut, answered, answered / elapsed.TotalSeconds);
    }

    /// <summary>
    /// Requests sent one after another while a crowd of clients, one request each, wait for their first answer, and how long
    /// after they were sent the first of theirs was answered. Only requests sent before it count.
    /// </summary>
    public static (List<double> Times, bool IsCut, TimeSpan FirstAnswer) InTurnUntilAnswered(
        int clients, Func<CancellationToken, Task> crowd, Func<CancellationToken, Task> request, int most)
    {
        var answered = new TaskCompletionSource<TimeSpan>(TaskCreationOptions.RunContinuationsAsynchronously);
        var watch = Stopwatch.StartNew();
        var others = Task.Run(() => Run(clients, async (_, cancel) =>
        {
            await crowd(cancel);
            answered.TrySetResult(watch.Elapsed);
        }, Grace, clients));
        Thread.Sleep(Settling);
        var (times, isCut) = InTurn(request, Grace, most, answered.Task);
        return (times, isCut || others.Result.IsCut, answered.Task.IsCompleted ? answered.Task.Result : Grace);
    }

    /// <summary>Waits for the requests, and says whether some of them were cut short.</summary>
    private static bool WaitOrCut(IEnumerable<Task> requests)
    {
        try
        {
            Task.WaitAll(requests);
            return false;
        }
        catch (AggregateException failure) when (failure.InnerExceptions.All(inner => inner is OperationCanceledException))
        {
            return true;
        }
    }
}
