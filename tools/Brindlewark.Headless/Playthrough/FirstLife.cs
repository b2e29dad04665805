/*
 * Plays a new save from the prologue until the king is reincarnated and has cleared stage 1 again.
 * After the tutorial and a first battle lost on purpose, Play repeats three steps: GoOut fights,
 * ComeHome returns by foot or by restart, and Prepare spends what was earned. Progress is read
 * from the game's managers rather than kept here, so it carries on across the restarts.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Texts;
using Brindlewark.Rules.Town;
using Brindlewark.Screens.Battle;

namespace Brindlewark.Headless.Playthrough;

/// <summary>From the prologue to the first reincarnation, on nothing but what the king earns.</summary>
internal static class FirstLife
{
    private const int MostOutings = 120, OutingsPerRestart = 3;
    private const int ProloguePages = 9;
    private const int LastStageWithChestsByHand = 15;

    private static readonly TimeSpan Outing = TimeSpan.FromMinutes(4), LongestNeglect = TimeSpan.FromHours(4);

    private static StageManager Stages => StageManager.Ins;

    public static void Play(PatientPlayer player)
    {
        FollowTutorial(player);
        LearnTheHardWay(player);
        // Both conditions must hold: he can be reincarnated, and the church is built. Prepare runs
        // before each new test, so gold from the last outing can still pay for the church.
        for (var outing = 1; !ReinManager.Ins.CanRein || BuildingManager.Ins.GetBl(BuildingTypes.Church).Lv == 0; outing++)
        {
            Check.That(outing <= MostOutings, $"the church within {MostOutings} outings, but the king is at stage {Stages.MaxStageNo}");
            GoOut(player);
            ComeHome(player, outing);
            Prepare(player);
        }

        player.Reincarnate();
        player.KillAndRestart();
        Prepare(player);
        player.EnterStage(1);
        player.Fight(Outing, until: () => Stages.MaxStageNo > 1);
        // Fight also returns when its time is up, so the victory has to be tested again.
        Check.That(Stages.MaxStageNo > 1);
        player.Note("Stage 1 cleared in the second life");
    }

    private static void FollowTutorial(PatientPlayer player)
    {
        player.Note("The prologue begins");
        player.Game.NameTheKing("Barnaby");
        player.Game.TurnProloguePages(ProloguePages);
        player.Game.WaitUntil(() => player.Game.IsShown("FarceWindow"));
        player.Build(BuildingTypes.Employment);
        player.HireWithTickets();
        player.FormUp();
        player.Settle();
        Check.That(FarceManager.Ins.IsShowed(FarceTypes.Tutorial4) && SoldierManager.Ins.EquipCnt == 2);
        player.Note("The tutorial is over, with two soldiers in the formation");
    }

    /// <summary>Leaves the first battle to itself: the king falls, rises again without being asked, and falls once more.</summary>
    private static void LearnTheHardWay(PatientPlayer player)
    {
        player.EnterStage(1);
        player.Settle();
        player.Game.WaitUntil(() => LoseWindow.Ins.IsOpen, LongestNeglect.TotalSeconds);
        player.Note($"Left to himself, the king falls on stage {Stages.StageNo}");
        // The count starts with the save, so more than 1 means the second fall. Nothing is tapped
        // between the two, which shows that he rose by himself.
        player.Game.WaitUntil(() => BattleMoves.Defeats > 1, LongestNeglect.TotalSeconds);
        player.Press(player.Game.Find("LoseWindow/Bg/TownBtn"));
        Prepare(player);
    }

    /// <summary>Presses on until he is beaten, then gathers strength on an easier stage.</summary>
    private static void GoOut(PatientPlayer player)
    {
        // The count runs on through the save, so only a rise above this figure means a defeat in
        // this outing.
        var defeats = BattleMoves.Defeats;
        player.EnterStage(Stages.MaxStageNo);
        player.Fight(Outing, until: () => BattleMoves.Defeats > defeats);
        if (BattleMoves.Defeats > defeats)
        {
            player.SpendPoints();
            // One stage back, but not below 1. The next condition is never true, so that fight
            // takes its full two minutes.
            player.EnterStage(Math.Max(Stages.MaxStageNo - 1, 1));
            player.Fight(Outing / 2, until: () => false);
        }
    }

    /// <summary>Every few outings the way home is a restart in the thick of battle: a kill and a clean quit by turns.</summary>
    private static void ComeHome(PatientPlayer player, int outing)
    {
        // Outings 1 and 2 end with the walk home, 3 with a kill, 4 and 5 at home, 6 with a clean
        // quit and 9 with a kill again.
        if (outing % OutingsPerRestart != 0)
        {
            player.GoHome();
        }
        else if (outing % 2 == 0)
        {
            player.QuitAndRestart();
        }
        else
        {
            player.KillAndRestart();
        }
    }

    /// <summary>
    /// The order matters: the best pieces are put on before the rest are dismantled, rewards and
    /// the mine are collected before building spends them, and soldiers are hired before FormUp
    /// looks for idle ones.
    /// </summary>
    private static void Prepare(PatientPlayer player)
    {
        player.SpendPoints();
        player.WearTheBest();
        player.DismantleTheRest();
        player.ClaimAchievements();
        player.CollectAtMine();
        player.BuildWhatPays();
        player.HireWithTickets();
        player.FormUp();

        // Once he could be reincarnated, he saves his gold for the church.
        if (!ReinManager.Ins.CanRein)
        {
            player.Strengthen(EquipmentManager.Ins.GetEquipEq(EqTypes.Weapon)!);
            // At least one soldier must be in the formation. Taking the lowest level each time
            // keeps the levels close together.
            player.Train(SoldierManager.Ins.GetEquipSolList().MinBy(sol => sol.Lv)!);
        }

        // Up to this stage OpenChest in BattleMoves is left to deal with the finds.
        if (Stages.MaxStageNo > LastStageWithChestsByHand)
        {
            player.SwitchOn("AutoGetEq");
        }

        player.CheckInvariants();
    }
}
