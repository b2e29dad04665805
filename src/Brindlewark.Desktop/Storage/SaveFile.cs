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

    /// <summary>
    /// The save as it was read while another copy of the game may have held the folder; null once this copy holds it and has found the
    /// save unchanged.
    /// </summary>
    private Dictionary<string, string>? readUnclaimed;

    private bool isReadUnclaimed;

    public SaveFile(DataFolder folder, IClock clock, IErrorLog errors)
    {
        (this.folder, this.clock, this.errors) = (folder, clock, errors);
        var stored = SaveDatabase.Read(folder.Save);
        entries = stored ?? [];
        if (!folder.IsClaimed)
        {
            (readUnclaimed, isReadUnclaimed) = (stored?.ToDictionary(), true);
        }

        if (stored is null && (Path.Exists(folder.Save) || File.Exists(folder.LastGoodSave)))
        {
            MarkDamaged();
        }
    }

    public IReadOnlyCollection<string> Keys => entries.Keys;

    public bool IsFailing { get; private set; }

    public bool IsSuperseded { get; private set; }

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
        if (lastGood is null || IsSuperseded || (IsFailing && clock.Elapsed < nextTry))
        {
            return;
        }

        if (changedKeys.Count > 0 || asideFolder is not null)
        {
            TryWrite();
        }

        if (!IsFailing && !isReadUnclaimed && clock.Elapsed >= nextRenewal)
        {
            nextRenewal = clock.Elapsed + RenewalInterval;
            lastGood.Renew(entries);
        }
    }

    public bool CommitNow()
    {
        nextTry = TimeSpan.Zero;
        Commit();
        return !IsFailing && !IsSuperseded && changedKeys.Count == 0 && asideFolder is null;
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

        if (isReadUnclaimed)
        {
            FindUnchanged();
        }

        if (asideFolder is not null)
        {
            SetAside(folder.Save, DataFolder.SaveName, asideFolder);
            SetAside(folder.LastGoodSave, Path.GetFileName(folder.LastGoodSave), asideFolder);
        }

        if (asideFolder is not null || !File.Exists(folder.Save))
        {
            SaveDatabase.Replace(folder.Save, entries);
            asideFolder = null;
        }

        return SaveDatabase.Open(folder.Save);
    }

    /// <summary>A folder in the place of the save is moved, for nothing can be written there while it stands.</summary>
    private static void SetAside(string path, string name, string aside)
    {
        if (Directory.Exists(path))
        {
            Directory.CreateDirectory(aside);
            Directory.Move(path, Path.Combine(aside, name));
            return;
        }

        foreach (var file in SaveDatabase.FilesOf(path))
        {
            Directory.CreateDirectory(aside);
            File.Copy(file, Path.Combine(aside, name + file[path.Length..]), overwrite: true);
        }
    }

    /// <summary>Another copy of the game may have saved while this one could not claim the folder; then its save is left as it is.</summary>
    private void FindUnchanged()
    {
        var now = SaveDatabase.Read(folder.Save);
        if (now?.Count != readUnclaimed?.Count || (now is not null && now.Except(readUnclaimed!).Any()))
        {
            IsSuperseded = true;
            throw new IOException("Another copy of the game has saved in the data folder since this one read the save.");
        }

        (readUnclaimed, isReadUnclaimed) = (null, false);
    }

    private void MarkDamaged() => asideFolder ??= folder.NextAsideFolder();
}
