/*
 * Reads the king from CharaManager and writes him into the controls. A tap on a plus button raises
 * that row's stat by the chosen step and then redraws the whole panel, since points and battle
 * values may change with it. A new step alone touches only the plus buttons.
 */
namespace Brindlewark.Screens.Army;

/// <summary>The king's level, equipment and battle values, and the spending of his status points.</summary>
public sealed partial class StatusPanel : Node
{
    public StatusPanel()
        : base(nameof(StatusPanel))
    {
        (Flow, Gap) = (Flow.Column, 12);
        Layout();
        plusChangeBtn.Changed += UpdateStatusUpBtn;
        foreach (var row in baseStats)
        {
            row.PlusBtn.OnTap(() => OnClickStatusUpBtn(row), AudioManager.Ins.PlaySeUp);
        }
    }

    /// <summary>
    /// Needed before the first showing, because StatPages chooses no page by itself.
    /// </summary>
    public void GoToFirstPage() => pages.ShowPage(0);

    public void UpdateStatusPanel()
    {
        var king = CharaManager.Ins.Chara;
        (name.Text, lv.Text, exp.Text) = (KingName.Shown(king.Name), king.Lv.Grouped(), king.Exp.Grouped());
        figure.Sprite = ImgCtrl.GetCh(king.CostumeId, 0);
        // Zip stops at the shorter side, so GetEquipAcce must yield three entries for all six
        // cells to be redrawn.
        foreach (var (slot, piece) in slots.Zip(WornPieces()))
        {
            UpdateEq(slot, piece);
        }

        pages.ShowValues(king);
        (stp.Text, stp.Color) = ($"{king.Stp}", CharaManager.Ins.CanStatusUp ? Theme.GoodText : Theme.QuietText);
        Array.ForEach(baseStats, row => row.UpdateStatusUpVal(king[row.Stat]));
        UpdateStatusUpBtn();
    }

    /// <summary>
    /// A missing weapon, armor or shield is replaced by EquipmentDefine.None; leaving it out would
    /// shift the later pieces into the wrong cells.
    /// </summary>
    private static IEnumerable<Equipment> WornPieces() =>
        new[] { EqTypes.Weapon, EqTypes.Armor, EqTypes.Shield }
            .Select(type => EquipmentManager.Ins.GetEquipEq(type) ?? EquipmentDefine.None)
            .Concat(EquipmentManager.Ins.GetEquipAcce());

    private static void UpdateEq(IconCell slot, Equipment eq) => slot.Show(eq.Img, eq.Grade, eq.LvText);

    private void UpdateStatusUpBtn()
    {
        foreach (var button in baseStats.Select(row => row.PlusBtn))
        {
            (button.Caption.Text, button.Interactable) = ($"+{plusChangeBtn.Step}", CharaManager.Ins.CanStatusUp);
        }
    }

    private void OnClickStatusUpBtn(BaseStatRow row)
    {
        ViewCtrl.ShakeUiScale(row.PlusBtn);
        CharaManager.Ins.StatusUp(row.Stat, plusChangeBtn.Step);
        UpdateStatusPanel();
    }
}
