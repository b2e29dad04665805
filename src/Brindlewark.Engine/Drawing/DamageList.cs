using SkiaSharp;

namespace Brindlewark.Engine.Drawing;

/// <summary>The pixels to repaint, as a few rectangles that do not overlap.</summary>
internal sealed class DamageList
{
    private const int MostRects = 16;

    private readonly List<SKRectI> rects = [];

    public IReadOnlyList<SKRectI> Rects => rects;

    public void Clear() => rects.Clear();

    public void Add(SKRectI rect)
    {
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (rects[i].IntersectsWith(rect) || rects.Count >= MostRects)
            {
                // The grown rectangle may now touch ones that were passed already.
                rect = SKRectI.Union(rect, rects[i]);
                rects.RemoveAt(i);
                i = rects.Count;
            }
        }

        rects.Add(rect);
    }
}
