/*
 * Describes the pictures of the stage selection and of a battle at several moments, from the
 * curtain to the defeat. EnterStage chooses a stage by way of the selection window and returns
 * while the curtain is still there, so shots of the fighting wait before they act. States that
 * would take long to play out, such as an ailment, a cleared area or a defeat, are brought about
 * by direct calls.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Inventory;
using Brindlewark.Screens.Battle;

namespace Brindlewark.Headless.Shots;

/// <summary>The stage selection, the battle and the defeat.</summary>
public static class BattleShots
{
    public static IEnumerable<Shot> All =>
    [
        new("stage-select", Saves.Early, _ => StageSelectWindow.Ins.OpenWindow()),
        new("stage-select-late", LateGame.Prepare, player =>
        {
            StageSelectWindow.Ins.OpenWindow();
            // The numbers only make three taps and are not used themselves.
            Array.ForEach([2, 3, 4], _ => player.Tap("StageSelectWindow/Bg/RightBtn"));
        }),
        new("battle-curtain", Saves.Early, player => player.EnterStage(1)),
        new("battle-early", Saves.Early, player =>
        {
            player.EnterStage(1);
            player.WaitUntil(() => player.IsShown("BattleView/DropSpace/Treasure") && player.IsShown("BattleView/EnInfo"), 600);
        }),
        new("battle-ailment", Saves.Early, player =>
        {
            player.EnterStage(1);
            player.Wait(2);
            BtlView.Ins.SetChAbnomalState(AbnomalState.Poison);
        }),
        new("battle-party", Saves.MidGame, player =>
        {
            player.EnterStage(21);
            player.Wait(5);
        }),
        new("battle-boss", () => Saves.BeforeBoss(StageDefine.StageCount, LateGame.Prepare), MarchOnTheLastStage),
        new("battle-clear", LateGame.Prepare, player =>
        {
            MarchOnTheLastStage(player);
            BtlView.Ins.ShowClearArea();
        }),
        new("battle-lose", Saves.Early, player =>
        {
            player.EnterStage(1);
            player.Wait(2);
            // The damage equals all the health the king has left, so one blow brings the defeat.
            BtlManager.Ins.DmgToCh(CharaManager.Ins.Chara.Hp, true, DmgType.Nomal);
        }),
    ];

    /// <summary>Chooses a stage in the stage selection, which leaves the battle behind its curtain.</summary>
    public static void EnterStage(this HeadlessPlayer player, int stageNo)
    {
        var (window, areaNo) = (StageSelectWindow.Ins, StageDefine.GetAreaNo(stageNo));
        window.OpenWindow();
        // If a page held 5 areas, area 7 would need one turn, since 1 * 5 is below 7 and 2 * 5 is
        // not. Pages turn only to the right, so the window must open at or before the page of the
        // area.
        while (window.SelectedPageNo * window.ItemCnt < areaNo)
        {
            player.Tap("StageSelectWindow/Bg/RightBtn");
        }

        // Stages count from 1 within their area: with 10 to an area, stage 20 would be number 10
        // and stage 21 number 1.
        player.Tap($"StageSelectWindow/Bg/Sv/Cont/{areaNo}/{((stageNo - 1) % StageDefine.StagesPerArea) + 1}");
    }

    private static void MarchOnTheLastStage(HeadlessPlayer player)
    {
        player.EnterStage(StageDefine.StageCount);
        // Gives the battle time to begin before potions and skills are used in it.
        player.Wait(2);
        ItemManager.Ins.Use(ItemDefine.ATK_PORSION);
        ItemManager.Ins.Use(ItemDefine.POP_PORSION_B);
        player.Tap("BattleView/Bg/Skl/102", "BattleView/Bg/Skl/103");
        player.Wait(3);
    }
}
