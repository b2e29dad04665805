namespace Brindlewark.Rules.Army;

/// <summary>The king's ailment.</summary>
public enum AbnomalState
{
    Nomal,
    Poison,
    Sleep,
    Confusion,
    Slow,
}
