namespace Brindlewark.Rules.Texts;

/// <summary>Which of some once-only things have been shown, saved as a JSON object of all their names and flags.</summary>
internal sealed class ShownFlags<T>
    where T : struct, Enum
{
    private readonly string saveKey;
    private readonly Dictionary<T, bool> flags;

    /// <param name="recall">What is known of the flags when none are stored: a new save, or one whose flags were lost.</param>
    public ShownFlags(string saveKey, IEnumerable<T> things, Func<Func<T, bool>>? recall = null)
    {
        this.saveKey = saveKey;
        var stored = SaveDataCtrl.GetJson<Dictionary<string, bool>>(saveKey);
        var isShowed = stored is null && recall is not null ? recall() : thing => stored?.GetValueOrDefault($"{thing}") ?? false;
        flags = things.ToDictionary(thing => thing, isShowed);
    }

    public bool IsShowed(T thing) => flags.GetValueOrDefault(thing);

    public void SetShowed(T thing)
    {
        flags[thing] = true;
        SaveDataCtrl.SetJson(saveKey, flags);
    }
}
