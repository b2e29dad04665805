namespace Brindlewark.Rules.Inventory;

/// <summary>The rarity of a piece of equipment or a soldier.</summary>
public enum Grades
{
    None = -1,
    N,
    R,
    SR,
    UR,
}
