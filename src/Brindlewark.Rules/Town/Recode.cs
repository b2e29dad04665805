namespace Brindlewark.Rules.Town;

/// <summary>One kind of lifetime record.</summary>
public sealed record Recode(RecodeTypes Type)
{
    public string Name => Lc.Get(Type);
}
