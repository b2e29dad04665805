/*
 * Shows one newly gained piece with its details and what dismantling it would yield. SetData
 * stores the piece and the kind of event, and the next opening copies them and picks the matching
 * buttons. A drop offers keeping or dismantling, a fusion result only OK. Keeping a piece just
 * closes the window, as it is in the bag already.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Presents a piece that has just come into the bag: a drop, which may be dismantled at once, or the result of a fusion.</summary>
public sealed class GetEqWindow : Window
{
    private readonly EqDetail detail = new("Detail", EqDetail.Shape.Large);
    private readonly CostList yield = new("");
    private readonly Grid getGroup = new("Get") { Columns = 2, Gap = 12 };
    private readonly Row fusionGroup = new("Fusion") { Justify = Align.Center };

    // The battle hands over every drop, also while the window is open on an earlier one.
    private (Types Type, Equipment Eq) next = (Types.Get, EquipmentDefine.None);
    /// <summary>
    /// The piece on view, which Dismantle acts on. Being apart from next, it does not change when
    /// SetData is called while the window is open. If SetData runs twice before an opening, only
    /// the later piece is shown.
    /// </summary>
    private Equipment shown = EquipmentDefine.None;

    private GetEqWindow()
        : base(nameof(GetEqWindow), WindowShape.Dialog)
    {
        Widen();
        var getBtn = GameButton.Main("GetBtn", Lk.Get);
        var saleBtn = new GameButton("SaleBtn", Lk.Dismantle) { Look = Theme.DangerButton };
        var okBtn = new GameButton("OkBtn", Lk.Ok) { Look = Theme.MainButton, FontSize = Theme.LargeText, Width = ActionBar.LoneWidth };
        detail.Children.Add(new Column("SalelMtl") { Gap = 4, Children = { Caption.SmallHeading("Text", Lk.DismantleItem), yield } });
        getGroup.Children.Add(saleBtn, getBtn);
        fusionGroup.Children.Add(okBtn);
        Body.Children.Add(detail, getGroup, fusionGroup);
        getBtn.OnTap(CloseWindow);
        okBtn.OnTap(CloseWindow);
        saleBtn.OnTap(Dismantle, AudioManager.Ins.PlaySeCancel);
    }

    public enum Types
    {
        Get,
        Fusion,
    }

    public static GetEqWindow Ins => GameRun.Single(() => new GetEqWindow());

    /// <summary>Chooses what the next opening shows.</summary>
    public void SetData(Types type, Equipment eq) => next = (type, eq);

    protected override void AfterOpenWindow()
    {
        var isFusion = next.Type == Types.Fusion;
        (shown, getGroup.Active, fusionGroup.Active) = (next.Eq, !isFusion, isFusion);
        Ttl.Phrase = isFusion ? Lk.GewFusion : Lk.GewGet;
        detail.Show(shown);
        // Lines are named from 1, so the first is Mtl1. The last value is false because these
        // materials are received, and none can be lacking.
        yield.ShowLines(EquipmentManager.Ins.GetDismantleMtl(shown.Id)
            .Select((line, index) => ($"Mtl{index + 1}", ImgCtrl.GetMtl(line.Type), $"{line.Cnt}", false)));
        if (isFusion)
        {
            AudioManager.Ins.PlaySeGet();
        }
    }

    private void Dismantle()
    {
        // Checked at the tap, as the piece may have left the bag or stopped being dismantlable
        // since the window opened. In that case the window only closes.
        if (EquipmentManager.Ins.IsInBag(shown) && shown.CanDismantle)
        {
            EquipmentManager.Ins.Dismantle(shown.Id, EquipmentManager.FullYield, true);
        }

        CloseWindow();
    }
}
