/*
 * Holds the controls of the cloud window and stacks them in its body, from picture and message
 * down to the button. The constructor calls Layout once; Init fills in whatever depends on the
 * direction of the save at each opening.
 */
namespace Brindlewark.Screens.Online;

public sealed partial class CloudWindow
{
    /// <summary>
    /// The password's upper limit also bounds the ID field.
    /// </summary>
    private const int FieldLength = CloudBackup.MaxPasswordLength;

    private readonly Image img = new("Img") { Side = 128 };
    private readonly Caption msg = new("Msg") { Grow = 1 };
    private readonly Caption idHint = Caption.Quiet("IdHint", Notice.IdHint);
    private readonly GameInputField idIf = new("IdInputField") { CharacterLimit = FieldLength, IsAlphanumeric = true };
    private readonly GameInputField pwIf = new("PwInputField") { CharacterLimit = FieldLength, IsAlphanumeric = true, IsMasked = true };
    private readonly ErrorLine errMsg = new("ErrMsg") { Height = 64 };
    private readonly GameButton okBtn = new("OkBtn") { Look = Theme.MainButton, Width = 320, FontSize = Theme.LargeText };

    /// <summary>
    /// Passed to its Phrase as a function, which puts both limits into the hint.
    /// </summary>
    private static string PasswordHint() => Lc.Format(Notice.PasswordHint, CloudBackup.MinPasswordLength, FieldLength);

    /// <summary>
    /// The empty growing node takes the spare width and so pushes the hint to the far end of the
    /// heading.
    /// </summary>
    private static Column Field(Notice label, Caption hint, InputField field) => new()
    {
        Gap = Theme.SmallGap,
        Children = { new Row { Children = { Caption.Heading("", label), new Node { Grow = 1 }, hint } }, field },
    };

    private void Layout() => Body.Children.Add(
        new Row { Gap = 24, Height = 160, Children = { img, msg } },
        Field(Notice.Id, idHint, idIf),
        Field(Notice.Password, Caption.Quiet("PwHint", new Phrase(PasswordHint)), pwIf),
        errMsg,
        okBtn);
}
