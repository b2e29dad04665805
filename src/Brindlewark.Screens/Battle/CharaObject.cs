/*
 * Steps and draws the king. BtlField calls FixedUpdate while the battle is shown; it counts the
 * wait for the next blow, walks him and runs down his ailment, and Attack hands each blow to
 * BtlManager. The ailment itself is kept in the king's data, and SetAbnTime changes it together
 * with the timer, the tint and the tag, so that these agree. Pose only draws and changes no state
 * of the battle.
 */
namespace Brindlewark.Screens.Battle;

/// <summary>The king in battle: his attack timer, his ailment and the marks of his boosts.</summary>
public sealed class CharaObject : PartyMember
{
    private const float POISON_TIME = 5, SLEEP_TIME = 5, CONFUSION_TIME = 5, SLOW_TIME = 5;

    /// <summary>A king who attacks this fast also marches this fast.</summary>
    private const float HastyPeriod = 0.2f;

    private const float KingSide = 164, MarkSide = 36;
    private const float FallenDegrees = -80;

    private readonly Caption state = new("State") { Wraps = false };
    private readonly Image stateImg = new() { Side = 40, Animator = new Animator(Bob) };
    private readonly Box stateTag = new() { Style = Popups.Tag, Flow = Flow.Row, Padding = new(4, 0, 12, 0), Gap = 4, Active = false };
    private readonly Dictionary<EffectType, Image> powerUps =
        new[] { EffectType.Berserk, EffectType.Protection, EffectType.Velocity }.ToDictionary(type => type, Mark);

    private float atkWaitTime;
    /// <summary>
    /// Seconds left of the ailment; 0 while there is none.
    /// </summary>
    private float abnWaitTime;

    public CharaObject(Vector2 feet)
        : base("King", feet, KingSide)
    {
        Reach = 44;

        // Both lie under his feet, since the air above him belongs to the numbers.
        (stateTag.Anchor, stateTag.Position) = (Anchor.Point, new Vector2((KingSide / 2) + 24, KingSide + 60));
        stateTag.Children.Add(stateImg, state);
        var marks = new Row { Anchor = Anchor.Point, Position = new(KingSide / 2, KingSide + 16), Children = { powerUps.Values } };
        Children.Add(stateTag, marks);
        ChangeSprite();
    }

    public void ChangeSprite() => LoadFrames(frame => ImgCtrl.GetCh(King.CostumeId, frame));

    /// <summary>Starts an ailment, or with <see cref="AbnomalState.Nomal"/> ends it. One that is running is not renewed.</summary>
    public void SetAbnTime(AbnomalState abnState)
    {
        // A different ailment passes this check and takes over at once, with its own full time.
        if (King.AbnlState == abnState)
        {
            return;
        }

        (abnWaitTime, var tint) = abnState switch
        {
            AbnomalState.Poison => (POISON_TIME, ColorTypes.Purple),
            AbnomalState.Sleep => (SLEEP_TIME, ColorTypes.LightBlue),
            AbnomalState.Confusion => (CONFUSION_TIME, ColorTypes.Yellow),
            AbnomalState.Slow => (SLOW_TIME, ColorTypes.Silver),
            _ => (0, ColorTypes.White),
        };
        Sr.Tint = state.Color = ColorCtrl.Get(tint);
        // A phrase and not a fixed text, so that Localize can read the name again in another
        // language.
        state.Phrase = new Phrase(() => Lc.Get(abnState));
        stateTag.Active = abnState != AbnomalState.Nomal;
        // There is no ailment to picture in the normal state, so nothing is loaded for it.
        stateImg.Sprite = stateTag.Active ? RsrcCtrl.LoadImg($"Btl/{abnState}") : null;
        CharaManager.Ins.SetAbnomalState(abnState);
    }

    public void ShowPowerUp(EffectType type, bool setActive)
    {
        // Only the three boosts in powerUps have a mark; any other type is just logged.
        if (powerUps.TryGetValue(type, out var mark))
        {
            mark.Active = setActive;
        }
        else
        {
            GameRun.Log("未実装?");
        }
    }

    public override void FixedUpdate()
    {
        var king = King;
        // A dead king's timers stand still, his ailment included.
        if (king.IsDied)
        {
            return;
        }

        if (king.AbnlState == AbnomalState.Sleep)
        {
            // IsDue is not asked, so no blow falls, but the time asleep still counts toward the
            // next one.
            atkWaitTime += FrameClock.FixedStep;
        }
        else if (IsDue(ref atkWaitTime, king.Ats) && !Enemy.IsDied)
        {
            Attack();
        }

        // Ats is the time between blows, so smaller is faster: at 0.15 he walks with a period of
        // 0.2, at 1 with the usual WalkPeriod.
        Walk(king.Ats > HastyPeriod ? WalkPeriod : HastyPeriod);
        // Tested before the countdown, so an ailment ends on the step after its time has dropped
        // below 0. Without one the time rests at 0 and neither branch runs.
        if (abnWaitTime < 0)
        {
            SetAbnTime(AbnomalState.Nomal);
        }
        else if (king.AbnlState != AbnomalState.Nomal)
        {
            abnWaitTime -= FrameClock.FixedStep;
        }
    }

    protected override void Pose(float time)
    {
        // Comes first, so that the fallen pose has the last word. For a living king the default
        // sets rotation and position back to zero, which stands him up again after a defeat.
        base.Pose(time);
        (Sr.Rotation, Sr.Position) = King.IsDied ? (FallenDegrees, new Vector2(-12, 28)) : default;
    }

    private static Image Mark(EffectType type) =>
        new($"{type}") { Sprite = RsrcCtrl.LoadImg($"Btl/{type}"), Side = MarkSide, Active = false };

    private static void Bob(Node node, float time) => node.Offset = new Vector2(0, -6 * Ease.Wave(time, 0.8f));

    private void Attack()
    {
        Strike();
        BtlManager.Ins.AtkByKing();

        // The blow may have ended the battle, and poison must not fell the king in the town.
        if (King.AbnlState == AbnomalState.Poison && ActiveInHierarchy)
        {
            BtlManager.Ins.PoisonDmgToCh();
        }
    }
}
