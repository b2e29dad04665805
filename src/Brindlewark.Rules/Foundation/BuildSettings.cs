/*
 * Reads each setting from the metadata attributes of the assembly that holds this type, using the
 * property's own name as the key. Renaming a property therefore changes the key it looks for.
 */
using System.Reflection;

namespace Brindlewark.Rules.Foundation;

/// <summary>The values that Settings.props gave this build.</summary>
public sealed record BuildSettings
{
    public string Version { get; init; } = Read(nameof(Version));

    public string SavePassword2 { get; init; } = Read(nameof(SavePassword2));

    public string SavePassword { get; init; } = Read(nameof(SavePassword));

    public string ServerUrl { get; init; } = Read(nameof(ServerUrl));

    public string SupportMail { get; init; } = Read(nameof(SupportMail));

    public string DiamondMail { get; init; } = Read(nameof(DiamondMail));

    public string AndroidStoreUrl { get; init; } = Read(nameof(AndroidStoreUrl));

    public string IosStoreUrl { get; init; } = Read(nameof(IosStoreUrl));

    public string OtherAppsUrl { get; init; } = Read(nameof(OtherAppsUrl));

    /// <summary>
    /// Single throws if a key is missing or there twice, even when an object initializer sets that
    /// property; a null value becomes empty text.
    /// </summary>
    private static string Read(string key) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == key).Value ?? "";
}
