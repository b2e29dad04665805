namespace Brindlewark.Screens.Kit;

/// <summary>The colours, sizes and panel styles that every screen shares.</summary>
public static class Theme
{
    public const float HeaderHeight = 104;
    public const float FooterHeight = 208;

    /// <summary>The usual space between neighbours, and the small one within a group.</summary>
    public const float Gap = 16, SmallGap = 8;

    /// <summary>The least side of anything that is tapped.</summary>
    public const float TouchSide = 64;
    public const float ButtonHeight = 80;

    public const float SmallText = 22, BodyText = 26, LargeText = 30, TitleText = 36;

    /// <summary>The alpha of a picture that only hints at what is missing.</summary>
    public const float Faded = 0.4f;

    public static readonly Color Ink = new(0xFF2B1D33);
    public static readonly Color Panel = new(0xFF33304F);
    public static readonly Color Raised = new(0xFF474470);
    public static readonly Color Well = new(0xFF222038);
    public static readonly Color Trim = new(0xFFE8B84A);
    public static readonly Color Ribbon = new(0xFFB8393F);
    public static readonly Color Text = new(0xFFFFF6E0);
    public static readonly Color QuietText = new(0xFFB9B4D6);
    public static readonly Color GoodText = new(0xFF8FE8A0);
    public static readonly Color BadText = new(0xFFFF9A90);
    public static readonly Color Hp = new(0xFFE5534B);
    public static readonly Color Mp = new(0xFF4AA3F0);
    public static readonly Color Exp = new(0xFFF2C14E);
    public static readonly Color Sheen = new(0x26FFFFFF);

    /// <summary>A window.</summary>
    public static readonly BoxStyle PanelBox = new(Panel, 28) { Outline = Ink, OutlineWidth = 4, Border = Trim, BorderWidth = 4 };

    /// <summary>A card that stands out from a window or a well.</summary>
    public static readonly BoxStyle RaisedBox = new(Raised, 16) { Outline = Ink, OutlineWidth = 2, Lip = Darker(Raised), LipHeight = 4 };

    /// <summary>A recess that holds a list or a text.</summary>
    public static readonly BoxStyle WellBox = new(Well, 16);

    /// <summary>Sets a few lines of text apart within a well.</summary>
    public static readonly BoxStyle TextPlate = new(Panel, 12);

    /// <summary>A name plate over scenery.</summary>
    public static readonly BoxStyle PlateBox = new(Panel, 24) { Outline = Ink, OutlineWidth = 3, Border = Trim, BorderWidth = 2 };

    public static readonly BoxStyle DimBox = new(new Color(0xB0140E20));

    public static readonly ButtonStyle MainButton = ButtonOf(new Color(0xFF3FA45B));
    public static readonly ButtonStyle PlainButton = ButtonOf(new Color(0xFF4A7FD0));
    public static readonly ButtonStyle DangerButton = ButtonOf(new Color(0xFFD0504A));

    /// <summary>Tabs, steps and list rows, and the chosen one among them.</summary>
    public static readonly ButtonStyle QuietButton = ButtonOf(new Color(0xFF565288)), ChosenButton = ButtonOf(new Color(0xFFDB9C2C));

    public static Color GradeColor(Grades grade) => grade switch
    {
        Grades.R => new Color(0xFF4AA3F0),
        Grades.SR => new Color(0xFFC77DFF),
        Grades.UR => new Color(0xFFFFC83D),
        _ => new Color(0xFF9AA0AE),
    };

    /// <summary>A name is written in its grade's colour; the lowest grade's grey would look disabled.</summary>
    public static Color NameColor(Grades grade) => grade == Grades.N ? Text : GradeColor(grade);

    /// <summary>The filled part of a gauge.</summary>
    public static BoxStyle FillOf(Color color) => new(color, 10) { Lip = Darker(color), LipHeight = 4, Gloss = Sheen };

    private static ButtonStyle ButtonOf(Color face)
    {
        var normal = new BoxStyle(face, 18) { Outline = Ink, OutlineWidth = 3, Lip = Darker(face), LipHeight = 7, Gloss = Sheen };
        return new ButtonStyle(
            normal,
            Hovered: normal with { Fill = Mix(face, Text, 0.16f) },
            Pressed: normal with { Sink = 4, LipHeight = 3, Fill = Mix(face, Ink, 0.1f) },
            Disabled: normal with { Fill = new Color(0xFF4B4960), Lip = new Color(0xFF3A384E), Gloss = default });
    }

    private static Color Darker(Color color) => Mix(color, Ink, 0.38f);

    private static Color Mix(Color from, Color to, float share)
    {
        return new Color(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));

        byte Channel(byte first, byte second) => (byte)float.Lerp(first, second, share);
    }
}
