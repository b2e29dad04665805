using static Brindlewark.Rules.Inventory.EquipmentDefine;

namespace Brindlewark.Rules.Inventory;

// New pieces. Nothing here minds the bag's capacity: callers that care ask CanGetEq first.
public sealed partial class EquipmentManager
{
    private const int FullBagYieldPercent = 50;

    /// <summary>Adds a random piece from a stage's drops to the bag.</summary>
    public Equipment CreateDropEquipment(int stgNo, bool isSave) => PutIntoBag(DrawDrop(stgNo, GetNewId()), isSave);

    /// <summary>A drop that meets a full bag: it counts as obtained and gives half its yield. The bag is not rewritten.</summary>
    public void DismantleDrop(int stgNo) => ReceiveYield(DrawDrop(stgNo, 0), FullBagYieldPercent);

    /// <summary>Adds a piece with exactly these values to the bag.</summary>
    public Equipment Create(
        int eqBaseId, Grades grade, int lv, int rndVal,
        AbType ab1Type, int ab1Val, AbType ab2Type, int ab2Val, AbType ab3Type, int ab3Val, bool isSave)
    {
        Ability[] abilities = [new(ab1Type, ab1Val), new(ab2Type, ab2Val), new(ab3Type, ab3Val)];
        return PutIntoBag(new Equipment(GetNewId(), eqBaseId, lv, rndVal, grade, false, abilities), isSave);
    }

    /// <summary>Adds pieces to the bag as the other <c>Create</c> would one after another, each made for its id; saves the bag once.</summary>
    public void Create(IEnumerable<Func<int, Equipment>> pieces)
    {
        var made = pieces.Zip(Utility.GetNewIds(bag.Concat(box).Select(piece => piece.Id)), (make, id) => make(id)).ToList();
        bag.AddRange(made);
        if (made.Count > 0)
        {
            Save();
        }
    }

    /// <summary>What takes out of the bag the pieces that <c>Create</c> adds from now on, and so frees their ids.</summary>
    internal Action KeptBag()
    {
        var size = bag.Count;
        return () => bag.RemoveRange(size, bag.Count - size);
    }

    // The first ids are not always free: the box can outlive a bag that was lost to a damaged save.
    private void WearStarters()
    {
        foreach (var baseId in StarterIds)
        {
            var piece = new Equipment(GetNewId(), baseId, Grades.N, false, [.. Enumerable.Repeat(AbilityDefine.None, EQ_AB_CNT)]);
            Equip(PutIntoBag(piece, false).Id, EqTypes.None);
        }
    }

    private Equipment DrawDrop(int stgNo, int id)
    {
        var drops = StageManager.Ins.GetStg(stgNo)?.EqGetInfo
            ?? throw new ArgumentOutOfRangeException(nameof(stgNo), stgNo, "No such stage.");
        RecodeManager.Ins.AddCnt(RecodeTypes.AllEqGetCnt, 1);
        var abCnt = RndCtrl.GetIndex(drops.AbCntDic);
        var baseId = RndCtrl.GetIndex(drops.BaseDic);
        var grade = (Grades)RndCtrl.GetIndex(EQGRADE_TBL);
        library[baseId] = Capped.Add(library[baseId], 1);
        return new Equipment(id, baseId, grade, false, drops.DrawAbilities(abCnt, EQ_AB_CNT));
    }

    private Equipment PutIntoBag(Equipment piece, bool isSave)
    {
        bag.Add(piece);
        if (isSave)
        {
            Save();
        }

        return piece;
    }
}
