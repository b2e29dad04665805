/*
 * Presents the next level of the building selected in BuildingManager, and builds it on request.
 * The selection has to be made before the window opens, because AfterOpenWindow fills the dialog
 * from it. Build raises the level, refreshes the town, closes the dialog, reports the result and
 * then runs AfterLvUpAction.
 */
namespace Brindlewark.Screens.Town;

/// <summary>Shows what the selected building's next level costs, and builds it.</summary>
public sealed class BuildUpWindow : Window
{
    private readonly BuildingPicture picture = new();
    private readonly Caption step = new("Step") { FontSize = Theme.LargeText, Color = Theme.Trim, Align = Align.Center, Wraps = false };
    private readonly Caption msg = new("Msg") { Align = Align.Center };
    private readonly CostList costs = new("Cont");
    private readonly ErrorLine error = new();
    private readonly GameButton lvUpBtn = GameButton.Main("LvUpBtn");

    private BuildUpWindow()
        : base(nameof(BuildUpWindow), WindowShape.Dialog)
    {
        var costWell = new Well("Sv") { Padding = 12, Children = { new Node("Vp") { Children = { costs } } } };
        Body.Children.Add(picture, step, msg, costWell, new ActionBar(error, lvUpBtn));
        lvUpBtn.OnTap(Build, AudioManager.Ins.PlaySeBlLvUp);
    }

    public static BuildUpWindow Ins => GameRun.Single(() => new BuildUpWindow());

    /// <summary>Runs once, after the next level that is built.</summary>
    public Action? AfterLvUpAction { get; set; }

    protected override void AfterOpenWindow()
    {
        var building = BuildingManager.Ins.GetSelected();
        // Level 0 means not yet built, which turns the wording from levelling up to building and
        // leaves the levels out of the step line.
        var isBuilt = building.Lv > 0;
        Ttl.Text = lvUpBtn.Caption.Text = Lc.Get(isBuilt ? Lk.LevelUp : Lk.Build);
        msg.Text = Lc.Format(Lk.BuwLvUpMsg, Ttl.Text);
        step.Text = isBuilt ? $"{building.Name}  Lv {building.Lv} → Lv {building.Lv + 1}" : building.Name;
        picture.Show(building.NextImg, building.Lv, building.MaxLv);
        costs.ShowCosts(building.NeedMaterials);
        lvUpBtn.Interactable = BuildingManager.Ins.CanLvUp(building.Type);
        // Reports only the first cost that falls short, in the order of NeedMaterials. Gold has
        // its own message and other materials share one; null means that the stock covers them
        // all, and empties the line.
        error.Show(building.NeedMaterials.FirstOrDefault(cost => !MaterialManager.Ins.IsEnough(cost.Type, cost.Cnt)) switch
        {
            null => "",
            { Type: MaterialType.Gold } => Lc.Get(Lk.LvUpNotEnoughGold),
            _ => Lc.Get(Lk.LvUpNotEnoughItem),
        });
    }

    private void Build()
    {
        var building = BuildingManager.Ins.GetSelected();
        // The button's state dates from the opening of the window, so the condition is asked for
        // again at the tap.
        if (!BuildingManager.Ins.CanLvUp(building.Type))
        {
            return;
        }

        BuildingManager.Ins.LvUp(building.Type);
        TownView.Ins.UpdateView();
        CloseWindow();
        // Read after LvUp, so Lv is already the new level. A value of 1 means newly built; a rise
        // from 2 to 3 reports Lv - 1 = 2 and Lv = 3.
        var (title, report) = building.Lv == 1 ? (Lk.BuwLvUp1Ttl, Lk.BuwLvUp1Msg) : (Lk.BuwLvUp2Ttl, Lk.BuwLvUp2Msg);
        MessageWindow.Ins.ShowOkWindow(Lc.Get(title), Lc.Format(report, building.Name, building.Lv - 1, building.Lv));
        AfterLvUpAction?.Invoke();
        AfterLvUpAction = null;
    }
}
