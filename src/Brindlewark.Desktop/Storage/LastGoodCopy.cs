namespace Brindlewark.Desktop.Storage;

/// <summary>The spare save. Only entries that pass the game's check get into it or come out of it.</summary>
internal sealed class LastGoodCopy(string path, Func<IPreferences, bool> removeDamage, IErrorLog errors)
{
    private Task renewal = Task.CompletedTask;

    public Dictionary<string, string>? Read() => SaveDatabase.Read(path) is { } entries && IsSound(entries) ? entries : null;

    /// <summary>Checks and writes the entries as they are now, without holding up the frame.</summary>
    public void Renew(IReadOnlyDictionary<string, string> entries)
    {
        var snapshot = entries.ToDictionary();
        renewal = renewal.ContinueWith(_ => errors.Guard(snapshot, Write), TaskScheduler.Default);
    }

    public void WaitUntilWritten() => renewal.Wait();

    private bool IsSound(Dictionary<string, string> entries) => !removeDamage(new MemoryPreferences(entries));

    private void Write(Dictionary<string, string> entries)
    {
        if (!IsSound(entries))
        {
            throw new InvalidDataException("The game has saved an entry that it cannot load. The last good copy stays as it was.");
        }

        SaveDatabase.Replace(path, entries);
    }
}
