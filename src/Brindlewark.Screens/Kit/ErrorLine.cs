namespace Brindlewark.Screens.Kit;

/// <summary>The line that tells why something cannot be done. It keeps its room while empty, so that nothing jumps.</summary>
public sealed class ErrorLine : Caption
{
    public const float LineHeight = 32;

    public ErrorLine(string name = "ErrorText")
        : base(name) => (Height, FontSize, Color, Align) = (LineHeight, Theme.SmallText, Theme.BadText, Align.Center);

    /// <summary>A line for remarks that call for no alarm.</summary>
    public static ErrorLine Note(string name) => new(name) { Color = Theme.QuietText };

    public void Show(string message) => Text = message;

    public void Hide() => Text = "";
}
