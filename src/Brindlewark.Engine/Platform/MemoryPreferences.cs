/*
 * Keeps preferences in a dictionary filled from a copy of the given entries, so later writes leave
 * the source untouched.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brindlewark.Engine.Platform;

/// <summary>Preferences that live only as long as the object.</summary>
public sealed class MemoryPreferences(IEnumerable<KeyValuePair<string, string>>? copied = null) : IPreferences
{
    private readonly Dictionary<string, string> entries = new(copied ?? []);

    public IReadOnlyDictionary<string, string> Entries => entries;

    public IReadOnlyCollection<string> Keys => entries.Keys;

    public bool TryGet(string key, [NotNullWhen(true)] out string? value) => entries.TryGetValue(key, out value);

    public void Set(string key, string value) => entries[key] = value;

    public void Delete(string key) => entries.Remove(key);

    /// <summary>
    /// Nothing waits to be stored, since each write reaches the dictionary at once.
    /// </summary>
    public void Flush()
    {
    }
}
