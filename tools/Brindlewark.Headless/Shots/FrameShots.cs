/*
 * Describes the pictures of what surrounds the game proper: splash, header offers, menu, settings
 * and message boxes. Some are reached by taps or the back key, while others are opened by a direct
 * call to the window or guard that shows them, so the event behind them need not happen.
 */
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Online;
using Brindlewark.Rules.Texts;
using Brindlewark.Screens.App;
using Brindlewark.Screens.Kit;

namespace Brindlewark.Headless.Shots;

/// <summary>The header and footer, the menu, the settings and the message boxes.</summary>
public static class FrameShots
{
    public static IEnumerable<Shot> All =>
    [
        new("splash", Saves.Early, player => LoadingScene.Start(player.Host)),
        new("hud-offers", LateGameWithPurchases, player =>
        {
            // The offers are brought up by hand, and the closing Ok answers the message box.
            CommonView.Ins.ShowTreasureDiamond();
            CommonView.Ins.ShowTreasureExpAndGold();
            CommonView.Ins.AfterEagTreadure(300, Lc.Get(Lk.CovAdsOk));
            player.Ok();
        }),
        new("hud-symbols", Saves.SymbolKing, _ => { }),
        new("menu", Saves.Early, player => player.Tap("CommonView/MenuBtn")),
        new("menu-mail", Saves.Early, player => player.Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/MailBtn")),
        new("settings", Saves.Early, player => player.Tap("CommonView/SettingBtn", "SettingWindow/Bg/Etc/AutoGetEq")),
        new("quit", Saves.Early, player => player.PressBack()),
        new("quitting", Saves.Early, _ => MessageWindow.Ins.ShowQuitingWin()),
        new("loading", Saves.Early, _ => LoadingWindow.Ins.OpenWindow()),
        new("save-superseded", Saves.Early, _ => MessageWindow.Ins.ShowOkWindow("", Lc.Get(Notice.SaveSuperseded))),
        new("restore-failed", Saves.Early, _ => SaveGuard.Ins.TellRestoreFailed()),
    ];

    private static void LateGameWithPurchases()
    {
        // The purchases are set after Prepare, so that they come on top of the finished late game.
        LateGame.Prepare();
        AdsManager.Ins.SetAdsDel(true);
        AdsManager.Ins.SetHasGoldKey(true);
    }
}
