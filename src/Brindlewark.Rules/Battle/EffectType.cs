namespace Brindlewark.Rules.Battle;

/// <summary>The skill effects shown in battle.</summary>
public enum EffectType
{
    None,
    Heal,
    Health,
    Meal,
    Mealth,
    Cure,
    Kurenai,
    Judge,
    Gravity,
    Seiran,
    Delay,
    Kazaguruma,
    Embody,
    Berserk,
    Protection,
    Velocity,
    GetGold,
}
