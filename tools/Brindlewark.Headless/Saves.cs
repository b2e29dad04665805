using Brindlewark.Rules.Army;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Texts;
using Brindlewark.Rules.Town;

namespace Brindlewark.Headless;

/// <summary>Starting points, each written into the current run's fresh save.</summary>
public static class Saves
{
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

    /// <summary>Like <see cref="Early"/>, with one building standing.</summary>
    public static void Built(BuildingTypes type, int lv)
    {
        Early();
        BuildingManager.Ins.GetBl(type).SetLv(lv);
        BuildingManager.Ins.Save();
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
