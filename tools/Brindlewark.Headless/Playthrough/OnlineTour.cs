/*
 * Plays the parts that need a server or a wait: the ranking, an exploration, an advert and the
 * cloud backup. Each step starts and ends outside its windows, and two of them go through a
 * restart. The backup comes last and puts the save back to where it stood before the extra hire.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;
using Brindlewark.Screens.Battle;

namespace Brindlewark.Headless.Playthrough;

/// <summary>The ranking, an exploration, the cloud backup and an advert.</summary>
internal static class OnlineTour
{
    private const string Password = "turnip42";
    private const int LongestWaitForOffer = 300;

    public static void Play(PatientPlayer player)
    {
        // The save must hold a king good enough for first place, as only the top row is read.
        player.InMenu("RankingBtn", "RankingWindow", () =>
            Check.That(player.Game.Text("RankingWindow/Bg/Sv/Cont/0/Name").StartsWith(LateGame.KingName, StringComparison.Ordinal)));
        player.Note("Found the king at the top of the ranking");
        Explore(player);
        player.Note("Came back from an exploration");
        WatchAdvert(player);
        player.Note("Watched an advert for diamonds");
        BackUpAndRestore(player);
        player.Note("Undid a hire by restoring the cloud backup");
    }

    private static void Explore(PatientPlayer player)
    {
        player.Visit(BuildingTypes.Castle, () =>
        {
            player.Tap("CastleWindow/Bg/ExploreBtn");
            player.Pick("ExploreWindow", StageDefine.AreaCount - 1);
            player.Tap("ExploreWindow/Bg/OkBtn");
            player.Yes();
        });
        // While an exploration is under way the gate must not open the stage selection.
        player.Tap("TownView/GateBtn");
        Check.That(Cdm.Ins.IsExplore && !StageSelectWindow.Ins.IsOpen);

        // The time left is read before the game quits, and the restart then skips that long, so
        // the exploration should be over when the castle is opened.
        player.QuitAndRestart(pause: TimeSpan.FromSeconds(Cdm.Ins.ExploreTime));
        player.Use(BuildingTypes.Castle, "ExploreBtn", "ExploreGetWindow", () =>
            Check.Raises(() => CharaManager.Ins.Chara.Exp, () => player.Game.WaitUntil(() => !Cdm.Ins.IsExplore)));
    }

    private static void WatchAdvert(PatientPlayer player)
    {
        const string Offer = "CommonView/TreasureD";
        player.Game.WaitUntil(() => player.Game.IsShown(Offer), LongestWaitForOffer);
        player.Tap(Offer);
        player.Yes();
        // Waits for the message but leaves it open, because the diamonds are counted first and
        // must rise while Settle deals with it. Settling earlier would spoil the comparison.
        player.Game.WaitUntil(() => player.Game.Message is not null);
        Check.Raises(() => MaterialManager.Ins.GetCnt(MaterialType.Diamond), player.Settle);
    }

    private static void BackUpAndRestore(PatientPlayer player)
    {
        // Listed before the upload, so it matches the backup and lacks the soldier hired
        // afterwards. Restart gets it as the state to expect.
        var saved = Possessions.List();
        player.Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/SetBuBtn");
        SendPassword(player);
        player.Close("MenuWindow");
        player.Visit(BuildingTypes.Employment, () => player.Hire("ExpertFreeBtn"));

        player.Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/GetBuBtn");
        player.Game.Type("CloudWindow/Bg/IdInputField", Cdm.Ins.BuId);
        SendPassword(player);
        // Restoring ends with the game quitting by itself, so that is awaited before the restart.
        player.AwaitQuit();
        player.Restart(saved);
    }

    /// <summary>
    /// Needs the cloud window open. Upload and restore both come through here, so they use the same
    /// password.
    /// </summary>
    private static void SendPassword(PatientPlayer player)
    {
        player.Game.Type("CloudWindow/Bg/PwInputField", Password);
        player.Tap("CloudWindow/Bg/OkBtn");
        player.Settle();
    }
}
