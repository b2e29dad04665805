namespace Brindlewark.Rules.Online;

/// <summary>The two bought features: no adverts, and the gold key.</summary>
public sealed class AdsManager
{
    public const string SAVE_DEL_ADS = "SAVE_DEL_ASD";
    public const string SAVE_KEY_ADS = "SAVE_KEY_ASD";

    private AdsManager()
    {
    }

    public static AdsManager Ins => GameRun.Single(() => new AdsManager());

    /// <summary>Adverts are removed: every reward is paid without a video.</summary>
    public bool HasDelAds { get; private set; } = SaveDataCtrl.GetBool(SAVE_DEL_ADS, false);

    /// <summary>The king gains more gold and experience.</summary>
    public bool HasGoldKey { get; private set; } = SaveDataCtrl.GetBool(SAVE_KEY_ADS, false);

    public void SetAdsDel(bool hasAdsDel) => SaveDataCtrl.SetBool(SAVE_DEL_ADS, HasDelAds = hasAdsDel);

    public void SetHasGoldKey(bool hasGoldKey) => SaveDataCtrl.SetBool(SAVE_KEY_ADS, HasGoldKey = hasGoldKey);
}
