namespace Brindlewark.Rules.Battle;

/// <summary>Sends the king away for a time that the server's clock measures, and pays what he brings home exactly once.</summary>
public sealed class Exploration
{
    private const float CountingSeconds = 1;

    private DateTime lastServerTime;

    private Exploration()
    {
    }

    public static Exploration Ins => GameRun.Single(() => new Exploration());

    /// <summary>An area opens to exploration when its last stage has been beaten.</summary>
    public bool CanExplore(int areaNo) => areaNo > 0 && areaNo * StageDefine.StagesPerArea < StageManager.Ins.MaxStageNo;

    /// <summary>Sets out at the server's time. <paramref name="after"/> is told false when the server did not give it.</summary>
    public void Start(int areaNo, ExploreDuration duration, Action<bool> after) => ServerInfo.Fetch(info =>
    {
        if (info is not null)
        {
            lastServerTime = info.Time;
            Cdm.Ins.SetExplore(true, info.Time, duration.Seconds, areaNo);
        }

        after(info is not null);
    });

    /// <summary>
    /// Asks the server whether the time is over, and tells <paramref name="after"/> whether there is a reward to <see cref="Claim"/>.
    /// If there is none, a box offers to cancel the exploration.
    /// </summary>
    public void Check(Action<bool> after) => ServerInfo.Fetch(info =>
    {
        if (info is null)
        {
            OfferToCancel(Lc.Get(Lk.CawExploreMsg4));
            after(false);
            return;
        }

        lastServerTime = info.Time;
        var left = Cdm.Ins.ExploreTime - (info.Time - Cdm.Ins.ExploreStartTime).TotalSeconds;
        if (left >= 0)
        {
            OfferToCancel(Lc.Format(Lk.CawExploreMsg3, TimeSpan.FromSeconds((long)left)));
        }

        after(left < 0);
    });

    /// <summary>
    /// A second from now, pays an exploration that <see cref="Check"/> found over, and passes on the reward; null if none is due.
    /// It ends in the frame that pays it, so a game that stops before then finds it again at the castle.
    /// </summary>
    public void Claim(Action<ExploreReward?> after) => InvokeCtrl.Ins.Do(() => after(PayIfDue()), CountingSeconds);

    private static void OfferToCancel(string question) =>
        IMessageWindow.Ins?.ShowYesNoWindow(Lc.Get(Lk.Confirm), question, () => Cdm.Ins.SetExplore(false, default, 0, 0), isLoss: true);

    private ExploreReward? PayIfDue() =>
        Cdm.Ins.IsExplore && !Cdm.Ins.IsCompExplore(lastServerTime) ? ExploreReward.Pay(Cdm.Ins.ExploreAreaNo, Cdm.Ins.ExploreTime) : null;
}
