/*
 * Shows either the bonus with the reincarnation button or a locked notice, depending on
 * ReinManager.CanRein. The constructor builds both parts, AfterOpenWindow picks one at each
 * opening, and a tap on the button runs Rein.
 */
namespace Brindlewark.Screens.Town;

/// <summary>What the king's reincarnation takes and pays, and the button that does it.</summary>
public sealed class ReinWindow : Window
{
    private readonly Column ok = new("Ok") { Gap = 12 };
    private readonly Row ng = new("Ng") { Gap = 12, Justify = Align.Center, Height = Theme.ButtonHeight };
    private readonly Caption sum = new("Sum") { FontSize = 44, Color = Theme.Trim, Wraps = false };
    private readonly GameButton reinBtn = new("ReinBtn", Lk.Rein) { Look = Theme.DangerButton, Width = 320, FontSize = Theme.LargeText };

    private ReinWindow()
        : base(nameof(ReinWindow), WindowShape.Dialog)
    {
        Layout();
        reinBtn.OnTap(Rein, AudioManager.Ins.PlaySeRein);
    }

    public static ReinWindow Ins => GameRun.Single(() => new ReinWindow());

    protected override void AfterOpenWindow()
    {
        (ok.Active, ng.Active) = (ReinManager.Ins.CanRein, !ReinManager.Ins.CanRein);
        // The bonus is read only when reincarnation is possible; otherwise the text is emptied, so
        // no earlier sum stays behind.
        sum.Text = ok.Active ? ReinManager.Ins.SumBonus.Grouped() : "";
    }

    private void Rein()
    {
        // The reincarnation is carried out first; then this dialog and the church window both
        // close, so neither stays open with what it showed before.
        ReinManager.Ins.Rein();
        CloseWindow();
        ChurchWindow.Ins.CloseWindow();
    }

    private void Layout()
    {
        Ttl.Phrase = Lk.Rein;
        var king = new Image { Sprite = ImgCtrl.GetCh(0, 0), Margin = 40 };
        var stone = new Image { Sprite = ImgCtrl.GetMtl(MaterialType.BraveStone), Side = 64 };
        // The button sits inside ok, so it is out of reach whenever ok is inactive. This is what
        // ties Rein to CanRein, which Rein does not test itself.
        ok.Children.Add(
            new Caption("SumText", Lk.ReinGetStoneCnt) { Align = Align.Center },
            new Well("SumBg") { Style = Theme.RaisedBox, Flow = Flow.Row, Justify = Align.Center, Children = { stone, sum } },
            reinBtn);
        ng.Children.Add(
            new Image { Sprite = ImgCtrl.GetLock(true), Side = 48 },
            new Caption("Msg", Lk.ReinNgMsg) { Color = Theme.BadText });
        Body.Children.Add(
            new Image { Sprite = RsrcCtrl.LoadImg("Btl/Rays"), Side = 300, Children = { king } },
            new Well { Children = { new Caption("Msg", Lk.ReinMsg) { Anchor = Anchor.Center } } },
            ok,
            ng);
    }
}
