/*
 * Beats the last stage with a late save, checks that the ending has been shown, then reincarnates
 * the king and fights from stage 1 past stage 50. Both campaigns use FightPast, which needs a
 * battle already entered and goes by the highest stage reached.
 */
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Texts;
using Brindlewark.Screens.Battle;

namespace Brindlewark.Headless.Playthrough;

/// <summary>The last stage and the ending; then, since a beaten boss does not come again, another life as far as stage 50.</summary>
internal static class LastCampaign
{
    private const int FirstEndingStage = 50;
    private const int MostRounds = 20;

    private static readonly TimeSpan Round = TimeSpan.FromMinutes(10);

    public static void Play(PatientPlayer player)
    {
        player.SwitchOn("AutoGetEq");
        player.EnterStage(StageDefine.StageCount);
        Drink(player, ItemDefine.ATK_PORSION);
        FightPast(player, StageDefine.StageCount);
        Check.That(FarceManager.Ins.IsShowed(FarceTypes.Area15Clear) && !BtlView.Ins.IsOpen);
        player.KillAndRestart();

        // FightPast returns at once if the goal is already passed, so the second campaign depends
        // on reincarnation setting MaxStageNo back.
        player.Reincarnate();
        player.EnterStage(1);
        FightPast(player, FirstEndingStage);
        player.QuitAndRestart();
    }

    private static void Drink(PatientPlayer player, int potion)
    {
        player.Tap("CommonView/BagBtn", "BagWindow/Bg/BtnList/ItemBtn");
        player.Pick("BagWindow", potion);
        Check.Lowers(() => ItemManager.Ins.GetCnt(potion), () => player.Tap("BagWindow/Bg/Item/BtnList/UseBtn"));
        player.Close("BagWindow");
    }

    /// <summary>
    /// Fights in rounds of ten minutes, at most 20, so 200 minutes of game time in all. Breaking
    /// off between rounds lets points from new levels be spent.
    /// </summary>
    private static void FightPast(PatientPlayer player, int stageNo)
    {
        for (var round = 1; !IsBeaten(); round++)
        {
            Check.That(round <= MostRounds, $"stage {stageNo} beaten, but the king is at stage {StageManager.Ins.MaxStageNo}");
            player.SpendPoints();
            player.Fight(Round, until: IsBeaten);
        }

        bool IsBeaten() => StageManager.Ins.MaxStageNo > stageNo;
    }
}
