using static Brindlewark.Rules.Inventory.EquipmentDefine;

namespace Brindlewark.Rules.Inventory;

/// <summary>The player's equipment: the bag, the storage box and the loadouts. This file keeps, lists and saves the pieces.</summary>
public sealed partial class EquipmentManager
{
    private const int FirstBagSize = 50, BagSizeStep = 5;
    private const int FirstBoxSize = 50, BoxSizeStep = 10;

    private readonly List<Equipment> bag;
    private readonly List<Equipment> box;
    private readonly Dictionary<int, int[]> mySets = [];

    // How many pieces of each kind were ever obtained.
    private readonly Dictionary<int, int> library;
    private SortType sortType;

    private EquipmentManager()
    {
        var stored = LoadPieces(SAVE_EQ);
        bag = stored ?? [];
        box = LoadPieces(SAVE_EQ_BOX) ?? [];
        if (stored is null)
        {
            WearStarters();
        }

        RenumberRepeatedIds();
        LoadMySets();
        library = LoadLibrary();
        SaveLib();
    }

    public static EquipmentManager Ins => GameRun.Single(() => new EquipmentManager());

    public int EqSize => bag.Count;

    public int BoxSize => box.Count;

    public int MaxBagSize => FirstBagSize + (BagSizeStep * ShopManager.Ins.GetShop(ShopDefine.BAG_SIZE).Cnt);

    public int MaxBoxSize => FirstBoxSize + (BoxSizeStep * ShopManager.Ins.GetShop(ShopDefine.EQ_BOX_SIZE).Cnt);

    public bool CanInBox => BoxSize < MaxBoxSize;

    public bool CanOutBox => CanGetEq();

    /// <summary>The bag as it is saved.</summary>
    public string EqListString => GetEqString(bag);

    public static string GetEqString(IEnumerable<Equipment> pieces) => Json.List([.. pieces.Select(piece => piece.SavePrep())]);

    public bool CanGetEq() => EqSize < MaxBagSize;

    /// <summary>Whether this very piece is in the bag. Its id cannot tell, since a later piece may have taken it.</summary>
    public bool IsInBag(Equipment piece) => bag.Contains(piece);

    /// <summary>The bag piece with that id; the empty piece for 0.</summary>
    public Equipment? GetEq(int id) => id == 0 ? None : Find(bag, id);

    /// <summary>The box piece with that id; the empty piece for 0.</summary>
    public Equipment? GetBoxEq(int id) => id == 0 ? None : Find(box, id);

    /// <summary>The bag, oldest piece first.</summary>
    public IReadOnlyList<Equipment> GetEqList() => bag;

    /// <summary>The bag pieces of a type as they are shown: the worn ones, then the locked ones and the rest in the chosen order.</summary>
    public List<Equipment> GetEqList(EqTypes type)
    {
        var pieces = bag.Where(piece => piece.EqType == type).ToLookup(piece => piece.IsEquip);
        return [.. pieces[true], .. pieces[false].OrderByDescending(piece => piece.IsLock).ThenBy(SortKey)];
    }

    public List<Equipment> GetBoxList(EqTypes type) => box.FindAll(piece => piece.EqType == type);

    public void SetSortType(SortType val) => sortType = val;

    public void SwitchIsLock(int id)
    {
        Find(bag, id)?.SwitchLock();
        Save();
    }

    public void InBox(int id)
    {
        if (!CanInBox || Find(bag, id) is not { } piece)
        {
            return;
        }

        piece.SetEquip(0);
        TakeOutOfBag(piece);
        box.Add(piece);
        Save();
        SaveBox();
        SaveMySet();
    }

    public void OutBox(int id)
    {
        if (!CanOutBox || Find(box, id) is not { } piece)
        {
            return;
        }

        box.Remove(piece);
        bag.Add(piece);
        Save();
        SaveBox();
    }

    public int GetNewId() => Utility.GetNewId(bag.Concat(box).Select(piece => piece.Id));

    public void Save() => SaveDataCtrl.SetString(SAVE_EQ, EqListString);

    public void SaveBox() => SaveDataCtrl.SetString(SAVE_EQ_BOX, GetEqString(box));

    public void SaveLib() => SaveDataCtrl.SetJson(SAVE_EQ_LIB, library);

    private static Equipment? Find(List<Equipment> pieces, int id) => pieces.Find(piece => piece.Id == id);

    private static List<Equipment>? LoadPieces(string key) =>
        SaveDataCtrl.GetJson<List<SavedEquipment?>>(key)?.ConvertAll(Equipment.SaveLoad);

    private Dictionary<int, int> LoadLibrary()
    {
        var counts = SaveDataCtrl.GetJson<Dictionary<int, int>>(SAVE_EQ_LIB);
        if (counts is null)
        {
            counts = bag.Concat(box).CountBy(piece => piece.BaseId).ToDictionary();
            foreach (var baseId in StarterIds)
            {
                counts.TryAdd(baseId, 1);
            }
        }

        foreach (var row in GetBaseList())
        {
            counts.TryAdd(row.Id, 0);
        }

        return counts;
    }

    /// <summary>
    /// A piece is found by its id, so two that share one would stand in for each other. The bag's first holder keeps it, and
    /// with it its loadouts; a later one in the bag, and one in the box, takes a new id. Saved at once.
    /// </summary>
    private void RenumberRepeatedIds()
    {
        var held = new HashSet<int>();
        var renumbered = bag.Concat(box).Where(piece => !held.Add(piece.Id)).ToList();
        foreach (var piece in renumbered)
        {
            piece.SetId(GetNewId());
        }

        if (renumbered.Count > 0)
        {
            Save();
            SaveBox();
        }
    }

    private Equipment Piece(int id) => GetEq(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such piece is in the bag.");

    // Ids are reused, so a loadout must never go on naming a piece that has left.
    private void TakeOutOfBag(Equipment piece)
    {
        UpdateMySet(piece.Id);
        bag.Remove(piece);
    }

    private int SortKey(Equipment piece) => sortType switch
    {
        SortType.Type => piece.BaseId,
        SortType.Lv_Up => piece.Lv,
        SortType.Lv_Down => -piece.Lv,
        SortType.AbCnt_Up => piece.AbCnt,
        SortType.AbCnt_Down => -piece.AbCnt,
        _ => 0,
    };
}
