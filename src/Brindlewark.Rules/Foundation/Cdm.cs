using System.Buffers;
using Brindlewark.Engine.Text;

namespace Brindlewark.Rules.Foundation;

/// <summary>Common data: the game id, play time, exploration, language, prohibited versions and ranking consent.</summary>
public sealed class Cdm
{
    public const int BACK_UP_ID_LENGTH = 8;

    /// <summary>The lengths of an exploration, in seconds.</summary>
    public const int EXPLIRE_1800 = 1800, EXPLIRE_3600 = 3600, EXPLIRE_14400 = 14400, EXPLIRE_28800 = 28800, EXPLIRE_43200 = 43200;

    public const string CDM_GAME_ID = "CDM_GAME_ID";
    public const string CDM_PLAY_TIME = "CDM_PLAY_TIME";
    public const string CDM_IS_SHOWED_REVIEW = "CDM_IS_SHOWED_REVIEW";
    public const string CDM_EXPLORE_START_TIME = "CDM_EXPLORE_START_TIME";
    public const string CDM_EXPLORE_TIME = "CDM_EXPLORE_TIME";
    public const string CDM_EXPLORE_AREA_NO = "CDM_EXPLORE_AREA_NO";
    public const string CDM_IS_EXPLORE = "CDM_IS_EXPLORE";
    public const string CDM_LNG = "CDM_LNG";
    public const string CDM_PROHIBITION_VER = "CDM_PROHIBITION_VER";
    public const string CDM_CAN_USE_RANKING = "CDM_CAN_USE_RANKING";

    /// <summary>The most prohibited versions that are kept, the running version among them.</summary>
    public const int MaxProhibitedVersions = 300;

    private const int GameIdLength = 15;

    // Four components of up to ten digits, and the dots between them.
    private const int LongestVersion = (4 * 10) + 3;

    private static readonly SearchValues<char> VersionLetters = SearchValues.Create("0123456789.");

    private List<string> prohibitedVersions;
    private int playTime;

    private Cdm()
    {
        GameId = SaveDataCtrl.GetString(CDM_GAME_ID, "");
        if (GameId.Length == 0)
        {
            GameId = RndCtrl.GetString(GameIdLength);
            SaveDataCtrl.SetString(CDM_GAME_ID, GameId);
        }

        playTime = SaveDataCtrl.GetInt(CDM_PLAY_TIME, 0);
        IsShowedReview = SaveDataCtrl.GetBool(CDM_IS_SHOWED_REVIEW, false);
        ExploreStartTime = SaveDataCtrl.GetDateTime(CDM_EXPLORE_START_TIME, default);
        ExploreTime = SaveDataCtrl.GetLong(CDM_EXPLORE_TIME, 0);
        ExploreAreaNo = SaveDataCtrl.GetInt(CDM_EXPLORE_AREA_NO, 0);
        IsExplore = SaveDataCtrl.GetBool(CDM_IS_EXPLORE, false);

        if (StoredLng is null)
        {
            SetLng(StartLng);
        }
        else
        {
            ChangeFont(Lng = StartLng);
        }

        // A list written before it was bounded is cut down as well.
        var stored = SaveDataCtrl.GetJson<List<string?>>(CDM_PROHIBITION_VER) ?? [];
        prohibitedVersions = Gathered(stored);
        if (prohibitedVersions.Count != stored.Count)
        {
            SaveDataCtrl.SetJson(CDM_PROHIBITION_VER, prohibitedVersions);
        }
    }

    public static Cdm Ins => GameRun.Single(() => new Cdm());

    /// <summary>The captions of the six sort orders, in the current language.</summary>
    public static List<string> SortList => [.. new[] { Lk.Sort1, Lk.Sort2, Lk.Sort3, Lk.Sort4, Lk.Sort5, Lk.Sort6 }.Select(Lc.Get)];

    /// <summary>The language that this start is in. Asking for it loads nothing else of the save.</summary>
    public static SystemLanguage StartLng => DisplayLanguage(StoredLng ?? GameRun.Current.Platform.Device.Language);

    private static SystemLanguage? StoredLng =>
        Enum.TryParse<SystemLanguage>(SaveDataCtrl.GetString(CDM_LNG, ""), out var stored) ? stored : null;

    public string GameId { get; }

    /// <summary>The id of the cloud backup.</summary>
    public string BuId => GameId[..Math.Min(BACK_UP_ID_LENGTH, GameId.Length)];

    /// <summary>Seconds played over all runs.</summary>
    public int PlayTime
    {
        get => playTime;
        set
        {
            playTime = value;
            SaveDataCtrl.SetInt(CDM_PLAY_TIME, value);
        }
    }

    public bool IsShowedReview { get; private set; }

    public bool IsExplore { get; private set; }

    public DateTime ExploreStartTime { get; private set; }

    public long ExploreTime { get; private set; }

    public int ExploreAreaNo { get; private set; }

    public SystemLanguage Lng { get; private set; }

    public bool CanUseRanking
    {
        get => SaveDataCtrl.GetBool(CDM_CAN_USE_RANKING, true);
        set => SaveDataCtrl.SetBool(CDM_CAN_USE_RANKING, value);
    }

    public static bool IsGameId(string text) =>
        text.Length == GameIdLength && text.All(letter => char.IsAsciiDigit(letter) || char.IsAsciiLetterUpper(letter));

    /// <summary>Which of the game's three languages serves a system language.</summary>
    public static SystemLanguage DisplayLanguage(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => SystemLanguage.Chinese,
        SystemLanguage.Japanese => SystemLanguage.Japanese,
        _ => SystemLanguage.English,
    };

    public void ShowedReview()
    {
        IsShowedReview = true;
        SaveDataCtrl.SetBool(CDM_IS_SHOWED_REVIEW, true);
    }

    public void SetExplore(bool isExplore, DateTime startTime, long seconds, int areaNo)
    {
        (IsExplore, ExploreStartTime, ExploreTime, ExploreAreaNo) = (isExplore, startTime, seconds, areaNo);
        SaveDataCtrl.SetDateTime(CDM_EXPLORE_START_TIME, startTime);
        SaveDataCtrl.SetLong(CDM_EXPLORE_TIME, seconds);
        SaveDataCtrl.SetInt(CDM_EXPLORE_AREA_NO, areaNo);
        SaveDataCtrl.SetBool(CDM_IS_EXPLORE, isExplore);
    }

    /// <summary>Ends the exploration if its time is over. Returns whether it is <em>still running</em>.</summary>
    public bool IsCompExplore(DateTime serverTime)
    {
        if ((serverTime - ExploreStartTime).TotalSeconds > ExploreTime)
        {
            SetExplore(false, default, ExploreTime, ExploreAreaNo);
        }

        return IsExplore;
    }

    public void SetLng(SystemLanguage language)
    {
        Lng = language;
        SaveDataCtrl.SetString(CDM_LNG, language.ToString());
        ChangeFont(language);
    }

    public void ChangeFont(SystemLanguage language) =>
        GameRun.Current.Host.Scene.FontName = DisplayLanguage(language) == SystemLanguage.Chinese ? FontSet.Chinese : FontSet.Standard;

    public IReadOnlyList<string> GetProhibitionVerList() => prohibitedVersions;

    /// <summary>Adds the versions that are new, as far as there is room. Texts that are not versions are dropped.</summary>
    public void SetProhibitionVerList(IEnumerable<string> versions)
    {
        prohibitedVersions = Gathered(prohibitedVersions.Concat(versions));
        SaveDataCtrl.SetJson(CDM_PROHIBITION_VER, prohibitedVersions);
    }

    /// <summary>
    /// The versions among some texts, each once, in their order, up to the bound. The versions that came first keep their places,
    /// but a ban of the running version is never lost for want of room: it is the one that matters.
    /// </summary>
    private static List<string> Gathered(IEnumerable<string?> texts)
    {
        var running = TempData.NowGameVersion;
        var (versions, seen) = (new List<string>(), new HashSet<string>());
        foreach (var text in texts)
        {
            var isRoom = versions.Count < MaxProhibitedVersions - 1 || text == running;
            if (isRoom && text is not null && IsVersion(text) && seen.Add(text))
            {
                versions.Add(text);
            }
        }

        return versions;
    }

    /// <summary>Two to four numbers with dots between them, as versions are compared.</summary>
    private static bool IsVersion(string text) =>
        text.Length <= LongestVersion && !text.AsSpan().ContainsAnyExcept(VersionLetters) && Version.TryParse(text, out _);
}
