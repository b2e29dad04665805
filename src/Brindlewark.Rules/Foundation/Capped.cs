namespace Brindlewark.Rules.Foundation;

/// <summary>Sums of counts that stop at the largest or smallest value of their type instead of wrapping round.</summary>
public static class Capped
{
    public static long Add(long count, long cnt) => long.CreateSaturating((Int128)count + cnt);

    public static int Add(int count, int cnt) => int.CreateSaturating((long)count + cnt);

    /// <summary>The exact sum, cut only at the end, so that the order of the counts does not matter.</summary>
    public static long Sum(params ReadOnlySpan<long> counts)
    {
        Int128 sum = 0;
        foreach (var count in counts)
        {
            sum += count;
        }

        return long.CreateSaturating(sum);
    }
}
