namespace Brindlewark.Screens.Kit;

/// <summary>A raised button with a caption "Text" and perhaps an icon "Img", beside it or, in a column, above it.</summary>
public class GameButton : Button
{
    public GameButton(string name, Phrase? phrase = null, Sprite? icon = null, Flow flow = Flow.Row)
        : base(name)
    {
        (Look, Height, Flow, Justify) = (Theme.PlainButton, Theme.ButtonHeight, flow, Align.Center);
        (Padding, Gap) = (new Insets(10, 4, 10, 10), flow == Flow.Row ? Theme.SmallGap : 0);
        Caption = Caption.Outlined("Text", Theme.BodyText, phrase);
        Icon = new Image("Img") { Sprite = icon, Side = 48, Active = icon is not null };
        Children.Add(Icon, Caption);
    }

    public Caption Caption { get; }

    public Image Icon { get; }

    public float FontSize
    {
        init => Caption.FontSize = value;
    }

    public float IconSide
    {
        init => Icon.Width = Icon.Height = value;
    }

    /// <summary>For tabs and other choices: lights the button as the chosen one, or makes it one of the others.</summary>
    public bool IsChosen
    {
        get => Look == Theme.ChosenButton;
        set => Look = value ? Theme.ChosenButton : Theme.QuietButton;
    }

    /// <summary>The one thing that a window is for.</summary>
    public static GameButton Main(string name, Phrase? phrase = null) =>
        new(name, phrase) { Look = Theme.MainButton, FontSize = Theme.LargeText };

    public static GameButton Lock(string name) => new(name, Lk.SwLock, ImgCtrl.GetLock(true)) { IconSide = 36, FontSize = Theme.SmallText };

    /// <summary>Turns to the next of several views.</summary>
    public static GameButton Cycle(string name, Phrase phrase) =>
        new(name, phrase, RsrcCtrl.LoadImg("Ui/Cycle")) { IconSide = 32, FontSize = Theme.SmallText };

    /// <summary>A square button that shows only a symbol from the "Ui" pictures.</summary>
    public static GameButton Symbol(string name, string picture, ButtonStyle look, float width = Theme.TouchSide) =>
        new(name, icon: RsrcCtrl.LoadImg($"Ui/{picture}"))
        {
            Look = look,
            Width = width,
            Height = Theme.TouchSide,
            IconSide = 36,
            Caption = { Active = false },
        };
}
