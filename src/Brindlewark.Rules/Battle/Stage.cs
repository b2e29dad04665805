namespace Brindlewark.Rules.Battle;

/// <summary>One stage: who is met there, how strong they are and what they drop.</summary>
/// <param name="MaxEnCnt">The kills before the boss comes, without the shops' reductions.</param>
/// <param name="DropItemDic">The weight of each item id.</param>
public sealed record Stage(
    int No,
    int MaxEnCnt,
    IReadOnlyList<int> EnNomalIds,
    IReadOnlyList<int> EnSubBossIds,
    IReadOnlyList<int> EnBossIds,
    EnemyStatus BaseStatus,
    GetInfo EqGetInfo,
    IReadOnlyDictionary<int, int> DropItemDic)
{
    public Sprite Img => ImgCtrl.GetStg(No);
}
