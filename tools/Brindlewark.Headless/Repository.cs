/*
 * Climbs from the program's own folder to the nearest one that holds Brindlewark.slnx, and
 * resolves relative paths against it.
 */
namespace Brindlewark.Headless;

/// <summary>The checkout that the running tool or test was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>
    /// Above the topmost folder Parent is null, which ends the search with the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This program runs only inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Brindlewark.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
