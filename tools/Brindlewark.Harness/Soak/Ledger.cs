namespace Brindlewark.Harness.Soak;

/// <summary>Compares two saves of one game. Each check spans several entries, so it fails if only some were written.</summary>
public static class Ledger
{
    /// <summary>Buys, from the earlier save, all that the later one has gained. Everything else must then be the same too.</summary>
    /// <returns>The number of purchases.</returns>
    public static long AuditPurchases(IReadOnlyDictionary<string, string> before, IReadOnlyDictionary<string, string> after)
    {
        SoakSaves.Enter(after);
        var found = Possessions.List();
        var levels = EquipmentManager.Ins.GetEqList().ToDictionary(piece => piece.Id, piece => piece.Lv);
        var counts = Articles.ToDictionary(article => article.Id, article => article.Cnt);

        SoakSaves.Enter(before);
        List<Action> purchases =
        [
            .. EquipmentManager.Ins.GetEqList()
                .SelectMany(piece => Enumerable.Repeat(() => EquipmentManager.Ins.LvUp(piece.Id, false), levels[piece.Id] - piece.Lv)),
            .. Articles
                .SelectMany(article => Enumerable.Repeat(() => ShopManager.Ins.Buy(article.Id), counts[article.Id] - article.Cnt)),
        ];
        purchases.ForEach(buy => buy());
        Check.StillOwns(found);
        return purchases.Count;
    }

    /// <summary>Nothing is spent in battle, so the holdings must grow by exactly what the records say was found.</summary>
    /// <returns>The number of enemies beaten.</returns>
    public static long AuditBattle(IReadOnlyDictionary<string, string> before, IReadOnlyDictionary<string, string> after)
    {
        var (earlier, later) = (ReadBattle(before), ReadBattle(after));
        Check.That(later.Spent.SequenceEqual(earlier.Spent), "that all that was found is held");
        Check.That(later.Kills >= earlier.Kills && later.Exp >= earlier.Exp, "a save that has moved on");
        Check.That(later.Kills > earlier.Kills == later.Exp > earlier.Exp, "experience for the kills");
        return later.Kills - earlier.Kills;
    }

    private static IEnumerable<Shop> Articles => ShopManager.Ins.GetCastleShopList().Concat(ShopManager.Ins.GetItemShopList());

    private static (long[] Spent, long Kills, long Exp) ReadBattle(IReadOnlyDictionary<string, string> entries)
    {
        SoakSaves.Enter(entries);
        long[] spent =
        [
            Spent(RecodeTypes.AllMaterial, MaterialType.Wood, MaterialType.Stone, MaterialType.Iron, MaterialType.Glass),
            Spent(RecodeTypes.AllBraveStone, MaterialType.BraveStone),
            Spent(RecodeTypes.AllDiamond, MaterialType.Diamond),
        ];
        return (spent, RecodeManager.Ins.GetCnt(RecodeTypes.AllEnemyCnt), CharaManager.Ins.Chara.Exp);

        static long Spent(RecodeTypes record, params MaterialType[] held) =>
            RecodeManager.Ins.GetCnt(record) - held.Sum(MaterialManager.Ins.GetCnt);
    }
}
