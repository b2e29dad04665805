namespace Brindlewark.Rules.Texts;

/// <summary>Every text of one language. Each builder returns a new dictionary, with the same keys in every language.</summary>
internal interface ILanguage
{
    /// <summary>The sentence that describes a gem; {0} is its effect.</summary>
    string GemDesc { get; }

    Dictionary<Lk, string> Get();

    Dictionary<Notice, string> GetNoticeDic();

    Dictionary<StType, string> GetStTypeDic();

    Dictionary<EffectType, string> GetEffectTypeDic();

    Dictionary<BuildingTypes, string> GetBuildingTypeDic();

    Dictionary<AbnomalState, string> GetAbnomalStateDic();

    Dictionary<MaterialType, string> GetMaterialTypeDic();

    Dictionary<EqWinTypes, string> GetEqWinTypesDic();

    Dictionary<RecodeTypes, string> GetRecodeTypes();

    Dictionary<HelpTypes, string> GetHelpTtlDic();

    Dictionary<HelpTypes, string> GetHelpDescDic();

    Dictionary<int, string> GetSkillNameDic();

    Dictionary<int, string> GetSkillDescDic();

    Dictionary<int, string> GetShopNameDic();

    Dictionary<int, string> GetShopDescDic();

    Dictionary<int, string> GetItemNameDic();

    Dictionary<int, string> GetPotionDescDic();

    Dictionary<int, string> GetEnemyNameDic();

    Dictionary<int, string> GetEqNameDic();

    Dictionary<int, string> GetSolNameDic();

    Dictionary<int, string> GetSsNameDic();

    Dictionary<int, string> GetSsDescDic();

    Dictionary<int, string> GetAreaNameDic();
}
