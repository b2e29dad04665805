/*
 * Describes the pictures of the bag, its dialogs and the work on equipment in the blacksmith's and
 * the lab. Taps turns a list of paths into the action of a shot, and AtWork puts the way through
 * the town in front of it. Cell writes a place in a grid in a notation that only Taps understands,
 * so such a path must not go straight to the player's own Tap. The start chosen for a shot must
 * own the pieces and buildings that its paths name.
 */
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Inventory;
using Brindlewark.Screens.Inventory;
using static Brindlewark.Rules.Army.AbType;

namespace Brindlewark.Headless.Shots;

/// <summary>The bag with its dialogs, and the five kinds of work on equipment.</summary>
public static class InventoryShots
{
    private const string Bag = "BagWindow/Bg", Work = "EqWindow/Bg", Filter = "BatchDismantleDtlWindow/Bg";
    private const string OpenBag = "CommonView/BagBtn", Slots = "MySetEqWindow/Bg/Sv/Cont";

    /// <summary>
    /// Taps and AtWork only build actions here, and no node is looked up until a shot is played.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("bag-empty", Saves.Early, Taps(OpenBag, $"{Bag}/BtnList/AcceBtn")),
        new("bag-worn", LateGame.Prepare, Taps(OpenBag, Cell(Bag, 0))),
        new("bag-sort", LateGame.Prepare, Taps(OpenBag, $"{Bag}/RightBtn", Cell(Bag, 9), $"{Bag}/Eq/SortDropdown")),
        new("bag-items", LateGame.Prepare, Taps(OpenBag, $"{Bag}/BtnList/ItemBtn", Cell(Bag, 1))),
        new("bag-items-empty", Saves.Early, Taps(OpenBag, $"{Bag}/BtnList/ItemBtn")),
        new("bag-acce-slot", LateGame.Prepare, Taps(OpenBag, $"{Bag}/BtnList/AcceBtn", Cell(Bag, 4), $"{Bag}/Eq/BtnList/EquipBtn")),
        new("bag-batch", LateGame.Prepare, Taps(OpenBag, $"{Bag}/Eq/BatchSaleBtn")),
        new("bag-batch-filter", WithFilter, Taps(OpenBag, $"{Bag}/Eq/BatchSaleBtn", $"{Filter}/Lv/Tgl", $"{Filter}/Lv/Sld")),
        new("bag-set", LateGame.Prepare, Taps(OpenBag, $"{Bag}/MySetBtn")),
        new("bag-set-empty", Saves.Early, Taps(OpenBag, $"{Bag}/MySetBtn")),
        new("bag-set-picker", LateGame.Prepare, Taps(OpenBag, $"{Bag}/MySetBtn", $"{Slots}/3", Cell("EqSelectWindow/Bg", 1))),
        new("eq-lvup", LateGame.Prepare, AtWork("Blacksmith", "StrengthenBtn", Cell(Work, 2))),
        new("eq-lvup-short", WithWorkshops, AtWork("Blacksmith", "StrengthenBtn", Cell(Work, 0))),
        new("eq-fusion-half", WithWorkshops, AtWork("Lab", "EqFusionBtn", Cell(Work, 0))),
        new("eq-fusion", LateGame.Prepare, AtWork("Lab", "EqFusionBtn", Cell(Work, 0), $"{Work}/Fusion/Dtl/1", Cell(Work, 3))),
        new("eq-filtration", LateGame.Prepare,
            AtWork("Lab", "EqFiltrationBtn", Cell(Work, 0), $"{Work}/Filtration/Detail/TargetAb/Ab2Btn")),
        new("eq-gem-empty", WithWorkshops, AtWork("Blacksmith", "SetGemBtn")),
        new("eq-gem", LateGame.Prepare,
            AtWork("Blacksmith", "SetGemBtn", Cell(Work, 0), $"{Work}/SetGem/Detail/TargetAb/Ab1Btn", $"{Work}/SetGem/CntBtn")),
        new("eq-box", LateGame.Prepare, AtWork("Blacksmith", "EqBoxBtn", $"{Work}/Box/SwitchBtn", Cell(Work, 1))),
        new("eq-drop", Saves.Early, _ => ShowDrop()),
    ];

    private static void WithFilter()
    {
        Saves.Early();
        // The shot that uses this start goes on to tap in the filter window, which BatchSaleBtn is
        // to open with this setting on.
        SettingManager.Ins.SetDelEqDtl(true);
    }

    private static void WithWorkshops()
    {
        Saves.Early();
        // Early leaves the plots empty, and AtWork needs a building's window to open, so the town
        // is added to that start.
        LateGame.BuildTown();
    }

    private static void ShowDrop()
    {
        // Grade and abilities are given outright and not drawn, so the window has the same piece
        // to show each time. It gets its data before it opens.
        var piece = EquipmentManager.Ins.Create(5020, Grades.SR, 0, 0, DmgPerToBoss, 12, GetTreGPercent, 3, None, 0, true);
        GetEqWindow.Ins.SetData(GetEqWindow.Types.Get, piece);
        GetEqWindow.Ins.OpenWindow();
    }

    // Cells are named after what they show, so a place in the grid is given after a "#".
    private static string Cell(string bg, int place) => $"{bg}/Sv/Cont#{place}";

    /// <summary>
    /// Each path is looked up only after the tap before it, because it may lie in a window which
    /// that tap opens.
    /// </summary>
    private static Action<HeadlessPlayer> Taps(params string[] paths) => player =>
    {
        foreach (var path in paths)
        {
            // "EqWindow/Bg/Sv/Cont#2" gives the grid and the place 2, which taps Children[2], the
            // third child. A path without "#" has one part, and the node itself is tapped.
            var parts = path.Split('#');
            var node = player.Find(parts[0]);
            player.Tap(parts is [_, var place] ? node.Children[int.Parse(place, provider: null)] : node);
        }
    };

    /// <summary>
    /// For "Lab" and "EqFusionBtn" the first two taps are TownView/LabBtn and
    /// LabWindow/Bg/EqFusionBtn, and the given paths follow in the window that opens.
    /// </summary>
    private static Action<HeadlessPlayer> AtWork(string building, string service, params string[] paths) =>
        Taps([$"TownView/{building}Btn", $"{building}Window/Bg/{service}", .. paths]);
}
