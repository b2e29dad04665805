namespace Brindlewark.Rules.Online;

/// <summary>The game server's paths, and the links and mails that are handed to other applications.</summary>
public static class Url
{
    public const string GET_SOME_DATA = "/Brindlewark/GetSomeData.php";
    public const string GET_COMPENSATION_DATA = "/Brindlewark/Compensation.php";
    public const string SET_PLAYER_INFO = "/Brindlewark/RecordPut.php";
    public const string GET_RANKING = "/Brindlewark/GetRanking.php";
    public const string SET_BU = "/Brindlewark/SetBackUp.php";
    public const string GET_BU = "/Brindlewark/GetBackUp.php";
    public const string REDIRECT = "/Common/Redirect.php";

    // Never connected to: the server that runs in process takes requests for any host.
    private const string InProcessHost = "http://localhost";
    private const string PlatformPrefix = "And";

    private static BuildSettings Settings => GameRun.Current.Settings;

    private static ILinks Links => GameRun.Current.Platform.Links;

    private static bool IsInProcess => Settings.ServerUrl.Length == 0;

    public static string OnServer(string path) => (IsInProcess ? InProcessHost : Settings.ServerUrl.TrimEnd('/')) + path;

    /// <summary>A browser cannot reach a server that runs in process, so without a real one the page is opened directly.</summary>
    public static void Open(Site site) => Links.Open((IsInProcess, site) switch
    {
        (false, _) => $"{OnServer(REDIRECT)}?SITE={PlatformPrefix}{site}",
        (true, Site.All) => Settings.OtherAppsUrl,
        (true, _) => Settings.AndroidStoreUrl,
    });

    public static void MailSupport() => Mail(Settings.SupportMail, Lk.MailEtcMsg1, Lk.MailEtcMsg2);

    public static void MailDiamond() => Mail(Settings.DiamondMail, Lk.MailMsg1, Lk.MailMsg2);

    private static void Mail(string address, Lk subject, Lk opening)
    {
        var body = $"{Lc.Get(opening)}\n\n\n\n[INFO]\nKey:{Cdm.Ins.GameId}\nVer:{TempData.NowGameVersion}\n";
        Links.Open($"mailto:{address}?subject={Uri.EscapeDataString(Lc.Get(subject))}&body={Uri.EscapeDataString(body)}");
    }
}
