/*
 * Runs one Countdown per potion, each with its own length, its own time in TempData and its own
 * recompute. An Update method refills its countdown, which stores the full time, recomputes and
 * starts a tick unless one is running. The tick lowers the time until it falls below 0, then
 * recomputes once more and ends.
 */
namespace Brindlewark.Rules.Battle;

/// <summary>Counts the four battle potions down. What they do is up to whoever reads their times in <see cref="TempData"/>.</summary>
public sealed class PotionTimers : IPotionTimers
{
    private readonly Countdown popA = new(ItemDefine.POP_PORSION_A, 180, time => TempData.PopPorsionATime = time, UpdatePopSpd);
    private readonly Countdown popB = new(ItemDefine.POP_PORSION_B, 180, time => TempData.PopPorsionBTime = time, UpdatePopSpd);
    private readonly Countdown atk = new(ItemDefine.ATK_PORSION, 1200, time => TempData.AtkPorsionTime = time, UpdateKing);
    private readonly Countdown ats = new(ItemDefine.ATS_PORSION, 60, time => TempData.AtsPorsionTime = time, UpdateKing);

    private PotionTimers()
    {
    }

    public static PotionTimers Ins => GameRun.Single(() => new PotionTimers());

    public void UpdatePopPorsionA() => popA.Refill();

    public void UpdatePopPorsionB() => popB.Refill();

    public void UpdateAtkPorsion() => atk.Refill();

    public void UpdateAtsPorsion() => ats.Refill();

    private static void UpdatePopSpd() => BtlManager.Ins.UpdatePopSpd();

    private static void UpdateKing() => CharaManager.Ins.UpdateStatus();

    private sealed class Countdown(int itemId, int fullSeconds, Action<int> store, Action recompute)
    {
        private Routine? ticking;
        private int seconds;

        public void Refill()
        {
            // The time is stored before the recompute, so that whatever reads TempData there finds
            // the new one.
            Set(fullSeconds);
            recompute();

            // A potion that shows 0 is spent, but its last tick is still to come and carries the new one on.
            if (ticking is not { IsRunning: true })
            {
                ticking = InvokeCtrl.Ins.Do(Tick, 1);
            }
        }

        private bool Tick()
        {
            // Off screen the time stands still, but the tick lives on because seconds is not below
            // 0.
            if (IPotionView.Ins?.IsOnScreen == true)
            {
                Set(seconds - 1);
            }

            // A refill of 60 reaches 0 on the 60th counted tick and -1 on the 61st, which removes
            // the counter and recomputes.
            if (seconds < 0)
            {
                recompute();
            }

            return seconds >= 0;
        }

        private void Set(int time)
        {
            store(seconds = time);
            IPotionView.Ins?.ShowTime(itemId, time);
        }
    }
}
