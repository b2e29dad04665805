/*
 * Lays out the set-up window from top to bottom: the question of where, answered by the paged
 * list, then the question of how long, answered by the slider, and the OK button. Sv and Pager are
 * only placed here, not created. The captions name and time start blank and hold the answers.
 */
namespace Brindlewark.Screens.Online;

public sealed partial class ExploreWindow
{
    private const float MarkWidth = 88;

    private readonly Caption name = Answer("Name");
    private readonly Caption time = Answer("Time");
    /// <summary>
    /// Its value is an index into ExploreDuration.All, so five lengths would give stops 0 to 4. The
    /// margin, 88 / 4 = 22 a side, draws the ends in towards the middles of the outer marks.
    /// </summary>
    private readonly GameSlider timeSlider = new("TimeSlider") { Max = ExploreDuration.All.Count - 1, Margin = new(MarkWidth / 4, 0) };
    private readonly GameButton okBtn = new("OkBtn", Lk.Ok) { Look = Theme.MainButton, Width = 320, FontSize = Theme.LargeText };

    private static Caption Answer(string name) => new(name) { FontSize = Theme.LargeText, Align = Align.End, Wraps = false, Grow = 1 };

    private static Row Question(string name, Lk question, string icon, Caption answer) => new()
    {
        Height = 48,
        Gap = Theme.SmallGap,
        Children = { new Image { Sprite = ImgCtrl.GetIcon(icon), Side = 44 }, Caption.Heading(name, question), answer },
    };

    /// <summary>The lengths, each below its stop of the slider.</summary>
    private static Row Marks()
    {
        var row = new Row();
        foreach (var duration in ExploreDuration.All)
        {
            var mark = Caption.Quiet("", new Phrase(() => duration.Text));
            (mark.Width, mark.Align) = (MarkWidth, Align.Center);
            // Each mark but the first brings a growing spacer before it, so three marks have two
            // equal gaps. With marks of one width, their middles are evenly spaced, as the
            // slider's stops are.
            row.Children.Add(row.Children.Count == 0 ? [mark] : [new Node { Grow = 1 }, mark]);
        }

        return row;
    }

    private void Layout()
    {
        (Ttl.Phrase, Sv.Grow) = (Lk.CawExplore, 1);
        // Sv was set to grow, so the list takes the height that the other rows leave.
        Body.Children.Add(
            Question("Msg1", Lk.CawExploreMsg1, "Map", name),
            Sv,
            Pager,
            Question("Msg2", Lk.CawExploreMsg2, "Clock", time),
            new Well { Gap = 0, Padding = new(Theme.Gap, 4, Theme.Gap, 12), Children = { timeSlider, Marks() } },
            okBtn);
    }
}
