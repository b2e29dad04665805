namespace Brindlewark.Rules.Foundation;

/// <summary>Has the save checked before the game reads it, and tells the player what became of a damaged or unwritable one.</summary>
public sealed class SaveGuard
{
    private readonly GameRun run = GameRun.Current;
    private SaveRecovery recovery;
    private bool isFailureTold;

    private SaveGuard()
    {
    }

    public static SaveGuard Ins => GameRun.Single(() => new SaveGuard());

    /// <summary>It comes before the password choice, which would take a save with a damaged play time for no save at all.</summary>
    public void Verify() => recovery = run.Platform.SaveFile?.Verify(RemoveDamage) ?? SaveRecovery.None;

    /// <summary>Says now how the save was recovered, and later, once each, that it cannot be written and that another copy has saved.</summary>
    public void TellPlayer()
    {
        if (recovery != SaveRecovery.None)
        {
            Show(recovery == SaveRecovery.Restored ? Notice.SaveRestored : Notice.SaveReset);
        }

        if (run.Platform.SaveFile is { } file)
        {
            InvokeCtrl.Ins.Do(WarnOfFailure(file));
        }
    }

    /// <summary>Says that a restore was not written. That tells the player as well that the game cannot save.</summary>
    public void TellRestoreFailed()
    {
        isFailureTold = true;
        Show(Notice.RestoreFailed);
    }

    private IEnumerator<Wait> WarnOfFailure(ISaveFile file)
    {
        while (!file.IsSuperseded)
        {
            if (file.IsFailing && !isFailureTold)
            {
                isFailureTold = true;
                Show(Notice.SaveFailing);
            }

            yield return Wait.RealSeconds(0);
        }

        Show(Notice.SaveSuperseded);
    }

    private static void Show(Notice notice) => IMessageWindow.Ins?.ShowOkWindow("", Lc.Get(notice));

    private bool RemoveDamage(IPreferences save)
    {
        var count = save.Keys.Count;
        var password = new[] { run.Settings.SavePassword2, run.Settings.SavePassword }.MaxBy(candidate => Decipher(save, candidate).Count)!;
        var entries = Decipher(save, password);
        SaveCheck.FindDamaged(entries).ForEach(key => entries.Remove(key));

        var crypt = new Crypt(password);
        foreach (var key in save.Keys.Except(entries.Keys.Select(crypt.En)).ToList())
        {
            save.Delete(key);
        }

        var isDamaged = save.Keys.Count < count;

        // Without a play time, the password choice would overlook all that is left of an older save.
        if (password != run.Settings.SavePassword2 && entries.GetValueOrDefault(Cdm.CDM_PLAY_TIME, "0") == "0")
        {
            save.Set(crypt.En(Cdm.CDM_PLAY_TIME), crypt.En("1"));
            return true;
        }

        return isDamaged;
    }

    private static Dictionary<string, string> Decipher(IPreferences save, string password)
    {
        var crypt = new Crypt(password);
        var entries = new Dictionary<string, string>();
        foreach (var key in save.Keys)
        {
            if (crypt.TryDe(key, out var name) && save.TryGet(key, out var value) && value.Length > 0 && crypt.TryDe(value, out var text))
            {
                entries[name] = text;
            }
        }

        return entries;
    }
}
