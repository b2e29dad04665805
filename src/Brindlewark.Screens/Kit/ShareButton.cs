namespace Brindlewark.Screens.Kit;

/// <summary>"TwBtn", which shares a picture of the screen.</summary>
public sealed class ShareButton : GameButton
{
    public ShareButton()
        : base("TwBtn", Notice.Share, ImgCtrl.GetIcon("Share"), Flow.Column)
    {
        (Width, Height, IconSide, FontSize) = (128, Tabs.TabHeight, 40, Theme.SmallText);
        Clicked += Tweet.Share;
    }
}
