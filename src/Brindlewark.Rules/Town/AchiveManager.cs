namespace Brindlewark.Rules.Town;

/// <summary>How many tiers of each achievement have been claimed, and claiming the next.</summary>
public sealed class AchiveManager
{
    private const int DiamondsPerTier = 10;

    private readonly Dictionary<int, int> acvDic;

    private AchiveManager() => acvDic = StoredCounts.Load(AchiveDefine.SAVE_ACV_LIST, GetAcvList().Select(acv => acv.Id), _ => 0);

    public static AchiveManager Ins => GameRun.Single(() => new AchiveManager());

    public IReadOnlyList<Achive> GetAcvList() => AchiveDefine.Get();

    public Achive GetAcv(int id) => GetAcvList().First(acv => acv.Id == id);

    /// <summary>The tiers claimed so far.</summary>
    public int GetCnt(int id) => Math.Max(acvDic[id], 0);

    public long GetVal(int id) => RecodeManager.Ins.GetCnt(GetAcv(id).Type);

    public int GetNeedVal(int id) => GetAcv(id).GetNeedVal(GetCnt(id));

    public int GetRewardVal(int id) => (GetCnt(id) + 1) * DiamondsPerTier;

    public bool CanGetReward(int id) => GetNeedVal(id) is var need and not AchiveDefine.MAX_CNT && GetVal(id) >= need;

    /// <summary>Claims one tier, however many the record has passed.</summary>
    public void SetCnt(int id)
    {
        if (!CanGetReward(id))
        {
            return;
        }

        MaterialManager.Ins.AddCnt(MaterialType.Diamond, GetRewardVal(id), true);
        acvDic[id] = GetCnt(id) + 1;
        SaveDataCtrl.SetJson(AchiveDefine.SAVE_ACV_LIST, acvDic);
    }
}
