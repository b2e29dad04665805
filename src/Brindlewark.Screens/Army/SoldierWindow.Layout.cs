namespace Brindlewark.Screens.Army;

public sealed partial class SoldierWindow
{
    private readonly Caption equipSize = new("EquipSize") { FontSize = 24, Wraps = false, Grow = 1 };
    private readonly Caption homeSize = new("HomeSize") { FontSize = 24, Wraps = false };
    private readonly GameButton equipBtn = new("EquipBtn", Lk.Put) { Look = Theme.MainButton };
    private readonly GameButton lockBtn = new("LocBtn", Lk.SwLock) { FontSize = Theme.SmallText };
    private readonly GameButton dismBtn = new("DismBtn", Lk.Dism) { Look = Theme.DangerButton, FontSize = Theme.SmallText };
    private readonly GameButton batchDismBtn = new("BatchDismBtn", Lk.DismAll) { Look = Theme.DangerButton, FontSize = Theme.SmallText };
    private readonly Caption whyKept = NoteLine("WhyKept");
    private readonly GameDropdown sortDropdown = new("SortDropdown", () => Cdm.SortList) { Grow = 1 };
    private readonly GameButton mySetBtn = new("MySetBtn", Lk.MySet, ImgCtrl.GetIcon("Star")) { Grow = 1 };
    private readonly GameButton lvUpBtn = new("LvUpBtn", Lk.SolLvUpTtl, ImgCtrl.GetBl("Gym_1")) { Grow = 1 };

    private static Image Mark(string icon) => new() { Sprite = ImgCtrl.GetIcon(icon), Side = 36 };

    private void Layout()
    {
        Ttl.Phrase = Lk.Sol;
        Sv.Grow = 1;
        var actions = new Grid("BtnList") { Columns = 4, Gap = Theme.SmallGap, Children = { equipBtn, lockBtn, dismBtn, batchDismBtn } };
        Body.Children.Add(
            new Row { Gap = Theme.SmallGap, Children = { Mark("Equip"), equipSize, Mark("Soldier"), homeSize } },
            Detail,
            new Column { Gap = 4, Children = { actions, whyKept } },
            Sv,
            new Row { Gap = Theme.Gap, Children = { sortDropdown, Pager } },
            new Row { Gap = Theme.SmallGap, Children = { mySetBtn, lvUpBtn } });
    }
}
