namespace Brindlewark.Screens.Army;

/// <summary>One place of a formation: who stands in it or, while it is closed, what opens it.</summary>
public sealed class FormationSlot : Button
{
    private readonly IconCell portrait = IconCell.Still(96);
    private readonly Caption name = new("Name") { FontSize = Theme.SmallText, Wraps = false, Outline = Theme.Ink };
    private readonly Caption note = new("Note") { FontSize = Theme.SmallText, Outline = Theme.Ink };

    public FormationSlot(string slotName = "")
        : base(slotName)
    {
        (Look, Flow, Gap, Padding) = (Theme.QuietButton, Flow.Row, Theme.SmallGap, new Insets(10, 10, 10, 16));
        Children.Add(portrait, new Column { Grow = 1, Justify = Align.Center, Children = { name, note } });
    }

    /// <param name="no">The slot, counted from 0.</param>
    /// <param name="sol">Null for an empty place.</param>
    /// <param name="emptyName">Stands in for the name in an empty place.</param>
    public void SetData(int no, Soldier? sol, string emptyName = "")
    {
        Interactable = no < SoldierManager.Ins.MaxEquipCnt;
        var picture = sol?.Img ?? (Interactable ? SoldierDefine.None.Img : ImgCtrl.GetLock(true));
        portrait.Show(picture, sol?.Grade ?? Grades.N, equipText: SoldierManager.GetSlotTxt(no));
        name.Text = sol?.Name ?? emptyName;
        note.Text = Interactable ? sol?.LvText ?? "" : Lc.Format(Notice.SlotClosed, Lc.GetAreaName(SoldierManager.GetAreaThatOpens(no)));
        (name.Active, note.Active) = (name.Text.Length > 0, note.Text.Length > 0);
    }
}
