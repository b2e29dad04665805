/*
 * Measures the time since the stored leave time and hands it to one bonus action, at Init and on
 * each resume. Init must come first, since a resume without an action pays nothing.
 */
namespace Brindlewark.Rules.Foundation;

/// <summary>Records when the player left, and tells a bonus action how long they were away.</summary>
public sealed class LeaveBonus
{
    public const string SAVE_LEAVE_TIME = "SAVE_LEAVE_TIME";

    private DateTime leaveTime;
    private Action<long>? bonus;

    private LeaveBonus()
    {
    }

    public static LeaveBonus Ins => GameRun.Single(() => new LeaveBonus());

    private static DateTime Now => GameRun.Current.Platform.Clock.UtcNow.ToLocalTime();

    public void Init(Action<long> bonusAction)
    {
        // Without a stored time the fallback is the present, so a first start counts about zero
        // seconds.
        leaveTime = SaveDataCtrl.GetDateTime(SAVE_LEAVE_TIME, Now);
        bonus = bonusAction;
        PayBonus();
    }

    public void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            RecordLeave();
        }
        else
        {
            PayBonus();
        }
    }

    public void RecordLeave() => SaveDataCtrl.SetDateTime(SAVE_LEAVE_TIME, leaveTime = Now);

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds away count as 59.
    /// </summary>
    private void PayBonus() => bonus?.Invoke((long)(Now - leaveTime).TotalSeconds);
}
