/*
 * Builds the two layers of the prologue: the story page with picture, text and arrow, and the
 * panel where the king is named. The controls start as the naming step needs them, and the rest of
 * the class switches them later.
 */
namespace Brindlewark.Screens.Story;

public sealed partial class PrologueWindow
{
    private readonly Column page = new() { Padding = new(24, 56, 24, 96), Gap = Theme.Gap };
    private readonly Image plate = new("Img") { Side = 672 };
    /// <summary>
    /// Transparent at first, so the opening text stays unseen until StartReading fades it in.
    /// </summary>
    private readonly Caption msg = new("Msg") { Align = Align.Center, Grow = 1, Alpha = 0 };
    /// <summary>
    /// A NextMark starts inactive, so taps turn no page before the reading begins.
    /// </summary>
    private readonly NextMark next = new() { Anchor = Anchor.Bottom, Margin = 48 };

    private readonly Box nameWindow = new("NameWindow")
    {
        Style = Theme.PanelBox,
        Flow = Flow.Column,
        Justify = Align.Center,
        Anchor = Anchor.Bottom,
        Height = 464,
        Margin = new(28, 48),
        Padding = new(48, 24),
        Gap = 20,
        TakesInput = true,
    };

    private readonly Caption prompt = new("Msg", Lk.PrologueMsg) { FontSize = 28, Align = Align.Center, Height = 80 };
    private readonly GameInputField nameInputField =
        new("NameInputField") { CharacterLimit = KingName.LongestName, LengthLimit = KingName.LongestText };
    /// <summary>
    /// Takes the place of the input field and button once the name is accepted.
    /// </summary>
    private readonly Caption name = new("Name") { FontSize = 56, Color = Theme.Trim, Align = Align.Center, Wraps = false, Active = false };
    private readonly GameButton okBtn = new("OkBtn", Lk.Ok) { Look = Theme.MainButton, Width = 240 };

    private void Layout()
    {
        page.Children.Add(plate, msg);
        // The backdrop lies outside page, so it stays while the pages fade.
        Body.Children.Add(new Box { Style = new BoxStyle(Theme.Well) }, page, next);
        nameWindow.Children.Add(
            new Caption("Ttl", Lk.PrologueTtl) { FontSize = Theme.TitleText, Color = Theme.Trim, Align = Align.Center },
            prompt,
            nameInputField,
            name,
            okBtn);
        Win.Children.Add(nameWindow);
    }
}
