using Brindlewark.Engine.Drawing;

namespace Brindlewark.Harness.Bench;

/// <summary>The last stage with ten soldiers, the fastest attacks, effects on, and automatic pick-up into a full bag.</summary>
internal static class HeavyBattle
{
    public const string Gate = "TownView/GateBtn";

    private const int Soldiers = 10, BagSize = 450;
    private const float AttackSeconds = 0.1f;

    /// <summary>One soldier is swapped for a hastier one of his kind, so that the king needs no boost to attack at his fastest.</summary>
    private const int HeraldKind = 1019, HeraldSlot = 4, HastePercent = 60;

    public static readonly Viewport Window = new(540, 960);

    /// <summary>A save whose gate leads straight there. The stage is cleared, or its boss would end the battle.</summary>
    public static void Prepare()
    {
        Saves.BeforeBoss(StageDefine.StageCount, LateGame.Prepare);
        StageManager.Ins.DiedEnemy();
        var herald = SoldierManager.Ins.Create(
            HeraldKind, SoldierDefine.MAX_SOL_LV, 0, Grades.UR, AbType.AtsPercent, HastePercent, AbType.None, 0);
        SoldierManager.Ins.Equip(HeraldSlot, herald.Id);
        SettingManager.Ins.SetAutoGet(true);
        SettingManager.Ins.SetSkipGate(true);
    }

    /// <summary>Throws if the current run has drifted into something lighter.</summary>
    public static void Check(HeadlessPlayer player)
    {
        var isHeavy = player.IsShown("BattleView") && !CharaManager.Ins.Chara.IsDied && !SettingManager.Ins.IsLightEff
            && StageManager.Ins.NowStage.No == StageDefine.StageCount
            && SoldierManager.Ins.GetEquipDic().Values.Count(id => id != 0) == Soldiers
            && CharaManager.Ins.Chara.Ats <= AttackSeconds
            && EquipmentManager.Ins.GetEqList().Count() >= BagSize && !EquipmentManager.Ins.CanGetEq();
        if (!isHeavy)
        {
            throw new InvalidOperationException("This is not the heavy battle.");
        }
    }
}
