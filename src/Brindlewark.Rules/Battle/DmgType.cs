namespace Brindlewark.Rules.Battle;

/// <summary>The kinds of damage number.</summary>
public enum DmgType
{
    Nomal,
    Critical,
    Poison,
    Confusion,
}
