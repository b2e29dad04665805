namespace Brindlewark.Rules.Battle;

/// <summary>The values an enemy starts with: its level, its rewards and the battle values of <see cref="Status"/>.</summary>
public sealed record EnemyStatus(
    long Lv, long Exp, long Gold, int MaxMtl, float Ats,
    long MaxHp, long Atk, long Def, long Hit, long Avo, long Cc, long Cd, long Cr, long Por, long Slr, long Cor, long Swr);
