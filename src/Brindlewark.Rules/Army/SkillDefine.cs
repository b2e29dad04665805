namespace Brindlewark.Rules.Army;

/// <summary>The king's five skills.</summary>
public static class SkillDefine
{
    public const string SAVE_SKL_POINT = "SAVE_SKILL_POINT";
    public const string SAVE_SKL_LIST = "SAVE_SKILL_LIST";

    /// <summary>Heal: the value is the HP restored.</summary>
    public const int SKL100 = 100;

    /// <summary>Cure: the value is the chance in percent to end an ailment.</summary>
    public const int SKL101 = 101;

    /// <summary>Berserk, Protection and Velocity: the value is the percentage added to attack, defence or attack speed.</summary>
    public const int SKL102 = 102, SKL103 = 103, SKL104 = 104;

    /// <summary>This run's skills.</summary>
    public static IReadOnlyList<Skill> Get() => GameRun.Single<Skill[]>(() =>
    [
        new(SKL100, needSkp: 1, baseMp: 2,  baseMpUp: 2,  baseVal: 20, baseValUp: 20),
        new(SKL101, needSkp: 2, baseMp: 20, baseMpUp: 3,  baseVal: 30, baseValUp: 1),
        new(SKL102, needSkp: 3, baseMp: 20, baseMpUp: 20, baseVal: 10, baseValUp: 0.5f),
        new(SKL103, needSkp: 3, baseMp: 15, baseMpUp: 15, baseVal: 10, baseValUp: 1),
        new(SKL104, needSkp: 7, baseMp: 50, baseMpUp: 50, baseVal: 10, baseValUp: 0.25f),
    ]);

    public static EffectType SklIdToEffctType(int id) => id switch
    {
        SKL100 => EffectType.Heal,
        SKL101 => EffectType.Cure,
        SKL102 => EffectType.Berserk,
        SKL103 => EffectType.Protection,
        SKL104 => EffectType.Velocity,
        _ => EffectType.None,
    };
}
