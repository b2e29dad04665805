/*
 * Draws the icon picture once for each side, then writes the header, one directory entry for each
 * image, and the PNGs themselves. All the images are encoded first, because the directory states
 * their count, lengths and offsets before their bytes appear. Entries and images follow the order
 * of the sides, which the running offset relies on.
 */
using Brindlewark.Engine.Pictures;
using Brindlewark.Engine.Platform;
using SkiaSharp;

namespace Brindlewark.Dev.Packaging;

/// <summary>The game's icon as an ICO file: a directory, then one PNG for each size.</summary>
internal static class WindowsIcon
{
    private const int HeaderLength = 6, EntryLength = 16;
    private const short Reserved = 0, IconType = 1, Planes = 1, BitsPerPixel = 32;

    private static readonly int[] Sides = [16, 24, 32, 48, 64, 256];

    public static void Write(string path)
    {
        using var picture = new PictureLibrary(Path.Combine(PlatformServices.DefaultAssetRoot, "Sprites")).Load("Ui/AppIcon");
        var images = Sides.Select(side => Png(picture, side)).ToList();
        using var file = new BinaryWriter(File.Create(path));
        // The elements are shorts, so these three writes make up the 6 bytes of the header.
        Array.ForEach([Reserved, IconType, (short)images.Count], file.Write);
        // With six images the first PNG begins at 6 + 16 * 6 = 102.
        var offset = HeaderLength + (EntryLength * images.Count);
        foreach (var (side, png) in Sides.Zip(images))
        {
            // A side is one byte, in which 0 stands for 256.
            file.Write([(byte)side, (byte)side]);
            // Two bytes of sides, these three shorts and the two ints below add up to the 16 of an
            // entry.
            Array.ForEach([Reserved, Planes, BitsPerPixel], file.Write);
            Array.ForEach([png.Length, offset], file.Write);
            offset += png.Length;
        }

        images.ForEach(file.Write);
    }

    private static byte[] Png(SKPicture picture, int side)
    {
        var scale = SKMatrix.CreateScale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        using var image = SKImage.FromPicture(picture, new SKSizeI(side, side), scale);
        using var png = image.Encode();
        return png.ToArray();
    }
}
