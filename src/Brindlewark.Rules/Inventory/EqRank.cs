namespace Brindlewark.Rules.Inventory;

/// <summary>Unique equipment has two fixed abilities and costs more to work on.</summary>
public enum EqRank
{
    Nomal,
    Unique,
}
