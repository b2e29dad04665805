namespace Brindlewark.Harness.Bench;

/// <summary>One measurement beside its target, which is a ceiling unless <see cref="IsFloor"/> says otherwise.</summary>
public sealed record Reading(string Measure, double Value, string Unit, double Target, string Note = "")
{
    public bool IsFloor { get; init; }

    private string Bound => IsFloor ? "at least" : "at most";

    private bool IsMet => IsFloor ? Value >= Target : Value <= Target;

    public override string ToString() =>
        $"{Measure,-44}{Value,8:0.0#} {Unit,-5}{Bound,9}{Target,5}  {(IsMet ? "met" : "MISSED"),-7}{Note}".TrimEnd();
}
