namespace Brindlewark.Rules.Inventory;

/// <summary>The currencies, building materials and hiring tickets.</summary>
public enum MaterialType
{
    Gold,
    Diamond,
    BraveStone,
    Wood,
    Stone,
    Iron,
    Glass,
    NewGradFreeTix,
    MidCareerFreeTix,
    ExpertFreeTix,
}
