/*
 * Gathers the fields of each request from the managers and hands them to Communication through
 * Send, which puts the path on the server's address. Most operations are a single request, but
 * GetRankingData starts its second one from the callback of the first. A backup's contents come
 * from BackupFormat, and its reply goes back undeciphered for CloudBackup to read.
 */
using static Brindlewark.Rules.Town.RecodeTypes;

namespace Brindlewark.Rules.Online;

/// <summary>One operation for each thing the game asks of its server. The callback is told the outcome and the whole reply, once.</summary>
public static class CmnCtrl
{
    /// <summary>Asks for the versions and the time; see <see cref="ServerInfo"/>.</summary>
    public static void GetSomeData(Action<CmnStatus, string> afterProcess) =>
        Send(Url.GET_SOME_DATA, afterProcess, new Form { { "ISAND", TempData.IsAndroid } });

    /// <summary>Asks for the waiting gifts, which the server then forgets.</summary>
    public static void GetCompensationData(Action<CmnStatus, string> afterProcess) =>
        Send($"{Url.GET_COMPENSATION_DATA}?PNO={Cdm.Ins.GameId}", afterProcess, null);

    /// <summary>Uploads the ranking record.</summary>
    public static void SetPlayerInfo(Action<CmnStatus, string>? afterProcess = null)
    {
        // The values come from the managers as they stand at the call, so changes not yet saved
        // are counted too.
        var (king, records) = (CharaManager.Ins.Chara, RecodeManager.Ins);
        Send(Url.SET_PLAYER_INFO, afterProcess, new Form
        {
            { "PNO", Cdm.Ins.GameId },
            { "KEY", "" },
            { "PNAME", king.Name },
            { "ENC_PNAME", Crypt.Ins.En(king.Name) },
            { "DEVID", Utility.GetDevId() },
            { "LV", king.Lv },
            { "GOLD", MaterialManager.Ins.GetCnt(MaterialType.Gold) },
            { "REINCNT", records.GetCnt(ReinCnt) },
            { "PLAYTIME", Cdm.Ins.PlayTime },
            { "MAXSTG", records.GetCnt(MaxClearStage) },
            { "APPVER", TempData.NowGameVersion },
            { "ISAND", TempData.IsAndroid },
            { "EQLIST", EquipmentManager.Ins.EqListString },
            { "ALLDM", records.GetCnt(AllDiamond) },
            { "ALLBS", records.GetCnt(AllBraveStone) },
            { "ALLML", MaterialManager.Ins.GetMtlCnt() },
            { "SLGCNT", records.GetCnt(AllSolGetCnt) },
            { "EQGCNT", records.GetCnt(AllEqGetCnt) },
            { "ENCNT", records.GetCnt(AllEnemyCnt) },
        });
    }

    /// <summary>Uploads the ranking record and, if that succeeds, asks for the rankings.</summary>
    public static void GetRankingData(Action<CmnStatus, string> afterProcess) => SetPlayerInfo((status, reply) =>
    {
        // The rankings are asked for only after the player's own record has been uploaded.
        if (status == CmnStatus.Success)
        {
            // The caller's callback goes along with this second request, so it hears nothing of
            // the first one's success.
            Send(Url.GET_RANKING, afterProcess, new Form { { "PNO", Cdm.Ins.GameId } });
        }
        else
        {
            // No second request follows, so the failed upload's outcome is passed on here;
            // otherwise the caller would wait for an answer that never comes.
            afterProcess(status, reply);
        }
    });

    /// <summary>
    /// Sends the save as BackupFormat.Write reads it at this moment, under the given id and
    /// password.
    /// </summary>
    public static void SetBackUp(bool auto, string id, string pw, Action<CmnStatus, string> afterProcess)
    {
        // A000 tells the two kinds of backup apart: 0 for an automatic one, 1 for one the player
        // asked for, as CloudBackup.Save does.
        var form = new Form
        {
            { "PNO", Cdm.Ins.GameId },
            { "ID", id },
            { "PW", pw },
            { "APPVER", TempData.NowGameVersion },
            { "A000", auto ? 0 : 1 },
        };
        form.AddRange(BackupFormat.Write());
        Send(Url.SET_BU, afterProcess, form);
    }

    /// <summary>
    /// The request names the backup by id and password alone; the game id comes back inside the
    /// reply. CloudBackup tests the reply for "7", "8" and "9" before it looks at the status.
    /// </summary>
    public static void GetBackUp(string id, string pw, Action<CmnStatus, string> afterProcess) =>
        Send(Url.GET_BU, afterProcess, new Form { { "ID", id }, { "PW", pw }, { "APPVER", TempData.NowGameVersion } });

    /// <summary>
    /// The form is null when the path already carries the query, and the callback is null when the
    /// caller does not wait for the outcome.
    /// </summary>
    private static void Send(string path, Action<CmnStatus, string>? afterProcess, Form? form) =>
        Communication.Ins.Do(Url.OnServer(path), afterProcess, form);
}
