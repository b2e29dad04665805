namespace Brindlewark.Screens.Army;

/// <summary>One place of a formation: who stands in it or, while it is closed, what opens it.</summary>
public sealed class FormationSlot(string name) : SlotButton(name, "Name", pictureSide: 88, Theme.SmallText)
{
    /// <param name="no">The slot, counted from 0.</param>
    /// <param name="sol">Null for an empty place.</param>
    /// <param name="emptyTitle">Stands in for the name in an empty place.</param>
    public void SetData(int no, Soldier? sol, string emptyTitle = "")
    {
        Interactable = no < SoldierManager.Ins.MaxEquipCnt;
        var (picture, grade) = (sol?.Img ?? (Interactable ? SoldierDefine.None.Img : ImgCtrl.GetLock(true)), sol?.Grade ?? Grades.N);
        var remark = Interactable ? sol?.LvText : Lc.Format(Notice.SlotClosed, Lc.GetAreaName(SoldierManager.GetAreaThatOpens(no)));
        Picture.Show(picture, grade, equipText: SoldierManager.GetSlotTxt(no));
        ShowTexts(sol?.Name ?? emptyTitle, grade, remark ?? "");
    }
}
