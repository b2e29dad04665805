/*
 * Shows the town and turns taps into windows. A tap on a building selects it in BuildingManager
 * and opens either the build window or the building's own; the gate leads to battle by way of
 * TakeGate. Open and Close only switch the root on and off, so callers use UpdateView to renew the
 * pictures.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The town between battles: eight buildings and the gate.</summary>
public sealed class TownView : Screen
{
    // Where the scenery leaves room for each: the middle of its base, and its size.
    private readonly BuildingButton gateBtn = new(BuildingTypes.Gate, new(597, 1005), 210) { Picture = ImgCtrl.GetBl("Gate") };
    private readonly BuildingButton[] buildingBtns =
    [
        new(BuildingTypes.Castle, new(360, 430), 300),
        new(BuildingTypes.Church, new(125, 500), 200),
        new(BuildingTypes.Mine, new(597, 500), 200),
        new(BuildingTypes.ItemShop, new(125, 745), 200),
        new(BuildingTypes.Employment, new(360, 720), 200),
        new(BuildingTypes.Blacksmith, new(597, 745), 200),
        new(BuildingTypes.Gym, new(125, 1000), 200),
        new(BuildingTypes.Lab, new(360, 985), 200),
    ];

    private TownView()
        : base(new Image(nameof(TownView)) { Sprite = RsrcCtrl.LoadImg("Bl/Town"), Covers = true }, MainScene.Ins.Views)
    {
        Root.Children.Add([.. buildingBtns, gateBtn]);
        Array.ForEach(buildingBtns, button => button.OnTap(() => BuildingOnClick(button.Type)));
        gateBtn.OnTap(TakeGate);
        // The eight buildings are created without a picture and get their first one here.
        UpdateView();
    }

    public static TownView Ins => GameRun.Single(() => new TownView());

    public void Open()
    {
        Root.Active = true;
        AudioManager.Ins.PlayBgmTown();
    }

    public void Close() => Root.Active = false;

    /// <summary>
    /// The gate is left out, as its picture is set once when it is created.
    /// </summary>
    public void UpdateView() => Array.ForEach(buildingBtns, button => button.Picture = BuildingManager.Ins.GetBl(button.Type).Img);

    private static void BuildingOnClick(BuildingTypes type)
    {
        // The selection comes first, because GetSelected on the next line reads it.
        BuildingManager.Ins.SetSelectedType(type);
        // A building at level 0 has no window of its own to show yet, so the build window opens
        // instead.
        var window = BuildingManager.Ins.GetSelected().Lv == 0 ? BuildUpWindow.Ins : WindowOf(type);
        window.OpenWindow();
    }

    /// <summary>
    /// The castle has no arm and is reached by the default. The gate does not come here, since its
    /// button calls TakeGate.
    /// </summary>
    private static Window WindowOf(BuildingTypes type) => type switch
    {
        BuildingTypes.Church => ChurchWindow.Ins,
        BuildingTypes.Blacksmith => BlacksmithWindow.Ins,
        BuildingTypes.Employment => EmploymentWindow.Ins,
        BuildingTypes.Mine => MineWindow.Ins,
        BuildingTypes.Gym => GymWindow.Ins,
        BuildingTypes.ItemShop => ItemShopWindow.Ins,
        BuildingTypes.Lab => LabWindow.Ins,
        _ => CastleWindow.Ins,
    };

    private void TakeGate()
    {
        // Exploration is tested first, so while it lasts neither the direct way to battle nor the
        // stage choice is open.
        if (Cdm.Ins.IsExplore)
        {
            MessageWindow.Ins.Report(Lc.Get(Lk.CawSearchMsg));
        }
        else if (SettingManager.Ins.IsSkipGate)
        {
            // The stage number is capped at the length of the list: with 100 stages, a MaxStageNo
            // of 101 opens stage 100. Only this branch closes the town, as the others merely open
            // a window.
            BtlView.Ins.Open(Math.Min(StageManager.Ins.MaxStageNo, StageManager.Ins.GetStgList().Count));
            Close();
        }
        else
        {
            StageSelectWindow.Ins.OpenWindow();
        }
    }
}
