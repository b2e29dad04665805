using System.Globalization;

namespace Brindlewark.Rules.Online;

/// <summary>One row of a ranking as it is shown. <paramref name="Val"/> is the value that was ranked.</summary>
public sealed record Ranking(string Val, string Name, string Gold, string MtlCnt, string PlayTime)
{
    /// <summary>No honest row or count is longer, and laying out an endless one would freeze the game.</summary>
    internal const int MaxTextLength = 200;

    /// <summary>What cannot be read is left empty, so that the rows below keep their positions.</summary>
    internal static Ranking Parse(string row) =>
        row.Length <= MaxTextLength && row.Split('#') is [var val, var name, var lv, var gold, var mtlCnt, var seconds]
            ? new(val, $"{name} Lv {lv}", Shown(gold, Utility.Grouped), Shown(mtlCnt, Utility.Grouped), Shown(seconds, Utility.GetTime))
            : new("", "", "", "", "");

    private static string Shown(string text, Func<long, string> format) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? format(number) : "";
}
