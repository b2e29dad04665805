namespace Brindlewark.Rules.Town;

/// <summary>An achievement: a lifetime record and the value that it must reach for each tier.</summary>
public sealed record Achive(int Id, RecodeTypes Type, IReadOnlyList<int> NeedVals)
{
    /// <summary>The threshold that follows so many claimed tiers, or <see cref="AchiveDefine.MAX_CNT"/> when none is left.</summary>
    public int GetNeedVal(int cnt) => cnt < NeedVals.Count ? NeedVals[cnt] : AchiveDefine.MAX_CNT;
}
