namespace Brindlewark.Rules.Battle;

/// <summary>An enemy's standing.</summary>
public enum EnemyType
{
    Nomal,
    SubBoss,
    Boss,
}
