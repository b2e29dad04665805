namespace Brindlewark.Screens.Story;

/// <summary>One speaker of a dialogue: a portrait looking over a text box, both dimmed while the other one talks.</summary>
public sealed class SpeechBox : Node
{
    private const float PortraitSide = 240;
    private const float BoxTop = 200;

    private static readonly Color Shade = new(0xFF8884A0);

    private readonly Image portrait;
    private readonly Box panel;
    private readonly Caption text = new("Text") { FontSize = 28, VerticalAlign = Align.Start };
    private readonly NextMark next = new() { Anchor = Anchor.BottomRight, Position = new(12, 12) };

    public SpeechBox(string name, Notice speaker, string picture, Anchor side)
        : base(name)
    {
        Height = BoxTop + 208;
        portrait = new Image { Sprite = RsrcCtrl.LoadImg(picture), Side = PortraitSide, Anchor = side, Margin = new(Theme.Gap, 0) };
        panel = new Box { Style = Theme.PanelBox, Margin = new(0, BoxTop, 0, 0), Padding = new(32, 36, 32, 24), Children = { text, next } };
        var plate = new Box
        {
            Style = Theme.PlateBox with { Fill = Theme.Ribbon },
            Anchor = side,
            Margin = new(PortraitSide + (2 * Theme.Gap), BoxTop - 24),
            Width = 176,
            Height = 52,
            Children = { Caption.Outlined("Name", Theme.BodyText, speaker) },
        };
        Children.Add(portrait, panel, plate);
    }

    /// <summary>Empties the box and keeps the speaker off stage until his first line.</summary>
    public void Clear() => (text.Text, Alpha) = ("", 0);

    public void Listen() => (portrait.Tint, text.Color, next.Active) = (Shade, Theme.QuietText, false);

    public void Begin(string line)
    {
        (portrait.Tint, text.Color, next.Active, Alpha) = (ColorCtrl.Get(ColorTypes.White), Theme.Text, false, 1);
        (text.Text, text.Shown) = (line, 0);
        ViewCtrl.ShakeUiScale(portrait);
    }

    /// <summary>Shows one more character. Returns false once the line is whole.</summary>
    public bool Talk()
    {
        if (text.Shown >= text.Text.Length)
        {
            Finish();
            return false;
        }

        AudioManager.Ins.PlaySeMsg();
        text.Shown++;
        return true;
    }

    public void Finish() => (text.Shown, next.Active) = (text.Text.Length, true);
}
