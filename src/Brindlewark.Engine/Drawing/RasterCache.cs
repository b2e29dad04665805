using SkiaSharp;

namespace Brindlewark.Engine.Drawing;

/// <summary>Ready-drawn images within a budget of bytes; the one unused for longest goes first.</summary>
internal sealed class RasterCache<TKey>(long budget) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, SKImage Image, int Bytes)>> entries = [];
    private readonly LinkedList<(TKey Key, SKImage Image, int Bytes)> newestFirst = [];
    private long bytes;

    public SKImage? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        newestFirst.Remove(entry);
        newestFirst.AddFirst(entry);
        return entry.Value.Image;
    }

    public SKImage Add(TKey key, SKSizeI size, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(Math.Max(1, size.Width), Math.Max(1, size.Height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        draw(surface.Canvas);
        Trim(budget - info.BytesSize);
        var image = surface.Snapshot();
        entries[key] = newestFirst.AddFirst((key, image, info.BytesSize));
        bytes += info.BytesSize;
        return image;
    }

    public void Dispose() => Trim(0);

    private void Trim(long limit)
    {
        while (bytes > limit && newestFirst.Last is { Value: var oldest })
        {
            newestFirst.RemoveLast();
            entries.Remove(oldest.Key);
            bytes -= oldest.Bytes;
            oldest.Image.Dispose();
        }
    }
}
