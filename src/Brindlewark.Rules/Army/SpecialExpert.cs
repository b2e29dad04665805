namespace Brindlewark.Rules.Army;

/// <summary>One of the fixed soldiers that a lucky expert hire brings.</summary>
public sealed record SpecialExpert(int BaseId, AbType Ab1Type, int Ab1Val, AbType Ab2Type, int Ab2Val)
{
    public const int Lv = 50, ReinCnt = 3;
}
