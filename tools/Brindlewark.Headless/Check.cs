/*
 * Stops a scripted run with an InvalidOperationException as soon as an expectation fails. Every
 * check ends in That; the ones about counters run the move themselves, between two readings of the
 * count.
 */
using System.Runtime.CompilerServices;

namespace Brindlewark.Headless;

/// <summary>Ends a playthrough or a soak in which the game has not done what the player asked of it.</summary>
public static class Check
{
    /// <summary>
    /// Left out, the claim becomes the source text of the condition, so Check.That(a &gt; b)
    /// reports "Expected: a &gt; b".
    /// </summary>
    public static void That(bool holds, [CallerArgumentExpression(nameof(holds))] string claim = "")
    {
        if (!holds)
        {
            throw new InvalidOperationException($"Expected: {claim}");
        }
    }

    public static void None(IEnumerable<string> faults)
    {
        var text = string.Join('\n', faults);
        That(text.Length == 0, $"no fault, but:\n{text}");
    }

    public static void Raises(Func<long> count, Action move, [CallerArgumentExpression(nameof(count))] string name = "") =>
        That(Change(count, move) > 0, $"a rise of {name}");

    public static void Lowers(Func<long> count, Action move, [CallerArgumentExpression(nameof(count))] string name = "") =>
        That(Change(count, move) < 0, $"a fall of {name}");

    /// <param name="before">What <see cref="Possessions.List"/> said earlier.</param>
    public static void StillOwns(List<string> before)
    {
        // Order and duplicates count here, while the differences are taken as sets: a mere change
        // of order fails with none listed.
        var now = Possessions.List();
        var differences = before.Except(now).Concat(now.Except(before));
        That(now.SequenceEqual(before), $"the same possessions, but these differ:\n{string.Join('\n', differences)}");
    }

    private static long Change(Func<long> count, Action move)
    {
        var before = count();
        move();
        return count() - before;
    }
}
