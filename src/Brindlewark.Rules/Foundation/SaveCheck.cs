namespace Brindlewark.Rules.Foundation;

/// <summary>Finds the save entries that the game could not load. It changes neither the save nor the current run.</summary>
public static class SaveCheck
{
    public static IEnumerable<string> Keys => SaveKeyTable.Rows.Select(key => key.Name);

    /// <summary>The readable entries of the current save, as plain texts.</summary>
    public static Dictionary<string, string> ReadAll() =>
        Keys.Where(key => SaveDataCtrl.Get(key, out _)).ToDictionary(key => key, key => SaveDataCtrl.GetString(key, ""));

    /// <summary>The keys of the current save whose entries do not decipher, parse or load.</summary>
    public static List<string> FindDamaged()
    {
        var entries = ReadAll();
        return [.. Keys.Where(key => SaveDataCtrl.Has(key) && !entries.ContainsKey(key)), .. FindDamaged(entries)];
    }

    /// <summary>The keys whose plain texts do not parse or load. An empty text counts as an absent entry.</summary>
    public static List<string> FindDamaged(IReadOnlyDictionary<string, string> entries)
    {
        var present = SaveKeyTable.Rows.Where(key => entries.GetValueOrDefault(key.Name) is { Length: > 0 }).ToList();
        var sound = present.FindAll(key => key.Parses?.Invoke(entries[key.Name]) ?? true);
        if (!Loads(sound, entries))
        {
            // Owners load one another, so the blame is found by letting the entries in one at a time.
            var suspects = sound.FindAll(key => key.LoadOwner is not null);
            sound.RemoveAll(suspects.Contains);
            foreach (var suspect in suspects.Where(suspect => Loads([.. sound, suspect], entries)))
            {
                sound.Add(suspect);
            }
        }

        return [.. present.Except(sound).Select(key => key.Name)];
    }

    private static bool Loads(List<SaveKey> keys, IReadOnlyDictionary<string, string> entries)
    {
        var real = GameRun.Current;
        var scratch = new GameHost(real.Platform with { Preferences = new MemoryPreferences() }, new RandomSource(0));
        new GameRun(scratch, real.Settings).Enter();
        try
        {
            keys.ForEach(key => SaveDataCtrl.Set(key.Name, entries[key.Name]));
            Array.ForEach(SaveKeyTable.Rows, key => key.LoadOwner?.Invoke());
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return false;
        }
        finally
        {
            real.Enter();
        }
    }
}
