namespace Brindlewark.Screens.Army;

/// <summary>The king's skills, and the spending of his skill points.</summary>
public sealed partial class SkillPanel : Node
{
    private Skill? selected;

    public SkillPanel()
        : base(nameof(SkillPanel))
    {
        (Flow, Gap) = (Flow.Column, 12);
        Layout();
        plusChangeBtn.Changed += UpdateSkillPanel;
        lvUpBtn.OnTap(LvUp, AudioManager.Ins.PlaySeUp);
        foreach (var row in rows)
        {
            row.OnTap(() => Select(row));
        }
    }

    public void ClearSelection() => selected = null;

    public void UpdateSkillPanel()
    {
        var skills = SkillManager.Ins;
        (skp.Text, skp.Color) = ($"{skills.Skp}", skills.Skp > 0 ? Theme.GoodText : Theme.QuietText);
        (lvUpBtn.Caption.Text, lvUpBtn.Interactable) = ($"+ {plusChangeBtn.Step}", selected is not null && skills.CanLvUp(selected.Id));
        Array.ForEach(rows, row => row.Show(isChosen: row.Skill == selected));

        img.Sprite = selected?.Img ?? ImgCtrl.GetNone();
        (name.Text, desc.Text) = (selected?.Name ?? "", selected?.Desc ?? "");
        (lv.Text, needSkp.Text) = ($"{selected?.Lv}", $"{selected?.NeedSkp}");
        needSkp.Color = lvUpBtn.Interactable ? Theme.Text : Theme.BadText;
        (header.Active, desc.Active, prompt.Active) = (selected is not null, selected is not null, selected is null);
    }

    private void Select(SkillRow row)
    {
        ViewCtrl.ShakeUiScale(row);
        selected = row.Skill;
        UpdateSkillPanel();
    }

    private void LvUp()
    {
        ViewCtrl.ShakeUiScale(lvUpBtn);
        SkillManager.Ins.LvUp(selected!.Id, plusChangeBtn.Step);
        UpdateSkillPanel();
    }
}
