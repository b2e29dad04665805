namespace Brindlewark.Rules.Battle;

/// <summary>One of the lengths of an exploration, with the number of treasures that it brings on average.</summary>
public sealed record ExploreDuration(int Seconds, int Treasures)
{
    private const int Minute = 60, Hour = 60 * Minute;

    /// <summary>From the shortest to the longest.</summary>
    public static IReadOnlyList<ExploreDuration> All { get; } =
    [
        new(Cdm.EXPLIRE_1800, 20),
        new(Cdm.EXPLIRE_3600, 50),
        new(Cdm.EXPLIRE_14400, 150),
        new(Cdm.EXPLIRE_28800, 300),
        new(Cdm.EXPLIRE_43200, 600),
    ];

    public string Text => Seconds < Hour ? $"{Seconds / Minute}{Lc.Get(Lk.Min)}" : $"{Seconds / Hour}{Lc.Get(Lk.Hour)}";

    /// <summary>The length at a slider's position. Halves round to even, and anything off the scale is the longest.</summary>
    public static ExploreDuration At(float position) => All.ElementAtOrDefault((int)MathF.Round(position)) ?? All[^1];
}
