/*
 * Builds shots of screens whose state often hangs on a server reply, the time or an advert's
 * progress. Each entry pairs a save routine with steps on a HeadlessPlayer, and neither runs until
 * Shot.Stage is called. Steps that need a reply script it through Answer before the tap that opens
 * the screen. The timed exploration shots are split in two: Away starts the trip while the save is
 * made, and Return supplies the later time.
 */
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Foundation;
using Brindlewark.Screens.Online;

namespace Brindlewark.Headless.Shots;

/// <summary>The cloud backup, the rankings, the exploration and the adverts.</summary>
public static class OnlineShots
{
    private const string Menu = "CommonView/MenuBtn";

    private static readonly string[] Kings = ["Mathilde", Saves.SymbolName, LateGame.KingName, "WWWWWWWW", "大魔王的邻居大叔", "おうさま", "Osric"];

    public static IEnumerable<Shot> All =>
    [
        new("cloud-save", Saves.Early, player =>
        {
            player.Tap(Menu, "MenuWindow/Bg/Bl/SetBuBtn");
            player.Type("CloudWindow/Bg/PwInputField", "turnip42");
        }),
        new("cloud-load-refused", Saves.Early, player =>
        {
            Answer(player, "8");
            player.Tap(Menu, "MenuWindow/Bg/Bl/GetBuBtn");
            player.Type("CloudWindow/Bg/IdInputField", "K7Q2M9XA");
            player.Type("CloudWindow/Bg/PwInputField", "SixteenLetters16");
            player.Tap("CloudWindow/Bg/OkBtn");
        }),
        new("ranking", Saves.Early, OpenRanking),
        new("ranking-vacant", Saves.Early, player =>
        {
            OpenRanking(player);
            player.Tap("RankingWindow/Bg/BtnList/MtlBtn", "RankingWindow/Bg/RightBtn", "RankingWindow/Bg/RightBtn");
        }),
        new("ranking-offline", Saves.Early, player =>
        {
            player.Tap(Menu, "MenuWindow/Bg/Bl/RankingBtn");
            // No reply is scripted here, unlike in OpenRanking, and the shot is ready only once a
            // message appears.
            player.WaitUntil(() => player.Message is not null);
        }),
        new("explore-locked", Saves.Early, TapExplore),
        new("explore", LateGame.Prepare, player =>
        {
            TapExplore(player);
            player.Tap("ExploreWindow/Bg/Sv/Cont/3", "ExploreWindow/Bg/TimeSlider");
        }),
        new("explore-away", Away, player => Return(player, hours: 3, seconds: 1)),
        new("explore-counting", Away, player => Return(player, hours: 13, seconds: 0.3)),
        new("explore-result", Away, player => Return(player, hours: 13, seconds: 2)),
        Advert("advert-blacksmith", 0),
        Advert("advert-church", 1),
        Advert("advert-item-shop", 2),
    ];

    private static void Answer(HeadlessPlayer player, string reply) =>
        ((ScriptedHttpClient)player.Platform.Http).Script = transfer => transfer.Reply(reply);

    private static void OpenRanking(HeadlessPlayer player)
    {
        // Values shrink down the list: the third field falls by 200 a row, from 1900 to 700 over
        // the seven names, and each shift halves its number, so 987654321 becomes 493827160 in the
        // second row.
        var rows = Kings.Select((name, i) => $"0#{name}#{1900 - (200 * i)}#{LateGame.Gold >> i}#{987_654_321 >> i}#{9_876_543 >> i}");
        var list = $"3@1204@{string.Join('$', rows)}";
        Answer(player, $"0;{list};{list}");
        player.Tap(Menu, "MenuWindow/Bg/Bl/RankingBtn");
        player.Wait(1);
    }

    private static void TapExplore(HeadlessPlayer player) => player.Tap("TownView/CastleBtn", "CastleWindow/Bg/ExploreBtn");

    private static void Away()
    {
        LateGame.Prepare();
        // Set after Prepare, so the trip is laid over the finished late save, and started at the
        // platform clock's present time.
        Cdm.Ins.SetExplore(true, GameRun.Current.Platform.Clock.UtcNow, Cdm.EXPLIRE_43200, StageDefine.AreaCount - 1);
    }

    private static void Return(HeadlessPlayer player, int hours, double seconds)
    {
        // Only the time in the reply moves ahead, not the platform clock; 3 hours leaves the trip
        // under way, while 13 hours is enough to finish it.
        Answer(player, $"0;1.0;;{player.Platform.UtcNow.AddHours(hours):O}");
        TapExplore(player);
        player.Wait(seconds);
    }

    private static Shot Advert(string name, int turn) => new(name, Saves.Early, player =>
    {
        AdvertWindow.Ins.Play(AdvertSketch.InTurn(turn), _ => { });
        // Stops two seconds before the advert's end; the 0.3 seconds that Stage adds leave about
        // 1.7.
        player.Wait(AdvertWindow.Seconds - 2);
    });
}
