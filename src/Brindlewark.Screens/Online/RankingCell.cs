/*
 * Draws one row of a ranking: a badge with the rank, name and play time above, gold and materials
 * below. The constructor builds the layout once, and Show refills the same captions whenever the
 * cell is given another rank.
 */
namespace Brindlewark.Screens.Online;

/// <summary>One king of a ranking. The first three wear a medal's colour, and the player's own row is red.</summary>
public sealed class RankingCell : Box
{
    private const float BadgeSide = 88;

    private static readonly BoxStyle OwnBox = Theme.DangerButton.Normal with { Radius = 16, LipHeight = 4, Gloss = default };
    /// <summary>
    /// In order of rank, so index 0 belongs to rank 1. The length also decides how many ranks get a
    /// medal.
    /// </summary>
    private static readonly ColorTypes[] Podium = [ColorTypes.Gold, ColorTypes.Silver, ColorTypes.Bronze];

    private readonly Box badge = new() { Side = BadgeSide };
    private readonly Caption rank = Caption.Outlined("Rank", Theme.TitleText);
    private readonly Caption name = new("Name") { FontSize = Theme.LargeText, Outline = Theme.Ink, Wraps = false, Grow = 1 };
    private readonly Caption gold = new("Gold") { FontSize = Theme.SmallText, Wraps = false };
    private readonly Caption mtl = new("Mtl") { FontSize = Theme.SmallText, Wraps = false };
    private readonly Caption time = new("Time") { FontSize = Theme.SmallText, Wraps = false };

    public RankingCell()
    {
        (Flow, Padding, Gap) = (Flow.Row, new Insets(12, 12, 12, 18), 12);
        badge.Children.Add(rank);
        var upper = new Row { Gap = Theme.SmallGap, Children = { name, new Tally("", ImgCtrl.GetIcon("Clock"), time) { Width = 184 } } };
        var lower = new Grid
        {
            Columns = 2,
            Gap = Theme.SmallGap,
            Children = { new Tally("", ImgCtrl.GetMtl(MaterialType.Gold), gold), new Tally("", ImgCtrl.GetMtl(MaterialType.Wood), mtl) },
        };
        Children.Add(badge, new Column { Grow = 1, Gap = Theme.SmallGap, Justify = Align.Center, Children = { upper, lower } });
    }

    /// <param name="row">Null where nobody holds the rank, which hides the cell.</param>
    public void Show(int position, Ranking? row, bool isOwn)
    {
        Active = row is not null;
        // A hidden cell keeps its old texts, which are overwritten before it is seen again.
        if (row is null)
        {
            return;
        }

        // Positions count from 1: rank 3 takes Podium[2], bronze, and rank 4 gets the plain panel
        // colour. A position of 0 would give index -1 and throw.
        var color = position <= Podium.Length ? ColorCtrl.Get(Podium[position - 1]) : Theme.Panel;
        // A radius of half the side, 88 / 2 = 44, makes the square badge a circle.
        badge.Style = new BoxStyle(color, BadgeSide / 2) { Outline = Theme.Ink, OutlineWidth = 3, Border = Theme.Sheen, BorderWidth = 4 };
        // Set either way because cells are reused; otherwise a row that was once the player's own
        // would stay red.
        Style = isOwn ? OwnBox : Theme.RaisedBox;
        (rank.Text, name.Text, gold.Text, mtl.Text, time.Text) = ($"{position}", KingName.Shown(row.Name), row.Gold, row.MtlCnt, row.PlayTime);
    }
}
