/*
 * Builds the stage on which a recruit marches, with his details and the thumbnails below it. The
 * three poses lie on top of each other in one figure, and March, run by the figure's animator,
 * lets one at a time be seen.
 */
namespace Brindlewark.Screens.Army;

public sealed partial class GetSolWindow
{
    private const float StepsPerSecond = 4;

    /// <summary>The battle frames in the order of the recruit's parade: he marches, then strikes.</summary>
    private static readonly int[] Parade = [0, 1, 0, 1, 0, 1, 2, 2];

    private readonly Image rays = new() { Sprite = RsrcCtrl.LoadImg("Btl/Rays"), Side = 600 };
    private readonly Node figure = new("SolAnim") { Side = 280, Animator = new Animator(March) };
    private readonly Image[] poses = [new("0"), new("1"), new("2")];
    private readonly Caption sp = new("SpText", Notice.Special)
    {
        FontSize = Theme.TitleText,
        Color = Theme.Trim,
        Outline = Theme.Ink,
        Anchor = Anchor.TopLeft,
        Margin = new(16, 8),
    };

    private readonly SoldierDetail detail = new(isPortraitTapped: true);
    /// <summary>
    /// The Id is the place in the list of hires, which Select uses as its index.
    /// </summary>
    private readonly IconCell[] thumbnails = [.. Enumerable.Range(0, 10).Select(no => new IconCell(104) { Id = no })];
    private readonly Grid solList = new("SolList") { Columns = 5, Gap = 12 };

    private static void March(Node figure, float time)
    {
        // Four steps a second take 2 seconds for the 8 entries, and the remainder starts them
        // over. At 1.6 seconds, 6.4 is cut to 6, which gives frame 2, the strike.
        var shown = Parade[(int)(time * StepsPerSecond) % Parade.Length];
        for (var frame = 0; frame < figure.Children.Count; frame++)
        {
            figure.Children[frame].Alpha = frame == shown ? 1 : 0;
        }
    }

    private void Layout()
    {
        Ttl.Phrase = Lk.GswGet;
        figure.Children.Add(poses);
        solList.Children.Add(thumbnails);
        var shadow = new Oval { Color = Theme.Ink.WithAlpha(120), Width = 200, Height = 36, Position = new(0, 124) };
        // The rays are 600 wide and high on a stage of 360, so they are clipped at its edge.
        var stage = new Box { Style = Theme.WellBox, Height = 360, ClipsChildren = true, Children = { rays, shadow, figure, sp } };
        Body.Children.Add(stage, detail, solList);
    }
}
