/*
 * Settles what the king and a soldier do on their turn. A soldier's skill must first pass its own
 * chance; its base id then picks a helper that applies the effect at once and returns a
 * SkillEffect for the caller to show. Blows all end in AtkChToEn, so soldiers hit with the king's
 * own values. A null result does not prove that nothing happened, since an ordinary attack strikes
 * and still returns null.
 */
using static Brindlewark.Rules.Army.SoldierDefine;

namespace Brindlewark.Rules.Battle;

// What the king and the soldiers do when their turn comes.
public sealed partial class BtlManager
{
    private const float ConfusedAimChance = 0.5f;
    private const int DelayHits = 5;

    /// <summary>The king's own attack, which strikes himself half of the time while he is confused.</summary>
    public void AtkByKing()
    {
        // The draw is made only while he is confused; in any other state the attack goes ahead.
        if (King.AbnlState != AbnomalState.Confusion || Chance(ConfusedAimChance))
        {
            AtkChToEn(FullDmg);
        }
        else
        {
            ConfusionDmgToCh();
        }
    }

    /// <summary>One try of a soldier's skill. Returns what there is to see of it, if anything.</summary>
    public SkillEffect? UseSolSkill(SoldierSkill ss)
    {
        if (!Chance(ss.Prob2))
        {
            return null;
        }

        return ss.BaseId switch
        {
            SKL_NML_ATK => Strike(ss, EffectType.None),
            SKL_SEIRAN => Strike(ss, EffectType.Seiran),
            SKL_DELAY => Strike(ss, EffectType.Delay, DelayHits),
            SKL_KURENAI => Strike(ss, EffectType.Kurenai),
            SKL_JUDGE => Strike(ss, EffectType.Judge),
            SKL_GRAVITY => Strike(ss, EffectType.Gravity),
            SKL_EMBODY => Strike(ss, EffectType.Embody),
            SKL_KAZAGURUMA => Strike(ss, EffectType.Kazaguruma),
            SKL_HEAL => Restore(EffectType.Heal, hp: (long)ss.Val),
            SKL_HEALTH => Restore(EffectType.Health, hp: ShareOf(King.MaxHp, ss)),
            SKL_MEAL => Restore(EffectType.Meal, mp: (long)ss.Val),
            SKL_MEALTH => Restore(EffectType.Mealth, mp: ShareOf(King.MaxMp, ss)),
            SKL_GET_GOLD => Steal(ShareOf(Enemy.Gold, ss)),
            SKL_CURE => Cure(ss),
            SKL_BERSERK => Boost(SkillDefine.SKL102),
            SKL_PROTECT => Boost(SkillDefine.SKL103),
            SKL_VELOCITY => Boost(SkillDefine.SKL104),
            _ => null,
        };
    }

    /// <summary>
    /// Val is a percentage here and the cast drops the fraction, so 5 percent of 30 gives 1.
    /// </summary>
    private static long ShareOf(long whole, SoldierSkill ss) => (long)(whole * ss.Val / 100);

    private static SkillEffect Restore(EffectType type, long hp = 0, long mp = 0)
    {
        IHud.Ins?.UpdateDownItem(hp, mp, 0);
        // Callers fill either hp or mp and leave the other at zero, so the sum is simply the
        // amount restored.
        return new SkillEffect(type, hp + mp, ToCh: true);
    }

    private static SkillEffect Steal(long gold)
    {
        MaterialManager.Ins.AddCnt(MaterialType.Gold, gold, true);
        return new SkillEffect(EffectType.GetGold, gold);
    }

    private static SkillEffect Cure(SoldierSkill ss)
    {
        // Val is the chance in percent. A failed cure still returns an effect, with 0 in place of
        // 1.
        var isCured = Chance(ss.Val / 100);
        if (isCured)
        {
            IArmyView.Ins?.SetChAbnomalState(AbnomalState.Nomal);
        }

        return new SkillEffect(EffectType.Cure, isCured ? 1 : 0, ToCh: true);
    }

    private static SkillEffect? Boost(int sklId) =>
        SkillManager.Ins.UseBySol(sklId) ? new SkillEffect(SkillDefine.SklIdToEffctType(sklId), ToCh: true) : null;

    private SkillEffect? Strike(SoldierSkill ss, EffectType type, int hits = 1)
    {
        // Val applies to each hit in full: 40 with five hits can add up to 200 percent. Every hit
        // rolls its own accuracy, critical and spread.
        for (var i = 0; i < hits; i++)
        {
            AtkChToEn((long)ss.Val);
        }

        return type == EffectType.None ? null : new SkillEffect(type);
    }
}
