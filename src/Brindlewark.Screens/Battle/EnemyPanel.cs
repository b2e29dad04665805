/*
 * Shows whichever enemy it is handed and keeps no reference to it. BtlView calls Show when the
 * enemy changes, ShowHp at each change of HP, and Clear when the enemy is beaten. Show sets texts,
 * skulls and plate but leaves the bar alone, so ShowHp has to follow it for a new enemy.
 */
namespace Brindlewark.Screens.Battle;

/// <summary>The enemy's level, name and HP. A sub-boss has one skull and a purple plate, a boss two and a red one.</summary>
public sealed class EnemyPanel : Box, ILocalized
{
    private const float BarSeconds = 0.2f, BarHeight = 26;

    private static readonly BoxStyle SubBossPlate = Theme.PlateBox with { Fill = new Color(0xFF553382) };
    private static readonly BoxStyle BossPlate = Theme.PlateBox with { Fill = new Color(0xFF7A2230), BorderWidth = 4 };

    private readonly Column facts = new() { Gap = 0 };
    private readonly Caption enLv = new("Lv") { Color = Theme.Trim, Wraps = false };
    private readonly Caption enName = new("Name") { FontSize = 28, Wraps = false, Grow = 1 };
    private readonly Bar enHpBar = new("HpBar") { Style = Gauge.Track, FillStyle = Theme.FillOf(Theme.Hp), Height = BarHeight };
    private readonly Image subBossMark = Skull("SubBoss");
    private readonly Image bossMark = Skull("Boss");

    public EnemyPanel()
        : base("EnInfo")
    {
        (Height, Padding) = (88, new Insets(20, 8, 20, 14));
        var marks = new Row { Children = { subBossMark, bossMark } };
        facts.Children.Add(new Row { Height = 40, Gap = 12, Children = { enLv, enName, marks } }, enHpBar);
        Children.Add(facts);
    }

    public void Show(Enemy enemy)
    {
        (Active, enLv.Text, enName.Text) = (true, $"Lv {enemy.Lv}", enemy.Name);
        (subBossMark.Active, bossMark.Active) = (enemy.Type != EnemyType.Nomal, enemy.Type == EnemyType.Boss);
        // The boss comes first, since the sub-boss mark is on for a boss too and would otherwise
        // choose the purple plate.
        Style = bossMark.Active ? BossPlate : subBossMark.Active ? SubBossPlate : Theme.PlateBox;
    }

    /// <summary>Hides the whole panel until the next enemy shows himself.</summary>
    public void Clear() => Active = false;

    /// <summary>
    /// Passes the HP as it stands and the HP less addDmg, both as shares of MaxHp. With 80 of 100
    /// and a damage of 30 these are 0.8 and 0.5; a damage above the HP gives 0, not a negative
    /// share.
    /// </summary>
    public void ShowHp(Enemy enemy, long addDmg) =>
        ViewCtrl.CntUpSliderVal(enHpBar, (float)enemy.Hp / enemy.MaxHp, (float)Math.Max(enemy.Hp - addDmg, 0) / enemy.MaxHp, BarSeconds);

    /// <summary>
    /// May run before there is an enemy, and then leaves the name empty.
    /// </summary>
    public void Localize() => enName.Text = EnemyManager.Ins.Enemy?.Name ?? "";

    private static Image Skull(string name) => new(name) { Sprite = ImgCtrl.GetIcon("Skull"), Side = 36 };
}
