namespace Brindlewark.Server;

/// <summary>Lets a few slow password hashes run at once, and keeps the others waiting their turn in order, holding no thread.</summary>
/// <remarks>A hash takes a core for a long while. With every core hashing, nothing else would be answered.</remarks>
internal sealed class HashQueue(int slots, int maxWaiting)
{
    private readonly SemaphoreSlim free = new(slots, slots);
    private int admitted;

    /// <summary>Half of the cores at most, and a line no longer than some thirty hashes on each, a few seconds of waiting.</summary>
    public static HashQueue ForThisMachine()
    {
        var slots = Math.Max(1, Environment.ProcessorCount / 2);
        return new(slots, 32 * slots);
    }

    /// <summary>How many hashes may run or wait at once. One more is refused.</summary>
    public int Length => slots + maxWaiting;

    /// <summary>Runs the hash in its turn. Those waiting are let in first come, first served. A hash once started runs to its end.</summary>
    /// <exception cref="TooBusyException">The line is full. The hash never ran.</exception>
    /// <exception cref="OperationCanceledException">The request was given up while it waited. The hash never ran.</exception>
    public async Task<T> RunAsync<T>(Func<T> hash, CancellationToken cancel)
    {
        try
        {
            if (Interlocked.Increment(ref admitted) > slots + maxWaiting)
            {
                throw new TooBusyException();
            }

            await free.WaitAsync(cancel);
            try
            {
                return hash();
            }
            finally
            {
                free.Release();
            }
        }
        finally
        {
            Interlocked.Decrement(ref admitted);
        }
    }
}
