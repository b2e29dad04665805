/*
 * Shows what the mine holds and lets the player collect it. AfterProcess redraws the yields, the
 * gauge and the button, and runs on opening, through KeepFresh and after Collect.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The mine, and what it has dug up since the last visit.</summary>
public sealed class MineWindow : WindowTown
{
    private readonly CostList stock = new("Stock");
    private readonly Gauge fullness = new("Fullness", Theme.Exp);
    private readonly GameButton getBtn;

    private MineWindow()
        : base(BuildingTypes.Mine)
    {
        Msg.Phrase = Lk.MiwMsg;
        Services.Children.Add(stock, fullness);
        getBtn = AddService("GetBtn", Lk.Get, ImgCtrl.GetIcon("Bag"), Collect);
        KeepFresh(AfterProcess);
    }

    public static MineWindow Ins => GameRun.Single(() => new MineWindow());

    protected override void AfterProcess()
    {
        var mine = MineManager.Ins;
        // Read once, so that the yields, the gauge and its caption agree: 50 of 200 gives 0.25.
        var cnt = mine.NowCnt;
        stock.ShowYields(MineManager.Products.Select(type => new Mtrl(type, cnt)));
        (fullness.Value, fullness.Caption.Text) = ((float)cnt / mine.NaxCnt, $"{cnt.Grouped()} / {mine.NaxCnt.Grouped()}");
        getBtn.Interactable = mine.CanGet();
    }

    private void Collect()
    {
        // Get collects and supplies the message's value, so the refresh comes after it.
        MessageWindow.Ins.Report(Lc.Format(Lk.MiwGetMtl, MineManager.Ins.Get()));
        AfterProcess();
    }
}
