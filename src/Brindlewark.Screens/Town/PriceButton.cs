namespace Brindlewark.Screens.Town;

/// <summary>A button that buys or claims something: its caption above a currency "Img" and an amount "Cnt".</summary>
public class PriceButton : GameButton
{
    private readonly Caption cnt = new("Cnt") { Outline = Theme.Ink, Wraps = false };

    /// <param name="priceName">Groups the currency and the amount under this name.</param>
    public PriceButton(string name, Phrase phrase, string priceName = "")
        : base(name, phrase, flow: Flow.Column)
    {
        (Look, Height, FontSize, IconSide, Icon.Active) = (Theme.MainButton, 112, 24, 40, true);
        Children.Add(new Row(priceName) { Justify = Align.Center, Gap = 4, Children = { Icon, cnt } });
    }

    public void ShowPrice(MaterialType currency, string amount, bool isLacking = false) =>
        (Icon.Sprite, cnt.Text, cnt.Color) = (ImgCtrl.GetMtl(currency), amount, isLacking ? Theme.BadText : Theme.Text);
}
