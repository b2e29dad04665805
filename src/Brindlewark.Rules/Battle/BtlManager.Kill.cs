/*
 * Carries out what an enemy's death brings: pay, drops, medals, the clearing of a stage and the
 * next enemy. Kill is the entry and runs the steps in order; each reward makes its own random
 * roll, so one death can bring several. A boss also goes through ClearStage, whose result decides
 * whether the battle view closes or another enemy is scheduled.
 */
namespace Brindlewark.Rules.Battle;

// Everything that follows from an enemy's death.
public sealed partial class BtlManager
{
    private const int KillsToRefillMp = 10;
    /// <summary>
    /// Chances from 0 to 1. The king's bonuses are added to the two treasure chances: 0.05 on top
    /// of 0.1 makes 0.15.
    /// </summary>
    private const float TreasureChance = 0.1f, GoldTreasureChance = 0.02f, ItemChance = 0.015f, NomalMtlChance = 0.55f;
    /// <summary>
    /// With five stages to an area, items start with area 2, and the last diamonds come from area
    /// 10: 10 * 2 = 20.
    /// </summary>
    private const int FirstItemStage = 6, LastDiamondStage = 50, DiamondsPerArea = 2;
    private const int MedalsPerSet = 3;

    /// <summary>The stage whose first clearing seems to end the story.</summary>
    private const int FirstEndingStage = 50;

    /// <summary>Grants one medal and announces it under the name given.</summary>
    public void GetMdl(int id, string name)
    {
        MdlManager.Ins.AddMdl(id);
        DropManager.Announce(name);
        Common.UpdateChara();
    }

    private static void PayExpAndGold(Enemy enemy)
    {
        // The casts cut off the fraction: 15 at a factor of 1.25 gives 18.
        var (exp, gold) = ((long)(enemy.Exp * ChTmpData.ExpUp), (long)(enemy.Gold * ChTmpData.GoldUp));
        IHud.Ins?.UpdateDownItem(0, King.MaxMp / KillsToRefillMp, exp);
        MaterialManager.Ins.AddCnt(MaterialType.Gold, gold, true);
        IBtlView.Ins?.ShowGetExpGold(exp, gold);
    }

    private static void RollTreasures(Enemy enemy)
    {
        if (Chance(ChTmpData.GetTreasure + TreasureChance))
        {
            DropManager.Ins.DropTreasure();
        }

        if (Chance(ChTmpData.GetGoldTreasure + GoldTreasureChance))
        {
            DropManager.Ins.DropTreasureGold(enemy, ChTmpData.GoldTreasureVal);
        }
    }

    private static void RollItem(Stage stage)
    {
        // The item is drawn only after the chance and the stage have passed. A drawn id that
        // GetItem does not know gives nothing.
        if (Chance(ItemChance) && stage.No >= FirstItemStage && ItemManager.Ins.GetItem(RndCtrl.GetIndex(stage.DropItemDic)) is { } item)
        {
            ItemManager.Ins.AddCnt(item.Id, 1, true);
            DropManager.Announce(item.Name);
        }
    }

    private static void RollMaterial(Enemy enemy, int stageNo)
    {
        if (!Chance(enemy.Type == EnemyType.Nomal ? NomalMtlChance : 1))
        {
            return;
        }

        var type = MtlDrop.TypeOf(MtlDrop.DrawLuck(stageNo));
        var bonus = Bought(ShopDefine.SCROLL_MTL);
        // The bonus shifts both ends of the range: with a bonus of 2 and a MaxMtl of 5, the amount
        // lies between 3 and 7.
        DropManager.Ins.ShowGetMtl(type, RndCtrl.GetValue(bonus + 1, bonus + enemy.MaxMtl));
    }

    /// <summary>The rewards and the story after a stage's boss. Returns whether the story has reached one of its two endings.</summary>
    private static bool ClearStage(int stageNo)
    {
        IBtlView.Ins?.ShowClearArea();
        // Only the last stage of an area goes on: stage 7 stops here, stage 10 does not.
        if (stageNo % StageDefine.StagesPerArea != 0)
        {
            return false;
        }

        var areaNo = StageDefine.GetAreaNo(stageNo);
        // Whole-number division: stage 5 gives between 2 and 5 stones.
        DropManager.Ins.ShowGetMtl(MaterialType.BraveStone, RndCtrl.GetValue(stageNo / 2, stageNo));
        if (stageNo <= LastDiamondStage)
        {
            DropManager.Ins.ShowGetMtl(MaterialType.Diamond, areaNo * DiamondsPerArea);
        }

        // Counts on the area stories following Area1Clear in FarceTypes without a gap, in the
        // order of the areas.
        var story = FarceTypes.Area1Clear + (areaNo - 1);
        // Has to be worked out before Open, since showing the story can change what IsShowed
        // answers. The last stage counts as an ending at each clearing, stage 50 only while its
        // story is unseen.
        var isEnding = stageNo == StageDefine.StageCount || (stageNo == FirstEndingStage && !FarceManager.Ins.IsShowed(story));
        FarceManager.Ins.Open(story);
        return isEnding;
    }

    private static void BringNextEnemy()
    {
        EnemyManager.Ins.InitEnemy();
        IBtlView.Ins?.ShowEnemy();
    }

    private void Kill(Enemy enemy)
    {
        // Read once at the start, so that all rewards belong to the stage where the enemy fell,
        // whatever DiedEnemy does to the current one.
        var stage = StageManager.Ins.NowStage;
        IBtlView.Ins?.DieEnemy();
        PayExpAndGold(enemy);
        RollTreasures(enemy);
        RollItem(stage);
        RollMedal(enemy.Id, stage.No);
        RollMaterial(enemy, stage.No);
        // ClearStage hands out rewards, and the short circuit keeps it from running for anyone but
        // a boss.
        var isEnding = enemy.Type == EnemyType.Boss && ClearStage(stage.No);
        StageManager.Ins.DiedEnemy();
        if (isEnding)
        {
            IBtlView.Ins?.Close();
        }
        else
        {
            InvokeCtrl.Ins.Do(BringNextEnemy, EnPopSpd);
        }
    }

    /// <summary>Three enemies share a set of medals, and a better medal comes only to one who holds the lesser.</summary>
    private void RollMedal(int enemyId, int stageNo)
    {
        // Needs the medal list in threes, bronze, silver, gold. Enemies 1 to 3 skip none; enemy 5
        // skips 4 / 3 * 3 = 3 and gets the fourth to sixth.
        var set = MdlManager.Ins.GetMdlList().Skip((enemyId - 1) / MedalsPerSet * MedalsPerSet).Take(MedalsPerSet).ToList();
        if (set is not [var bronze, var silver, var gold])
        {
            GameRun.Log("メダル未実装");
            return;
        }

        var (killsPerBronze, killsPerSilver, killsPerGold) = StageDefine.GetAreaNo(stageNo) switch
        {
            1 => (800, 1000, 1200),
            2 => (1200, 1500, 2000),
            _ => (2000, 3000, 4000),
        };
        // One roll serves all three medals, tested from the rarest down, so a kill brings one at
        // most. In area 1, 0.0009 misses gold (1/1200) but is under 1/1000 for silver; without the
        // bronze medal it falls through to bronze (1/800).
        var roll = RndCtrl.GetValue();
        if (roll < 1f / killsPerGold && silver.HaveMdl && bronze.HaveMdl && gold.CanAdd)
        {
            GetMdl(gold.Id, Lc.Get(Lk.Mdl_Gold));
        }
        else if (roll < 1f / killsPerSilver && bronze.HaveMdl && silver.CanAdd)
        {
            GetMdl(silver.Id, Lc.Get(Lk.Mdl_Silver));
        }
        else if (roll < 1f / killsPerBronze && bronze.CanAdd)
        {
            GetMdl(bronze.Id, Lc.Get(Lk.Mdl_Bronze));
        }
    }
}
