/*
 * Keeps images by key and disposes of them when their bytes exceed the budget. The dictionary
 * finds an entry, and the linked list holds the same entries in order of use; both must change
 * together.
 */
using SkiaSharp;

namespace Brindlewark.Engine.Drawing;

/// <summary>Ready-drawn images within a budget of bytes; the one unused for longest goes first.</summary>
internal sealed class RasterCache<TKey>(long budget) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> newestFirst = [];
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

    /// <summary>
    /// Takes ownership of the image. The key must not be present yet, so callers try Find first.
    /// </summary>
    public SKImage Add(TKey key, SKImage image)
    {
        var size = image.Info.BytesSize;
        // Makes room beforehand, so the new image is not evicted itself. One larger than the
        // budget empties the cache and is still kept.
        Trim(budget - size);
        entries[key] = newestFirst.AddFirst(new Entry(key, image, size));
        bytes += size;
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

    private sealed record Entry(TKey Key, SKImage Image, int Bytes);
}
