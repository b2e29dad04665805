namespace Brindlewark.Rules.Inventory;

/// <summary>One line of a cost or a yield: so much of one material or currency. Costs are positive too.</summary>
public sealed record Mtrl(MaterialType Type, long Cnt);
