using static Brindlewark.Rules.Online.RewardAdMng.ErrorCode;

namespace Brindlewark.Rules.Online;

/// <summary>Pays the treasures that adverts earn, and keeps the two bought features: no adverts, and the gold key.</summary>
public sealed class AdsManager
{
    public const string SAVE_DEL_ADS = "SAVE_DEL_ASD";
    public const string SAVE_KEY_ADS = "SAVE_KEY_ASD";

    private const int WatchedBoostSeconds = 300, FailedBoostSeconds = 30;
    private const float RetryDelay = 300;

    private MovieTypes movieType;

    private AdsManager()
    {
        if (!HasDelAds)
        {
            RewardAdMng.Ins.Init(FinishedPlayingAc, FaildPlayingAc, FaildPlayingAc, PrepareFailure);
        }
    }

    /// <summary>The reward that a video pays.</summary>
    public enum MovieTypes
    {
        None,
        Diamond,
        ExpAndGold,
    }

    public static AdsManager Ins => GameRun.Single(() => new AdsManager());

    /// <summary>Adverts are removed: every reward is paid without a video.</summary>
    public bool HasDelAds { get; private set; } = SaveDataCtrl.GetBool(SAVE_DEL_ADS, false);

    /// <summary>The king gains more gold and experience.</summary>
    public bool HasGoldKey { get; private set; } = SaveDataCtrl.GetBool(SAVE_KEY_ADS, false);

    public bool CanPlayMovie => RewardAdMng.Ins.CanPlayMovie;

    /// <summary>Whether an offer taken now would be paid: a video is ready, or none is needed.</summary>
    public bool CanReward => HasDelAds || CanPlayMovie;

    public void SetAdsDel(bool hasAdsDel) => SaveDataCtrl.SetBool(SAVE_DEL_ADS, HasDelAds = hasAdsDel);

    public void SetHasGoldKey(bool hasGoldKey) => SaveDataCtrl.SetBool(SAVE_KEY_ADS, HasGoldKey = hasGoldKey);

    public void PlayMovie(MovieTypes mt)
    {
        RecodeManager.Ins.AddCnt(RecodeTypes.AllShowMovie, 1);
        movieType = mt;
        if (HasDelAds)
        {
            AfterMovie(true);
        }
        else if (CanPlayMovie)
        {
            RewardAdMng.Ins.Play();
        }
    }

    private static void DiamondTreasure(bool isSuccess)
    {
        var cnt = isSuccess ? RndCtrl.GetValue(TempData.TreDimMin, TempData.TreDimMax) : TempData.TreDimMin;
        var message = Lc.Format(isSuccess ? Lk.CovAdsDiamondOk : Lk.CovAdsDiamondNg, cnt);
        IMessageWindow.Ins?.ShowOkWindow(Lc.Get(Lk.Confirm), message, () => MaterialManager.Ins.AddCnt(MaterialType.Diamond, cnt, true));
    }

    private static void ExpAndGoldTreasure(bool isSuccess) =>
        IHud.Ins?.AfterEagTreadure(isSuccess ? WatchedBoostSeconds : FailedBoostSeconds, Lc.Get(isSuccess ? Lk.CovAdsOk : Lk.CovAdsNg));

    private static void PrepareFailure(RewardAdMng.ErrorCode ec)
    {
        if (ec is NO_NETWORK or API_REQUEST_FAILURE or PLAYER_ITEM_LOAD_FAILURE or PLAYER_ITEM_PLAY_FAILURE or OTHER_ERROR)
        {
            InvokeCtrl.Ins.Do(RewardAdMng.Ins.Load, RetryDelay);
        }
    }

    private void FinishedPlayingAc(string appId, string adnetworkKey) => AfterMovie(true);

    private void FaildPlayingAc(string appId, string adnetworkKey) => AfterMovie(false);

    // A watched video is also closed. Only the first of the two finds a reward to pay.
    private void AfterMovie(bool isSuccess)
    {
        if (movieType == MovieTypes.Diamond)
        {
            DiamondTreasure(isSuccess);
        }
        else if (movieType == MovieTypes.ExpAndGold)
        {
            ExpAndGoldTreasure(isSuccess);
        }

        movieType = MovieTypes.None;
        RewardAdMng.Ins.Load();
    }
}
