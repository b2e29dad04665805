namespace Brindlewark.Harness.Soak;

/// <summary>What a soak did, in numbers, and every fault it found.</summary>
public sealed record SoakReport(string Summary, IReadOnlyCollection<string> Faults)
{
    public override string ToString() => string.Join('\n', Faults.Append(Summary));
}
