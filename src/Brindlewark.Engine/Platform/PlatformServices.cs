namespace Brindlewark.Engine.Platform;

/// <summary>Everything that the world outside the engine supplies.</summary>
public sealed record PlatformServices
{
    public static readonly string DefaultAssetRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    public required IPreferences Preferences { get; init; }

    /// <summary>Null where the preferences are not kept in a file.</summary>
    public ISaveFile? SaveFile { get; init; }

    public required IClock Clock { get; init; }

    public required IHttpClient Http { get; init; }

    public required ILinks Links { get; init; }

    public required IShare Share { get; init; }

    public required IDevice Device { get; init; }

    public required IAudioSource Music { get; init; }

    public required IAudioSource Effects { get; init; }

    public required IErrorLog Errors { get; init; }

    /// <summary>The folder that holds "Sprites" and "Audio".</summary>
    public string AssetRoot { get; init; } = DefaultAssetRoot;
}
