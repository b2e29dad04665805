using System.Diagnostics.CodeAnalysis;

namespace Brindlewark.Desktop.Storage;

/// <summary>The preferences, read once and then held in memory. What a frame changed reaches the disk in one transaction.</summary>
internal sealed class SaveFile : IPreferences, ISaveFile, IDisposable
{
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan RenewalInterval = TimeSpan.FromMinutes(3);

    private readonly DataFolder folder;
    private readonly IClock clock;
    private readonly IErrorLog errors;
    private readonly HashSet<string> changedKeys = [];
    private Dictionary<string, string> entries;
    private SaveDatabase? database;
    private LastGoodCopy? lastGood;
    private TimeSpan nextTry;
    private TimeSpan nextRenewal;

    /// <summary>Where the damaged file on disk is to be kept; null while that file is sound.</summary>
    private string? asideFolder;

    public SaveFile(DataFolder folder, IClock clock, IErrorLog errors)
    {
        (this.folder, this.clock, this.errors) = (folder, clock, errors);
        var stored = SaveDatabase.Read(folder.Save);
        entries = stored ?? [];
        if (stored is null && (File.Exists(folder.Save) || File.Exists(folder.LastGoodSave)))
        {
            MarkDamaged();
        }
    }

    public IReadOnlyCollection<string> Keys => entries.Keys;

    public bool IsFailing { get; private set; }

    public bool TryGet(string key, [NotNullWhen(true)] out string? value) => entries.TryGetValue(key, out value);

    public void Set(string key, string value)
    {
        if (entries.GetValueOrDefault(key) != value)
        {
            entries[key] = value;
            changedKeys.Add(key);
        }
    }

    public void Delete(string key)
    {
        if (entries.Remove(key))
        {
            changedKeys.Add(key);
        }
    }

    /// <summary>Leaves it to <see cref="Commit"/>, so that a kill cannot come between paying and receiving.</summary>
    public void Flush()
    {
    }

    public SaveRecovery Verify(Func<IPreferences, bool> removeDamage)
    {
        lastGood = new LastGoodCopy(folder.LastGoodSave, removeDamage, errors);
        var mended = new MemoryPreferences(entries);
        if (!removeDamage(mended) && asideFolder is null)
        {
            return SaveRecovery.None;
        }

        MarkDamaged();
        var spare = lastGood.Read();
        entries = spare ?? mended.Entries.ToDictionary();
        return spare is null ? SaveRecovery.Reset : SaveRecovery.Restored;
    }

    /// <summary>Ends a frame. Nothing is written before the save has been verified.</summary>
    public void Commit()
    {
        if (lastGood is null || (IsFailing && clock.Elapsed < nextTry))
        {
            return;
        }

        if (changedKeys.Count > 0 || asideFolder is not null)
        {
            TryWrite();
        }

        if (!IsFailing && clock.Elapsed >= nextRenewal)
        {
            nextRenewal = clock.Elapsed + RenewalInterval;
            lastGood.Renew(entries);
        }
    }

    /// <summary>Commits and renews the last good copy, whatever is due.</summary>
    public void Dispose()
    {
        nextTry = nextRenewal = TimeSpan.Zero;
        Commit();
        lastGood?.WaitUntilWritten();
        database?.Dispose();
    }

    private void TryWrite()
    {
        try
        {
            database ??= Open();
            database.Write(changedKeys, entries);
            changedKeys.Clear();
            IsFailing = false;
        }
        catch (Exception exception) when (DataFolder.IsDiskError(exception))
        {
            if (!IsFailing)
            {
                errors.Report(exception);
            }

            if (SaveDatabase.IsDamage(exception))
            {
                MarkDamaged();
            }

            database?.Dispose();
            (database, IsFailing, nextTry) = (null, true, clock.Elapsed + RetryInterval);
        }
    }

    private SaveDatabase Open()
    {
        // On a disk that was full or read-only at the start, the folder could not be claimed then.
        if (!folder.TryClaim())
        {
            throw new IOException("Another copy of the game has taken the data folder.");
        }

        if (asideFolder is not null)
        {
            foreach (var file in SaveDatabase.FilesOf(folder.Save).Concat(SaveDatabase.FilesOf(folder.LastGoodSave)))
            {
                Directory.CreateDirectory(asideFolder);
                File.Copy(file, Path.Combine(asideFolder, Path.GetFileName(file)), overwrite: true);
            }
        }

        if (asideFolder is not null || !File.Exists(folder.Save))
        {
            SaveDatabase.Replace(folder.Save, entries);
            asideFolder = null;
        }

        return SaveDatabase.Open(folder.Save);
    }

    private void MarkDamaged() => asideFolder ??= folder.NextAsideFolder();
}
