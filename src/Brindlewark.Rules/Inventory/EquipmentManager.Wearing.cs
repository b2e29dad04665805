using static Brindlewark.Rules.Inventory.EquipmentDefine;

namespace Brindlewark.Rules.Inventory;

// What the king wears, and the loadouts ("my sets") that remember it. Id 0 stands for no piece throughout.
public sealed partial class EquipmentManager
{
    private const int MySetCount = 5;

    // A loadout holds the ids of weapon, armour and shield, then of the accessories by slot.
    private const int FirstAccePosition = 3;
    public const int MySetSize = FirstAccePosition + AcceSlots;

    /// <summary>The type of piece that a position of a loadout takes.</summary>
    public static EqTypes GetMySetType(int eqNo) => EqTypes.Weapon + Math.Min(eqNo, FirstAccePosition);

    public Equipment? GetEquipEq(EqTypes type) => bag.Find(piece => piece.IsEquip && piece.EqType == type);

    public List<Equipment> GetEquipEqList() => bag.FindAll(piece => piece.IsEquip);

    /// <summary>The accessory of each slot in turn, with an empty piece for an empty slot.</summary>
    public List<Equipment> GetEquipAcce() =>
    [
        .. Enumerable.Range(1, AcceSlots)
            .Select(no => bag.Find(piece => piece.EqType == EqTypes.Acce && piece.EquipNo == no) ?? EmptySlot(no)),
    ];

    /// <summary>Makes a piece the only one worn of a type; <see cref="EqTypes.None"/> means its own type.</summary>
    public void Equip(int id, EqTypes type)
    {
        var chosen = Find(bag, id);
        var replaced = type == EqTypes.None ? chosen?.EqType : type;
        foreach (var piece in bag.Where(piece => piece.IsEquip && piece.EqType == replaced))
        {
            piece.SetEquip(0);
        }

        chosen?.SetEquip(1);
        Save();
    }

    /// <summary>Puts an accessory into slot <paramref name="no"/> in place of the one that is there.</summary>
    public void Equip(int inId, int outId, int no)
    {
        Find(bag, outId)?.SetEquip(0);
        Find(bag, inId)?.SetEquip(no);
        Save();
    }

    public int GetMySetCount() => mySets.Count;

    /// <summary>The ids of weapon, armour, shield and the three accessories of loadout 1 to 5.</summary>
    public IReadOnlyList<int> GetMySet(int setNo) => mySets[setNo];

    /// <summary>Registers what is worn. A position where nothing is worn keeps its piece, unless that is now worn elsewhere.</summary>
    public void SetMySet(int setNo)
    {
        foreach (var piece in GetEquipEqList())
        {
            SetMySet(setNo, PositionOf(piece), piece.Id, false);
        }

        SaveMySet();
    }

    /// <summary>Puts a piece at a position of a loadout, taking it from any other position that it has there.</summary>
    public void SetMySet(int setNo, int eqNo, int eqId, bool isSave)
    {
        mySets[setNo].AsSpan().Replace(eqId, 0);
        mySets[setNo][eqNo] = eqId;
        if (isSave)
        {
            SaveMySet();
        }
    }

    /// <summary>Wears exactly what a loadout holds: an empty position leaves its slot empty.</summary>
    public void EquipMySet(int setNo)
    {
        GetEquipEqList().ForEach(piece => piece.SetEquip(0));
        foreach (var (eqNo, id) in mySets[setNo].Index())
        {
            Find(bag, id)?.SetEquip(Math.Max(eqNo - FirstAccePosition, 0) + 1);
        }

        Save();
    }

    /// <summary>Strikes an id from every loadout, without saving.</summary>
    public void UpdateMySet(int delId)
    {
        foreach (var ids in mySets.Values)
        {
            ids.AsSpan().Replace(delId, 0);
        }
    }

    public void SaveMySet() => SaveDataCtrl.SetJson(SAVE_MY_SET, mySets);

    private static Equipment EmptySlot(int no)
    {
        var empty = GetNone();
        empty.SetEquip(no);
        return empty;
    }

    private static int PositionOf(Equipment worn) => worn.EqType switch
    {
        EqTypes.Weapon => 0,
        EqTypes.Armor => 1,
        EqTypes.Shield => 2,
        _ => FirstAccePosition + worn.EquipNo - 1,
    };

    private bool Fits(int id, int eqNo) => id == 0 || Find(bag, id)?.EqType == GetMySetType(eqNo);

    private void LoadMySets()
    {
        var stored = SaveDataCtrl.GetJson<Dictionary<int, int[]?>>(SAVE_MY_SET) ?? [];
        for (var setNo = 1; setNo <= MySetCount; setNo++)
        {
            mySets[setNo] = [.. Enumerable.Range(0, MySetSize).Select((stored.GetValueOrDefault(setNo) ?? []).ElementAtOrDefault)];
        }

        var strays = mySets.Values
            .SelectMany(ids => ids.Index().Where(place => !Fits(place.Item, place.Index)).Select(place => (Ids: ids, EqNo: place.Index)))
            .ToList();
        if (strays.Count > 0)
        {
            // Saved at once, or the next piece to take such an id would inherit the place.
            strays.ForEach(stray => stray.Ids[stray.EqNo] = 0);
            SaveMySet();
        }
    }
}
