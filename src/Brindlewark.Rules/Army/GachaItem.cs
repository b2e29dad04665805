namespace Brindlewark.Rules.Army;

/// <summary>The result of one hire.</summary>
public sealed record GachaItem(Soldier Sol, bool IsSpecial);
