namespace Brindlewark.Rules.Army;

/// <summary>One row of the ability table.</summary>
public sealed record AbilityBase(AbType Type, int MinValue, int MaxValue, Lk Label, string Suffix, int GemCap, bool GrowsWithTier = true)
{
    /// <summary>The text in the current language, with {0} where the value goes.</summary>
    public string Desc => Lc.Get(Label) + Suffix;
}
