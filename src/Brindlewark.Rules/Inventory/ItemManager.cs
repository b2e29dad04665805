namespace Brindlewark.Rules.Inventory;

/// <summary>The player's potions and gem stones. Counts are clamped only at the ends of an int: whoever takes some tests first.</summary>
public sealed class ItemManager
{
    private readonly Dictionary<int, int> counts;

    private ItemManager() => counts = StoredCounts.Load(ItemDefine.SAVE_ITEM, ItemDefine.Get().Select(item => item.Id), _ => 0);

    public static ItemManager Ins => GameRun.Single(() => new ItemManager());

    public Item? GetItem(int id) => ItemDefine.Get().FirstOrDefault(item => item.Id == id);

    public int GetCnt(int id) => counts.GetValueOrDefault(id);

    public bool IsEnough(int id, long cnt) => GetCnt(id) >= cnt;

    /// <summary>The counts of the items held, by id, in table order.</summary>
    public Dictionary<int, int> GetDic() => counts.Where(pair => pair.Value > 0).ToDictionary();

    /// <summary>An id that names no item is ignored.</summary>
    public void AddCnt(int id, int cnt, bool isSave)
    {
        if (!counts.ContainsKey(id))
        {
            return;
        }

        counts[id] = Capped.Add(counts[id], cnt);
        if (isSave)
        {
            Save();
        }
    }

    public bool CanUse(int id) => GetCnt(id) > 0 && !ItemDefine.IsStone(id);

    public void Use(int id)
    {
        if (!CanUse(id))
        {
            return;
        }

        counts[id]--;
        switch (id)
        {
            case ItemDefine.ATK_PORSION:
                IPotionTimers.Ins?.UpdateAtkPorsion();
                break;
            case ItemDefine.POP_PORSION_A:
                IPotionTimers.Ins?.UpdatePopPorsionA();
                break;
            case ItemDefine.POP_PORSION_B:
                IPotionTimers.Ins?.UpdatePopPorsionB();
                break;
            case ItemDefine.ATS_PORSION:
                IPotionTimers.Ins?.UpdateAtsPorsion();
                break;
        }

        Save();
    }

    public void Save() => SaveDataCtrl.SetJson(ItemDefine.SAVE_ITEM, counts);

    /// <summary>What puts every count back as it stands now.</summary>
    internal Action Kept() => StoredCounts.Kept(counts);
}
