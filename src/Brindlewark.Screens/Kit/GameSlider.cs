/*
 * Sets only looks in its constructor: the track shared with gauges, and a knob made from a copy of
 * the chosen button's style.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>A slider in the game's style.</summary>
public sealed class GameSlider : Slider
{
    public GameSlider(string name)
        : base(name)
    {
        Height = Theme.TouchSide;
        TrackStyle = Gauge.TrackInWell;
        FillStyle = Theme.FillOf(Theme.Mp) with { Outline = Theme.Ink, OutlineWidth = 3 };
        KnobStyle = Theme.ChosenButton.Normal with { Radius = 22, LipHeight = 4, Fill = Theme.Trim, Gloss = default };
    }
}
