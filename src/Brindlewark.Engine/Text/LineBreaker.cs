namespace Brindlewark.Engine.Text;

/// <summary>Ends lines after spaces, and between Japanese or Chinese characters unless punctuation would be stranded.</summary>
internal readonly record struct LineBreaker(string Text, FontSet Font, float FontSize, bool SplitsWords)
{
    private const string NeverFirst = "、。，．：；？！…‥ー～々ゝゞヽヾ）］｝〕〉》」』】”’％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ・,.:;?!)]}%";
    private const string NeverLast = "（［｛〔〈《「『【“‘([{";

    public List<TextBlock.Line> Break(float width, Wrapping wrapping)
    {
        var lines = new List<TextBlock.Line>();
        foreach (var range in Text.AsSpan().Split('\n'))
        {
            var (start, stop) = (range.Start.Value, range.End.Value);
            var whole = LineOf(start, stop);
            if (wrapping == Wrapping.None || whole.Width <= width)
            {
                lines.Add(whole);
            }
            else
            {
                lines.AddRange(wrapping == Wrapping.Balanced ? Balance(whole, width) : Fill(whole, width));
            }
        }

        return lines;
    }

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>Fills the narrowest column that needs no more lines than the full width does.</summary>
    private List<TextBlock.Line> Balance(TextBlock.Line paragraph, float width)
    {
        var fewest = Fill(paragraph, width);
        for (var narrower = paragraph.Width / fewest.Count; narrower < width; narrower += FontSize / 2)
        {
            if (Fill(paragraph, narrower) is var lines && lines.Count == fewest.Count)
            {
                return lines;
            }
        }

        return fewest;
    }

    private List<TextBlock.Line> Fill(TextBlock.Line paragraph, float width)
    {
        var lines = new List<TextBlock.Line>();
        var stop = paragraph.Start + paragraph.Length;
        for (int start = paragraph.Start, end; start < stop; start = end)
        {
            end = NextBreak(start, stop);
            while (end < stop && LineOf(start, NextBreak(end, stop)).Width <= width)
            {
                end = NextBreak(end, stop);
            }

            lines.Add(LineOf(start, end));
        }

        return lines;
    }

    private TextBlock.Line LineOf(int start, int end) =>
        new(start, end - start, Font.Measure(Text.AsSpan(start, end - start).TrimEnd(' ')) * FontSize);

    private int NextBreak(int from, int stop)
    {
        var at = from + 1;
        while (at < stop && !CanBreak(Text[at - 1], Text[at]))
        {
            at++;
        }

        return at;
    }

    private bool CanBreak(char before, char after)
    {
        if (after == ' ' || char.IsLowSurrogate(after))
        {
            return false;
        }

        return SplitsWords
            || before == ' '
            || ((IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before));
    }
}
