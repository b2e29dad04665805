/*
 * Shows one skill as a button with its level at the end; the level stays blank until Show is
 * called, and must be refreshed by it after a change.
 */
namespace Brindlewark.Screens.Army;

/// <summary>One of the king's skills in their list, named after its id.</summary>
public sealed class SkillRow : GameButton
{
    private readonly Caption lv = Caption.Outlined("Lv", Theme.BodyText);

    public SkillRow(Skill skill)
        : base($"{skill.Id}", new Phrase(() => skill.Name), skill.Img)
    {
        (Skill, Height, IconSide, Gap, Padding) = (skill, 92, 72, Theme.Gap, new Insets(12, 4, 24, 10));
        (Caption.Align, Caption.Grow) = (Align.Start, 1);
        Children.Add(lv);
    }

    public Skill Skill { get; }

    /// <summary>
    /// Level 3 reads "Lv 3", level 0 leaves the label empty.
    /// </summary>
    public void Show(bool isChosen) => (IsChosen, lv.Text) = (isChosen, Skill.Lv > 0 ? $"Lv {Skill.Lv}" : "");
}
