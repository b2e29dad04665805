namespace Brindlewark.Rules.Town;

/// <summary>The buildings of the town, and its gate.</summary>
public enum BuildingTypes
{
    Castle = 1,
    Church,
    Blacksmith,
    Employment,
    Mine,
    Gym,
    ItemShop,
    Gate,
    Lab,
}
