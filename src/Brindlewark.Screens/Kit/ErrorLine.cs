namespace Brindlewark.Screens.Kit;

/// <summary>The line that tells why something cannot be done. It keeps its room while empty, so that nothing jumps.</summary>
public sealed class ErrorLine : Caption
{
    public ErrorLine(string name = "ErrorText")
        : base(name) => (Height, FontSize, Color, Align) = (56, Theme.SmallText, Theme.BadText, Align.Center);

    public void Show(string message) => Text = message;

    public void Hide() => Text = "";
}
