/*
 * Offers two kinds of equipment work, each a button that AddWork ties to a mode of the equipment
 * window.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The lab: filtration and fusion.</summary>
public sealed class LabWindow : Workshop
{
    private readonly GameButton fusionBtn;

    private LabWindow()
        : base(BuildingTypes.Lab)
    {
        Msg.Phrase = Lk.LawMsg;
        AddWork("EqFiltrationBtn", EqWinTypes.Filtration, ImgCtrl.GetIcon("Item"), EqWinTypes.Filtration);
        fusionBtn = AddWork("EqFusionBtn", EqWinTypes.Fusion, RsrcCtrl.LoadImg("Btl/Burst"), EqWinTypes.Fusion);
    }

    public static LabWindow Ins => GameRun.Single(() => new LabWindow());

    /// <summary>
    /// This also runs after a level gain, so fusion appears as soon as FusionLv is reached.
    /// </summary>
    protected override void AfterProcess() => fusionBtn.Active = Building.Lv >= BuildingDefine.FusionLv;
}
