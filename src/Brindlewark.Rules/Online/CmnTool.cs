/*
 * Compares the running version with the server's reply and collects gifts. GetSomeInfo fetches the
 * versions, which ApplyVersions keeps in TempData. GetCompensationData sends its request at once
 * if the latest version is known; otherwise it leaves a flag on which ApplyVersions calls it
 * again, so either may come first.
 */
namespace Brindlewark.Rules.Online;

/// <summary>The two requests of every start: the version check and the server's gifts. Both fail without a word.</summary>
public static class CmnTool
{
    // The same in every language.
    private const string BannedNotice =
        "申し訳ございません。\n\n現在のバージョンに\n不具合があるため\n新しいバージョンに\n更新してください。\n\n" +
        "※更新状況等により\n最新バージョンが\nリリースされていない\n場合があります。";

    private static Pending Run => GameRun.Single(() => new Pending());

    private static bool IsVersionKnown => TempData.LatestGameVersion != TempData.UnknownVersion;

    public static void GetSomeInfo() => ServerInfo.Fetch(ApplyVersions);

    /// <summary>A gift is handed out once and cannot be granted before the version check, so the request waits for that.</summary>
    public static void GetCompensationData()
    {
        // Entries left in the save are taken up first: Grant appends to a list in progress, but
        // could overwrite one that is only saved.
        ServerGift.Resume();
        Run.IsGiftRequestWaiting = !IsVersionKnown;
        if (IsVersionKnown)
        {
            CmnCtrl.GetCompensationData(GrantGifts);
        }
    }

    private static void ApplyVersions(ServerInfo? info)
    {
        if (info is null)
        {
            return;
        }

        // Must precede the assignment of LatestGameVersion below, which would make this condition
        // false. Parts compare as numbers, so 1.9 is below 1.10.
        if (!IsVersionKnown && Version.Parse(TempData.NowGameVersion) < Version.Parse(info.LatestVersion))
        {
            IMessageWindow.Ins?.ShowYesNoWindow(Lc.Get(Lk.Confirm), Lc.Get(Lk.MW_MSG_HAVE_NEW_VER), () => Url.Open(Site.Brindlewark));
        }

        TempData.LatestGameVersion = info.LatestVersion;
        Cdm.Ins.SetProhibitionVerList(info.BannedVersions);
        TempData.StartPlayTime = info.Time;
        if (Cdm.Ins.GetProhibitionVerList().Contains(TempData.NowGameVersion))
        {
            IMessageWindow.Ins?.ShowOkWindow(Lc.Get(Lk.MW_TTL_NOTICE), BannedNotice, QuitToStore);
        }

        if (Run.IsGiftRequestWaiting)
        {
            GetCompensationData();
        }
    }

    private static void QuitToStore()
    {
        IMessageWindow.Ins?.ShowQuitingWin();
        Url.Open(Site.Brindlewark);
    }

    private static void GrantGifts(CmnStatus status, string reply)
    {
        // With 1.2 as the latest version, a reply marked 1.3 grants nothing.
        if (status == CmnStatus.Success
            && reply.Split(';') is [_, var versionText, var gifts]
            && Version.TryParse(versionText, out var version)
            && version <= Version.Parse(TempData.LatestGameVersion))
        {
            ServerGift.Grant(gifts);
        }
    }

    private sealed class Pending
    {
        /// <summary>
        /// Cleared as the request goes out, so a later version reply does not repeat it.
        /// </summary>
        public bool IsGiftRequestWaiting { get; set; }
    }
}
