using System.Reflection.PortableExecutable;

namespace Brindlewark.Dev.Packaging;

/// <summary>A platform that the game is released for.</summary>
/// <param name="Rid">Its .NET runtime identifier.</param>
/// <param name="Signature">The first bytes of its programs and libraries.</param>
internal sealed record ReleaseTarget(string Rid, byte[] Signature)
{
    public static readonly ReleaseTarget[] All =
    [
        new("linux-x64", [0x7F, .. "ELF"u8]),
        new("win-x64", [.. "MZ"u8]),
        new("osx-arm64", [0xCF, 0xFA, 0xED, 0xFE]),
    ];

    /// <summary>Starts a macOS library that holds code for several processors.</summary>
    private static readonly byte[] UniversalSignature = [0xCA, 0xFE, 0xBA, 0xBE];

    private static readonly string[] NeededNatives = ["Brindlewark", "coreclr", "SDL3", "SkiaSharp", "HarfBuzzSharp", "e_sqlite3"];

    public bool IsWindows => Rid.StartsWith("win", StringComparison.Ordinal);

    private bool IsMac => Rid.StartsWith("osx", StringComparison.Ordinal);

    public static ReleaseTarget Named(string rid) => All.FirstOrDefault(target => target.Rid == rid)
        ?? throw new ArgumentException($"No release for {rid}; choose from {string.Join(", ", All.Select(target => target.Rid))}.");

    /// <summary>Throws unless the folder holds all the native code that the game needs here, and none for another platform.</summary>
    public void CheckNatives(string folder)
    {
        var natives = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToLookup(TargetOf);
        if (All.Except([this]).SelectMany(other => natives[other]).FirstOrDefault() is { } stray)
        {
            throw new InvalidDataException($"{stray} is not for {Rid}.");
        }

        var names = natives[this].Select(Path.GetFileNameWithoutExtension).ToHashSet();
        if (NeededNatives.FirstOrDefault(name => !names.Contains(name) && !names.Contains($"lib{name}")) is { } missing)
        {
            throw new InvalidDataException($"The release for {Rid} lacks the native {missing}.");
        }
    }

    /// <summary>The platform that a file is native code for, or null. A .NET assembly begins like a Windows library everywhere.</summary>
    private static ReleaseTarget? TargetOf(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var owner = All.FirstOrDefault(target =>
            bytes.StartsWith(target.Signature) || (target.IsMac && bytes.StartsWith(UniversalSignature)));
        return owner is { IsWindows: true } && new PEHeaders(new MemoryStream(bytes)).CorHeader is not null ? null : owner;
    }
}
