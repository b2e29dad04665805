namespace Brindlewark.Harness.Soak;

/// <summary>The saves that the soaks start from, and a way to look into one.</summary>
internal static class SoakSaves
{
    private const long Fortune = 1_000_000_000;

    /// <summary>A new king who can afford everything and has bought nothing.</summary>
    public static void Heir()
    {
        Saves.Early();
        MaterialManager.Ins.Receive(Enum.GetValues<MaterialType>().Select(type => new Mtrl(type, Fortune)));
    }

    public static IReadOnlyDictionary<string, string> Prepare(Action save)
    {
        var preferences = new MemoryPreferences();
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = preferences });
        save();
        return preferences.Entries;
    }

    /// <summary>Enters a run without screens over a copy of the entries, which must all load and break no rule.</summary>
    public static void Enter(IReadOnlyDictionary<string, string> entries)
    {
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = new MemoryPreferences(entries) });
        Check.None(SaveCheck.FindDamaged().Select(key => $"The entry {key} does not load."));
        Check.None(Invariants.Broken());
    }
}
