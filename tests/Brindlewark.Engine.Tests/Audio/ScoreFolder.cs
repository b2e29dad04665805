using Brindlewark.Engine.Audio;

namespace Brindlewark.Engine.Tests.Audio;

/// <summary>A temporary audio folder in which the part "tone" holds a plain sine.</summary>
internal sealed class ScoreFolder : IDisposable
{
    public ScoreFolder() => File.WriteAllText(
        Path.Combine(Root, "Test.patches"),
        "patch sine partials sustain=1 release=.01\npart tone sine");

    public string Root { get; } = Directory.CreateTempSubdirectory().FullName;

    /// <summary>Writes a score whose lines are parted by semicolons.</summary>
    public ScoreLibrary Write(string name, string text)
    {
        File.WriteAllLines(Path.Combine(Root, name + ".score"), text.Split(';'));
        return new ScoreLibrary(Root);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
