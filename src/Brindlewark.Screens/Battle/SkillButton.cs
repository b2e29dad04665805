namespace Brindlewark.Screens.Battle;

/// <summary>The round button of one of the king's skills. It is locked until the skill is learned, and says so when MP is short.</summary>
public sealed class SkillButton : Button
{
    private const float ButtonSide = 96;

    private readonly Image img = new("Img");
    private readonly Image lockImg = new("Lock") { Sprite = ImgCtrl.GetLock(true), Side = 44 };
    private readonly Caption lv = new("Lv") { FontSize = Theme.SmallText, Outline = Theme.Ink, Align = Align.Center, Anchor = Anchor.Bottom };
    private readonly Caption cnt = new("Cnt") { FontSize = Theme.TitleText, Outline = Theme.Ink, Align = Align.Center, Active = false };
    private readonly Caption noMp = new("NoMp", Lk.MP) { FontSize = Theme.SmallText, Color = Theme.BadText, Outline = Theme.Ink };

    public SkillButton(Skill skill)
        : base($"{skill.Id}")
    {
        (Skill, Side, img.Sprite, noMp.Anchor) = (skill, ButtonSide, skill.Img, Anchor.TopRight);
        Children.Add(img, lockImg, cnt, lv, noMp);
        ShowLv(skill.Lv);
    }

    public Skill Skill { get; }

    // Only the picture dims, so that the level, the time and the reason stay legible.
    protected override float ContentAlpha => 1;

    public void ShowLv(int level)
    {
        (lv.Text, lv.Active, lockImg.Active) = (Lc.Format("Lv {0}", level), level != 0, level == 0);
        UpdateCanUse();
    }

    public void ShowTime(int seconds) => (cnt.Text, cnt.Active) = ($"{seconds}", seconds != 0);

    public void UpdateCanUse()
    {
        Interactable = SkillManager.Ins.CanUse(Skill.Id);
        noMp.Active = !Interactable && Skill.Lv > 0;
    }

    protected override void OnStateChanged()
    {
        img.Overlay = !Interactable ? Theme.Well.WithAlpha(170) : IsHovered ? Theme.Sheen : default;
        img.Offset = new Vector2(0, IsPressed ? 4 : 0);
    }
}
