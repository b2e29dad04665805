namespace Brindlewark.Rules.Town;

/// <summary>The lifetime counters of the player's deeds; each change is saved at once.</summary>
public sealed class RecodeManager
{
    private readonly Dictionary<RecodeTypes, long> counts;

    private RecodeManager() =>
        counts = StoredCounts.Load(RecodeDefine.SAVE_RECODE_LIST, RecodeDefine.Get().Select(row => row.Type), _ => 0L);

    public static RecodeManager Ins => GameRun.Single(() => new RecodeManager());

    public long GetCnt(RecodeTypes type) => counts.GetValueOrDefault(type);

    public string GetName(RecodeTypes type) => Lc.Get(type);

    public void AddCnt(RecodeTypes type, long cnt) => SetCnt(type, Capped.Add(GetCnt(type), cnt));

    public void SetCnt(RecodeTypes type, long cnt)
    {
        if (!counts.ContainsKey(type))
        {
            GameRun.Log($"未実装のRecodeTypesが指定されました。\n[RecodeTypes]:{type}");
            return;
        }

        counts[type] = cnt;
        SaveDataCtrl.SetJson(RecodeDefine.SAVE_RECODE_LIST, counts);
    }

    /// <summary>What puts every counter back as it stands now.</summary>
    internal Action Kept() => StoredCounts.Kept(counts);
}
