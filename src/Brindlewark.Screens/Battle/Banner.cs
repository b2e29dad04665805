namespace Brindlewark.Screens.Battle;

/// <summary>The crowned red banner, with one line of text on its cloth.</summary>
public sealed class Banner : Image
{
    public Banner(Caption text)
    {
        (Sprite, Width, Height, Padding) = (RsrcCtrl.LoadImg("Btl/Banner"), 640, 240, new Insets(120, 80, 120, 96));
        Children.Add(text);
    }
}
