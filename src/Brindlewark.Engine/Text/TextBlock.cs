using SkiaSharp;

namespace Brindlewark.Engine.Text;

/// <summary>A text broken into lines at one font size.</summary>
public sealed record TextBlock(IReadOnlyList<TextBlock.Line> Lines, float FontSize)
{
    public const float LineSpacing = 1.25f;

    private const float SmallestSize = 10;
    private const float Forgiven = 0.5f;

    public SKSize Size { get; } = new(Lines.Max(line => line.Width), Lines.Count * FontSize * LineSpacing);

    /// <summary>Wraps the text, then shrinks it until it fits the box. A word is split only when no size would hold it.</summary>
    public static TextBlock Fit(string text, FontSet font, float fontSize, SKSize box, bool wraps)
    {
        var width = wraps ? box.Width : float.PositiveInfinity;
        for (var size = fontSize; size >= SmallestSize; size--)
        {
            var block = Wrap(text, font, size, width, splitsWords: size < fontSize / 2);
            if (block.FitsIn(box))
            {
                return block;
            }
        }

        return Wrap(text, font, Math.Min(fontSize, SmallestSize), width, splitsWords: true);
    }

    public bool FitsIn(SKSize box) => Size.Width <= box.Width + Forgiven && Size.Height <= box.Height + Forgiven;

    private static TextBlock Wrap(string text, FontSet font, float size, float width, bool splitsWords)
    {
        var lines = new List<Line>();
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, stop) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var end = start;
                for (var next = NextBreak(start, stop); end < stop && (end == start || WidthOf(start, next) <= width + Forgiven); next = NextBreak(end, stop))
                {
                    end = next;
                }

                lines.Add(new Line(start, end - start, WidthOf(start, end)));
                start = end;
            }
            while (start < stop);
        }

        return new TextBlock(lines, size);

        float WidthOf(int from, int to) => font.Measure(text.AsSpan(from, to - from).TrimEnd(' ')) * size;

        int NextBreak(int from, int stop)
        {
            var at = from + 1;
            while (at < stop && !(splitsWords ? !char.IsLowSurrogate(text[at]) : LineBreaking.IsAllowed(text[at - 1], text[at])))
            {
                at++;
            }

            return Math.Min(at, stop);
        }
    }

    /// <summary>A stretch of the text, and its width without trailing spaces.</summary>
    public readonly record struct Line(int Start, int Length, float Width);
}
