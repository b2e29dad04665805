namespace Brindlewark.Screens.Army;

/// <summary>How a soldier is drawn in a cell.</summary>
public static class SoldierCell
{
    /// <param name="sol">Null empties the cell.</param>
    /// <param name="namesSlot">Marks a soldier of the formation with his slot's number, or else with the equipped mark.</param>
    public static void ShowSoldier(this IconCell cell, Soldier? sol, string text = "", bool namesSlot = true)
    {
        if (sol is null)
        {
            cell.ShowEmpty(ImgCtrl.GetIcon("Soldier"));
            return;
        }

        var slot = SoldierManager.Ins.GetEquipTxt(sol.Id);
        cell.Show(sol.Img, sol.Grade, text, sol.IsLock, isEquip: !namesSlot && slot.Length > 0, equipText: namesSlot ? slot : "");
    }
}
