/*
 * Takes the king into a stage, plays the battle and brings him back to town. Fight is the loop at
 * its centre: each round it lets half a second of game time pass, then tries UseSkill and
 * OpenChest, and calls Settle after each step before the next tap.
 */
using Brindlewark.Engine.Widgets;
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;
using Brindlewark.Screens.Battle;

namespace Brindlewark.Headless.Playthrough;

/// <summary>Going to battle, lending a hand in it, and coming home.</summary>
internal static class BattleMoves
{
    private const double SecondsPerGlance = 0.5;

    public static long Defeats => RecodeManager.Ins.GetCnt(RecodeTypes.AllDieCnt);

    public static void EnterStage(this PatientPlayer player, int stageNo)
    {
        player.Tap(BtlView.Ins.IsOpen ? "BattleView/Bg/GateBtn" : "TownView/GateBtn");
        // Stages are picked by area and by number within it, counted from 1. Were there 10 stages
        // to an area, stage 20 would give (19 % 10) + 1 = 10, where a plain remainder would give
        // 0.
        player.Pick("StageSelectWindow", $"{StageDefine.GetAreaNo(stageNo)}/{((stageNo - 1) % StageDefine.StagesPerArea) + 1}");
        Check.That(BtlView.Ins.IsOpen);
    }

    public static void GoHome(this PatientPlayer player)
    {
        player.Tap("BattleView/Bg/HomeBtn");
        player.Yes();
        player.Settle();
        Check.That(!BtlView.Ins.IsOpen);
    }

    /// <summary>Watches the battle, opening its chests and using skills, and notes each area that is cleared.</summary>
    public static void Fight(this PatientPlayer player, TimeSpan atMost, Func<bool> until)
    {
        // The limit is tested only between rounds, so the last one may run past it. Callers can't
        // tell from the return whether the goal was met or time ran out.
        var end = player.Game.Platform.Elapsed + atMost;
        while (!until() && player.Game.Platform.Elapsed < end)
        {
            // Read before the wait, so that a stage cleared during this round shows as a rise
            // below.
            var frontier = StageManager.Ins.MaxStageNo;
            player.Game.Wait(SecondsPerGlance);
            player.Settle();
            UseSkill(player);
            player.Settle();
            OpenChest(player);
            player.Settle();
            if (StageManager.Ins.MaxStageNo > frontier && frontier % StageDefine.StagesPerArea == 0)
            {
                player.Note($"Stage {frontier} cleared at level {CharaManager.Ins.Chara.Lv}");
            }
        }
    }

    private static void UseSkill(PatientPlayer player)
    {
        var (king, skills) = (CharaManager.Ins.Chara, SkillManager.Ins);
        // The first match wins: HP under half, then an abnormal state, then full MP while SKL102
        // is not running. A king with 40 of 100 HP gets SKL100 even if his MP is full.
        int? wanted = king.Hp < king.MaxHp / 2 ? SkillDefine.SKL100
            : king.AbnlState != AbnomalState.Nomal ? SkillDefine.SKL101
            : king.Mp == king.MaxMp && !skills.IsUsing(SkillDefine.SKL102) ? SkillDefine.SKL102
            : null;
        if (wanted is { } id && skills.CanUse(id) && BtlView.Ins.IsOpen)
        {
            Check.Raises(() => RecodeManager.Ins.GetCnt(RecodeTypes.AllUseSkillCnt), () => player.Tap($"BattleView/Bg/Skl/{id}"));
        }
    }

    private static void OpenChest(PatientPlayer player)
    {
        if (player.Game.Find("BattleView/DropSpace").Children.OfType<Button>().FirstOrDefault(player.Game.CanTap) is not { } chest)
        {
            return;
        }

        player.Press(chest);
        if (player.Game.IsShown("GetEqWindow"))
        {
            // The piece just found is taken to be the last in the list.
            var isKept = BagMoves.IsBetterThanWorn(EquipmentManager.Ins.GetEqList()[^1]);
            player.Tap(isKept ? "GetEqWindow/Bg/Get/GetBtn" : "GetEqWindow/Bg/Get/SaleBtn");
        }
    }
}
