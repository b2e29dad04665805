/*
 * Tests the SVG reader by drawing tiny pictures and looking at two pixels, and by checking that
 * content it does not support is refused. Load wraps each fragment in a 10 by 10 view box, so one
 * SVG unit is one pixel of the bitmap.
 */
using Brindlewark.Engine.Pictures;
using SkiaSharp;

namespace Brindlewark.Engine.Tests;

public sealed class PictureTests : IDisposable
{
    private const string Square = """<defs><rect id="s" width="5" height="10"/></defs>""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Colours are alpha, red, green, blue. In the second case the line starts at x = 9, and only
    /// its round cap, 2 wide, reaches the pixel at x = 8. In the fifth, the group is faded as a
    /// whole: 0.2 of 255 is 0x33, where two squares faded one by one would come out darker.
    /// </summary>
    [Theory]
    [InlineData("""<g fill="#F00"><circle cx="2" cy="5" r="2"/><path fill="#00F" d="M5 0H10V10H5Z"/></g>""", 0xFFFF0000, 0xFF0000FF)]
    [InlineData("""<g stroke="#0F0" stroke-width="4" stroke-linecap="round"><path fill="none" d="M9 5H20"/></g>""", 0, 0xFF00FF00)]
    [InlineData(Square + """<use href="#s" fill="#F00" x="5"/>""", 0, 0xFFFF0000)]
    [InlineData(Square + """<use href="#s" transform="translate(10 0) scale(-1 1)"/>""", 0, 0xFF000000)]
    [InlineData(Square + """<g opacity="0.2"><use href="#s"/><use href="#s"/></g>""", 0x33000000, 0)]
    [InlineData(
        Square + """
        <clipPath id="c"><use href="#s" transform="translate(5 0)"/></clipPath>
        <g clip-path="url(#c)"><rect width="10" height="10" fill="#F00"/></g><use href="#s" fill="#00F" opacity="0.2"/>
        """,
        0x330000FF,
        0xFFFF0000)]
    [InlineData(
        """
        <linearGradient id="g"><stop offset="0.4" stop-color="#F00"/><stop offset="0.6" stop-color="#00F"/></linearGradient>
        <rect width="10" height="10" fill="url(#g)"/>
        """,
        0xFFFF0000,
        0xFF0000FF)]
    public void ADrawingColoursItsLeftAndRightHalves(string content, uint left, uint right)
    {
        using var picture = Load(content);
        using var bitmap = SKBitmap.FromImage(SKImage.FromPicture(picture, new SKSizeI(10, 10)));

        // Both pixels lie well inside their halves, and outside the gradient's blend between 0.4
        // and 0.6, so the colours can be compared exactly.
        Assert.Equal((left, right), ((uint)bitmap.GetPixel(2, 5), (uint)bitmap.GetPixel(8, 5)));
    }

    [Theory]
    [InlineData("<text>King</text>")]
    [InlineData("""<path d="M0 0H9" stroke-dasharray="1"/>""")]
    [InlineData("""<g transform="skewX(9)"/>""")]
    [InlineData("""<use href="#nothing"/>""")]
    public void WhatCannotBeDrawnFaithfullyIsRefused(string content) => Assert.Throws<FormatException>(() => Load(content));

    public void Dispose() => folder.Delete(recursive: true);

    private SKPicture Load(string content)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "Trial.svg"), $"""<svg viewBox="0 0 10 10">{content}</svg>""");
        return new PictureLibrary(folder.FullName).Load("Trial");
    }
}
