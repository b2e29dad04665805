using static Brindlewark.Rules.Inventory.EquipmentDefine;

namespace Brindlewark.Rules.Inventory;

// The paid work on bag pieces. Each operation does nothing when its test fails.
public sealed partial class EquipmentManager
{
    private const int LevelsPerBlacksmithLv = 20;

    private static MaterialManager Materials => MaterialManager.Ins;

    public int GetMaxLv() => LevelsPerBlacksmithLv * BuildingManager.Ins.GetBl(BuildingTypes.Blacksmith).Lv;

    public long GetNextUpVal(int id) => Piece(id).NextVal - Piece(id).Val;

    public List<Mtrl> GetLvUpNeedMtl(int id) => CraftingCosts.LvUp(Piece(id));

    public bool CanLvUp(int id) => Piece(id).Lv < Math.Min(GetMaxLv(), EQ_MAX_LV) && Materials.IsEnough(GetLvUpNeedMtl(id));

    public void LvUp(int id, bool isSave)
    {
        if (!CanLvUp(id))
        {
            return;
        }

        RecodeManager.Ins.AddCnt(RecodeTypes.AllEqLvUpCnt, 1);
        Materials.Pay(GetLvUpNeedMtl(id));
        Piece(id).LvUp();
        if (isSave)
        {
            Save();
        }
    }

    public List<Mtrl> GetFiltrationMtl(int id) => CraftingCosts.Filtration(Piece(id));

    public bool CanFiltration(int id) => Piece(id).AbCnt > 0 && Materials.IsEnough(GetFiltrationMtl(id));

    /// <summary>Empties one ability slot.</summary>
    public void Filtration(int id, int abNo)
    {
        if (!CanFiltration(id))
        {
            return;
        }

        Materials.Pay(GetFiltrationMtl(id));
        Piece(id).DelAb(abNo);
        Save();
    }

    public List<Mtrl> GetFusionNeedMtl(int id1, int id2) => CraftingCosts.Fusion(Piece(id1), Piece(id2));

    public bool CanFusion(int id1, int id2) => Materials.IsEnough(GetFusionNeedMtl(id1, id2));

    /// <summary>Turns two pieces into a locked one that is like either of them and has three of their six ability slots.</summary>
    /// <returns>The new piece, or the empty piece when the cost is not in stock.</returns>
    public Equipment Fusion(int id1, int id2)
    {
        if (!CanFusion(id1, id2))
        {
            return None;
        }

        var (first, second) = (Piece(id1), Piece(id2));
        var model = RndCtrl.GetValue() < 0.5f ? first : second;
        var abilities = DrawInherited([.. first.Abs, .. second.Abs]);
        Materials.Pay(GetFusionNeedMtl(id1, id2));
        TakeOutOfBag(first);
        TakeOutOfBag(second);
        SaveMySet();

        var fused = new Equipment(GetNewId(), model.BaseId, model.Lv, model.RndVal, model.Grade, false, abilities);
        fused.SwitchLock();
        return PutIntoBag(fused, true);
    }

    public bool CanSetGemCanUpVal(Ability ability) => ability.Val < AbilityDefine.GetMaxVal(ability.AbType);

    public bool CanSetGemEnoughItem(Ability ability, int cnt) =>
        NeedItemDefine.GetSetGemNeedItem(ability.AbType).All(line => line.Held >= (long)line.Cnt * cnt);

    /// <summary>Raises an ability by one a gem. All of them must be affordable, but only those below the cap are paid for.</summary>
    /// <returns>How many gems were set.</returns>
    public int SetGem(int id, int abNo, int cnt)
    {
        var piece = Piece(id);
        var ability = piece.Abs[abNo];
        if (!CanSetGemEnoughItem(ability, cnt))
        {
            return 0;
        }

        var gems = 0;
        for (; gems < cnt && CanSetGemCanUpVal(ability); gems++)
        {
            piece.SetGem(abNo);
        }

        foreach (var line in NeedItemDefine.GetSetGemNeedItem(ability.AbType))
        {
            line.Pay(gems);
        }

        Materials.Save();
        ItemManager.Ins.Save();
        Save();
        return gems;
    }

    private static List<Ability> DrawInherited(List<Ability> pool)
    {
        List<Ability> drawn = [];
        while (drawn.Count < EQ_AB_CNT)
        {
            var index = RndCtrl.GetValue(0, pool.Count - 1);
            drawn.Add(new Ability(pool[index].AbType, pool[index].Val));
            pool.RemoveAt(index);
        }

        return drawn;
    }
}
