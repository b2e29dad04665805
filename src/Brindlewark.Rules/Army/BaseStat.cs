namespace Brindlewark.Rules.Army;

/// <summary>The parts of one of the king's five base stats.</summary>
/// <param name="Bought">Paid for with status points.</param>
/// <param name="Fixed">Set by an ability in place of the bought part; 0 when there is none.</param>
/// <param name="Plus">Added by abilities, medals and the shop.</param>
public readonly record struct BaseStat(long Bought, long Fixed = 0, long Plus = 0)
{
    public long Total => (Fixed > 0 ? Fixed : Bought) + Plus;
}
