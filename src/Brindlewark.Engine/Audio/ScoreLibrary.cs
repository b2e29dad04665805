namespace Brindlewark.Engine.Audio;

/// <summary>The scores of a folder, each read after the folder's shared patches.</summary>
public sealed class ScoreLibrary(string folder)
{
    private const string ScoreExtension = ".score";

    public IEnumerable<string> Names =>
        Directory.EnumerateFiles(folder, "*" + ScoreExtension).Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    public Clip Render(string name)
    {
        var clip = new Clip();
        Synthesiser.Render(Load(name), clip);
        return clip;
    }

    /// <exception cref="FormatException">A file is malformed; the message says where.</exception>
    public Score Load(string name)
    {
        var reader = new ScoreReader();
        foreach (var path in Directory.EnumerateFiles(folder, "*.patches").Order().Append(Path.Combine(folder, name + ScoreExtension)))
        {
            reader.Read(Path.GetFileName(path), File.ReadLines(path));
        }

        return reader.ToScore();
    }
}
