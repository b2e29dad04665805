/*
 * Grows a fresh save into a veteran's by calling the managers of the current run, which must have
 * been entered. Prepare takes its steps in a deliberate order: the shop's bag upgrades come before
 * the bag is filled, and stock and deeds are settled last, since earlier steps may move them. The
 * tables fix what is worn, who stands in the formation and how the king is trained, while RndCtrl
 * varies the other finds and the item counts. BuildTown also serves callers that want only the
 * town.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Texts;
using Brindlewark.Rules.Town;
using static Brindlewark.Rules.Army.AbType;

namespace Brindlewark.Headless;

/// <summary>A player who has come as far as the last stage and is strong enough to clear it.</summary>
public static class LateGame
{
    public const string KingName = "Aldric";
    public const int KingLv = 1500;
    public const long Gold = 9_999_999_999;

    /// <summary>
    /// The first three are totals at which the filling loops stop, not amounts to add. MedalKinds
    /// is how many medals are taken from the front of the list.
    /// </summary>
    private const int BoxPieces = 60, HomeSoldiers = 90, InnSoldiers = 30, MedalKinds = 168;
    private const int PlaySeconds = 1_234_567;

    /// <summary>
    /// These are the amounts to end up with, whatever the steps of Prepare have received or spent
    /// on the way.
    /// </summary>
    private static readonly Mtrl[] Stock =
    [
        new(MaterialType.Gold, Gold), new(MaterialType.Diamond, 48_250), new(MaterialType.BraveStone, 2_736_400),
        new(MaterialType.Wood, 8_412_930), new(MaterialType.Stone, 7_905_118), new(MaterialType.Iron, 6_288_745),
        new(MaterialType.Glass, 9_130_562),
        new(MaterialType.NewGradFreeTix, 12), new(MaterialType.MidCareerFreeTix, 5), new(MaterialType.ExpertFreeTix, 3),
    ];

    // Every ability stands at its gem cap. Between them the pieces resist all four ailments of the last boss.
    private static readonly (int BaseId, AbType A, AbType B, AbType C)[] Regalia =
    [
        (5020, DmgPercent, AtsPercent, CdPlus),
        (5010, DmgPercent, AtsPercent, SlrPlus),
        (5007, DmgPercent, AtsPercent, HitPercent),
        (5023, DmgPercent, AtsPercent, DmgPerToBoss),
        (5019, DmgPercent, AtsPercent, AvoPercent),
        (5027, DmgPercent, EnHpCut, AtkPercent),
    ];

    private static readonly (int BaseId, AbType A, AbType B)[] Guard =
    [
        (1014, AtkPercent, StrPlus),
        (1013, HpPercent, DmgCut),
        (1017, AtkPercent, AtkPlus),
        (1016, DefPercent, DmgCut),
        (1019, AtsPercent, DexPlus),
        (1018, DmgPercent, HitPlus),
        (1015, SlrPlus, LukPlus),
        (1004, CcPlus, CdPlus),
        (1006, DmgPerToBoss, AtkPercent),
        (1009, HpPercent, VitPlus),
    ];

    /// <summary>
    /// Training and Skills must stay within what a king of level KingLv can pay for, because
    /// Invariants reports status or skill points below zero.
    /// </summary>
    private static readonly (State Stat, int Points)[] Training =
        [(State.Str, 1800), (State.Int, 300), (State.Vit, 900), (State.Dex, 1000), (State.Luk, 450)];

    private static readonly (int Id, int Lv)[] Skills =
    [
        (SkillDefine.SKL100, 300), (SkillDefine.SKL101, 71), (SkillDefine.SKL102, 120), (SkillDefine.SKL103, 80), (SkillDefine.SKL104, 60),
    ];

    private static readonly (RecodeTypes Type, long Cnt)[] Deeds =
    [
        (RecodeTypes.AllEnemyCnt, 1_284_306), (RecodeTypes.ReinCnt, 42), (RecodeTypes.AllDieCnt, 318),
        (RecodeTypes.AllEqGetCnt, 152_870), (RecodeTypes.AllEqLvUpCnt, 4_215), (RecodeTypes.AllUseSkillCnt, 9_640),
        (RecodeTypes.AllSolGetCnt, 860), (RecodeTypes.AllSolLvUpCnt, 7_480), (RecodeTypes.AllSolReinCnt, 57),
        (RecodeTypes.AllFusionCnt, 96), (RecodeTypes.AllFiltrationCnt, 143), (RecodeTypes.AllSetGemCnt, 2_310),
    ];

    /// <summary>Plays the current run's fresh save forward. Do it in a run without screens, then restart with them.</summary>
    public static void Prepare()
    {
        Cdm.Ins.PlayTime = PlaySeconds;
        CharaManager.Ins.SetName(KingName);
        ReadEverything();
        BuildTown();
        GoShopping();
        OpenLastStage();
        WearRegalia();
        FillBagAndBox();
        RaiseArmy();
        Collect();
        TrainKing();

        // Receive is given the gap to the target, not the target: with 250 diamonds in hand, the
        // line for 48,250 becomes 48,000. A step added after this one that earns or spends would
        // spoil the totals.
        MaterialManager.Ins.Receive(Stock.Select(line => line with { Cnt = line.Cnt - MaterialManager.Ins.GetCnt(line.Type) }));
        foreach (var (type, cnt) in Deeds)
        {
            // Set after all the steps, so that whatever they have counted themselves gives way to
            // these figures.
            RecodeManager.Ins.SetCnt(type, cnt);
        }
    }

    private static void ReadEverything()
    {
        // Area15Clear is the one dialogue not opened here. The owed gifts are asked for only after
        // the loop, when the others have been opened.
        foreach (var dialogue in FarceManager.Ins.GetDic().Keys.Where(type => type != FarceTypes.Area15Clear))
        {
            FarceManager.Ins.Open(dialogue);
        }

        FarceManager.Ins.PayOwedGifts();
        foreach (var page in HelpManager.Ins.GetList())
        {
            HelpManager.Ins.ShowHelp(page.Type);
        }
    }

    /// <summary>Raises every building to its last level, at no cost to the player.</summary>
    public static void BuildTown()
    {
        foreach (var building in BuildingDefine.GetList())
        {
            // The building is looked up anew each round, and its materials arrive just before
            // LvUp, so the player's own stock does not have to cover the price.
            while (BuildingManager.Ins.GetBl(building.Type).CanLvUp)
            {
                MaterialManager.Ins.Receive(building.NeedMaterials);
                BuildingManager.Ins.LvUp(building.Type);
            }
        }
    }

    // The last tenth of the long ladders stays unbought, so that both shops still have something to sell.
    private static void GoShopping()
    {
        foreach (var article in ShopDefine.GetCastleList())
        {
            // With a MaxCnt of 50, 5 stay unbought and the loop stops at 45; with 20 or fewer,
            // nothing is left. BAG_SIZE is exempt and bought to its end. The loop relies on Buy
            // raising article.Cnt.
            var left = article.MaxCnt > 20 && article.Id != ShopDefine.BAG_SIZE ? article.MaxCnt / 10 : 0;
            while (article.Cnt < article.MaxCnt - left)
            {
                MaterialManager.Ins.Receive([article.NeedMtl]);
                ShopManager.Ins.Buy(article.Id);
            }
        }
    }

    private static void OpenLastStage()
    {
        // Starts one stage short of the last and reports dead enemies until MaxStageNo reaches
        // StageCount. The loop ends only because those reports move MaxStageNo on.
        StageManager.Ins.SetStageNo(StageDefine.StageCount - 1);
        while (StageManager.Ins.MaxStageNo < StageDefine.StageCount)
        {
            StageManager.Ins.DiedEnemy();
        }
    }

    private static void WearRegalia()
    {
        var store = EquipmentManager.Ins;
        // Accessories share one type, so each needs a slot number of its own, counted from 1.
        // Other pieces go by their type alone.
        var acceSlot = 0;
        foreach (var (baseId, a, b, c) in Regalia)
        {
            var piece = store.Create(baseId, Grades.UR, EquipmentDefine.EQ_MAX_LV, rndVal: 30, a, Cap(a), b, Cap(b), c, Cap(c), false);
            store.SwitchIsLock(piece.Id);
            if (piece.EqType == EqTypes.Acce)
            {
                store.Equip(piece.Id, 0, ++acceSlot);
            }
            else
            {
                store.Equip(piece.Id, piece.EqType);
            }
        }

        // Comes after the loop, when the whole regalia is worn.
        store.SetMySet(1);
    }

    private static void FillBagAndBox()
    {
        var store = EquipmentManager.Ins;
        // The box comes first: each find leaves for it at once, so the bag keeps its room for the
        // second loop, which goes on until CanGetEq refuses.
        while (store.BoxSize < BoxPieces)
        {
            store.InBox(FindPiece().Id);
        }

        while (store.CanGetEq())
        {
            FindPiece();
        }

        store.Save();
    }

    // The rare finds are locked and partly levelled, as a player would have them.
    private static Equipment FindPiece()
    {
        var store = EquipmentManager.Ins;
        var piece = store.CreateDropEquipment(RndCtrl.GetValue(1, StageDefine.StageCount), false);
        if (piece.Grade >= Grades.SR)
        {
            piece.SwitchLock();
            // The price is asked for and received before every single level, since it is looked up
            // for the piece as it stands then.
            for (var levels = RndCtrl.GetValue(1, EquipmentDefine.EQ_MAX_LV / 2); levels > 0; levels--)
            {
                MaterialManager.Ins.Receive(store.GetLvUpNeedMtl(piece.Id));
                store.LvUp(piece.Id, false);
            }
        }

        return piece;
    }

    private static void RaiseArmy()
    {
        var army = SoldierManager.Ins;
        // The index serves as the formation slot, so the order of Guard is the order in the
        // formation, counted from 0.
        foreach (var (slot, (baseId, a, b)) in Guard.Index())
        {
            var soldier = army.Create(baseId, SoldierDefine.MAX_SOL_LV, army.GetMaxRein(), Grades.UR, a, Cap(a), b, Cap(b));
            army.SwitchLock(soldier.Id);
            army.Equip(slot, soldier.Id);
        }

        army.SetMySet(1);
        while (army.BoxSize < InnSoldiers)
        {
            army.InBox(army.CreateMidCareer().Id);
        }

        Func<Soldier>[] hires = [army.CreateNewGrad, army.CreateMidCareer, () => army.CreateExpert(false)];
        while (army.SolCnt < HomeSoldiers)
        {
            // The kind of hire rotates with the head count: at 10 soldiers, 10 % 3 is 1 and a
            // mid-career one comes, at 11 an expert, at 12 a new graduate. Each hire must raise
            // SolCnt, or the loop would not end.
            hires[army.SolCnt % hires.Length]();
        }
    }

    private static void Collect()
    {
        foreach (var item in ItemDefine.Get())
        {
            ItemManager.Ins.AddCnt(item.Id, RndCtrl.GetValue(20, 999), true);
        }

        foreach (var medal in MdlManager.Ins.GetMdlList().Take(MedalKinds))
        {
            // The remainder varies how complete the sets are: medal 8 gets all its copies, medal 7
            // three fewer. If that leaves none, the loop does not run.
            for (var copies = medal.MaxCnt - (medal.Id % 4); copies > 0; copies--)
            {
                MdlManager.Ins.AddMdl(medal.Id);
            }
        }
    }

    private static void TrainKing()
    {
        var king = CharaManager.Ins;
        // Aims midway between two neighbouring entries of ExpList, clear of both edges of the
        // level. SetExp is handed the gap: between 1000 and 1400, a king with 200 gets 1000.
        king.SetExp(((CharaDefine.ExpList[KingLv - 1] + CharaDefine.ExpList[KingLv]) / 2) - king.Chara.Exp);
        foreach (var (stat, points) in Training)
        {
            king.StatusUp(stat, points);
        }

        foreach (var (id, lv) in Skills)
        {
            SkillManager.Ins.LvUp(id, lv);
        }

        king.Reset();
        // Saved last, so that experience, training and the reset are all included.
        king.Save();
    }

    private static int Cap(AbType type) => AbilityDefine.GetMaxVal(type);
}
