/*
 * Remembers which skill is chosen and redraws the panel around it. Tapping a row stores its skill
 * and tapping the level-up button passes that skill to SkillManager; both end in UpdateSkillPanel,
 * which reads all values afresh. The constructor draws no values, so the owner calls
 * UpdateSkillPanel before showing the panel.
 */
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
        plusChangeBtn.Changed += UpdateSkillUpBtn;
        lvUpBtn.OnTap(LvUp, AudioManager.Ins.PlaySeUp);
        foreach (var row in rows)
        {
            row.OnTap(() => Select(row));
        }
    }

    /// <summary>
    /// Changes nothing on screen by itself. Call UpdateSkillPanel afterwards, so that the level-up
    /// button is disabled before it can be tapped without a skill.
    /// </summary>
    public void ClearSelection() => selected = null;

    public void UpdateSkillPanel()
    {
        var points = SkillManager.Ins.Skp;
        (skp.Text, skp.Color) = ($"{points}", points > 0 ? Theme.GoodText : Theme.QuietText);
        UpdateSkillContView();
        UpdateSkillDetal();
        UpdateSkillUpBtn();
    }

    private void UpdateSkillContView() => Array.ForEach(rows, row => row.Show(isChosen: row.Skill == selected));

    private void UpdateSkillUpBtn() => lvUpBtn.Caption.Text = $"+ {plusChangeBtn.Step}";

    private void UpdateSkillDetal()
    {
        if (selected is null)
        {
            picture.ShowEmpty(ImgCtrl.GetIcon("Star"));
        }
        else
        {
            picture.Show(selected.Img, Grades.N);
        }

        (hint.Active, facts.Active) = (selected is null, selected is not null);
        (name.Text, desc.Text) = (selected?.Name ?? "", selected?.Desc ?? "");
        (lv.Text, needSkp.Text) = ($"{selected?.Lv}", $"{selected?.NeedSkp}");
        lvUpBtn.Interactable = selected is not null && SkillManager.Ins.CanLvUp(selected.Id);
        // The cost turns to the bad colour whenever the button is disabled, whatever CanLvUp's
        // reason.
        needSkp.Color = lvUpBtn.Interactable ? Theme.Text : Theme.BadText;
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
        // Relies on the button being disabled while nothing is selected.
        SkillManager.Ins.LvUp(selected!.Id, plusChangeBtn.Step);
        UpdateSkillPanel();
    }
}
