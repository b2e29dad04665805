namespace Brindlewark.Rules.Texts;

/// <summary>What the player receives for a story dialogue.</summary>
public sealed record FarceGift(IReadOnlyList<(MaterialType Type, int Cnt)> Materials, IReadOnlyList<(int Id, int Cnt)> Items)
{
    internal void Pay()
    {
    }
}
