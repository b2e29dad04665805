namespace Brindlewark.Rules.Battle;

/// <summary>What there is to see of a skill that has acted.</summary>
/// <param name="Val">The HP, MP or gold gained; for a cure, 1 if it worked.</param>
/// <param name="ToCh">It is shown on the king, not on the enemy.</param>
public readonly record struct SkillEffect(EffectType Type, long Val = 0, bool ToCh = false);
