/*
 * Draws a skill's emblem with its lock, level, time and MP note, and decides whether it can be
 * pressed. ShowLv, ShowTime and UpdateCanUse are called from outside when something changes; the
 * button does not watch the skill by itself. SkillManager gives the verdict on use, and
 * OnStateChanged turns the resulting state into the emblem's tint and offset.
 */
namespace Brindlewark.Screens.Battle;

/// <summary>The round button of one of the king's skills. It is locked until the skill is learned, and says so when MP is short.</summary>
public sealed class SkillButton : Button
{
    private const float ButtonWidth = 96, ButtonHeight = 112, EmblemSide = 86;

    private static readonly BoxStyle TimeTag = new(Theme.Exp, 16) { Outline = Theme.Ink, OutlineWidth = 2 };

    private readonly Image img = new("Img") { Side = EmblemSide };
    private readonly Image lockImg = new("Lock") { Sprite = ImgCtrl.GetLock(true), Side = 44 };
    private readonly Caption lv = new("Lv") { FontSize = Theme.SmallText, Align = Align.Center, Wraps = false };
    private readonly Box lvTag = new() { Style = Popups.Tag, Anchor = Anchor.Bottom, Margin = new(2, 0), Height = 28 };
    private readonly Caption cnt = new("Cnt") { FontSize = Theme.SmallText, Color = Theme.Ink, Align = Align.Center, Wraps = false };
    private readonly Box cntTag = new() { Style = TimeTag, Anchor = Anchor.TopRight, Width = 44, Height = 32, Position = new(4, -8) };
    private readonly Caption noMp = new("NoMp", Lk.MP) { Color = Theme.BadText, Outline = Theme.Ink };

    public SkillButton(Skill skill)
        : base($"{skill.Id}")
    {
        (Skill, Width, Height, img.Sprite, noMp.Anchor) = (skill, ButtonWidth, ButtonHeight, skill.Img, Anchor.Center);
        lvTag.Children.Add(lv);
        cntTag.Children.Add(cnt);
        Children.Add(new Node { Anchor = Anchor.Top, Height = EmblemSide, Children = { img, lockImg, noMp } }, lvTag, cntTag);
        // These calls come last because ShowLv leads to UpdateCanUse, which reads Skill.
        // ShowTime(0) starts with the time tag hidden.
        ShowLv(skill.Lv);
        ShowTime(0);
    }

    public Skill Skill { get; }

    // Only the picture dims, so that the level, the time and the reason stay legible.
    protected override float ContentAlpha => 1;

    /// <summary>
    /// Level 0 means not learned: the lock replaces the level tag. The MP note is decided from
    /// Skill.Lv, not from the argument, so the skill must already hold its new level when this is
    /// called.
    /// </summary>
    public void ShowLv(int level)
    {
        (lv.Text, lvTag.Active, lockImg.Active) = (Lc.Format("Lv {0}", level), level != 0, level == 0);
        UpdateCanUse();
    }

    public void ShowTime(int seconds) => (cnt.Text, cntTag.Active) = ($"{seconds}", seconds != 0);

    public void UpdateCanUse()
    {
        Interactable = SkillManager.Ins.CanUse(Skill.Id);
        // At level 0 the note stays off even though the button is refused, as the lock already
        // gives the reason.
        noMp.Active = !Interactable && Skill.Lv > 0;
    }

    protected override void OnStateChanged()
    {
        // A refused button keeps its dark tint even under the pointer, because that case is tested
        // before hovering.
        img.Overlay = !Interactable ? Theme.Well.WithAlpha(170) : IsHovered ? Theme.Sheen : default;
        img.Offset = new Vector2(0, IsPressed ? 4 : 0);
    }
}
