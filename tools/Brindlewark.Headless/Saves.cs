using Brindlewark.Rules.Army;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Texts;
using Brindlewark.Rules.Town;

namespace Brindlewark.Headless;

/// <summary>Starting points, each written into the current run's fresh save.</summary>
public static class Saves
{
    /// <summary>A name that only the fallback fonts can draw: an emoji, one with its variation selector, and symbols.</summary>
    public const string SymbolName = "Pip👑❤️☻♪";

    /// <summary>A first start.</summary>
    public static void None()
    {
    }

    /// <summary>A named king who owns nothing and has read every help page and the tutorial, so that none of them interrupts.</summary>
    public static void Early()
    {
        CharaManager.Ins.SetName("Barnaby");
        Cdm.Ins.PlayTime = 1;
        Array.ForEach(Enum.GetValues<HelpTypes>(), HelpManager.Ins.ShowHelp);
        SaveDataCtrl.SetJson(FarceDefine.SAVE_FARCE, Enum.GetValues<FarceTypes>().ToDictionary(type => type, type => type <= FarceTypes.Tutorial4));
    }

    /// <summary>Like <see cref="Early"/>, with a king named with what the text fonts lack.</summary>
    public static void SymbolKing()
    {
        Early();
        CharaManager.Ins.SetName(SymbolName);
    }

    /// <summary>Like <see cref="Early"/>, with one building standing.</summary>
    public static void Built(BuildingTypes type, int lv)
    {
        Early();
        BuildingManager.Ins.GetBl(type).SetLv(lv);
        BuildingManager.Ins.Save();
    }

    /// <summary>Like <see cref="Early"/>, but far enough along the road to lead ten soldiers, and with every skill learnt.</summary>
    public static void MidGame()
    {
        const int StageNo = 46, KingLv = 240, StatPoints = 175, SoldierLv = 20, SkillLv = 5;
        BeforeBoss(StageNo, Early);
        var (king, army) = (CharaManager.Ins, SoldierManager.Ins);
        foreach (var (slot, baseId) in ((int[])[1013, 1004, 1018, 1006, 1009, 1002, 1016, 1011, 1003, 1019]).Index())
        {
            army.Equip(slot, army.Create(baseId, SoldierLv, 0, Grades.R, AbType.HpPlus, 1, AbType.None, 0).Id);
        }

        king.SetExp(((CharaDefine.ExpList[KingLv - 1] + CharaDefine.ExpList[KingLv]) / 2) - king.Chara.Exp);
        Array.ForEach([State.Str, State.Int, State.Vit, State.Dex], stat => king.StatusUp(stat, StatPoints));
        for (var id = SkillDefine.SKL100; id <= SkillDefine.SKL104; id++)
        {
            SkillManager.Ins.LvUp(id, SkillLv);
        }

        king.Reset();
        king.Save();
    }

    /// <summary>Another starting point, taken on to where the next enemy of a stage is its boss.</summary>
    public static void BeforeBoss(int stageNo, Action start)
    {
        start();
        var stages = StageManager.Ins;
        while (stages.MaxStageNo < stageNo || stages.EnemyCnt < stages.MaxEnCnt)
        {
            stages.DiedEnemy();
        }
    }
}
