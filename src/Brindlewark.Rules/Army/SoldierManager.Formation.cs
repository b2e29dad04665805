using System.Runtime.InteropServices;
using System.Text.Json;

namespace Brindlewark.Rules.Army;

// Who fights: the formation and the five saved ones. A place holds the id of a home soldier, or 0.
public sealed partial class SoldierManager
{
    public const string SAVE_EQUIP_SOLDIER = "SAVE_EQUIP_SOLDIER";
    public const string SAVE_MYSET_SOLDIER = "SAVE_MYSET_SOLDIER";

    /// <summary>The slots that the game fills; the save carries twice as many.</summary>
    public const int BattleSlots = 10;

    private const int SavedSlots = 20, MySetCount = 5;
    private const int FirstOpenSlots = 2, StagesPerSlot = 5;

    private readonly Dictionary<int, int> equipDic = SaveDataCtrl.GetJson<Dictionary<int, int>>(SAVE_EQUIP_SOLDIER) ?? [];
    private readonly Dictionary<int, List<int>> mySet = SaveDataCtrl.GetJson<Dictionary<int, List<int>>>(SAVE_MYSET_SOLDIER) ?? [];

    public long EquipCnt => equipDic.Values.Count(id => id != 0);

    /// <summary>The slots that the player's progress has opened.</summary>
    public long MaxEquipCnt =>
        Math.Min(BattleSlots, (RecodeManager.Ins.GetCnt(RecodeTypes.MaxClearStage) - 1) / StagesPerSlot + FirstOpenSlots);

    public static string GetSlotTxt(int no) => $"E{no}";

    /// <summary>The area that must be cleared before a slot opens.</summary>
    public static int GetAreaThatOpens(int no) => no - FirstOpenSlots + 1;

    /// <summary>The soldier id in each slot.</summary>
    public IReadOnlyDictionary<int, int> GetEquipDic() => equipDic;

    public List<Soldier> GetEquipSolList() => solList.FindAll(sol => IsEquipSol(sol.Id));

    public bool IsEquipSol(int id) => equipDic.ContainsValue(id);

    /// <summary>"E" and the slot in which a soldier stands, or nothing.</summary>
    public string GetEquipTxt(int id) => IsEquipSol(id) ? GetSlotTxt(equipDic.First(slot => slot.Value == id).Key) : "";

    /// <summary>Moves a soldier into slot <paramref name="no"/>; id 0 empties it.</summary>
    public void Equip(int no, int id)
    {
        DelEquip(id);
        equipDic[no] = HomeIdOrEmpty(id);
        SaveEquip();
        IArmyView.Ins?.UpdateSol();
        Common.UpdateChara();
    }

    public void DelEquip(int id)
    {
        foreach (var no in equipDic.Keys.Where(no => equipDic[no] == id))
        {
            equipDic[no] = 0;
        }
    }

    public int GetMySetCount() => MySetCount;

    /// <summary>The soldier id in each slot of a saved formation. They are numbered from 1.</summary>
    public IReadOnlyList<int> GetMySet(int setNo) => mySet[setNo];

    /// <summary>Saves the formation as it stands.</summary>
    public void SetMySet(int setNo)
    {
        for (var no = 0; no < SavedSlots; no++)
        {
            SetMySet(setNo, no, equipDic[no], false);
        }

        SaveMySet();
    }

    public void SetMySet(int setNo, int solNo, int solId, bool isSave)
    {
        Remove(mySet[setNo], solId);
        mySet[setNo][solNo] = HomeIdOrEmpty(solId);
        if (isSave)
        {
            SaveMySet();
        }
    }

    public void EquipMySet(int setNo)
    {
        for (var no = BattleSlots - 1; no >= 0; no--)
        {
            Equip(no, mySet[setNo][no]);
        }
    }

    /// <summary>Takes a soldier out of every saved formation.</summary>
    public void UpdateMySet(int delId)
    {
        foreach (var set in mySet.Values)
        {
            Remove(set, delId);
        }
    }

    public void SaveEquip() => SaveDataCtrl.SetJson(SAVE_EQUIP_SOLDIER, equipDic);

    public void SaveMySet() => SaveDataCtrl.SetJson(SAVE_MYSET_SOLDIER, mySet);

    private static void Remove(List<int> set, int id) => CollectionsMarshal.AsSpan(set).Replace(id, 0);

    private int HomeIdOrEmpty(int id) => GetSol(id)?.Id ?? 0;

    /// <summary>Adds the places that the save lacks, and empties those whose soldier is not at home.</summary>
    private void MendFormations()
    {
        if (mySet.ContainsValue(null!))
        {
            throw new JsonException("A saved formation is null.");
        }

        for (var no = 0; no < SavedSlots; no++)
        {
            equipDic.TryAdd(no, 0);
        }

        for (var setNo = 1; setNo <= MySetCount; setNo++)
        {
            mySet.TryAdd(setNo, []);
            mySet[setNo].AddRange(new int[Math.Max(SavedSlots - mySet[setNo].Count, 0)]);
        }

        var absent = equipDic.Values.Union(mySet.Values.SelectMany(set => set)).Where(id => id != HomeIdOrEmpty(id)).ToList();
        if (absent.Count > 0)
        {
            // Saved at once: ids are reused, and a later hire must not inherit the place.
            absent.ForEach(DelEquip);
            absent.ForEach(UpdateMySet);
            SaveEquip();
            SaveMySet();
        }
    }
}
