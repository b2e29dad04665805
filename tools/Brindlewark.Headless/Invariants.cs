/*
 * Audits the managers of the current run and puts each broken rule into a sentence, without
 * changing anything itself. Broken runs the four groups of checks to their end and gathers the
 * sentences into one list, so a fault in one group does not hide those of the next. The checks of
 * soldiers and equipment share BadIds for identity and BadPlaces for saved line-ups. The managers
 * are reached through Ins, so the run in question must have been entered.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;

namespace Brindlewark.Headless;

/// <summary>What must hold between any two operations of the game, whatever the player does.</summary>
public static class Invariants
{
    /// <summary>A sentence for each rule that the current run breaks; none when all is well.</summary>
    public static List<string> Broken() => [.. NegativeCounts(), .. King(), .. Army(), .. Equipment()];

    private static IEnumerable<string> NegativeCounts()
    {
        (string Name, long Cnt)[] counts =
        [
            .. Enum.GetValues<MaterialType>().Select(type => ($"{type}", MaterialManager.Ins.GetCnt(type))),
            .. Enum.GetValues<RecodeTypes>().Select(type => ($"{type}", RecodeManager.Ins.GetCnt(type))),
            .. ItemDefine.Get().Select(item => ($"item {item.Id}", (long)ItemManager.Ins.GetCnt(item.Id))),
            ("status points", CharaManager.Ins.Chara.Stp),
            ("skill points", SkillManager.Ins.Skp),
        ];
        return counts.Where(count => count.Cnt < 0).Select(count => $"The count of {count.Name} is {count.Cnt}.");
    }

    private static IEnumerable<string> King()
    {
        // Zero HP or MP is allowed, and so is a full bar; only values outside 0 to the maximum are
        // reported.
        var king = CharaManager.Ins.Chara;
        if (king.Hp < 0 || king.Hp > king.MaxHp || king.Mp < 0 || king.Mp > king.MaxMp)
        {
            yield return $"The king has {king.Hp} of {king.MaxHp} HP and {king.Mp} of {king.MaxMp} MP.";
        }

        if (CharaManager.Ins.NeedExpPercent is < 0 or > 1)
        {
            yield return $"The king's {king.Exp} experience does not belong to level {king.Lv}.";
        }
    }

    private static IEnumerable<string> Army()
    {
        // Home and box are joined before the ids are counted, so one soldier held in both places
        // shows up as a duplicate.
        var roster = SoldierManager.Ins;
        var all = roster.GetSolList().Concat(roster.GetBoxList()).ToList();
        return
        [
            .. BadIds("soldier", all.Select(sol => sol.Id)),
            .. all.Where(sol => sol.Lv is < 1 or > SoldierDefine.MAX_SOL_LV).Select(sol => $"Soldier {sol.Id} is at level {sol.Lv}."),
            .. BadPlaces("The formation", [.. roster.GetEquipDic().Values], IsAtHome),
            .. Enumerable.Range(1, roster.GetMySetCount()).SelectMany(no => BadPlaces($"Formation {no}", roster.GetMySet(no), IsAtHome)),
        ];

        bool IsAtHome(int id, int place) => roster.GetSol(id) is not null;
    }

    private static IEnumerable<string> Equipment()
    {
        // Pieces may be at level 0, whereas soldiers start at 1. Worn pieces are counted by type
        // and EquipNo together, so two accessories pass as long as their numbers differ.
        var store = EquipmentManager.Ins;
        var boxed = Enum.GetValues<EqTypes>().SelectMany(store.GetBoxList).ToList();
        var all = store.GetEqList().Concat(boxed).ToList();
        return
        [
            .. BadIds("piece", all.Select(piece => piece.Id)),
            .. all.Where(piece => piece.Lv is < 0 or > EquipmentDefine.EQ_MAX_LV)
                .Select(piece => $"Piece {piece.Id} is at level {piece.Lv}."),
            .. boxed.Where(piece => piece.IsEquip).Select(piece => $"Piece {piece.Id} is worn in the box."),
            .. store.GetEquipEqList().CountBy(piece => (piece.EqType, piece.EquipNo))
                .Where(slot => slot.Value > 1).Select(slot => $"{slot.Value} pieces are worn as {slot.Key}."),
            .. Enumerable.Range(1, store.GetMySetCount()).SelectMany(no => BadPlaces($"Loadout {no}", store.GetMySet(no), Fits)),
        ];

        // When the lookup gives null, the comparison with a real type fails, so a loadout naming a
        // lost piece is reported too.
        bool Fits(int id, int place) => store.GetEq(id)?.EqType == EquipmentManager.GetMySetType(place);
    }

    /// <summary>
    /// Ids 3, 3 and 0 give two sentences: 3 is held twice, and 0 is below the first valid id.
    /// </summary>
    private static IEnumerable<string> BadIds(string owner, IEnumerable<int> ids) =>
        ids.CountBy(id => id).Where(id => id.Key < 1 || id.Value > 1).Select(id => $"The {owner} id {id.Key} is held {id.Value} times.");

    /// <summary>
    /// An id of 0 is an empty place and may repeat. A repeated id is reported from its second place
    /// on: in 7, 0, 7 only the last 7 is.
    /// </summary>
    private static IEnumerable<string> BadPlaces(string name, IReadOnlyList<int> ids, Func<int, int, bool> fits) =>
        ids.Where((id, place) => id != 0 && (!fits(id, place) || ids.Take(place).Contains(id)))
            .Select(id => $"{name} has {id} in a place that it cannot fill.");
}
