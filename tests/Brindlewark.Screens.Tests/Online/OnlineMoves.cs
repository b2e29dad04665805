/*
 * Extends HeadlessPlayer with the steps that the online tests share. Each move that can send a
 * request ends in AwaitReply, so on return the loading window is gone and the outcome can be read.
 * A message box is left open for the caller to check and close.
 */
namespace Brindlewark.Screens.Tests.Online;

/// <summary>The taps that lead to each request, and the wait for its reply.</summary>
internal static class OnlineMoves
{
    public const string Cloud = "CloudWindow/Bg", Rank = "RankingWindow/Bg", Explore = "ExploreWindow/Bg";

    public static void AwaitReply(this HeadlessPlayer player) =>
        player.WaitUntil(() => !player.IsShown("LoadingWindow"), atMostSeconds: 11);

    public static void TapInMenu(this HeadlessPlayer player, string button)
    {
        player.Tap("CommonView/MenuBtn", $"MenuWindow/Bg/Bl/{button}");
        player.AwaitReply();
    }

    public static void SendToCloud(this HeadlessPlayer player, string password, string? id = null)
    {
        // Without an ID the field keeps its text, as a backup needs, where the field cannot be
        // tapped.
        if (id is not null)
        {
            player.Type($"{Cloud}/IdInputField", id);
        }

        player.Type($"{Cloud}/PwInputField", password);
        player.Tap($"{Cloud}/OkBtn");
        player.AwaitReply();
    }

    public static void TapExplore(this HeadlessPlayer player)
    {
        // An open castle window makes the first tap needless, so the move can be repeated.
        if (!player.IsShown("CastleWindow"))
        {
            player.Tap("TownView/CastleBtn");
        }

        player.Tap("CastleWindow/Bg/ExploreBtn");
        player.AwaitReply();
    }

    public static void SetOut(this HeadlessPlayer player, int areaNo)
    {
        player.TapExplore();
        player.Tap($"{Explore}/Sv/Cont/{areaNo}", $"{Explore}/OkBtn");
        player.Yes();
        player.AwaitReply();
    }

    /// <summary>An early king who has cleared the first two areas.</summary>
    public static void Explorer()
    {
        Saves.Early();
        SaveDataCtrl.SetInt(StageDefine.SAVE_MAX_STAGE_NO, 15);
    }
}
