/*
 * Declares the ranking window's controls and stacks them: the two list buttons, the message, the
 * rows, and a last line with pager and update button. The constructor calls Layout once, before it
 * wires the taps.
 */
namespace Brindlewark.Screens.Online;

public sealed partial class RankingWindow
{
    private readonly GameButton lvBtn = new("LvBtn", Lk.RnkwLv, ImgCtrl.GetIcon("King")) { Grow = 1 };
    private readonly GameButton mtlBtn = new("MtlBtn", Lk.RnkwMtl, ImgCtrl.GetMtl(MaterialType.Wood)) { Grow = 1 };
    private readonly Caption msg = new("Msg") { Height = 64, FontSize = Theme.LargeText, Color = Theme.Trim, Align = Align.Center };

    private readonly GameButton updateBtn = new("UpdateBtn", Lk.Update, RsrcCtrl.LoadImg("Ui/Cycle"))
    {
        Look = Theme.MainButton,
        Width = 240,
        IconSide = 36,
    };

    private readonly EmptyNote vacant = new("Vacant");

    private void Layout()
    {
        (Ttl.Phrase, Sv.Grow) = (Lk.Rank, 1);
        // Shares the scroll area with the rows. InitCont decides when it shows.
        Sv.Children.Add(vacant);
        foreach (var (place, cell) in Cells.Index())
        {
            // Named by place on the page, counted from 0, not by rank.
            cell.Name = $"{place}";
        }

        Body.Children.Add(
            new Row("BtnList") { Gap = Theme.SmallGap, Children = { lvBtn, mtlBtn } },
            msg,
            Sv,
            new Row { Children = { Pager, new Node { Grow = 1 }, updateBtn } });
    }
}
