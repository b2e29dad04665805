/*
 * Describes the pictures of the king and his soldiers, each as a name, a method that prepares the
 * save and an action that leads the player to the screen. Most actions start at a button of
 * CommonView, and InRoster and InInn hold the steps that several share. The taps of one shot
 * depend on each other, since a later path lies in what an earlier tap opened or selected.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Inventory;
using Brindlewark.Screens.Army;

namespace Brindlewark.Headless.Shots;

/// <summary>The king's screen, the roster and the windows that work with soldiers.</summary>
public static class ArmyShots
{
    private const string King = "CharaWindow/Bg", Roster = "SoldierWindow/Bg", Training = "SoldierLvUpWindow/Bg", Inn = "SolWindow/Bg";

    /// <summary>
    /// Preparation and taps are delegates, so reading the list runs none of them. Each read builds
    /// the list anew.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("king-early", Saves.Early, player => player.Tap("CommonView/CharaBtn")),
        new("king-symbols", Saves.SymbolKing, player => player.Tap("CommonView/CharaBtn")),
        new("king-late", LateGame.Prepare, player => player.Tap("CommonView/CharaBtn", $"{King}/StatusPanel/Status/S2Btn")),
        new("king-skills-early", Saves.Early, player => player.Tap("CommonView/CharaBtn", $"{King}/BtnList/SkillBtn")),
        new("king-skills-late", LateGame.Prepare, player =>
            player.Tap("CommonView/CharaBtn", $"{King}/BtnList/SkillBtn", $"{King}/SkillPanel/Sv/Vp/ContV/104")),
        new("roster-empty", Saves.Early, player => InRoster(player)),
        new("roster-late", LateGame.Prepare, player => InRoster(player, $"{Roster}/Sv/Cont/4")),
        new("roster-dismiss-all", Recruits, player => InRoster(player, $"{Roster}/BtnList/BatchDismBtn")),
        new("formation-early", Recruits, player => InRoster(player, $"{Roster}/Sv/Cont/2", $"{Roster}/BtnList/EquipBtn")),
        new("formation-late", LateGame.Prepare, player => InRoster(player, $"{Roster}/Sv/Cont/4", $"{Roster}/BtnList/EquipBtn")),
        new("formation-sets", Recruits, player => InRoster(player, $"{Roster}/MySetBtn")),
        new("formation-picker", Recruits, player => InRoster(player, $"{Roster}/MySetBtn", "MySetSoldierWindow/Bg/Sv/Cont/0")),
        new("training-none", LateGame.Prepare, player => InRoster(player, $"{Roster}/LvUpBtn")),
        new("training-max", LateGame.Prepare, player => InRoster(player, $"{Roster}/LvUpBtn", $"{Training}/Sv/Cont/2")),
        new("training-level", LateGame.Prepare, player =>
            InRoster(player, $"{Roster}/LvUpBtn", $"{Training}/RightBtn", $"{Training}/Sv/Cont/42")),
        new("training-rein", LateGame.Prepare, player =>
        {
            // The mode is set before LvUpBtn opens the window, so the shot relies on that button
            // leaving the mode as it is.
            SoldierLvUpWindow.Ins.SetWinType(SoldierLvUpWindow.WinTypes.Rein);
            InRoster(player, $"{Roster}/LvUpBtn", $"{Training}/Sv/Cont/6");
        }),
        new("inn-empty", Recruits, player => InInn(player, $"{Inn}/SolBox/SwitchBtn")),
        new("inn-late", LateGame.Prepare, player => InInn(player, $"{Inn}/Sv/Cont/4")),
    ];

    private static void Recruits()
    {
        // Early comes first because the recruits are added to the start it sets up. One soldier
        // takes slot 0 and the other stays out of the formation, so both cases are on show.
        Saves.Early();
        var army = SoldierManager.Ins;
        army.Equip(0, army.CreateNewGradFree().Id);
        army.Create(1003, 1, 0, Grades.R, AbType.HpPlus, 1, AbType.None, 0);
    }

    /// <summary>
    /// Without further taps, as in roster-empty, only the roster itself is opened.
    /// </summary>
    private static void InRoster(HeadlessPlayer player, params string[] taps) => player.Tap(["CommonView/SoldierBtn", .. taps]);

    private static void InInn(HeadlessPlayer player, string tap)
    {
        // Opened directly and not through the gym, because the Recruits start has no buildings.
        SolWindow.Ins.OpenWindow();
        player.Tap(tap);
    }
}
