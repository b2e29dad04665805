namespace Brindlewark.Screens.Kit;

/// <summary>Text in the game's style. Given a phrase, it follows the language by itself.</summary>
public class Caption : Label, ILocalized
{
    public Caption(string name = "", Phrase? phrase = null)
        : base(name) => (FontSize, Color, Phrase) = (Theme.BodyText, Theme.Text, phrase);

    public Phrase? Phrase
    {
        get;
        set
        {
            field = value;
            Localize();
        }
    }

    /// <summary>Centred and outlined, to stand on a button or over art.</summary>
    public static Caption Outlined(string name, float fontSize, Phrase? phrase = null) =>
        new(name, phrase) { FontSize = fontSize, Align = Align.Center, Outline = Theme.Ink };

    /// <summary>The heading of a group within a window.</summary>
    public static Caption Heading(string name, Phrase? phrase = null) => new(name, phrase) { Color = Theme.Trim };

    /// <summary>The heading of a group within a card.</summary>
    public static Caption SmallHeading(string name, Phrase phrase) => new(name, phrase) { Color = Theme.Trim, FontSize = Theme.SmallText };

    /// <summary>Stands where a card would show a name, and asks the player to pick something.</summary>
    public static Caption Hint(string name, Phrase phrase) => new(name, phrase) { Color = Theme.QuietText, Grow = 1 };

    /// <summary>Small secondary text.</summary>
    public static Caption Quiet(string name, Phrase? phrase = null) => new(name, phrase) { FontSize = Theme.SmallText, Color = Theme.QuietText };

    public void Localize() => Text = Phrase?.Read() ?? Text;
}
