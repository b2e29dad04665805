namespace Brindlewark.Rules.Army;

/// <summary>A fighter's battle values. Cc, Cd and Cr are critical chance, damage and resistance; the last four are ailments.</summary>
public enum StType
{
    Hp,
    Mp,
    Atk,
    Def,
    Hit,
    Avo,
    Cc,
    Cd,
    Cr,
    Por,
    Slr,
    Cor,
    Swr,
}
