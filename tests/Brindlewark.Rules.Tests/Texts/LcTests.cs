/*
 * Checks the text tables of all three languages and how Lc looks texts up. Lc is static, so each
 * test installs the language it needs, and TextsOf leaves its language installed. Missing keys
 * show up through the host's log, which Listen collects from the moment it is called. Whether
 * Listen comes before or after Lc.Init therefore decides which messages a test counts.
 */
using System.Text.RegularExpressions;

namespace Brindlewark.Rules.Tests.Texts;

public class LcTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with a fresh run
    /// and nothing installed by this one.
    /// </summary>
    private readonly HeadlessRun run = new();

    [Fact]
    public void EveryKeyButCanselAndEveryHelpPageHasItsText()
    {
        var log = Listen();
        Lc.Init(SystemLanguage.English);

        var blank = Enum.GetValues<Lk>().Where(key => Lc.Get(key) == "").ToList();
        Assert.Equal([Lk.Cansel, Lk.Ato, Lk.PrologueTtl, Lk.BuwLvUp1Ttl, Lk.MailMsg2], blank);
        // Five keys read as empty but only one message is logged: a single key has no entry, and
        // the other four have an entry with empty text.
        Assert.Single(log);
        Assert.All(Enum.GetValues<Notice>(), key => Assert.NotEmpty(Lc.Get(key)));
        Assert.All(HelpDefine.Get(), page => Assert.True(page.Ttl != "" && page.Desc != ""));
    }

    [Fact]
    public void EveryRowOfTheGamesTablesHasItsTexts()
    {
        Lc.Init(SystemLanguage.English);
        var log = Listen();
        // Building the array reads all the texts at once, so each missing one is in the log before
        // it is checked.
        string[] texts =
        [
            .. EquipmentDefine.GetBaseList().Select(piece => piece.Name),
            .. ItemDefine.Get().SelectMany(item => new[] { item.Name, item.Desc }),
            .. ShopDefine.GetCastleList().SelectMany(article => new[] { article.Name, article.Desc }),
            .. SkillDefine.Get().SelectMany(skill => new[] { skill.Name, skill.Desc }),
            .. StageDefine.GetArea().Select(area => area.Name),
            .. StageDefine.GetStg().SelectMany(stage => stage.EnNomalIds.Concat(stage.EnBossIds)).Select(Lc.GetEnName),
        ];

        // Without this, empty tables would pass the log check.
        Assert.NotEmpty(texts);
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Chinese)]
    public void ATranslationHasTheKeysAndPlaceholdersOfTheEnglish(SystemLanguage language)
    {
        var english = TextsOf(SystemLanguage.English);
        var translated = TextsOf(language);

        Assert.Equal(english.Keys.Order(), translated.Keys.Order());
        // Three arguments cover {0} to {2}; a text whose formatting throws fails the assertion.
        Assert.All(translated.Values, text => Lc.Format(text, 1, 2, 3));
        Assert.All(english.Values, text => Lc.Format(text, 1, 2, 3));
        Assert.DoesNotContain(translated, pair => pair.Value == "" && english[pair.Key] != "");

        // English alone leaves out a building's old level.
        var differing = Assert.Single(english.Keys, key => Placeholders(english[key]) != Placeholders(translated[key]));
        // The single differing key must be this one, with all three placeholders in the
        // translation.
        Assert.Equal(("LkDic/BuwLvUp2Msg", "{0}{1}{2}"), (differing, Placeholders(translated[differing])));
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, "[A-Za-z]{3,}")]
    [InlineData(SystemLanguage.Chinese,  "[A-Za-z]{3,}|[ぁ-ヺ]+")]
    [InlineData(SystemLanguage.English,  "[ぁ-ヺ一-鿿]+")]
    public void NoTextIsLeftInAnotherLanguage(SystemLanguage language, string foreignWord)
    {
        // Except removes whole texts only, so a longer sentence containing one of these words is
        // still searched.
        string[] sameEverywhere = ["Brindlewark", "Matcha", "UMA", "Moss", "MISUTO", "English"];

        // The Latin patterns need three letters in a row, so short forms of one or two letters
        // pass in Japanese and Chinese.
        Assert.DoesNotContain(TextsOf(language).Values.Except(sameEverywhere), text => Regex.IsMatch(text, foreignWord));
    }

    [Theory]
    [InlineData(SystemLanguage.English,            2000, "Precious stones to use in \"Set Gem\".\nEffect: STR + 1")]
    [InlineData(SystemLanguage.Unknown,            2028, "Precious stones to use in \"Set Gem\".\nEffect: Attak Speed - 1%")]
    [InlineData(SystemLanguage.English,            2036, "Precious stones to use in \"Set Gem\".\nEffect: FIX STR +1")]
    [InlineData(SystemLanguage.Japanese,           2040, "装備宝飾で使用する貴重な石。\n効果：「固定幸運 +1」")]
    [InlineData(SystemLanguage.ChineseTraditional, 2042, "装备镶饰使用的贵重石头。\n效果：「迟缓抗性 + 1%」")]
    public void AGemIsDescribedWithTheLabelsOfTheLanguageBeingInstalled(SystemLanguage language, int gem, string description)
    {
        // Another language goes in first, so a description built from labels left over from it
        // would differ from the expected one.
        Lc.Init(language == SystemLanguage.Japanese ? SystemLanguage.English : SystemLanguage.Japanese);
        Lc.Init(language);

        Assert.Equal(description, Lc.GetItemDesc(gem));
    }

    [Fact]
    public void AMissingKeyIsLoggedAndReadsAsEmptyButAnEmptyTextIsNotLogged()
    {
        var log = Listen();
        var beforeInit = Lc.Get(Lk.Back);
        Lc.Init(SystemLanguage.English);

        // All five lookups give empty text, but only three are logged: equipment 0 and the Nomal
        // state do have entries, which are empty.
        Assert.Equal("", beforeInit + Lc.GetEnName(181) + Lc.Get(EffectType.None) + Lc.GetEqName(0) + Lc.Get(AbnomalState.Nomal));
        // The key is on the second line of each message. Back comes first because it was asked for
        // before any language was installed.
        Assert.Equal(["[Key]:Back", "[Key]:181", "[Key]:None"], log.Select(line => line.Split('\n')[1]));
    }

    [Fact]
    public void TheScreensAreRewrittenOnceTheNewLanguageIsIn()
    {
        var screen = new BackButton();
        run.Run.Connect<ILocalizer>(() => screen);
        Lc.Init(SystemLanguage.Japanese);
        Lc.Init(SystemLanguage.English);

        // Each caption is read inside Localize, so an early call would record the previous
        // language's word.
        Assert.Equal(["戻る", "Back"], screen.Captions);
    }

    private static Dictionary<string, string> TextsOf(SystemLanguage language)
    {
        Lc.Init(language);
        return Lc.AllTexts().ToDictionary();
    }

    /// <summary>
    /// Repeats and order are dropped, so "{1} of {0}, {1}" gives "{0}{1}" and a translation may
    /// arrange its placeholders freely.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Distinct().Order());

    private List<string> Listen()
    {
        List<string> log = [];
        run.Host.Log.MessageLogged += log.Add;
        return log;
    }

    private sealed class BackButton : ILocalizer
    {
        public List<string> Captions { get; } = [];

        public void Localize() => Captions.Add(Lc.Get(Lk.Back));
    }
}
