/*
 * Holds the lookup tables for every kind of text in the language now in use. Install fills them
 * from one ILanguage and replaces each dictionary as a whole, so a reference fetched earlier still
 * shows the previous language. All but ItemDescDic are taken just as the language built them; that
 * one joins the potion texts with a generated sentence for each gem. ByName offers the same
 * dictionaries under their property names.
 */
using System.Collections;

namespace Brindlewark.Rules.Texts;

/// <summary>The dictionaries of the run's current language; empty until one is installed.</summary>
internal sealed class InstalledTexts
{
    /// <summary>
    /// Private, so that other code has to go through Ins and shares the instance kept by GameRun.
    /// </summary>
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

    /// <summary>
    /// Potions and gems share this table, keyed by item id.
    /// </summary>
    public Dictionary<int, string> ItemDescDic { get; private set; } = [];

    public Dictionary<int, string> EnTypeDic { get; private set; } = [];

    public Dictionary<int, string> EqTypeDic { get; private set; } = [];

    public Dictionary<int, string> SolNameDic { get; private set; } = [];

    public Dictionary<int, string> SsNameDic { get; private set; } = [];

    public Dictionary<int, string> SsDescDic { get; private set; } = [];

    public Dictionary<int, string> AreaNameDic { get; private set; } = [];

    /// <summary>
    /// Each read builds a new map over the live dictionaries, not over copies, so a map read before
    /// an Install still points to the replaced ones. The values are untyped because the key types
    /// differ. A new table must be added here by hand; nameof only keeps the existing names in step
    /// with a rename.
    /// </summary>
    public Dictionary<string, IDictionary> ByName => new()
    {
        [nameof(LkDic)] = LkDic,
        [nameof(NoticeDic)] = NoticeDic,
        [nameof(StTypeDic)] = StTypeDic,
        [nameof(EfTypeDic)] = EfTypeDic,
        [nameof(BlTypeDic)] = BlTypeDic,
        [nameof(AbTypeDic)] = AbTypeDic,
        [nameof(MaTypeDic)] = MaTypeDic,
        [nameof(EwTypeDic)] = EwTypeDic,
        [nameof(RcTypeDic)] = RcTypeDic,
        [nameof(HlTtlDic)] = HlTtlDic,
        [nameof(HlDescDic)] = HlDescDic,
        [nameof(SkillNameDic)] = SkillNameDic,
        [nameof(SkillDescDic)] = SkillDescDic,
        [nameof(ShopNameDic)] = ShopNameDic,
        [nameof(ShopDescDic)] = ShopDescDic,
        [nameof(ItemNameDic)] = ItemNameDic,
        [nameof(ItemDescDic)] = ItemDescDic,
        [nameof(EnTypeDic)] = EnTypeDic,
        [nameof(EqTypeDic)] = EqTypeDic,
        [nameof(SolNameDic)] = SolNameDic,
        [nameof(SsNameDic)] = SsNameDic,
        [nameof(SsDescDic)] = SsDescDic,
        [nameof(AreaNameDic)] = AreaNameDic,
    };

    /// <summary>
    /// The tables are replaced one after another, not all at once. If a builder throws, the tables
    /// before it are already in the new language and the rest still in the old one.
    /// </summary>
    public void Install(ILanguage language)
    {
        // First, since the gem descriptions look up their stat labels in it.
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
        ItemDescDic = GetItemDescDic(language);
        EnTypeDic = language.GetEnemyNameDic();
        EqTypeDic = language.GetEqNameDic();
        SolNameDic = language.GetSolNameDic();
        SsNameDic = language.GetSsNameDic();
        SsDescDic = language.GetSsDescDic();
        AreaNameDic = language.GetAreaNameDic();
    }

    /// <summary>
    /// Writes the gem texts into the dictionary of potion texts. This alters no shared table,
    /// because every ILanguage builder returns a new dictionary.
    /// </summary>
    private static Dictionary<int, string> GetItemDescDic(ILanguage language)
    {
        var descriptions = language.GetPotionDescDic();
        for (var id = ItemDefine.STONE_STR_PLUS; ItemDefine.IsStone(id); id++)
        {
            // Stone ids and ability values run in parallel: the first stone stands for StrPlus,
            // and the stone three ids later for the ability three values after StrPlus. Reordering
            // either side would give gems the wrong descriptions.
            var ability = AbType.StrPlus + (id - ItemDefine.STONE_STR_PLUS);

            // The fixed stats are the only abilities whose description has no sign of its own.
            var step = ability is >= AbType.FixedStr and <= AbType.FixedLuk ? "+1" : "1";
            // Filled from the inside out: the step goes into the ability's description, and the
            // result becomes the {0} of GemDesc. FixedStr thus receives "+1", while StrPlus
            // receives a bare "1" because its description brings its own sign. An id already among
            // the potion texts would be overwritten.
            descriptions[id] = Lc.Format(language.GemDesc, Lc.Format(AbilityDefine.GetDesc(ability), step));
        }

        return descriptions;
    }
}
