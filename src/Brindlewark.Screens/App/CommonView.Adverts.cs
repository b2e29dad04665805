/*
 * Puts up buttons that offer a reward for an advert, and runs the timed boost. Both Show methods
 * go through Offer, whose button asks a question and plays the movie on a yes. AfterEagTreadure
 * starts or extends the boost, CountBoostDown counts it out, and SwitchBoost keeps the plate, the
 * TempData flag and the status in step.
 */
namespace Brindlewark.Screens.App;

// The two advert offers, and the countdown of the boost that one of them brings.
public sealed partial class CommonView
{
    private Routine? boostCountdown;
    private int boostSeconds;

    public void ShowTreasureDiamond() => Offer(
        "TreasureD",
        AdsManager.MovieTypes.Diamond,
        isShown => TempData.IsShowedAdsTreasureD = isShown,
        () => Lc.Format(Lk.CovAdsDiamond, TempData.TreDimMin, TempData.TreDimMax));

    public void ShowTreasureExpAndGold() => Offer(
        "TreasureE",
        AdsManager.MovieTypes.ExpAndGold,
        isShown => TempData.IsShowedAdsTreasureE = isShown,
        () => Lc.Get(Lk.CovAdsPower));

    /// <summary>There is one countdown: a boost won during another one can only lengthen it.</summary>
    public void AfterEagTreadure(int seconds, string message)
    {
        MessageWindow.Ins.ShowOkWindow("", Lc.Format(message + Lc.Get(Lk.CovAdsPowerMsg), seconds));
        // Without this stop, the old routine would count down the same seconds beside the new one.
        InvokeCtrl.Ins.StopCoroutine(ref boostCountdown);
        // With 40 seconds left, a boost of 30 leaves 40 and one of 60 gives 60; the times are not
        // added.
        boostSeconds = Math.Max(boostSeconds, seconds);
        SwitchBoost(true);
        boostCountdown = InvokeCtrl.Ins.Do(CountBoostDown, 1);
    }

    /// <summary>Returns whether a reward can be paid now; if not, it asks the player to wait.</summary>
    private static bool ShowAdsMovieLoadingMsg()
    {
        if (!AdsManager.Ins.CanReward)
        {
            MessageWindow.Ins.ShowOkWindow("", Lc.Get(Lk.CovAdsLoadingMsg));
        }

        return AdsManager.Ins.CanReward;
    }

    /// <summary>
    /// The question is a function so that its text, with the diamond range, is made at the tap and
    /// not when the button appears.
    /// </summary>
    private void Offer(string name, AdsManager.MovieTypes reward, Action<bool> setShown, Func<string> question)
    {
        if (!AdsManager.Ins.CanReward)
        {
            return;
        }

        setShown(true);
        var offer = OfferButton(name);
        offers.Children.Add(offer);
        offer.OnTap(Take, AudioManager.Ins.PlaySeUp);

        void Take()
        {
            if (ShowAdsMovieLoadingMsg())
            {
                // The offer is used up before the question is asked, so answering no loses it too.
                // If no reward can be paid at the tap, the button and its flag stay.
                setShown(false);
                offer.Destroy();
                MessageWindow.Ins.ShowYesNoWindow("", question(), () => AdsManager.Ins.PlayMovie(reward));
            }
        }
    }

    /// <summary>
    /// Returns whether to go on. From 3, the calls show 3, 2, 1 and 0; the fourth takes the count
    /// to -1, ends the boost and returns false.
    /// </summary>
    private bool CountBoostDown()
    {
        boostTime.Text = $"{boostSeconds}";
        if (--boostSeconds < 0)
        {
            SwitchBoost(false);
        }

        return boostSeconds >= 0;
    }

    private void SwitchBoost(bool isOn)
    {
        expGoldTime.Active = TempData.IsOnExpTreasure = isOn;
        CharaManager.Ins.UpdateStatus();
    }
}
