using System.Diagnostics.CodeAnalysis;

namespace Brindlewark.Engine.Platform;

/// <summary>A key-value store of texts that outlives the process.</summary>
public interface IPreferences
{
    IReadOnlyCollection<string> Keys { get; }

    bool TryGet(string key, [NotNullWhen(true)] out string? value);

    void Set(string key, string value);

    void Delete(string key);

    /// <summary>Asks for the writes so far to be stored. A store may put all of one frame into one transaction.</summary>
    void Flush();
}
