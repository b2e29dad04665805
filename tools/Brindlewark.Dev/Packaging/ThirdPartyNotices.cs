using System.Text.Json.Nodes;
using System.Xml.Linq;
using Brindlewark.Headless;

namespace Brindlewark.Dev.Packaging;

/// <summary>
/// The notices of a release, gathered from the packages that went into it. The folder licences/ supplies the text of each licence
/// that a package only names, and in bundled/ the notices of what no package declares.
/// </summary>
internal static class ThirdPartyNotices
{
    private const string RuntimePrefix = "runtimepack.";

    private static readonly string Rule = new('=', 100);

    /// <param name="depsFile">The published program's list of its libraries.</param>
    /// <param name="assetsFile">The record of the restore, which says where the packages are.</param>
    public static string Write(string depsFile, string assetsFile)
    {
        var stores = Members(assetsFile, "packageFolders").Select(store => store.Key).ToList();
        var packages = Members(depsFile, "libraries")
            .Where(library => (string?)library.Value!["type"] != "project")
            .Select(library => library.Key.Replace(RuntimePrefix, "").ToLowerInvariant())
            .Select(path => Read(stores.Select(store => Path.Combine(store, path)).First(Directory.Exists)))
            .ToList();

        var bundled = Directory.GetFiles(Repository.PathOf("licences/bundled")).Order()
            .Select(file => Section(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));
        var texts = packages.SelectMany(package => package.Texts, (package, text) => (package.Name, Text: text))
            .GroupBy(use => use.Text, use => use.Name)
            .Select(users => Section(string.Join('\n', users), users.Key));
        var list = Section("Brindlewark includes the work of others", string.Join("\n\n", packages.Select(package => package.Credit)));
        return string.Concat([list, .. bundled, .. texts]).ReplaceLineEndings("\n");
    }

    private static JsonObject Members(string file, string name) => JsonNode.Parse(File.ReadAllText(file))![name]!.AsObject();

    private static string Section(string title, string text) => $"{Rule}\n{title}\n{Rule}\n\n{text.Trim()}\n\n\n";

    private static Package Read(string folder)
    {
        var manifest = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single());
        var name = $"{Field("id")} {Field("version")}";
        var licence = Field("license") ?? throw new InvalidDataException($"{name} names no licence.");
        string?[] credit = [$"{name} ({licence})", Field("copyright") ?? $"By {Field("authors")}", Field("projectUrl")];
        string[] files = [Own("LICENSE*").FirstOrDefault() ?? Repository.PathOf($"licences/{licence}.txt"), .. Own("THIRD-PARTY-NOTICES*")];
        return new Package(name, string.Join("\n    ", credit.OfType<string>()), [.. files.Select(File.ReadAllText)]);

        string? Field(string field) => manifest.Descendants().FirstOrDefault(element => element.Name.LocalName == field)?.Value;

        string[] Own(string pattern) =>
            Directory.GetFiles(folder, pattern, new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive });
    }

    private sealed record Package(string Name, string Credit, string[] Texts);
}
