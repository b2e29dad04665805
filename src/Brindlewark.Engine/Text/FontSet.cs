using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Brindlewark.Engine.Text;

/// <summary>A font resource: an ordered list of the system's bold families, with a fallback for each glyph they lack.</summary>
/// <remarks>A king's name may hold any character that can be typed, so the fallback starts with the systems' emoji and symbol fonts.</remarks>
public sealed class FontSet(string name)
{
    public const string Standard = "Fonts/Standard";
    public const string Chinese = "Fonts/Chinese";

    private const float MeasuringSize = 256;

    private static readonly string[] JapaneseFamilies = ["Noto Sans CJK JP", "Yu Gothic UI", "Yu Gothic", "Meiryo", "Hiragino Sans"];
    private static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "Microsoft YaHei UI", "Microsoft YaHei", "PingFang SC"];

    // The colour emoji come before the symbol fonts, which draw many emoji too, but in one colour.
    private static readonly string[] FallbackFamilies =
        ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji", "Symbola", "Segoe UI Symbol", "Apple Symbols"];

    private readonly Dictionary<Rune, Glyph> glyphs = [];

    private readonly SKTypeface[] typefaces =
        Match(name == Chinese ? ChineseFamilies.Concat(JapaneseFamilies) : JapaneseFamilies.Concat(ChineseFamilies));

    private SKTypeface[]? fallbacks;

    public string Name => name;

    /// <summary>Whether any of the listed families is installed.</summary>
    public bool IsUsable => typefaces.Length > 0;

    /// <summary>Whether one of the listed families has the character, so that no fallback is needed.</summary>
    public bool Covers(Rune character) => typefaces.Any(typeface => Lookup(typeface, character).Id != 0);

    /// <summary>Whether the character is drawn as itself, or as nothing where it only joins or selects, rather than as a box.</summary>
    public bool Draws(Rune character) => GlyphOf(character) is { Id: not 0 } or { Typeface: null };

    /// <summary>The width of a text at font size 1.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            width += GlyphOf(character).Advance;
        }

        return width;
    }

    public void Draw(SKCanvas canvas, ReadOnlySpan<char> text, SKPoint baseline, float size, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        using var font = new SKFont { Size = size, Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        var x = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = GlyphOf(character);
            if (glyph.Typeface is null)
            {
                continue;
            }

            font.Typeface = glyph.Typeface;
            builder.AddRun([glyph.Id], font, new SKPoint(x, 0));
            x += glyph.Advance * size;
        }

        using var blob = builder.Build();
        if (blob is not null)
        {
            canvas.DrawText(blob, baseline.X, MathF.Round(baseline.Y), paint);
        }
    }

    private static Glyph Lookup(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(character.Value);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private static Glyph? Find(SKTypeface[] list, Rune character) =>
        list.Select(typeface => Lookup(typeface, character)).FirstOrDefault(glyph => glyph.Id != 0);

    private static SKTypeface[] Match(IEnumerable<string> families) =>
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>()];

    // Joiners, variation selectors and marks that no font has take no room, for a box there would split an emoji sequence.
    private static bool IsInvisible(Rune character) => Rune.GetUnicodeCategory(character)
        is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private Glyph GlyphOf(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            glyph = Find(typefaces, character)
                ?? Find(fallbacks ??= Match(FallbackFamilies), character)
                ?? Lookup(SKFontManager.Default.MatchCharacter(character.Value) ?? SKTypeface.Default, character);
            glyphs[character] = glyph = glyph.Id == 0 && IsInvisible(character) ? Glyph.Nothing : glyph;
        }

        return glyph;
    }

    private sealed record Glyph(SKTypeface? Typeface, ushort Id, float Advance)
    {
        public static Glyph Nothing { get; } = new(null, 0, 0);
    }
}
