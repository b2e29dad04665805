namespace Brindlewark.Screens.Kit;

/// <summary>A fixed text that is looked up anew whenever the language changes.</summary>
public readonly record struct Phrase(Func<string> Read)
{
    /// <summary>Joins a text that is broken in two to fit a button. Only English parts its words with spaces.</summary>
    public static string OnOneLine(string text) =>
        text.Replace("\n", text.All(char.IsAscii) ? " " : "", StringComparison.Ordinal);

    public static implicit operator Phrase(Lk key) => new(() => Lc.Get(key));

    public static implicit operator Phrase(Notice key) => new(() => Lc.Get(key));

    public static implicit operator Phrase(BuildingTypes key) => new(() => Lc.Get(key));

    public static implicit operator Phrase(EqWinTypes key) => new(() => Lc.Get(key));
}
