using SkiaSharp;

namespace Brindlewark.Desktop.Tests;

/// <summary>
/// Finds a window in a picture of the whole desktop: the game's own pixels, as its headless twin draws them, and the title bar above
/// them, which the game does not draw.
/// </summary>
internal static class WindowPicture
{
    /// <summary>How far a colour channel may be off, and the share of pixels that may be off by more, such as a caret's.</summary>
    private const int ChannelTolerance = 8;
    private const double MostStrays = 0.01;

    /// <summary>A mark, such as a letter of the title or the cross of a close button, stands out this far from the bar.</summary>
    private const int MarkContrast = 40;
    private const int LeastBarHeight = 16, MostBarHeight = 64, ButtonWidth = 32;

    /// <summary>Where the picture shows the game's own pixels, or null.</summary>
    public static SKRectI? FindGame(SKBitmap shown, SKBitmap game)
    {
        var samples = (from i in Enumerable.Range(1, 9)
                       from j in Enumerable.Range(1, 9)
                       select new SKPointI(game.Width * i / 10, game.Height * j / 10)).ToArray();
        for (var y = 0; y <= shown.Height - game.Height; y++)
        {
            for (var x = 0; x <= shown.Width - game.Width; x++)
            {
                var (left, top) = (x, y);
                // A few samples first, of which a caret may spoil one or two, so that most places are passed over at once.
                if (samples.Count(point => !AreAlike(game.GetPixel(point.X, point.Y), shown.GetPixel(left + point.X, top + point.Y))) <= 2 &&
                    IsShown(shown, game, new SKPointI(x, y)))
                {
                    return SKRectI.Create(x, y, game.Width, game.Height);
                }
            }
        }

        return null;
    }

    /// <summary>Whether the picture shows the game's pixels with their top left corner at a point.</summary>
    /// <param name="area">The part of the game's pixels to look at, by default all.</param>
    /// <param name="blur">
    /// How many pixels away a colour may come from, for a picture that the compositor has scaled: a pixel then mixes its neighbours.
    /// </param>
    public static bool IsShown(
        SKBitmap shown, SKBitmap game, SKPointI corner, SKRectI? area = null, int blur = 0, double mostStrays = MostStrays) =>
        StrayShare(shown, game, corner, area ?? SKRectI.Create(game.Width, game.Height), blur) <= mostStrays;

    /// <summary>The share of pixels in an area that the picture shows otherwise than the game draws them.</summary>
    public static double StrayShare(SKBitmap shown, SKBitmap game, SKPointI corner, SKRectI area, int blur)
    {
        var strays = from x in Enumerable.Range(area.Left, area.Width)
                     from y in Enumerable.Range(area.Top, area.Height)
                     where !IsAmong(shown.GetPixel(corner.X + x, corner.Y + y), game, x, y, blur)
                     select x;
        return strays.Count() / (double)(area.Width * area.Height);
    }

    /// <summary>
    /// The title bar right above the game's pixels: a band of one colour, unlike the desktop's, with a title across its middle and a
    /// close button at its right end. Returns the band and the middle of that button, or null where there is no such band.
    /// </summary>
    public static (SKRectI Band, SKPointI CloseButton)? FindTitleBar(SKBitmap shown, SKRectI game, SKColor desktop)
    {
        if (game.Top == 0)
        {
            return null;
        }

        var (top, bar) = (game.Top, Commonest(shown, game.Left, game.Right, game.Top - 1));
        while (top > 0 && AreAlike(Commonest(shown, game.Left, game.Right, top - 1), bar) && game.Top - top < MostBarHeight)
        {
            top--;
        }

        var band = SKRectI.Create(game.Left, top, game.Width, game.Top - top);
        if (AreAlike(bar, desktop) || band.Height < LeastBarHeight || band.Height >= MostBarHeight)
        {
            return null;
        }

        var marks = (from x in Enumerable.Range(band.Left, band.Width)
                     from y in Enumerable.Range(band.Top, band.Height)
                     where Distance(shown.GetPixel(x, y), bar) > MarkContrast
                     select new SKPointI(x, y)).ToArray();
        var title = marks.Where(mark => Math.Abs(mark.X - band.MidX) < band.Width / 6);
        var cross = marks.Where(mark => mark.X >= band.Right - ButtonWidth).ToArray();
        return title.Any() && cross.Length > 0
            ? (band, new SKPointI((cross.Min(mark => mark.X) + cross.Max(mark => mark.X)) / 2, (cross.Min(mark => mark.Y) + cross.Max(mark => mark.Y)) / 2))
            : null;
    }

    public static void Keep(SKBitmap picture, string name)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Repository.PathOf($"artifacts/{name}.png"), png.ToArray());
    }

    private static SKColor Commonest(SKBitmap shown, int left, int right, int y) =>
        Enumerable.Range(left, right - left).Select(x => shown.GetPixel(x, y)).GroupBy(colour => colour).MaxBy(group => group.Count())!.Key;

    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private static bool AreAlike(SKColor a, SKColor b) => Distance(a, b) <= ChannelTolerance;

    /// <summary>Whether each channel of a colour lies within those of the game's pixels around a point.</summary>
    private static bool IsAmong(SKColor colour, SKBitmap game, int x, int y, int blur)
    {
        if (blur == 0)
        {
            return AreAlike(colour, game.GetPixel(x, y));
        }

        var around = (from i in Enumerable.Range(x - blur, (2 * blur) + 1)
                      from j in Enumerable.Range(y - blur, (2 * blur) + 1)
                      where i >= 0 && i < game.Width && j >= 0 && j < game.Height
                      select game.GetPixel(i, j)).ToArray();
        return Within(colour.Red, around.Select(c => c.Red)) && Within(colour.Green, around.Select(c => c.Green)) &&
            Within(colour.Blue, around.Select(c => c.Blue));

        static bool Within(byte channel, IEnumerable<byte> channels) =>
            channel >= channels.Min() - ChannelTolerance && channel <= channels.Max() + ChannelTolerance;
    }
}
