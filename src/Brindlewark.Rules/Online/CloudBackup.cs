namespace Brindlewark.Rules.Online;

/// <summary>
/// Copies the save to the game server and back. Each operation ends by passing on its error line, or null once a box says how it went.
/// </summary>
public static class CloudBackup
{
    public const int MinPasswordLength = 5, MaxPasswordLength = 16;

    /// <summary>Uploads the save under this device's backup id, and says so in a box.</summary>
    public static void Save(string password, Action<Lk?> after)
    {
        if (!IsPassword(password))
        {
            after(Lk.ClwErrIdPw);
            return;
        }

        CmnCtrl.SetBackUp(auto: false, Cdm.Ins.BuId, password, (status, _) =>
            after(status == CmnStatus.Success ? Saved() : Lk.MW_MSG_CNCT_ERR2));
    }

    /// <summary>
    /// Replaces the save, all of it or none. Once it is on disk, the game stands still behind a box whose OK quits it. A save that cannot
    /// be written is refused before the server counts a restore, where the game already knows it.
    /// </summary>
    public static void Load(string id, string password, Action<Lk?> after)
    {
        if (id.Length != Cdm.BACK_UP_ID_LENGTH || !IsPassword(password))
        {
            after(id.Length != Cdm.BACK_UP_ID_LENGTH ? Lk.ClwErrId : Lk.ClwErrPw);
            return;
        }

        if (GameRun.Current.Platform.SaveFile is { IsFailing: true } or { IsSuperseded: true })
        {
            after(CannotWrite());
            return;
        }

        CmnCtrl.GetBackUp(id, password, (status, reply) => after(reply switch
        {
            "7" => Lk.ClwErr1,
            "8" => Lk.ClwErr2,
            "9" => Lk.ClwErr3,
            _ when status == CmnStatus.Success && BackupFormat.Read(reply) is { } entries => Restore(entries),
            _ => Lk.MW_MSG_CNCT_ERR2,
        }));
    }

    private static bool IsPassword(string text) => text.Length is >= MinPasswordLength and <= MaxPasswordLength;

    private static Lk? Saved()
    {
        IMessageWindow.Ins?.ShowOkWindow(Lc.Get(Lk.Confirm), Lc.Get(Lk.ClwSaveComp));
        return null;
    }

    private static Lk? Restore(Dictionary<string, string> entries)
    {
        foreach (var key in BackupTable.DeviceKeys)
        {
            if (SaveDataCtrl.Get(key, out var text))
            {
                entries.TryAdd(key, text);
            }
        }

        if (!SaveDataCtrl.TryReplaceAndSeal(entries))
        {
            return CannotWrite();
        }

        GameRun.Current.Host.Clock.TimeScale = 0;
        IMessageWindow.Ins?.ShowOkWindow(Lc.Get(Lk.Confirm), Lc.Get(Lk.ClwLoadComp), IMessageWindow.Ins.ShowQuitingWin);
        return null;
    }

    private static Lk? CannotWrite()
    {
        SaveGuard.Ins.TellRestoreFailed();
        return null;
    }
}
