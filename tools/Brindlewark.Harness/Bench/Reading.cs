namespace Brindlewark.Harness.Bench;

/// <summary>One measurement beside its target, if it has one, which is a ceiling unless <see cref="IsFloor"/> says otherwise.</summary>
public sealed record Reading(string Measure, double Value, string Unit, double? Target, string Note = "")
{
    public bool IsFloor { get; init; }

    private string Bound => IsFloor ? "at least" : "at most";

    private bool IsMet => IsFloor ? Value >= Target : Value <= Target;

    /// <summary>The bound, the target and whether it is met; for a measurement without a target, as much room, so that notes line up.</summary>
    private string Verdict => Target is { } target ? $"{Bound,9}{target,5}  {(IsMet ? "met" : "MISSED"),-7}" : new string(' ', 23);

    public override string ToString() => $"{Measure,-44}{Value,8:0.0#} {Unit,-5}{Verdict}{Note}".TrimEnd();
}
