namespace Brindlewark.Rules.Army;

/// <summary>One kind of soldier.</summary>
/// <param name="Id">The kind.</param>
/// <param name="Rate">Rarity, from 1 to 5.</param>
/// <param name="BaseGold">The gold that training costs per level.</param>
/// <param name="GoldUp10">How many times <paramref name="BaseGold"/> is added with every tenth level.</param>
/// <param name="ReinNeedStone">The brave stones of the first reincarnation.</param>
/// <param name="Ss">The two skills.</param>
public sealed record SoldierBase(int Id, int Rate, int BaseGold, int GoldUp10, int ReinNeedStone, IReadOnlyList<SoldierSkill> Ss)
{
    public string Name => Lc.GetSolName(Id);

    public Sprite Img => RsrcCtrl.LoadImg($"Sol/Sol{Id}");
}
