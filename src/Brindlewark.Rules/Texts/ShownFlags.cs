namespace Brindlewark.Rules.Texts;

/// <summary>Which of some once-only things have been shown, saved as a JSON object of all their names and flags.</summary>
internal sealed class ShownFlags<T>
    where T : struct, Enum
{
    private readonly string saveKey;
    private readonly Dictionary<T, bool> flags;

    public ShownFlags(string saveKey, IEnumerable<T> things)
    {
        this.saveKey = saveKey;
        var stored = SaveDataCtrl.GetJson<Dictionary<string, bool>>(saveKey) ?? [];
        flags = things.ToDictionary(thing => thing, thing => stored.GetValueOrDefault(thing.ToString()));
    }

    public bool IsShowed(T thing) => flags.GetValueOrDefault(thing);

    public void SetShowed(T thing)
    {
        flags[thing] = true;
        SaveDataCtrl.SetJson(saveKey, flags);
    }
}
