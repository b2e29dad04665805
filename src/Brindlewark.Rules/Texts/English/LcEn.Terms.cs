/*
 * Supplies the English display names of enum values and numbered areas, one method for each table.
 * InstalledTexts.Install calls them through ILanguage when a language is installed and keeps the
 * dictionaries they return. Each call builds a new dictionary, so its holder may change it without
 * affecting another. The keys must match those of the other languages, and a value left out here
 * has no name to be looked up.
 */
namespace Brindlewark.Rules.Texts;

// The names of stats, effects, buildings, materials, records and areas.
internal sealed partial class LcEn
{
    /// <summary>
    /// The last four are the resistances to the four ailments in GetAbnomalStateDic, so a renamed
    /// ailment needs its resistance renamed too.
    /// </summary>
    public Dictionary<StType, string> GetStTypeDic() => new()
    {
        [StType.Hp] = "HP",
        [StType.Mp] = "MP",
        [StType.Atk] = "ATK",
        [StType.Def] = "DEF",
        [StType.Hit] = "HIT",
        [StType.Avo] = "AVO",
        [StType.Cc] = "Critical chance",
        [StType.Cd] = "Critical damage",
        [StType.Cr] = "Critical resistance",
        [StType.Por] = "Poison resistance",
        [StType.Slr] = "Sleep resistance",
        [StType.Cor] = "Confusion resistance",
        [StType.Swr] = "Slow resistance",
    };

    /// <summary>
    /// GetGold is the only key whose label differs from its own name, so a label cannot be parsed
    /// back into its key.
    /// </summary>
    public Dictionary<EffectType, string> GetEffectTypeDic() => new()
    {
        [EffectType.Heal] = "Heal",
        [EffectType.Health] = "Health",
        [EffectType.Meal] = "Meal",
        [EffectType.Mealth] = "Mealth",
        [EffectType.Cure] = "Cure",
        [EffectType.Kurenai] = "Kurenai",
        [EffectType.Judge] = "Judge",
        [EffectType.Gravity] = "Gravity",
        [EffectType.Seiran] = "Seiran",
        [EffectType.Delay] = "Delay",
        [EffectType.Kazaguruma] = "Kazaguruma",
        [EffectType.Embody] = "Embody",
        [EffectType.Berserk] = "Berserk",
        [EffectType.Protection] = "Protection",
        [EffectType.Velocity] = "Velocity",
        [EffectType.GetGold] = "G Attack",
    };

    public Dictionary<BuildingTypes, string> GetBuildingTypeDic() => new()
    {
        [BuildingTypes.Castle] = "Castle",
        [BuildingTypes.Church] = "Church",
        [BuildingTypes.Blacksmith] = "Blacksmith",
        [BuildingTypes.Employment] = "Employment",
        [BuildingTypes.Mine] = "Mine",
        [BuildingTypes.Gym] = "Gym",
        [BuildingTypes.ItemShop] = "Item Shop",
        [BuildingTypes.Gate] = "Gate",
        [BuildingTypes.Lab] = "Lab",
    };

    /// <summary>
    /// Nomal has an entry as well, so a direct lookup of any of these five states finds its key
    /// instead of throwing.
    /// </summary>
    public Dictionary<AbnomalState, string> GetAbnomalStateDic() => new()
    {
        [AbnomalState.Nomal] = "",
        [AbnomalState.Poison] = "Poison",
        [AbnomalState.Sleep] = "Sleep",
        [AbnomalState.Confusion] = "Confusion",
        [AbnomalState.Slow] = "Slow",
    };

    /// <summary>
    /// Hiring tickets count as materials just like gold, which lets a FarceGift hand out both in
    /// one list.
    /// </summary>
    public Dictionary<MaterialType, string> GetMaterialTypeDic() => new()
    {
        [MaterialType.Gold] = "Gold",
        [MaterialType.Diamond] = "Diamond",
        [MaterialType.BraveStone] = "Brave Stone",
        [MaterialType.Wood] = "Wood",
        [MaterialType.Stone] = "Stone",
        [MaterialType.Iron] = "Iron",
        [MaterialType.Glass] = "Glass",
        [MaterialType.NewGradFreeTix] = "New Grad Free Tix",
        [MaterialType.MidCareerFreeTix] = "Mid Career Free Tix",
        [MaterialType.ExpertFreeTix] = "Expert Free Tix",
    };

    /// <summary>
    /// LvUp reads "Strengthen" here, while the record of the same action in GetRecodeTypes is
    /// worded "Lv up equipment".
    /// </summary>
    public Dictionary<EqWinTypes, string> GetEqWinTypesDic() => new()
    {
        [EqWinTypes.LvUp] = "Strengthen",
        [EqWinTypes.Fusion] = "Fusion",
        [EqWinTypes.Filtration] = "Filtration",
        [EqWinTypes.SetGem] = "Set Gem",
        [EqWinTypes.Box] = "Box",
    };

    /// <summary>
    /// The [ALL] prefix keeps the records of diamonds and brave stones distinct from the plain
    /// names in GetMaterialTypeDic. MaxClearStage is labelled as an area, but FarceMilestones
    /// treats its count as a stage number and multiplies areas by StagesPerArea before comparing.
    /// </summary>
    public Dictionary<RecodeTypes, string> GetRecodeTypes() => new()
    {
        [RecodeTypes.AllEnemyCnt] = "Kill enemies",
        [RecodeTypes.MaxClearStage] = "Max area",
        [RecodeTypes.ReinCnt] = "Reincarnation King",
        [RecodeTypes.AllEqGetCnt] = "Get equipment",
        [RecodeTypes.AllEqLvUpCnt] = "Lv up equipment",
        [RecodeTypes.AllSolGetCnt] = "Get soldier",
        [RecodeTypes.AllSolLvUpCnt] = "Lv up soldier",
        [RecodeTypes.AllShowMovie] = "Show ad movie",
        [RecodeTypes.AllDiamond] = "[ALL]Diamond",
        [RecodeTypes.AllBraveStone] = "[ALL]Brave Stone",
        [RecodeTypes.AllMaterial] = "[ALL]Materials",
        [RecodeTypes.AllSolReinCnt] = "Reincarnation soldier",
        [RecodeTypes.AllDieCnt] = "Die",
        [RecodeTypes.AllUseSkillCnt] = "Use skill",
        [RecodeTypes.AllFusionCnt] = "Fusion",
        [RecodeTypes.AllFiltrationCnt] = "Filtration",
        [RecodeTypes.AllSetGemCnt] = "Set Gem",
    };

    /// <summary>
    /// Keys are area numbers counted from 1, so the talk Area3Clear belongs to key 3, "Tropical
    /// forest". A number outside 1 to 15 has no entry, and callers must allow for that.
    /// </summary>
    public Dictionary<int, string> GetAreaNameDic() => new()
    {
        [1] = "Highway",
        [2] = "Remains",
        [3] = "Tropical forest",
        [4] = "Lake",
        [5] = "Prairie",
        [6] = "Volcano",
        [7] = "Prison",
        [8] = "Snow mountain",
        [9] = "Mansion",
        [10] = "Ruins",
        [11] = "Shark Town",
        [12] = "Sea of trees",
        [13] = "Gloomy",
        [14] = "Osorezan",
        [15] = "Devil's Forest",
    };
}
