/*
 * Builds the town's eight buildings, each with a first level and a list of costs whose length is
 * its highest level. BuildingManager takes the list, sets the saved levels, and pays the costs as
 * buildings rise. The castle's one empty cost makes its highest level 1, where it already starts,
 * so it cannot be raised.
 */
using static Brindlewark.Rules.Inventory.MaterialType;
using static Brindlewark.Rules.Town.BuildingTypes;

namespace Brindlewark.Rules.Town;

/// <summary>The buildings, their first levels and what each further level costs in gold and material.</summary>
public static class BuildingDefine
{
    /// <summary>
    /// A saved level above the number of costs makes loading throw, so shortening a cost list can
    /// reject an existing save.
    /// </summary>
    public const string SAVE_BUILDING = "SAVE_BUILDING";

    /// <summary>The levels from which the blacksmith sets gems and the lab fuses.</summary>
    public const int SetGemLv = 3, FusionLv = 2;

    /// <summary>The current run's buildings.</summary>
    public static IReadOnlyList<Building> GetList() => GameRun.Single<Building[]>(() =>
    [
        new(Castle,     1, [[]]),
        new(Church,     0, Costs([Glass], (50_000, 500))),
        new(Mine,       0, Costs([Stone], (100, 20), (500, 60), (2_000, 300), (10_000, 1_500), (30_000, 4_500), (50_000, 7_500),
                                          (100_000, 15_000), (200_000, 45_000), (500_000, 75_000), (1_000_000, 150_000))),
        new(ItemShop,   0, [.. Costs([Wood], (1_000, 30), (2_000, 100), (3_000, 200), (10_000, 500), (30_000, 1_000)),
                            .. Costs([Wood, Iron, Stone, Glass], (100_000, 10_000), (300_000, 30_000))]),
        new(Blacksmith, 0, Costs([Wood],  (1_000, 50), (10_000, 100), (100_000, 200), (500_000, 2_000), (1_000_000, 5_000))),
        new(Employment, 0, Costs([Iron],  (50, 50), (1_000, 100), (10_000, 500))),
        new(Gym,        0, Costs([Iron],  (1_000, 50), (10_000, 100), (100_000, 200), (500_000, 2_000), (1_000_000, 5_000),
                                          (5_000_000, 10_000))),
        new(Lab,        0, Costs([Glass], (1_000_000, 5_000), (5_000_000, 10_000))),
    ]);

    /// <summary>
    /// Turns each pair into one level's cost: gold first, then the same amount of each material.
    /// For the item shop, (100_000, 10_000) means 100,000 gold and 10,000 each of four materials;
    /// as the sixth entry, it pays for going from level 5 to 6.
    /// </summary>
    private static Mtrl[][] Costs(MaterialType[] materials, params (int Gold, int Each)[] levels) =>
        [.. levels.Select(level => (Mtrl[])[new(Gold, level.Gold), .. materials.Select(material => new Mtrl(material, level.Each))])];
}
