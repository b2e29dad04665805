namespace Brindlewark.Rules.Army;

/// <summary>The weights by which a soldier is hired or a piece of equipment drops.</summary>
/// <param name="BaseDic">Soldier kinds or equipment rows.</param>
/// <param name="AbTypeDic">Ability types.</param>
/// <param name="AbCntDic">Numbers of abilities.</param>
/// <param name="AbVal">The tier that scales the ability rolls.</param>
public sealed record GetInfo(
    IReadOnlyDictionary<int, int> BaseDic,
    IReadOnlyDictionary<AbType, int> AbTypeDic,
    IReadOnlyDictionary<int, int> AbCntDic,
    int AbVal)
{
    private const int ExpertMinDivisor = 3;

    /// <summary>Fills the first <paramref name="count"/> slots; an expert's rolls start at a third of the maximum.</summary>
    public List<Ability> DrawAbilities(int count, int slots, bool isExpert = false) =>
        [.. Enumerable.Range(0, slots).Select(slot => slot < count ? DrawAbility(isExpert) : AbilityDefine.None)];

    private Ability DrawAbility(bool isExpert)
    {
        var type = RndCtrl.GetIndex(AbTypeDic);
        var (min, max) = AbilityDefine.GetRange(type, AbVal);
        return new Ability(type, RndCtrl.GetValue(isExpert ? max / ExpertMinDivisor : min, max));
    }
}
