using Brindlewark.Rules.Army;
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Inventory;
using Brindlewark.Screens.Inventory;

namespace Brindlewark.Headless.Shots;

/// <summary>The bag with its dialogs, and the five kinds of work on equipment.</summary>
public static class InventoryShots
{
    private const string Bag = "BagWindow/Bg", Work = "EqWindow/Bg";
    private const string OpenBag = "CommonView/BagBtn", Slots = "MySetEqWindow/Bg/Sv/Cont";

    public static IEnumerable<Shot> All =>
    [
        new("bag-empty", Saves.Early, Taps(OpenBag, $"{Bag}/BtnList/AcceBtn")),
        new("bag-worn", LateGame.Prepare, Taps(OpenBag, Cell(Bag, 0))),
        new("bag-sort", LateGame.Prepare, Taps(OpenBag, $"{Bag}/RightBtn", Cell(Bag, 9), $"{Bag}/Eq/SortDropdown")),
        new("bag-items", LateGame.Prepare, Taps(OpenBag, $"{Bag}/BtnList/ItemBtn", Cell(Bag, 1))),
        new("bag-items-empty", Saves.Early, Taps(OpenBag, $"{Bag}/BtnList/ItemBtn")),
        new("bag-acce-slot", LateGame.Prepare, Taps(OpenBag, $"{Bag}/BtnList/AcceBtn", Cell(Bag, 4), $"{Bag}/Eq/BtnList/EquipBtn")),
        new("bag-batch", LateGame.Prepare, Taps(OpenBag, $"{Bag}/Eq/BatchSaleBtn")),
        new("bag-batch-filter", WithFilter, Taps(OpenBag, $"{Bag}/Eq/BatchSaleBtn", "BatchDismantleDtlWindow/Bg/Lv/Tgl", "BatchDismantleDtlWindow/Bg/Lv/Sld")),
        new("bag-set", LateGame.Prepare, Taps(OpenBag, $"{Bag}/MySetBtn")),
        new("bag-set-empty", Saves.Early, Taps(OpenBag, $"{Bag}/MySetBtn")),
        new("bag-set-picker", LateGame.Prepare, Taps(OpenBag, $"{Bag}/MySetBtn", $"{Slots}/3", Cell("EqSelectWindow/Bg", 1))),
        new("eq-lvup", LateGame.Prepare, AtWork(EqWinTypes.LvUp, Cell(Work, 2))),
        new("eq-lvup-capped", Saves.Early, AtWork(EqWinTypes.LvUp, Cell(Work, 0))),
        new("eq-fusion-half", Saves.Early, AtWork(EqWinTypes.Fusion, Cell(Work, 0))),
        new("eq-fusion", LateGame.Prepare, AtWork(EqWinTypes.Fusion, Cell(Work, 0), $"{Work}/Fusion/Dtl/1", Cell(Work, 3))),
        new("eq-filtration", LateGame.Prepare, AtWork(EqWinTypes.Filtration, Cell(Work, 0), $"{Work}/Filtration/Detail/TargetAb/Ab2Btn")),
        new("eq-gem-empty", Saves.Early, AtWork(EqWinTypes.SetGem)),
        new("eq-gem", LateGame.Prepare, AtWork(EqWinTypes.SetGem, Cell(Work, 0), $"{Work}/SetGem/Detail/TargetAb/Ab1Btn", $"{Work}/SetGem/CntBtn")),
        new("eq-box", LateGame.Prepare, AtWork(EqWinTypes.Box, $"{Work}/Box/SwitchBtn", Cell(Work, 1))),
        new("eq-drop", Saves.Early, _ => ShowDrop()),
    ];

    private static void WithFilter()
    {
        Saves.Early();
        SettingManager.Ins.SetDelEqDtl(true);
    }

    private static void ShowDrop()
    {
        var piece = EquipmentManager.Ins.Create(5020, Grades.SR, 0, 0, AbType.DmgPerToBoss, 12, AbType.GetTreGPercent, 3, AbType.None, 0, true);
        GetEqWindow.Ins.SetData(GetEqWindow.Types.Get, piece);
        GetEqWindow.Ins.OpenWindow();
    }

    // Cells are named after what they show, so a place in the grid is given after a "#".
    private static string Cell(string bg, int place) => $"{bg}/Sv/Cont#{place}";

    private static Action<HeadlessPlayer> Taps(params string[] paths) => player =>
    {
        foreach (var path in paths)
        {
            player.Tap(path.Split('#') is [var grid, var place] ? player.Find(grid).Children[int.Parse(place, provider: null)] : player.Find(path));
        }
    };

    private static Action<HeadlessPlayer> AtWork(EqWinTypes type, params string[] paths) => player =>
    {
        EqWindow.Ins.SetWinType(type);
        EqWindow.Ins.OpenWindow();
        Taps(paths)(player);
    };
}
