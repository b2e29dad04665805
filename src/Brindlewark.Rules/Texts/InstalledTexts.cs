using System.Collections;

namespace Brindlewark.Rules.Texts;

/// <summary>The dictionaries of the run's current language; empty until one is installed.</summary>
internal sealed class InstalledTexts
{
    private InstalledTexts()
    {
    }

    public static InstalledTexts Ins => GameRun.Single(() => new InstalledTexts());

    public Dictionary<Lk, string> LkDic { get; private set; } = [];

    public Dictionary<Notice, string> NoticeDic { get; private set; } = [];

    public Dictionary<StType, string> StTypeDic { get; private set; } = [];

    public Dictionary<EffectType, string> EfTypeDic { get; private set; } = [];

    public Dictionary<BuildingTypes, string> BlTypeDic { get; private set; } = [];

    public Dictionary<AbnomalState, string> AbTypeDic { get; private set; } = [];

    public Dictionary<MaterialType, string> MaTypeDic { get; private set; } = [];

    public Dictionary<EqWinTypes, string> EwTypeDic { get; private set; } = [];

    public Dictionary<RecodeTypes, string> RcTypeDic { get; private set; } = [];

    public Dictionary<HelpTypes, string> HlTtlDic { get; private set; } = [];

    public Dictionary<HelpTypes, string> HlDescDic { get; private set; } = [];

    public Dictionary<int, string> SkillNameDic { get; private set; } = [];

    public Dictionary<int, string> SkillDescDic { get; private set; } = [];

    public Dictionary<int, string> ShopNameDic { get; private set; } = [];

    public Dictionary<int, string> ShopDescDic { get; private set; } = [];

    public Dictionary<int, string> ItemNameDic { get; private set; } = [];

    public Dictionary<int, string> ItemDescDic { get; private set; } = [];

    public Dictionary<int, string> EnTypeDic { get; private set; } = [];

    public Dictionary<int, string> EqTypeDic { get; private set; } = [];

    public Dictionary<int, string> SolNameDic { get; private set; } = [];

    public Dictionary<int, string> SsNameDic { get; private set; } = [];

    public Dictionary<int, string> SsDescDic { get; private set; } = [];

    public Dictionary<int, string> AreaNameDic { get; private set; } = [];

    public IEnumerable<IDictionary> All =>
    [
        LkDic, NoticeDic, StTypeDic, EfTypeDic, BlTypeDic, AbTypeDic, MaTypeDic, EwTypeDic, RcTypeDic, HlTtlDic, HlDescDic,
        SkillNameDic, SkillDescDic, ShopNameDic, ShopDescDic, ItemNameDic, ItemDescDic,
        EnTypeDic, EqTypeDic, SolNameDic, SsNameDic, SsDescDic, AreaNameDic,
    ];

    public void Install(ILanguage language)
    {
        LkDic = language.Get();
        NoticeDic = language.GetNoticeDic();
        StTypeDic = language.GetStTypeDic();
        EfTypeDic = language.GetEffectTypeDic();
        BlTypeDic = language.GetBuildingTypeDic();
        AbTypeDic = language.GetAbnomalStateDic();
        MaTypeDic = language.GetMaterialTypeDic();
        EwTypeDic = language.GetEqWinTypesDic();
        RcTypeDic = language.GetRecodeTypes();
        HlTtlDic = language.GetHelpTtlDic();
        HlDescDic = language.GetHelpDescDic();
        SkillNameDic = language.GetSkillNameDic();
        SkillDescDic = language.GetSkillDescDic();
        ShopNameDic = language.GetShopNameDic();
        ShopDescDic = language.GetShopDescDic();
        ItemNameDic = language.GetItemNameDic();
        ItemDescDic = language.GetPotionDescDic();
        EnTypeDic = language.GetEnemyNameDic();
        EqTypeDic = language.GetEqNameDic();
        SolNameDic = language.GetSolNameDic();
        SsNameDic = language.GetSsNameDic();
        SsDescDic = language.GetSsDescDic();
        AreaNameDic = language.GetAreaNameDic();
    }
}
