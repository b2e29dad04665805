/*
 * Opens the menu or the settings, does one thing there and closes them again, so callers start and
 * end outside both windows.
 */
using Brindlewark.Engine.Widgets;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;

namespace Brindlewark.Headless.Playthrough;

/// <summary>The menu and the settings.</summary>
internal static class MenuMoves
{
    /// <summary>Does something in the window that an entry of the menu opens.</summary>
    public static void InMenu(this PatientPlayer player, string entry, string window, Action work)
    {
        player.Tap("CommonView/MenuBtn", $"MenuWindow/Bg/Bl/{entry}");
        player.Settle();
        work();
        // The inner window is closed before the menu it was opened from.
        player.Close(window, "MenuWindow");
    }

    public static void ClaimAchievements(this PatientPlayer player)
    {
        if (Claimable() is null)
        {
            return;
        }

        player.InMenu("AcvBtn", "AchiveWindow", () =>
        {
            // Asks anew after each claim, since a reward taken may make the next one claimable.
            while (Claimable() is { } acv)
            {
                Check.Raises(() => MaterialManager.Ins.GetCnt(MaterialType.Diamond), () => player.Pick("AchiveWindow", $"{acv.Id}/GetBtn"));
            }
        });
    }

    public static void SwitchOn(this PatientPlayer player, string setting)
    {
        var path = $"SettingWindow/Bg/Etc/{setting}";
        // The toggle is read without opening the settings. A tap flips it, so one that is already
        // on must be left alone.
        if (!player.Game.Find<Toggle>(path).IsOn)
        {
            player.Tap("CommonView/SettingBtn", path);
            player.Close("SettingWindow");
        }
    }

    private static Achive? Claimable() => AchiveManager.Ins.GetAcvList().FirstOrDefault(acv => AchiveManager.Ins.CanGetReward(acv.Id));
}
