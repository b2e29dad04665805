/*
 * Serves as the single way to the game's texts. Init picks a language class and installs it in
 * InstalledTexts, then asks the screens to redraw their captions. After that the Get methods
 * choose a table by key type or by method name, and all of them end in Find, which logs an unknown
 * key and returns a blank instead of throwing. The Format overloads add arguments to a text found
 * that way. AllTexts walks the same tables and joins table name and key with a slash.
 */
using System.Globalization;

namespace Brindlewark.Rules.Texts;

/// <summary>Localisation: looks up every text the player reads, in the current language.</summary>
public static class Lc
{
    /// <summary>
    /// Read afresh at each use, so a lookup made after a language change sees the new tables.
    /// </summary>
    private static InstalledTexts Texts => InstalledTexts.Ins;

    /// <summary>Installs the language that serves a system language and has the screens rewrite their captions.</summary>
    public static void Init(SystemLanguage language)
    {
        // DisplayLanguage first maps the system language to one the game shows; whatever is
        // neither Chinese nor Japanese after that gets English.
        Texts.Install(Cdm.DisplayLanguage(language) switch
        {
            SystemLanguage.Chinese => new LcCh(),
            SystemLanguage.Japanese => new LcJp(),
            _ => new LcEn(),
        });
        // Must follow Install, or the screens would rewrite their captions from the previous
        // language.
        Localize();
    }

    /// <summary>
    /// Does nothing while no localizer is registered.
    /// </summary>
    public static void Localize() => ILocalizer.Ins?.Localize();

    public static string Format(Lk key, params object[] args) => Format(Get(key), args);

    public static string Format(Notice key, params object[] args) => Format(Get(key), args);

    /// <summary>
    /// The invariant culture keeps number formatting the same on every device: 1.5 stays "1.5"
    /// where the system would write "1,5".
    /// </summary>
    public static string Format(string pattern, params object[] args) => string.Format(CultureInfo.InvariantCulture, pattern, args);

    public static string Get(Lk key) => Find(Texts.LkDic, key);

    public static string Get(Notice key) => Find(Texts.NoticeDic, key);

    public static string Get(StType key) => Find(Texts.StTypeDic, key);

    public static string Get(EffectType key) => Find(Texts.EfTypeDic, key);

    public static string Get(BuildingTypes key) => Find(Texts.BlTypeDic, key);

    public static string Get(AbnomalState key) => Find(Texts.AbTypeDic, key);

    public static string Get(MaterialType key) => Find(Texts.MaTypeDic, key);

    public static string Get(EqWinTypes key) => Find(Texts.EwTypeDic, key);

    public static string Get(RecodeTypes key) => Find(Texts.RcTypeDic, key);

    /// <summary>
    /// Help topics have two tables under one key type, which Get overloads could not tell apart,
    /// hence the two named methods.
    /// </summary>
    public static string GetHeTtl(HelpTypes key) => Find(Texts.HlTtlDic, key);

    public static string GetHeDesc(HelpTypes key) => Find(Texts.HlDescDic, key);

    /// <summary>
    /// From here on the keys are plain ints, so the method name alone decides the table; an id from
    /// another table may silently find the wrong text.
    /// </summary>
    public static string GetSkillName(int id) => Find(Texts.SkillNameDic, id);

    public static string GetSkillDesc(int id) => Find(Texts.SkillDescDic, id);

    public static string GetShopName(int id) => Find(Texts.ShopNameDic, id);

    public static string GetShopDesc(int id) => Find(Texts.ShopDescDic, id);

    public static string GetItemName(int id) => Find(Texts.ItemNameDic, id);

    public static string GetItemDesc(int id) => Find(Texts.ItemDescDic, id);

    public static string GetEnName(int id) => Find(Texts.EnTypeDic, id);

    public static string GetEqName(int id) => Find(Texts.EqTypeDic, id);

    public static string GetSolName(int id) => Find(Texts.SolNameDic, id);

    public static string GetSsName(int id) => Find(Texts.SsNameDic, id);

    public static string GetSsDesc(int id) => Find(Texts.SsDescDic, id);

    public static string GetAreaName(int id) => Find(Texts.AreaNameDic, id);

    /// <summary>Every text of the current language, each with a key that names the same text in the other languages.</summary>
    public static IEnumerable<(string Key, string Text)> AllTexts() =>
        from table in Texts.ByName
        from object key in table.Value.Keys
        select ($"{table.Key}/{key}", (string)table.Value[key]!);

    private static string Find<TKey>(Dictionary<TKey, string> texts, TKey key)
        where TKey : notnull
    {
        if (texts.TryGetValue(key, out var text))
        {
            return text;
        }

        // The string pattern selects the plain Format overload, which does no lookup, so a missing
        // key cannot lead back into Find.
        Log(Format("{0}", key));
        return "";
    }

    private static void Log(string key) => GameRun.Log($"定義されていない翻訳キーが指定されました。\n[Key]:{key}");
}
