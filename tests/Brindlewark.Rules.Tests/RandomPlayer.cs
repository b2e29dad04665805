/*
 * Picks one kind of action per call to Act and carries it out through the game's managers, then
 * refreshes the king's values. Choices come from one seeded generator, so the order and number of
 * draws decide everything that follows. Two helpers keep the moves legal: When skips an action
 * whose condition fails, and WithAny skips one that has nothing to choose from. The other methods
 * each cover one area of play, and several choose again among smaller actions.
 */
namespace Brindlewark.Rules.Tests;

/// <summary>Does at random whatever the screens would allow a player to do.</summary>
internal sealed class RandomPlayer(int seed)
{
    private readonly Random random = new(seed);

    private static SoldierManager Roster => SoldierManager.Ins;

    private static EquipmentManager Store => EquipmentManager.Ins;

    /// <summary>
    /// The upper bound of Next is exclusive, so this draws a loadout from 1 to 5, anew on each
    /// read.
    /// </summary>
    private int AnySet => random.Next(1, 6);

    public void Act()
    {
        // Command and Wear stand twice among the ten entries, so each comes up in two of ten calls
        // on average and the others in one.
        Pick<Action>([Earn, Advance, Spend, Hire, Command, Command, Find, Craft, Wear, Wear])();
        Common.UpdateChara();
    }

    private void Earn()
    {
        MaterialManager.Ins.AddCnt(Pick(Enum.GetValues<MaterialType>()), random.Next(5_000), true);
        MaterialManager.Ins.AddCnt(MaterialType.Gold, random.Next(1_000_000), true);
        ItemManager.Ins.AddCnt(Pick(ItemDefine.Get()).Id, random.Next(50), true);
        MdlManager.Ins.AddMdl(Pick(MdlManager.Ins.GetMdlList()).Id);
        CharaManager.Ins.SetExp(random.Next(3_000));
    }

    private void Advance()
    {
        // A possible reincarnation takes the whole turn, and owed gifts are paid straight after
        // it; otherwise up to 29 enemies fall at the highest stage reached.
        if (ReinManager.Ins.CanRein)
        {
            ReinManager.Ins.Rein();
            FarceManager.Ins.PayOwedGifts();
            return;
        }

        StageManager.Ins.SetStageNo(StageManager.Ins.MaxStageNo);
        for (var kills = random.Next(30); kills > 0; kills--)
        {
            StageManager.Ins.DiedEnemy();
        }
    }

    private void Spend()
    {
        var building = Pick(BuildingDefine.GetList()).Type;
        When(BuildingManager.Ins.CanLvUp(building), () => BuildingManager.Ins.LvUp(building));
        ShopManager.Ins.Buy(Pick(ShopDefine.GetCastleList()).Id);
        ItemManager.Ins.Use(Pick(ItemDefine.Get()).Id);
        CharaManager.Ins.StatusUp(Pick(Enum.GetValues<State>()), Pick([1, 10, 100]));
        SkillManager.Ins.LvUp(Pick(SkillManager.Ins.GetList()).Id, Pick([1, 10, 100]));
    }

    private void Hire()
    {
        // Only the chosen delegate runs, and only if there is room for one more soldier. The draw
        // for CreateExpert sits inside its lambda, so it is made only when that entry is called.
        var hire = Pick<Func<Soldier>>(
            [Roster.CreateNewGradFree, Roster.CreateNewGrad, Roster.CreateMidCareer, () => Roster.CreateExpert(random.Next(5) == 0)]);
        When(Roster.CanCreate(1), () => hire());
    }

    /// <summary>
    /// The soldier is picked first, then one action on him. The lambdas draw their own arguments
    /// when invoked, so entries that are not chosen use up no random numbers.
    /// </summary>
    private void Command() => WithAny(Roster.GetSolList(), sol => Pick<Action>(
    [
        () => Roster.Equip(random.Next((int)Roster.MaxEquipCnt), sol.Id),
        () => Roster.Equip(random.Next((int)Roster.MaxEquipCnt), 0),
        () => Roster.SetMySet(AnySet),
        () => Roster.SetMySet(AnySet, random.Next(SoldierManager.BattleSlots), sol.Id, true),
        () => Roster.EquipMySet(AnySet),
        () => Train(sol.Id),
        () => Roster.SwitchLock(sol.Id),
        () => Roster.InBox(sol.Id),
        () => WithAny(Roster.GetBoxList(), boxed => Roster.OutBox(boxed.Id)),
        () => When(Roster.CanDismiss(sol.Id), () => Roster.Dismiss(sol.Id, true)),
        () => When(random.Next(4) == 0, Roster.BatchDismiss),
    ])());

    private void Train(int id)
    {
        // Levels are raised until the roster refuses, with false passed each time, and a single
        // Save follows the loop.
        while (Roster.CanLvUp(id))
        {
            Roster.LvUp(id, false);
        }

        Roster.Save();
        Roster.Rein(id);
    }

    private void Find() => When(Store.CanGetEq(), () => Store.CreateDropEquipment(Pick(StageManager.Ins.GetStgList()).No, true));

    /// <summary>
    /// Fusion draws its partner from pieces of the same type without the piece itself, and is
    /// skipped if that leaves none. For a piece with an empty Abs, Next(0) gives 0, so index 0 is
    /// still passed on.
    /// </summary>
    private void Craft() => WithAny(Store.GetEqList(), piece => Pick<Action>(
    [
        () => Store.LvUp(piece.Id, true),
        () => Store.Filtration(piece.Id, random.Next(piece.Abs.Count)),
        () => Store.SetGem(piece.Id, random.Next(piece.Abs.Count), Pick([1, 10])),
        () => WithAny([.. Store.GetEqList(piece.EqType).Except([piece])], other => Store.Fusion(piece.Id, other.Id)),
        () => When(piece.CanDismantle, () => Store.Dismantle(piece.Id, EquipmentManager.FullYield, true)),
        () => When(random.Next(8) == 0, () => Store.BatchDismantle(Store.GetBatchDismantleEqList())),
    ])());

    private void Wear() => WithAny(Store.GetEqList(), piece => Pick<Action>(
    [
        () => PutOn(piece),
        () => Store.SetMySet(AnySet),
        () => Store.EquipMySet(AnySet),
        () => Store.SwitchIsLock(piece.Id),
        () => Store.InBox(piece.Id),
        () => WithAny(Store.GetBoxList(piece.EqType), boxed => Store.OutBox(boxed.Id)),
    ])());

    private void PutOn(Equipment piece)
    {
        // An accessory has to name the worn one it replaces and that one's slot; other types go on
        // with EqTypes.None.
        if (piece.EqType == EqTypes.Acce)
        {
            var worn = Pick(Store.GetEquipAcce());
            Store.Equip(piece.Id, worn.Id, worn.EquipNo);
        }
        else
        {
            Store.Equip(piece.Id, EqTypes.None);
        }
    }

    private static void When(bool isAllowed, Action action)
    {
        if (isAllowed)
        {
            action();
        }
    }

    /// <summary>
    /// The pick sits inside the lambda, so it happens only after the count check; picking from an
    /// empty list would throw.
    /// </summary>
    private void WithAny<T>(IReadOnlyList<T> choices, Action<T> action) => When(choices.Count > 0, () => action(Pick(choices)));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
