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
    public static TextBlock Fit(string text, FontSet font, float fontSize, SKSize box, Wrapping wrapping)
    {
        for (var size = fontSize; ; size--)
        {
            var isLastTry = size <= SmallestSize;
            var breaker = new LineBreaker(text, font, size, isLastTry || size < fontSize / 2 ? Seam.Anywhere : Seam.Character);
            var block = new TextBlock(breaker.Break(box.Width + Forgiven, wrapping), size);
            if (isLastTry || block.FitsIn(box))
            {
                return block;
            }
        }
    }

    public bool FitsIn(SKSize box) => Size.Width <= box.Width + Forgiven && Size.Height <= box.Height + Forgiven;

    /// <summary>A stretch of the text, and its width without trailing spaces.</summary>
    public readonly record struct Line(int Start, int Length, float Width);
}
