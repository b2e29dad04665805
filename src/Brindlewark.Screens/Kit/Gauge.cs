/*
 * Puts a caption on a filled bar, whose value and text its users set separately.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>A coloured bar with its numbers, "Text", written on it.</summary>
public sealed class Gauge : Bar
{
    public static readonly BoxStyle Track = new(Theme.Well, 13) { Outline = Theme.Ink, OutlineWidth = 3 };
    /// <summary>
    /// Raised differs from the well's own colour, in which a Well track would be lost. Must follow
    /// Track, since static fields initialize in textual order.
    /// </summary>
    public static readonly BoxStyle TrackInWell = Track with { Fill = Theme.Raised };

    public Gauge(string name, Color color)
        : base(name)
    {
        (Style, FillStyle, Height, Padding) = (Track, Theme.FillOf(color), 36, new Insets(8, 0));
        Children.Add(Caption);
    }

    public Caption Caption { get; } = Caption.Outlined("Text", Theme.SmallText);
}
