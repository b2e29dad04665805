/*
 * Keeps the soldiers in two lists, home and box, and changes them by id. The lists are loaded and
 * their ids made unique when the single instance is built, and only then are the formations
 * checked against them. Training methods test their Can method, pay, change the soldier and save.
 * A soldier who leaves home, by dismissal or into the box, goes through LeaveHome, which also
 * clears his places in the formations. Methods with an isSave parameter leave the saving to the
 * caller when it is false.
 */
using System.Text.Json;

namespace Brindlewark.Rules.Army;

/// <summary>The roster: the soldiers at home and in the box, their training and their dismissal.</summary>
public sealed partial class SoldierManager
{
    public const string SAVE_SOLDIER = "SAVE_SOLDIER";
    public const string SAVE_SOL_BOX = "SAVE_SOL_BOX";

    /// <summary>
    /// Each purchase adds a step: three castle extensions give 45 + 3 * 5 = 60 places at home.
    /// </summary>
    private const int BaseHomeSize = 45, HomeSizeStep = 5;
    private const int BaseBoxSize = 20, BoxSizeStep = 10;
    /// <summary>
    /// Gym level 3 allows soldier level 60, and level 5 reaches the cap of 100. Reincarnation needs
    /// level 100 and opens just after that: gym level 5 allows none, 6 allows 5, 8 allows 15.
    /// </summary>
    private const int LevelsPerGymLv = 20, ReinsPerGymLv = 5, LastGymLvWithoutRein = 5;

    private readonly List<Soldier> solList = Load(SAVE_SOLDIER);
    private readonly List<Soldier> boxList = Load(SAVE_SOL_BOX);
    /// <summary>
    /// Kept in memory only; the saves written here do not include it.
    /// </summary>
    private SortType st = SortType.Get;

    /// <summary>
    /// The field initializers have loaded both lists by now, so a soldier that Checked rejects
    /// throws before Save can overwrite the stored data. Ids must be unique before MendFormations
    /// runs, since it looks soldiers up by id to decide which places to empty.
    /// </summary>
    private SoldierManager()
    {
        RenumberRepeatedIds();
        Save();
        SaveBox();
        MendFormations();
    }

    public static SoldierManager Ins => GameRun.Single(() => new SoldierManager());

    public int SolCnt => solList.Count;

    public int BoxSize => boxList.Count;

    public int MaxHomeSize => BaseHomeSize + HomeSizeStep * ShopManager.Ins.GetShop(ShopDefine.CASTLE_SIZE).Cnt;

    public int MaxBoxSize => BaseBoxSize + BoxSizeStep * ShopManager.Ins.GetShop(ShopDefine.SOL_BOX_SIZE).Cnt;

    public bool CanInBox => BoxSize < MaxBoxSize;

    private static int GymLv => BuildingManager.Ins.GetBl(BuildingTypes.Gym).Lv;

    public static string GetSolString(IEnumerable<Soldier> list) => Json.List([.. list.Select(sol => sol.SavePrep())]);

    /// <summary>The home soldier with that id; the box is not searched.</summary>
    public Soldier? GetSol(int id) => solList.Find(sol => sol.Id == id);

    /// <summary>Whether this very soldier is at home; once he has left, another may bear his id.</summary>
    public bool IsAtHome(Soldier sol) => solList.Contains(sol);

    /// <summary>The box soldier with that id, or the empty soldier for 0.</summary>
    public Soldier? GetBoxEq(int id) => id == 0 ? SoldierDefine.None : boxList.Find(sol => sol.Id == id);

    /// <summary>The home soldiers in the chosen order.</summary>
    public IReadOnlyList<Soldier> GetSolList() => st switch
    {
        SortType.Get => solList,
        SortType.Type => [.. solList.OrderBy(sol => sol.BaseId)],
        SortType.Lv_Up => [.. solList.OrderBy(sol => sol.Lv)],
        SortType.Lv_Down => [.. solList.OrderByDescending(sol => sol.Lv)],
        SortType.AbCnt_Up => [.. solList.OrderBy(sol => sol.AbCnt)],
        SortType.AbCnt_Down => [.. solList.OrderByDescending(sol => sol.AbCnt)],
        _ => [],
    };

    /// <summary>
    /// The live list, not a copy: calling InBox or OutBox while enumerating it makes the
    /// enumeration throw.
    /// </summary>
    public IReadOnlyList<Soldier> GetBoxList() => boxList;

    public void SetSortType(SortType val) => st = val;

    /// <summary>
    /// Looks at both lists, so that a soldier can move between home and box without meeting his own
    /// id there.
    /// </summary>
    public int GetNewId() => Utility.GetNewId(solList.Concat(boxList).Select(sol => sol.Id));

    public void SwitchLock(int id)
    {
        AtHome(id).SwitchLock();
        Save();
    }

    public int GetMaxLv() => Math.Min(GymLv * LevelsPerGymLv, SoldierDefine.MAX_SOL_LV);

    public List<Mtrl> GetNeedLvUpMtl(int id) => AtHome(id).LvUpCost;

    /// <summary>
    /// Throws if the id is not at home, as do the other methods that go through AtHome.
    /// </summary>
    public bool CanLvUp(int id) => AtHome(id).Lv < GetMaxLv() && MaterialManager.Ins.IsEnough(GetNeedLvUpMtl(id));

    public void LvUp(int id, bool isSave)
    {
        if (!CanLvUp(id))
        {
            return;
        }

        RecodeManager.Ins.AddCnt(RecodeTypes.AllSolLvUpCnt, 1);
        // The cost is read from the soldier, so it has to be paid before LvUp changes him; it is
        // then the same cost that CanLvUp tested.
        MaterialManager.Ins.Pay(GetNeedLvUpMtl(id));
        AtHome(id).LvUp();
        if (isSave)
        {
            Save();
        }
    }

    public int GetMaxRein() => Math.Max((GymLv - LastGymLvWithoutRein) * ReinsPerGymLv, 0);

    public List<Mtrl> GetNeedReinMtl(int id) => AtHome(id).ReinCost;

    /// <summary>
    /// The level must be exactly the maximum, and the count of reincarnations still below what the
    /// gym allows.
    /// </summary>
    public bool CanRein(int id) =>
        AtHome(id) is { Lv: SoldierDefine.MAX_SOL_LV } sol && sol.ReinCnt < GetMaxRein() && MaterialManager.Ins.IsEnough(sol.ReinCost);

    public void Rein(int id)
    {
        if (!CanRein(id))
        {
            return;
        }

        RecodeManager.Ins.AddCnt(RecodeTypes.AllSolReinCnt, 1);
        // Paid before Rein for the same reason as in LvUp: the price comes from the soldier's
        // present state.
        MaterialManager.Ins.Pay(GetNeedReinMtl(id));
        AtHome(id).Rein();
        Save();
    }

    /// <summary>
    /// Only the current formation protects a soldier; a place in a saved one does not.
    /// </summary>
    public bool CanDismiss(int id) => !AtHome(id).IsLock && !IsEquipSol(id);

    /// <summary>Dismisses a soldier without asking <see cref="CanDismiss"/>, and without recomputing the king.</summary>
    public void Dismiss(int id, bool isSave)
    {
        LeaveHome(id);
        IArmyView.Ins?.UpdateSol();
        if (isSave)
        {
            Save();
            SaveEquip();
            SaveMySet();
        }
    }

    public void BatchDismiss()
    {
        // ToList takes the ids first, because Dismiss removes from solList and would break a
        // running enumeration.
        foreach (var id in solList.Select(sol => sol.Id).Where(CanDismiss).ToList())
        {
            Dismiss(id, false);
        }

        Save();
        // SaveEquip is not needed: CanDismiss has kept out everyone in the formation. Saved
        // formations may have lost members.
        SaveMySet();
    }

    /// <summary>
    /// Does nothing if the box is full or the id is not at home. The lock is not asked, and the
    /// soldier keeps his id.
    /// </summary>
    public void InBox(int id)
    {
        if (!CanInBox || GetSol(id) is not { } sol)
        {
            return;
        }

        boxList.Add(sol);
        LeaveHome(id);
        Save();
        SaveBox();
        SaveEquip();
        SaveMySet();
    }

    /// <summary>
    /// Does nothing without a free place at home or for an id not in the box. The formation places
    /// lost on the way into the box do not come back.
    /// </summary>
    public void OutBox(int id)
    {
        if (!CanCreate(1) || boxList.Find(boxed => boxed.Id == id) is not { } sol)
        {
            return;
        }

        solList.Add(sol);
        boxList.Remove(sol);
        Save();
        SaveBox();
    }

    /// <summary>Hands the king's attack interval to the skills of the home soldiers.</summary>
    public void UpdateCharaAts(float charaAts)
    {
        foreach (var sol in solList)
        {
            for (var i = 0; i < sol.Skills.Count; i++)
            {
                // The skill adds this to its own interval: 1 second and a king's 0.8 make a try
                // every 1.8 seconds.
                sol.Skills[i].SetCharaAts(charaAts);
            }
        }
    }

    public void Save() => SaveDataCtrl.SetString(SAVE_SOLDIER, GetSolString(solList));

    public void SaveBox() => SaveDataCtrl.SetString(SAVE_SOL_BOX, GetSolString(boxList));

    /// <summary>
    /// A missing save gives an empty list, but a null entry within one throws in Checked.
    /// </summary>
    private static List<Soldier> Load(string key) =>
        [.. (SaveDataCtrl.GetJson<List<SoldierSave?>>(key) ?? []).Select(save => Soldier.SaveLoad(Checked(save)))];

    /// <summary>
    /// Level 0 is rejected, though the empty soldier has it: he is built in SoldierDefine without
    /// passing here.
    /// </summary>
    private static SoldierSave Checked(SoldierSave? save) =>
        save is { Lv: >= 1 and <= SoldierDefine.MAX_SOL_LV } && SoldierDefine.GetBase(save.BaseId) is not null
            ? save
            : throw new JsonException("Unknown soldier kind, or a level that no soldier reaches.");

    private Soldier AtHome(int id) => GetSol(id) ?? throw new ArgumentException($"No soldier {id} is at home.", nameof(id));

    /// <summary>
    /// The places are cleared along with the soldier because a later hire may get his id and would
    /// stand in them. Saving is left to the caller.
    /// </summary>
    private void LeaveHome(int id)
    {
        DelEquip(id);
        UpdateMySet(id);
        solList.RemoveAll(sol => sol.Id == id);
    }

    /// <summary>
    /// Every holder of a repeated id takes a new one, except a home soldier who shares his only with the box: he keeps it, and
    /// with it his place in the formations, which name home soldiers only.
    /// </summary>
    private void RenumberRepeatedIds()
    {
        // Both counts are taken before any id changes. With 1, 2, 2 at home and 1 in the box, the
        // box soldier and both home 2s are renumbered, and the home 1 stays.
        var holders = solList.Concat(boxList).CountBy(sol => sol.Id).ToDictionary();
        var atHome = solList.CountBy(sol => sol.Id).ToDictionary();
        var renumbered = boxList.Where(sol => holders[sol.Id] > 1).Concat(solList.Where(sol => atHome[sol.Id] > 1)).ToList();
        foreach (var sol in renumbered)
        {
            // Asked anew for each soldier, so that it takes account of the ids just given out.
            sol.SetId(GetNewId());
        }
    }
}
