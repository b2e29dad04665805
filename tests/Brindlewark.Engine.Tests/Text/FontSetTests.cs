/*
 * Tests that the fonts cover the characters of names, and that an emoji is drawn in colour and
 * level with the text beside it. The second test paints a label headlessly and measures the emoji
 * and the letter by their pixels, with InkOf finding the rectangle of those that pass a colour
 * test.
 */
using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Text;
using Brindlewark.Engine.Widgets;
using SkiaSharp;

namespace Brindlewark.Engine.Tests.Text;

public class FontSetTests
{
    [Theory]
    [InlineData(FontSet.Standard, "Pip👑★")]
    [InlineData(FontSet.Standard, "★♥☺✓→€™♪")]
    [InlineData(FontSet.Standard, "❤️Rex☻⚔")]
    [InlineData(FontSet.Chinese,  "👨‍👩‍👧🐉✨王")]
    public void EveryCharacterOfANameHasAGlyph(string font, string name)
    {
        var fonts = new FontSet(font);

        // Runes are single code points, so the joiners and variation selectors inside an emoji
        // must pass as well.
        Assert.All(name.EnumerateRunes(), character => Assert.True(fonts.Draws(character), $"U+{character.Value:X4}"));
    }

    [Theory]
    [InlineData(22)]
    [InlineData(40)]
    public void AnEmojiIsDrawnWholeInColourOnTheLineOfTheText(float size)
    {
        var host = new HeadlessRun().Host;
        var label = new Label { Text = "王👑", FontSize = size, Wraps = false, Outline = SKColors.Black, Anchor = Anchor.Center };
        host.Scene.Load("Test", new Box { Style = new BoxStyle(SKColors.Gray) }, label);

        // At the canvas's own size one canvas unit is one pixel, so the label's bounds can be used
        // on the picture directly.
        using var shot = SKBitmap.Decode(Renderer.CapturePng(host, new Viewport((int)SceneTree.Width, (int)SceneTree.Height)));
        var emoji = InkOf(shot, label.Bounds, IsColourful);
        // Stopping at the emoji's left edge keeps its own bright pixels out of the measure of the
        // text.
        var text = InkOf(shot, label.Bounds with { Right = emoji.Left }, pixel => pixel.Red > 230 && pixel.Blue > 230);

        Assert.InRange(emoji.Height, 0.85f * size, 1.3f * size);
        Assert.InRange(emoji.MidY - text.MidY, -0.15f * size, 0.15f * size);
    }

    private static bool IsColourful(SKColor pixel) => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue))
        - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) > 80;

    /// <summary>The smallest rectangle around the pixels of the area that pass the test.</summary>
    private static SKRect InkOf(SKBitmap shot, SKRect area, Func<SKColor, bool> isInk)
    {
        var ink = SKRect.Empty;
        // Ink may overhang the bounds, so the search goes one height further to the left, up and
        // down. To the right it ends at the area's edge.
        var outer = SKRectI.Ceiling(SKRect.Inflate(area, area.Height, area.Height));
        for (var y = Math.Max(outer.Top, 0); y < Math.Min(outer.Bottom, shot.Height); y++)
        {
            for (var x = Math.Max(outer.Left, 0); x < Math.Min((int)area.Right, shot.Width); x++)
            {
                if (isInk(shot.GetPixel(x, y)))
                {
                    // The first pixel replaces the empty rectangle, since a union with it would
                    // stretch the result to the origin.
                    ink = ink.IsEmpty ? SKRect.Create(x, y, 1, 1) : SKRect.Union(ink, SKRect.Create(x, y, 1, 1));
                }
            }
        }

        Assert.False(ink.IsEmpty, "Nothing was drawn.");
        return ink;
    }
}
