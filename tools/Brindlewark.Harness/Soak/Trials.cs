using System.Collections.Concurrent;

namespace Brindlewark.Harness.Soak;

/// <summary>Runs the trials of a soak side by side. A trial fails by throwing, and the others go on.</summary>
internal static class Trials
{
    private static readonly ParallelOptions HalfTheMachine = new() { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };

    /// <summary>Returns a text for each trial that failed.</summary>
    public static List<string> Run<T>(IEnumerable<T> trials, Action<T> run)
    {
        var faults = new ConcurrentQueue<string>();
        Parallel.ForEach(Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering), HalfTheMachine, trial =>
        {
            try
            {
                run(trial);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{trial} has failed. {exception.GetBaseException().Message}");
                faults.Enqueue($"{trial}: {exception}");
            }
        });
        return [.. faults];
    }
}
