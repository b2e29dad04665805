/*
 * Turns battle events into popups, sounds and shakes. A method here takes the event's type and
 * amounts, finds the place from the fighters in btlField, and puts the popup on one of the layers
 * that Layout stacks: effects, dmgSpace, messages or dropSpace. Flags such as isCh and toCh go
 * through Target, which gives the king for true and the enemy for false. The fields gains and
 * sklNames keep the latest popup of their kind, so that the next one can remove it.
 */
namespace Brindlewark.Screens.Battle;

// What the events of a battle look and sound like. With light effects most of them are left out.
public sealed partial class BtlView
{
    private const int ScatterReach = 50;
    private const int StolenCoins = 20;

    /// <summary>Messages that come together stand under one another, in up to this many lines.</summary>
    private const int MessageLines = 3;

    private static readonly Vector2 GainsPlace = new(536, 856), BannerPlace = new(360, 430), SklNameShift = new(50, 30);
    private static readonly Vector2 MessagePlace = new(360, 336), MessageStep = new(0, 72);

    /// <summary>The latest skill name at each fighter's place; the next replaces it, since two on one spot cannot be read.</summary>
    private readonly Dictionary<Vector2, Popup> sklNames = [];

    private Popup? gains;
    private int messageLine;

    /// <summary>
    /// Read anew at each event, so a changed setting counts from the next event on.
    /// </summary>
    private static bool IsLightEff => SettingManager.Ins.IsLightEff;

    public void ShowEfDmg(bool isCh, long dmg, bool isHit, DmgType dt)
    {
        // A full dmgSpace drops the whole event, sound and flinch included, which bounds the work
        // when blows come very fast.
        if (IsLightEff || dmgSpace.IsFull)
        {
            return;
        }

        var target = Target(isCh);
        if (isHit)
        {
            SoundOf(dt)();
            target.Flinch();
            ViewCtrl.ShakePosition(target, 0.1f, strength: 10, vibrato: 20, randomness: 180, fadesOut: true);
            if (dt == DmgType.Critical)
            {
                btlField.Shake(0.1f);
            }
        }

        // DmgSpace picks a free line and calls the lambda with the number's place as measured from
        // the scattered blow, not from the screen's corner. A miss passes no amount.
        dmgSpace.Show(target, Scatter(), place => isHit ? Popups.EfDmg(isCh, dmg, dt, place) : Popups.EfDmgM(place));
    }

    public void DieEnemy()
    {
        // Stands before the check for light effects, because the panel of a beaten enemy has to go
        // in either mode.
        enInfo.Clear();
        if (IsLightEff)
        {
            return;
        }

        var (side, place) = (btlField.Enemy.PictureSide, btlField.Enemy.Position);
        AudioManager.Ins.PlaySeExplosion();
        Popups.Explosion(side).Show(effects, place);
        btlField.Shake(0.2f);
        if (Popups.IsRush)
        {
            // Goes into the field's own node, listed before the enemy there, so the thrown picture
            // lies beneath the next enemy instead of over it.
            Popups.Thrown(Enemy.Img, side).Show(btlField.BehindEnemy, place);
        }
    }

    public void ShowGetExpGold(long exp, long gold)
    {
        if (!IsLightEff)
        {
            // Both popups would stand on the same spot, so the former one goes first.
            gains?.Destroy();
            gains = Popups.GetExpGold(exp, gold);
            gains.Show(effects, GainsPlace);
        }
    }

    public void ShowShortMsg(string msg)
    {
        AudioManager.Ins.PlaySeGet();
        // The lines run 0, 1, 2, 0 and so on, at heights 336, 408, 480 and 336 again. The count
        // starts over once the last message is gone; a fourth one that comes sooner lands on the
        // first line.
        messageLine = messages.Children.Count == 0 ? 0 : (messageLine + 1) % MessageLines;
        Popups.GetEqMsg(msg).Show(messages, MessagePlace + (messageLine * MessageStep));
    }

    public void ShowClearArea()
    {
        if (!IsLightEff)
        {
            AudioManager.Ins.PlaySeClear();
            Popups.ClearArea().Show(effects, BannerPlace);
        }
    }

    /// <param name="me">Where the user of the skill stands.</param>
    public void ShowSkl(EffectType type, long val, bool toCh, Vector2 me)
    {
        if (IsLightEff)
        {
            return;
        }

        // Null stands for a type without a sound of its own.
        SoundOf(type, val)?.Invoke();
        if (type is EffectType.Berserk or EffectType.Protection or EffectType.Velocity)
        {
            ShowPowerUp(type, true);
        }
        else if (type == EffectType.GetGold)
        {
            ShowGetExpGold(0, val);
            // The number of coins is fixed and does not follow val, which only the gains popup
            // shows.
            DropManager.Ins.ShowGetMtl(MaterialType.Gold, StolenCoins);
        }

        // The key is the exact position, so a fighter's skills replace one another's names only if
        // the caller passes the same vector each time, as UseSkl does with the king's.
        sklNames.GetValueOrDefault(me)?.Destroy();
        sklNames[me] = Popups.SklName(type);
        sklNames[me].Show(effects, me + SklNameShift);
        // The name stands by the user, but this popup stands at the target, which may be the other
        // fighter. Types without a popup give null and show only their name.
        SkillPopups.Create(type, val)?.Show(effects, Target(toCh).Position + (IsScattered(type, val) ? Scatter() : default));
    }

    public void ShowPowerUp(EffectType type, bool setActive) => btlField.King.ShowPowerUp(type, setActive);

    /// <summary>
    /// Not left out with light effects, since the chest carries an action and is more than show.
    /// </summary>
    public void PlaceTreasure(bool isGold, Action open) => dropSpace.PlaceTreasure(isGold, open);

    public void ShowMtl(MaterialType type, int cnt)
    {
        if (!IsLightEff)
        {
            dropSpace.ShowMtl(type, cnt);
        }
    }

    public void ShowGetEq(Equipment piece)
    {
        GetEqWindow.Ins.SetData(GetEqWindow.Types.Get, piece);
        GetEqWindow.Ins.OpenWindow();
    }

    /// <summary>
    /// Up to 50 units off on either axis.
    /// </summary>
    private static Vector2 Scatter() => new(RndCtrl.GetValue(-ScatterReach, ScatterReach), RndCtrl.GetValue(-ScatterReach, ScatterReach));

    /// <summary>
    /// These may come in quick succession on one fighter, so they are spread out; the others stand
    /// right on the target.
    /// </summary>
    private static bool IsScattered(EffectType type, long val) =>
        type is EffectType.Heal or EffectType.Health or EffectType.Meal or EffectType.Mealth or EffectType.Kurenai
        || (type == EffectType.Cure && val != 0);

    private static Action SoundOf(DmgType dt) => dt switch
    {
        DmgType.Critical => AudioManager.Ins.PlaySeDmgC,
        DmgType.Poison => AudioManager.Ins.PlaySePoison,
        DmgType.Confusion => AudioManager.Ins.PlaySeConfusion,
        _ => AudioManager.Ins.PlaySeDmgN,
    };

    private static Action? SoundOf(EffectType type, long val) => type switch
    {
        EffectType.Heal or EffectType.Health => AudioManager.Ins.PlaySeHeal,
        EffectType.Meal or EffectType.Mealth => AudioManager.Ins.PlaySeMeal,
        EffectType.Cure when val == 0 => AudioManager.Ins.PlaySeCure,
        EffectType.Kurenai => AudioManager.Ins.PlaySeKurenai,
        EffectType.Judge => AudioManager.Ins.PlaySeJudge,
        EffectType.Gravity => AudioManager.Ins.PlaySeGravity,
        EffectType.Seiran => AudioManager.Ins.PlaySeSeiran,
        EffectType.Delay => AudioManager.Ins.PlaySeDelay,
        EffectType.Kazaguruma => AudioManager.Ins.PlaySeKazaguruma,
        EffectType.Embody => AudioManager.Ins.PlaySeEmbody,
        EffectType.Berserk => AudioManager.Ins.PlaySeBerserk,
        EffectType.Protection => AudioManager.Ins.PlaySeProtection,
        EffectType.Velocity => AudioManager.Ins.PlaySeVelocity,
        EffectType.GetGold => AudioManager.Ins.PlaySeGold,
        _ => null,
    };

    private Fighter Target(bool isCh) => isCh ? btlField.King : btlField.Enemy;
}
