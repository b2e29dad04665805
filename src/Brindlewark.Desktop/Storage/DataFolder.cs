using Microsoft.Data.Sqlite;

namespace Brindlewark.Desktop.Storage;

/// <summary>The folder of one player's files, which only one copy of the game may use at a time.</summary>
internal sealed class DataFolder(string root) : IDisposable
{
    private FileStream? claim;

    public string Root => root;

    public string Save => PathOf("save.db");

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

    /// <summary>Makes the folder and locks it until the process ends. Returns false if another copy of the game holds it.</summary>
    public bool TryClaim()
    {
        var lockFile = PathOf("lock");
        Directory.CreateDirectory(root);
        try
        {
            claim ??= new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return false;
        }
    }

    public void Dispose() => claim?.Dispose();

    private string PathOf(string name) => Path.Combine(root, name);
}
