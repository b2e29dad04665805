using System.Text.Json;

namespace Brindlewark.Rules.Town;

/// <summary>The levels of the town's buildings, and raising them.</summary>
public sealed class BuildingManager
{
    private readonly Dictionary<BuildingTypes, Building> buildings = BuildingDefine.GetList().ToDictionary(building => building.Type);
    private BuildingTypes selectedType = BuildingTypes.Castle;

    /// <exception cref="JsonException">A building is saved at a level that it cannot have: below its first, or above its highest.</exception>
    private BuildingManager()
    {
        foreach (var (type, lv) in StoredCounts.Load(BuildingDefine.SAVE_BUILDING, buildings.Keys, type => buildings[type].Lv))
        {
            var building = buildings[type];
            if (lv < building.Lv || lv > building.MaxLv)
            {
                throw new JsonException($"The {type} is saved at level {lv}, outside {building.Lv} to {building.MaxLv}.");
            }

            building.SetLv(lv);
        }
    }

    public static BuildingManager Ins => GameRun.Single(() => new BuildingManager());

    /// <summary>The building of any type but the gate, which is only a way out of town.</summary>
    public Building GetBl(BuildingTypes type) => buildings[type];

    /// <summary>Chooses the building that the build dialog works on.</summary>
    public void SetSelectedType(BuildingTypes type) => selectedType = type;

    public Building GetSelected() => GetBl(selectedType);

    public bool CanLvUp(BuildingTypes type) => GetBl(type).CanLvUp && MaterialManager.Ins.IsEnough(GetBl(type).NeedMaterials);

    /// <summary>Pays for the next level and builds it. Callers test <see cref="CanLvUp"/> first.</summary>
    public void LvUp(BuildingTypes type)
    {
        var building = GetBl(type);
        MaterialManager.Ins.Pay(building.NeedMaterials);
        building.LvUp();
        Save();
    }

    public void Save() =>
        SaveDataCtrl.SetJson(BuildingDefine.SAVE_BUILDING, buildings.ToDictionary(pair => pair.Key, pair => pair.Value.Lv));
}
