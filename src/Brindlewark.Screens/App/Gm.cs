namespace Brindlewark.Screens.App;

/// <summary>The game manager: the start-up order of the main scene, and the timers that run for the whole game.</summary>
public sealed class Gm(GameHost host)
{
    private const float TIME1S = 1, TIME4M = 240, TIME7M = 420, TIME3H = 10800;
    private const float OfferRetry = 30;
    private const float GiftRequestDelay = 5;

    private float time1s = TIME1S;
    private float time4m = 120;
    private float time7m = 240;

    // A float would lose several minutes over three hours of frames.
    private double time3h = TIME3H;

    public void Start()
    {
        // Building the manager sets the advert service up.
        _ = AdsManager.Ins;
        AudioManager.Ins.SetBgmVol((float)SettingManager.Ins.BgmVol / SettingManager.MaxVol);
        AudioManager.Ins.SetSeVol((float)SettingManager.Ins.SeVol / SettingManager.MaxVol);
        ViewCtrl.GetBtlCanvas.Active = false;
        CmnTool.GetSomeInfo();
        InvokeCtrl.Ins.Do(CmnTool.GetCompensationData, GiftRequestDelay);
        Lc.Init(Cdm.Ins.Lng);
        if (CharaManager.Ins.Chara.Name.Length == 0)
        {
            AudioManager.Ins.StopBgm();
            PrologueWindow.Ins.OpenWindow();
        }
        else
        {
            CommonView.Ins.Init();

            // The last run may have ended in the middle of a dialogue, or of the prologue. A game quit in the prologue still has
            // its first dialogue to come, and takes no part in the rankings, as if the prologue had gone on to its end.
            FarceManager.Ins.PayOwedGifts();
            if (!FarceManager.Ins.IsShowed(FarceTypes.Tutorial1))
            {
                Cdm.Ins.CanUseRanking = false;
                FarceManager.Ins.Open(FarceTypes.Tutorial1);
            }
        }

        host.Clock.EveryFrame(Update);
        host.PauseChanged += LeaveBonus.Ins.OnPauseChanged;
        host.Quitting += LeaveBonus.Ins.RecordLeave;
    }

    /// <summary>Makes an offer if its reward can be paid, and returns the seconds until the next try.</summary>
    private static float TryOffer(Action show, float period)
    {
        if (!AdsManager.Ins.CanReward)
        {
            return OfferRetry;
        }

        show();
        return period;
    }

    private void Update()
    {
        if (TempData.IsQuit)
        {
            return;
        }

        var elapsed = host.Clock.DeltaTime;
        time1s -= elapsed;
        time3h -= elapsed;
        time4m -= TempData.IsShowedAdsTreasureD ? 0 : elapsed;
        time7m -= TempData.IsShowedAdsTreasureE ? 0 : elapsed;

        if (host.WasBackKeyReleased && !TempData.IsShowedQuitWindow)
        {
            MessageWindow.Ins.ShowQuitWindow();
        }

        if (time1s < 0)
        {
            // A play time that wrapped round would be taken for damage at the next start.
            if (Cdm.Ins.PlayTime < int.MaxValue)
            {
                Cdm.Ins.PlayTime++;
            }

            TempData.ThisPlayTime++;
            time1s = TIME1S;
        }

        if (time7m < 0)
        {
            time7m = TryOffer(CommonView.Ins.ShowTreasureExpAndGold, TIME7M);
        }

        if (time4m < 0)
        {
            time4m = TryOffer(CommonView.Ins.ShowTreasureDiamond, TIME4M);
        }

        if (time3h < 0)
        {
            time3h = TIME3H;
            if (Cdm.Ins.CanUseRanking)
            {
                CmnCtrl.SetPlayerInfo(null);
            }
        }
    }
}
