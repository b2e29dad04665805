/*
 * Runs one soldier through FixedUpdate: two skill timers that lead to Atk, and the walk. ChangeSol
 * must come before the steps begin, because it loads the frames that Walk and Strike index. Atk
 * lets BtlManager work out the effect and BtlView show it.
 */
namespace Brindlewark.Screens.Battle;

/// <summary>One slot of the formation: its soldier fires each of two skills on a timer of its own.</summary>
public sealed class SoldierObject : PartyMember
{
    private const float SoldierSide = 104;

    private Soldier sol = SoldierDefine.None;
    private bool haveSkl1;
    private float skl0WaitTime;
    private float skl1WaitTime;

    public SoldierObject(int slot, Vector2 feet)
        : base($"Sol{slot}", feet, SoldierSide) => (Reach, Active) = (16, false);

    /// <summary>
    /// The skill timers are not reset, so a new soldier takes over the time already waited in this
    /// slot.
    /// </summary>
    public void ChangeSol(int id)
    {
        sol = SoldierManager.Ins.GetSol(id) ?? SoldierDefine.None;
        LoadFrames(frame => ImgCtrl.GetSol(sol.BaseId, frame));
        haveSkl1 = sol.Skills[1].BaseId != SoldierDefine.SKL_NONE;
    }

    public override void FixedUpdate()
    {
        // While this fails the timers stand still and keep their values; the soldier goes on
        // marching.
        if (King is { IsDied: false, AbnlState: not AbnomalState.Sleep } && !Enemy.IsDied)
        {
            if (IsDue(ref skl0WaitTime, sol.Skills[0].Interval))
            {
                Atk(sol.Skills[0]);
            }

            if (haveSkl1 && IsDue(ref skl1WaitTime, sol.Skills[1].Interval))
            {
                Atk(sol.Skills[1]);
            }
        }

        Walk(WalkPeriod);
    }

    public void Atk(SoldierSkill ss)
    {
        Strike();
        // A skill without an effect to show has still played its strike.
        if (BtlManager.Ins.UseSolSkill(ss) is { } effect)
        {
            BtlView.Ins.ShowSkl(effect.Type, effect.Val, effect.ToCh, Position);
        }
    }
}
