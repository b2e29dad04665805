namespace Brindlewark.Server;

/// <summary>What the operator of a server decides.</summary>
public sealed record ServerOptions
{
    /// <summary>Older games are invited to update. By default, the version this server was built with.</summary>
    public string LatestVersion { get; init; } = typeof(ServerOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>Games of these versions refuse to be played, for good.</summary>
    public string[] BannedVersions { get; init; } = [];

    /// <summary>The only places the redirect page leads to, by site name.</summary>
    public Dictionary<string, string> Redirects { get; init; } = [];

    /// <exception cref="ArgumentException">A version or a redirect target is not one.</exception>
    internal void Validate()
    {
        if (BannedVersions.Append(LatestVersion).FirstOrDefault(version => !Version.TryParse(version, out _)) is { } badVersion)
        {
            throw new ArgumentException($"\"{badVersion}\" is not a version such as 1.2.0.");
        }

        if (Redirects.Values.FirstOrDefault(target => !IsWebAddress(target)) is { } badTarget)
        {
            throw new ArgumentException($"\"{badTarget}\" is not a web address.");
        }
    }

    private static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http";
}
