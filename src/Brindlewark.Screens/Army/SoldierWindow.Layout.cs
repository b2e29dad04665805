/*
 * Declares the roster's own controls and places them around the list, pager and detail card
 * inherited from the base window. Layout runs once from the constructor, which then attaches the
 * handlers. The list grows to take the spare height between the counts above and the controls
 * below.
 */
namespace Brindlewark.Screens.Army;

public sealed partial class SoldierWindow
{
    private readonly GameButton mySetBtn = Shortcut("MySetBtn", Lk.MySet, ImgCtrl.GetIcon("Star"));
    private readonly GameButton lvUpBtn = Shortcut("LvUpBtn", Lk.SolLvUpTtl, ImgCtrl.GetBl("Gym_1"));
    private readonly CapacityLabel equipSize = new("EquipSize") { Warns = false, Grow = 1 };
    private readonly CapacityLabel homeSize = new("HomeSize");
    /// <summary>
    /// Sort casts the number of the chosen option to SortType, so the order of the list must agree
    /// with that enum.
    /// </summary>
    private readonly GameDropdown sortDropdown = new("SortDropdown", () => Cdm.SortList) { Grow = 1 };
    /// <summary>
    /// Tells why the selected soldier cannot be dismissed; ShowActions fills it.
    /// </summary>
    private readonly ErrorLine whyKept = ErrorLine.Note("WhyKept");
    private readonly GameButton batchDismBtn = new("BatchDismBtn", Lk.DismAll) { Look = Theme.DangerButton, FontSize = Theme.SmallText };
    private readonly GameButton dismBtn = new("DismBtn", Lk.Dism) { Look = Theme.DangerButton };
    private readonly GameButton lockBtn = GameButton.Lock("LocBtn");
    private readonly GameButton equipBtn = GameButton.Main("EquipBtn", Lk.Put);

    /// <summary>
    /// Both shortcuts grow alike, so they share the row.
    /// </summary>
    private static GameButton Shortcut(string name, Lk caption, Sprite icon) =>
        new(name, caption, icon) { Height = Theme.TouchSide, IconSide = 40, Grow = 1 };

    private static Image Mark(string icon) => new() { Sprite = ImgCtrl.GetIcon(icon), Side = 36 };

    private void Layout()
    {
        (Ttl.Phrase, Sv.Grow) = (Lk.Sol, 1);
        Body.Children.Add(
            new Row { Gap = 12, Children = { mySetBtn, lvUpBtn } },
            new Row { Gap = Theme.SmallGap, Children = { Mark("Equip"), equipSize, Mark("Soldier"), homeSize } },
            Sv,
            new Row { Gap = Theme.Gap, Children = { Pager, sortDropdown } },
            Detail,
            new ActionBar(whyKept, batchDismBtn, dismBtn, lockBtn, equipBtn) { Buttons = { Name = "BtnList" } });
    }
}
