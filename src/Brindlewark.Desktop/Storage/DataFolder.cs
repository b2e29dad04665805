using Microsoft.Data.Sqlite;

namespace Brindlewark.Desktop.Storage;

/// <summary>The folder of one player's files, which only one copy of the game may use at a time.</summary>
internal sealed class DataFolder(string root) : IDisposable
{
    public const string SaveName = "save.db";

    private FileStream? claim;
    private bool hasMadeRoot, hasMadeLock;

    public string Root => root;

    /// <summary>
    /// Where the save is, found once: a link there stands for the file that it names, since SQLite keeps the journal beside that file.
    /// </summary>
    public string Save { get; } = FileBehind(Path.Combine(root, SaveName));

    /// <summary>Whether this copy of the game holds the folder.</summary>
    public bool IsClaimed => claim is not null;

    public string LastGoodSave => PathOf("save.last-good.db");

    public string ErrorLog => PathOf("errors.log");

    public string DeviceId => PathOf("device-id");

    public string SharedPictures => PathOf("pictures");

    /// <summary>Whether an exception says that a disk is full, read-only or failing. A file at its size limit is "out of range".</summary>
    public static bool IsDiskError(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or SqliteException;

    /// <summary>A place to keep a damaged save that no earlier one has taken.</summary>
    public string NextAsideFolder() =>
        Enumerable.Range(1, int.MaxValue).Select(number => PathOf($"damaged-{number}")).First(path => !Path.Exists(path));

    /// <summary>Where a link in the save's place leads when nothing is there, as on a drive that is not connected or not yet mounted.</summary>
    public string? MissingSave()
    {
        try
        {
            return new FileInfo(PathOf(SaveName)).ResolveLinkTarget(returnFinalTarget: true) is { } target && !Path.Exists(target.FullName)
                ? target.FullName
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Makes the folder and locks it until the process ends. Returns false if another copy of the game holds it.</summary>
    public bool TryClaim()
    {
        var lockFile = LockFile;
        hasMadeRoot |= !Directory.Exists(root);
        Directory.CreateDirectory(root);
        try
        {
            if (claim is null)
            {
                var isNew = !Path.Exists(lockFile);
                claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
                hasMadeLock = isNew;
            }

            return true;
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return false;
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>For a start that refuses: lets the folder go as this copy found it, without the lock or the folder that it made.</summary>
    public void GiveUp()
    {
        // Deleted while still held, the lock cannot be another copy's meanwhile. Windows deletes no file that is open, but neither
        // one that another copy holds, so there it goes once it is closed.
        if (hasMadeLock && !TryTo(() => File.Delete(LockFile)))
        {
            Dispose();
            TryTo(() => File.Delete(LockFile));
        }

        Dispose();

        // A folder that is not empty stays.
        _ = hasMadeRoot && TryTo(() => Directory.Delete(root));
    }

    /// <summary>
    /// A link to a folder is left to be set aside as whatever else stands in the save's place; one that leads nowhere, to stop the start,
    /// since the save may be on a drive that is not there yet.
    /// </summary>
    private static string FileBehind(string path)
    {
        try
        {
            var place = new FileInfo(path);
            return place.LinkTarget is not null && place.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } file
                ? file.FullName
                : path;
        }
        catch (IOException)
        {
            return path;
        }
    }

    private static bool TryTo(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            return false;
        }
    }

    private string LockFile => PathOf("lock");

    private string PathOf(string name) => Path.Combine(root, name);
}
