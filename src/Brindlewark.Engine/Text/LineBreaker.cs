/*
 * Splits a text at its newlines and wraps each paragraph that is wider than the column. Break
 * measures a whole paragraph first, Choosiest then settles which seams may be used, and Fill or
 * Balance cuts the lines. They advance through NextBreak, which asks CanBreak about each pair of
 * neighbouring characters. Lines are ranges into Text, not copies.
 */
namespace Brindlewark.Engine.Text;

/// <summary>Ends lines at the best kind of seam that costs no extra line.</summary>
internal readonly record struct LineBreaker(string Text, FontSet Font, float FontSize, Seam Worst)
{
    private const string NeverFirst = "、。，．：；？！…‥ー～々ゝゞヽヾ）］｝〕〉》」』】”’％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ・,.:;?!)]}%";
    private const string NeverLast = "（［｛〔〈《「『【“‘([{";
    private const string ClauseEnds = "、。，：；？！】　", PolitePrefixes = "おご";

    public List<TextBlock.Line> Break(float width, Wrapping wrapping)
    {
        var lines = new List<TextBlock.Line>();
        foreach (var range in Text.AsSpan().Split('\n'))
        {
            var (start, stop) = (range.Start.Value, range.End.Value);
            var whole = LineOf(start, stop);
            // An empty paragraph measures 0 and is kept as a line here, since Fill would return
            // none for it.
            if (wrapping == Wrapping.None || whole.Width <= width)
            {
                lines.Add(whole);
            }
            else
            {
                var breaker = Choosiest(whole, width);
                lines.AddRange(wrapping == Wrapping.Balanced ? breaker.Balance(whole, width) : breaker.Fill(whole, width));
            }
        }

        return lines;
    }

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';

    private LineBreaker Choosiest(TextBlock.Line paragraph, float width)
    {
        var fewest = Fill(paragraph, width).Count;
        for (var seam = Seam.Clause; seam < Worst; seam++)
        {
            var breaker = this with { Worst = seam };
            // Fill lets a piece without seams overflow, so a low line count alone proves nothing
            // and the widths are checked too.
            if (breaker.Fill(paragraph, width) is var lines && lines.Count <= fewest && lines.TrueForAll(line => line.Width <= width))
            {
                return breaker;
            }
        }

        return this;
    }

    /// <summary>Fills the narrowest column that needs no more lines than the full width does.</summary>
    private List<TextBlock.Line> Balance(TextBlock.Line paragraph, float width)
    {
        var fewest = Fill(paragraph, width);
        // Starts from the average line: a paragraph 700 wide in 3 lines is tried at about 233
        // first, then wider by half the font size each time.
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
            // The first piece is taken even if it is too wide, so every line moves forward and the
            // loop ends.
            end = NextBreak(start, stop);
            while (end < stop && LineOf(start, NextBreak(end, stop)).Width <= width)
            {
                end = NextBreak(end, stop);
            }

            lines.Add(LineOf(start, end));
        }

        return lines;
    }

    /// <summary>
    /// Length still counts the trailing spaces that the width ignores, so the next line starts
    /// after them.
    /// </summary>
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
        // Holds even for Anywhere: spaces stay at the end of the line before, and a surrogate pair
        // is never split.
        if (after == ' ' || char.IsLowSurrogate(after))
        {
            return false;
        }

        if (Worst == Seam.Anywhere || before == ' ')
        {
            return true;
        }

        if (!(IsIdeographic(before) || IsIdeographic(after)) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        var endsClause = ClauseEnds.Contains(before) || NeverLast.Contains(after);
        // Between は and 王 a phrase ends, but after お or ご the break counts only as Character, to
        // keep the prefix with its word.
        var endsPhrase = IsHiragana(before) && !IsHiragana(after) && !PolitePrefixes.Contains(before);
        return Worst >= (endsClause ? Seam.Clause : endsPhrase ? Seam.Phrase : Seam.Character);
    }
}
