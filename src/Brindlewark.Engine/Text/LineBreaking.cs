namespace Brindlewark.Engine.Text;

/// <summary>Where a line may end: after spaces, and between Japanese or Chinese characters unless punctuation would be stranded.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "、。，．：；？！…‥ー～々ゝゞヽヾ）］｝〕〉》」』】”’％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ・,.:;?!)]}%";
    private const string NeverLast = "（［｛〔〈《「『【“‘([{";

    public static bool IsAllowed(char before, char after) =>
        after != ' '
        && !char.IsLowSurrogate(after)
        && (before == ' ' || ((IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)));

    private static bool IsIdeographic(char character) => character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
