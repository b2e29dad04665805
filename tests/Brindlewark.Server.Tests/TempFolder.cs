namespace Brindlewark.Server.Tests;

/// <summary>A data folder that lasts for one test.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brindlewark-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
