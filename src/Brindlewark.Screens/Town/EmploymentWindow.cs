/*
 * Hires soldiers one or ten at a time, at the rate held in cntRate. A tap on a rate button stores
 * the rate and calls UpdateWindow, which redraws the cards, the headcount and the error line. A
 * tap on an offer goes to OnClickBtn, which checks payment and asks for confirmation; only the
 * confirmed answer reaches Hire, which spends, shows the recruits and redraws.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The employment office, where soldiers are hired by ones or by tens.</summary>
public sealed partial class EmploymentWindow : WindowTown
{
    private const int One = 1, Ten = 10;

    /// <summary>
    /// Opening the window does not reset the rate, so the last one chosen still applies.
    /// </summary>
    private int cntRate = One;

    private EmploymentWindow()
        : base(BuildingTypes.Employment, WindowShape.Full)
    {
        Layout();
        oneBtn.OnTap(() => CntRateBtnOnClick(One));
        tenBtn.OnTap(() => CntRateBtnOnClick(Ten));
        foreach (var (card, button) in cards.SelectMany(card => card.Buttons, (card, button) => (card, button)))
        {
            button.Clicked += () => OnClickBtn(card.Question, button.Offer);
        }
    }

    public static EmploymentWindow Ins => GameRun.Single(() => new EmploymentWindow());

    protected override void AfterProcess()
    {
        FarceManager.Ins.Open(FarceTypes.Tutorial2, UpdateWindow);
        UpdateWindow();
    }

    private void CntRateBtnOnClick(int rate)
    {
        cntRate = rate;
        UpdateWindow();
    }

    private void UpdateWindow()
    {
        var army = SoldierManager.Ins;
        (oneBtn.IsChosen, tenBtn.IsChosen) = (cntRate == One, cntRate == Ten);
        Array.ForEach(cards, card => card.Show(cntRate));
        headcount.Show(Lk.SolCnt, army.SolCnt, army.MaxHomeSize);
        // The whole rate is tested, so the capacity message can show at Ten and go away at One.
        error.Show(army.CanCreate(cntRate) ? "" : Lc.Format(Lk.CapacityFull, Lc.Get(Lk.Castle)));
        error.Active = error.Text.Length > 0;
    }

    private void OnClickBtn(Lk question, HireOffer offer)
    {
        if (!HireManager.Ins.CanPay(offer, cntRate))
        {
            return;
        }

        AudioManager.Ins.PlaySeBtn();
        HelpManager.Ins.ShowHelp(HelpTypes.Sol);
        MessageWindow.Ins.Confirm(Lc.Format(question, Lc.Get(offer.Pays), offer.Cost(cntRate).Cnt), () => Hire(offer));
    }

    private void Hire(HireOffer offer)
    {
        // A null or empty result opens no recruit window, but the refresh below runs either way.
        if (HireManager.Ins.Hire(offer, cntRate) is { Count: > 0 } hired)
        {
            GetSolWindow.Ins.OpenWindow(is10: cntRate == Ten, hired);
        }

        UpdateWindow();
    }
}
