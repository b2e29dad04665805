namespace Brindlewark.Screens.Kit;

/// <summary>An input field in the game's style.</summary>
public sealed class GameInputField : InputField
{
    private static readonly BoxStyle Idle = Theme.WellBox with { Outline = Theme.Ink, OutlineWidth = 2, Border = Theme.QuietText, BorderWidth = 2 };

    public GameInputField(string name)
        : base(name) => (Style, Height, Padding, FontSize, Color) = (Idle, Theme.ButtonHeight, new Insets(20, 0), Theme.LargeText, Theme.Text);

    // A field that cannot be edited is still there to be read.
    protected override float ContentAlpha => 1;

    protected override void OnStateChanged() =>
        Style = IsFocused ? Idle with { Border = Theme.Trim, BorderWidth = 3 } : Interactable ? Idle : Theme.WellBox;
}
