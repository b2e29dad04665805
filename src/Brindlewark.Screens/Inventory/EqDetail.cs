/*
 * Draws one piece, or a hint in its place, in one of three shapes. The constructor picks the sizes
 * and builds the ability lines, then arranges them in one column or side by side. Show can be
 * called again at will with another piece or with null. It swaps the facts for the hint and
 * refills the lines, which stand in one array with the fixed abilities first and the random ones
 * after them.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>All about one piece: its picture, name and value, its two fixed abilities in gold and its three random ones.</summary>
public sealed class EqDetail : Well
{
    /// <summary>
    /// This count both creates the fixed lines and splits the array in SideBySide, so it has to
    /// match the number of fixed abilities on a piece.
    /// </summary>
    private const int FixedAbCnt = 2;

    private readonly Caption name = new("Name") { Outline = Theme.Ink, Wraps = false };
    private readonly Caption val = new("Val") { Wraps = false };
    private readonly Caption ats = new("Ats") { Wraps = false, Color = Theme.QuietText };
    private readonly Caption hint = Caption.Hint("Hint", Lk.EqSlect);
    private readonly Column facts = new() { Grow = 1, Justify = Align.Center };
    private readonly AbilityLine[] lines;

    public EqDetail(string name, Shape shape)
        : base(name)
    {
        // The three values are the side of the picture, the height of a line and the size of its
        // text.
        var (side, lineHeight, fontSize) = shape switch
        {
            Shape.Narrow => (112, 31, Theme.SmallText),
            Shape.Wide => (96, 30, Theme.SmallText),
            _ => (136, 38, Theme.BodyText),
        };
        Picture = IconCell.Still(side);
        (val.FontSize, val.Height, ats.FontSize, ats.Height) = (fontSize, lineHeight, fontSize, lineHeight);
        // The constructor's parameter hides the field of the same name, hence the this.
        this.name.FontSize = fontSize + 4;
        lines =
        [
            .. Enumerable.Range(1, FixedAbCnt)
                .Select(no => new AbilityLine($"FixedAb{no}", Theme.Exp, fontSize) { Height = lineHeight }),
            .. Enumerable.Range(1, EquipmentDefine.EQ_AB_CNT)
                .Select(no => new AbilityLine($"Ab{no}", Theme.GoodText, fontSize) { Height = lineHeight }),
        ];
        Children.Add(shape == Shape.Narrow ? Stacked() : SideBySide(side));
    }

    public enum Shape
    {
        /// <summary>Half a window wide, with everything in one column.</summary>
        Narrow,
        Wide,
        Large,
    }

    public IconCell Picture { get; }

    /// <summary>Whether the empty frame carries the open padlock.</summary>
    public bool ShowsLockWhenEmpty { get; init; } = true;

    /// <summary>What the block says while it is empty.</summary>
    public Phrase Hint
    {
        set => hint.Phrase = value;
    }

    /// <summary>Null empties the block.</summary>
    public void Show(Equipment? piece)
    {
        (hint.Active, facts.Active) = (piece is null, piece is not null);
        (name.Text, val.Text, ats.Text) = (piece?.Name ?? "", piece?.ValText ?? "", piece?.AtsText ?? "");
        // Lines and abilities are paired by position: 0 and 1 take the fixed abilities, 2 and up
        // the random ones. ElementAt throws past the end, so a piece must supply an entry for each
        // line. Without a piece each line is given null.
        foreach (var (index, line) in lines.Index())
        {
            line.Show(piece?.FixedAbs.Concat(piece.Abs).ElementAt(index));
        }

        if (piece is null)
        {
            // False draws the open padlock and null draws none.
            Picture.ShowEmpty(ImgCtrl.GetIcon("Bag"), isLock: ShowsLockWhenEmpty ? false : null);
            return;
        }

        name.Color = Theme.NameColor(piece.Grade);
        Picture.Show(piece.Img, piece.Grade, isLock: piece.IsLock, isEquip: piece.IsEquip);
    }

    private Column Stacked()
    {
        (name.Height, name.Align, hint.Align) = (40, Align.Center, Align.Center);
        facts.Children.Add([name, val, ats, .. lines]);
        return new Column { Grow = 1, Children = { Picture, facts, hint } };
    }

    private Column SideBySide(float side)
    {
        facts.Children.Add(name, val, ats);
        // The random abilities, from index 2 on, fill the left column and the two fixed ones the
        // right.
        Column random = new() { Children = { lines[FixedAbCnt..] } }, innate = new() { Children = { lines[..FixedAbCnt] } };
        return new Column
        {
            Gap = Theme.SmallGap,
            Children =
            {
                new Row { Height = side, Gap = Theme.Gap, Children = { Picture, facts, hint } },
                new Grid { Columns = 2, Gap = Theme.Gap, Children = { random, innate } },
            },
        };
    }
}
