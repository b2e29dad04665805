namespace Brindlewark.Screens.Inventory;

/// <summary>All about one piece: its picture, name and value, its two fixed abilities in gold and its three random ones.</summary>
public sealed class EqDetail : Well
{
    private const int FixedAbCnt = 2;

    private readonly IconCell picture;
    private readonly Caption name = new("Name") { Outline = Theme.Ink, Wraps = false };
    private readonly Caption val = new("Val") { Wraps = false };
    private readonly Caption ats = new("Ats") { Wraps = false, Color = Theme.QuietText };
    private readonly Caption hint = new("Hint", Lk.EqSlect) { Color = Theme.QuietText, Align = Align.Center };
    private readonly AbilityLine[] lines;

    public EqDetail(string name, Shape shape)
        : base(name)
    {
        var (side, lineHeight, fontSize) = shape switch
        {
            Shape.Narrow => (112, 31, Theme.SmallText),
            Shape.Wide => (96, 30, Theme.SmallText),
            _ => (136, 38, Theme.BodyText),
        };
        picture = IconCell.Still(side);
        (val.FontSize, val.Height, ats.FontSize, ats.Height) = (fontSize, lineHeight, fontSize, lineHeight);
        this.name.FontSize = fontSize + 4;
        lines =
        [
            .. Enumerable.Range(1, FixedAbCnt)
                .Select(no => new AbilityLine($"FixedAb{no}", Theme.Exp, fontSize) { Height = lineHeight }),
            .. Enumerable.Range(1, EquipmentDefine.EQ_AB_CNT)
                .Select(no => new AbilityLine($"Ab{no}", Theme.GoodText, fontSize) { Height = lineHeight }),
        ];
        Children.Add(new Node { Children = { shape == Shape.Narrow ? Stacked() : SideBySide(side), hint } });
    }

    public enum Shape
    {
        /// <summary>Half a window wide, with everything in one column.</summary>
        Narrow,
        Wide,
        Large,
    }

    /// <summary>Whether the empty frame carries the open padlock.</summary>
    public bool ShowsLockWhenEmpty { get; init; } = true;

    /// <summary>What the block says while it is empty.</summary>
    public Phrase Hint
    {
        set => hint.Phrase = value;
    }

    public static Color NameColor(Equipment piece) => piece.Grade == Grades.N ? Theme.Text : Theme.GradeColor(piece.Grade);

    /// <summary>Null empties the block.</summary>
    public void Show(Equipment? piece)
    {
        hint.Active = piece is null;
        (name.Text, val.Text, ats.Text) = (piece?.Name ?? "", piece?.ValText ?? "", piece?.AtsText ?? "");
        foreach (var (index, line) in lines.Index())
        {
            line.Show(piece?.FixedAbs.Concat(piece.Abs).ElementAt(index));
        }

        if (piece is null)
        {
            picture.Show(ImgCtrl.GetNone(), Grades.N, isLock: ShowsLockWhenEmpty ? false : null);
            return;
        }

        name.Color = NameColor(piece);
        picture.Show(piece.Img, piece.Grade, isLock: piece.IsLock, isEquip: piece.IsEquip);
    }

    private Column Stacked()
    {
        (name.Height, name.Align, hint.Margin) = (40, Align.Center, new Insets(0, 48, 0, 0));
        return new Column { Children = { picture, name, val, ats, lines } };
    }

    private Column SideBySide(float side) => new()
    {
        Gap = Theme.SmallGap,
        Children =
        {
            new Row
            {
                Height = side,
                Gap = Theme.Gap,
                Children = { picture, new Column { Grow = 1, Justify = Align.Center, Children = { name, val, ats } } },
            },
            new Grid
            {
                Columns = 2,
                Gap = Theme.SmallGap,
                Children = { new Column { Children = { lines[FixedAbCnt..] } }, new Column { Children = { lines[..FixedAbCnt] } } },
            },
        },
    };
}
