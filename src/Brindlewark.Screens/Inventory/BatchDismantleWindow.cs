/*
 * Holds the list of pieces to dismantle from SetDismList until the window closes. The caller sets
 * the list before it opens the window, because the counts and sums are worked out once, on
 * opening. Yes dismantles the pieces, restarts the bag's tab and closes this window together with
 * the detailed one that may have led here.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Shows what a list of pieces yields together, and dismantles them all on a Yes.</summary>
public sealed class BatchDismantleWindow : Window
{
    private static readonly MaterialType[] Yielded =
        [MaterialType.Gold, MaterialType.Wood, MaterialType.Stone, MaterialType.Iron, MaterialType.Glass];

    private readonly Caption pieceCnt = new("PieceCnt") { FontSize = Theme.TitleText, Wraps = false };
    private readonly CostList sums = new("");
    private readonly AnswerButton yesBtn = new("YesBtn", Lk.Yes) { Look = Theme.DangerButton };
    private readonly AnswerButton noBtn = new("NoBtn", Lk.No);
    private List<Equipment> dismEqList = [];

    private BatchDismantleWindow()
        : base(nameof(BatchDismantleWindow), WindowShape.Dialog)
    {
        Ttl.Phrase = new Phrase(() => Phrase.OnOneLine(Lc.Get(Lk.DismantleAll)));
        var emblem = new Image { Sprite = ImgCtrl.GetIcon("Weapon"), Side = 72 };
        Body.Children.Add(
            new Row { Justify = Align.Center, Gap = Theme.SmallGap, Children = { emblem, pieceCnt } },
            new Well { Children = { Caption.SmallHeading("Text", Lk.DismantleItem), sums } },
            new Caption("Msg", Lk.BdwMsg) { Align = Align.Center },
            new Row { Justify = Align.Center, Gap = 2 * Theme.Gap, Children = { yesBtn, noBtn } });
        yesBtn.OnTap(Dismantle);
        noBtn.OnTap(CloseWindow, AudioManager.Ins.PlaySeCancel);
    }

    public static BatchDismantleWindow Ins => GameRun.Single(() => new BatchDismantleWindow());

    public void SetDismList(List<Equipment> list) => dismEqList = list;

    protected override void AfterOpenWindow()
    {
        yesBtn.Shown();
        noBtn.Shown();
        // A lookup gives an empty sequence for a missing key, so a material that no piece yields
        // shows 0. Two pieces that yield 10 and 5 gold show 15.
        var yields = dismEqList
            .SelectMany(piece => EquipmentManager.Ins.GetDismantleMtl(piece.Id))
            .ToLookup(line => line.Type, line => line.Cnt);
        pieceCnt.Text = Lc.Format(Lk.Ko, dismEqList.Count);
        sums.ShowLines(Yielded.Select(type => ($"{type}", ImgCtrl.GetMtl(type), $"{yields[type].Sum()}", false)));
    }

    /// <summary>
    /// A new list is assigned instead of clearing the old one, which still belongs to the caller as
    /// well.
    /// </summary>
    protected override void AfterCloseWindow() => dismEqList = [];

    private void Dismantle()
    {
        // The bag may have changed since the list was made, so it is cut down to the pieces that a
        // fresh call still offers.
        EquipmentManager.Ins.BatchDismantle(dismEqList.Intersect(EquipmentManager.Ins.GetBatchDismantleEqList()));
        BagEqView.Ins.UpdateContAndClearDtl();
        CloseWindow();
        BatchDismantleDtlWindow.Ins.CloseWindow();
    }
}
