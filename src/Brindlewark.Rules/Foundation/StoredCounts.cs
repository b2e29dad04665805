namespace Brindlewark.Rules.Foundation;

/// <summary>Reads the save entries that are one JSON object from an id or a kind's name to a number.</summary>
public static class StoredCounts
{
    /// <summary>The stored number of each of <paramref name="keys"/>, in their order. Members of other names are dropped.</summary>
    public static Dictionary<TKey, TCount> Load<TKey, TCount>(string saveKey, IEnumerable<TKey> keys, Func<TKey, TCount> fallback)
        where TKey : struct
    {
        var stored = SaveDataCtrl.GetJson<Dictionary<string, TCount>>(saveKey) ?? [];
        return keys.ToDictionary(key => key, key => stored.GetValueOrDefault($"{key}", fallback(key)));
    }

    /// <summary>What puts each of the counts back as it stands now.</summary>
    public static Action Kept<TKey, TCount>(Dictionary<TKey, TCount> counts)
        where TKey : notnull
    {
        var kept = counts.ToArray();
        return () =>
        {
            foreach (var (key, count) in kept)
            {
                counts[key] = count;
            }
        };
    }
}
