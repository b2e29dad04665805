/*
 * Shows the battle slots and puts the chosen soldier into the one tapped. SelectedSolId has to be
 * set before the window opens, because AfterOpenWindow draws the question and marks his present
 * slot from it. Place then equips him, closes the window and refreshes SoldierWindow.
 */
namespace Brindlewark.Screens.Army;

/// <summary>Asks into which slot of the formation a soldier goes.</summary>
public sealed class SelectSoldierWindow : Window
{
    private readonly FormationSlot[] tList =
        [.. Enumerable.Range(0, SoldierManager.BattleSlots).Select(no => new FormationSlot($"Sol{no}Btn"))];

    private readonly SlotQuestion question = new(Lk.SswMsg);
    private Soldier? selected;

    private SelectSoldierWindow()
        : base(nameof(SelectSoldierWindow), WindowShape.Dialog)
    {
        Ttl.Phrase = Lk.SswTtl;
        Widen();
        Body.Children.Add(
            question,
            new Well { Padding = 12, Children = { new Grid { Columns = 2, Gap = Theme.SmallGap, Children = { tList } } } });
        foreach (var (no, slot) in tList.Index())
        {
            slot.Clicked += () => Place(no);
        }
    }

    public static SelectSoldierWindow Ins => GameRun.Single(() => new SelectSoldierWindow());

    /// <summary>The home soldier to be placed. The window keeps to him even if his id passes to another.</summary>
    public int SelectedSolId
    {
        get => selected?.Id ?? 0;
        // An id that finds no soldier clears the choice, and the getter then gives 0.
        set => selected = SoldierManager.Ins.GetSol(value);
    }

    protected override void AfterOpenWindow()
    {
        var army = SoldierManager.Ins;
        var placed = selected ?? SoldierDefine.None;
        question.Show(placed.Img, placed.Grade, placed.Name);
        foreach (var (no, slot) in tList.Index())
        {
            var sol = army.GetSol(army.GetEquipDic()[no]);
            // The null check matters when nobody is chosen: an empty slot would otherwise equal
            // the missing choice and be marked.
            slot.Look = sol is not null && sol == selected ? Theme.ChosenButton : Theme.QuietButton;
            slot.SetData(no, sol);
        }
    }

    private void Place(int no)
    {
        // Asked again at the tap, since he may have left home while the window was open. In that
        // case the formation stays as it is, but the window still closes.
        if (selected is not null && SoldierManager.Ins.IsAtHome(selected))
        {
            SoldierManager.Ins.Equip(no, selected.Id);
        }

        CloseWindow();
        SoldierWindow.Ins.UpdateContAndDetal();
    }
}
