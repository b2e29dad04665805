/*
 * Opens the soldiers' services, each by setting a mode on another window and then opening it:
 * SoldierLvUpWindow for training and reincarnation, SolWindow for the inn. The base class calls
 * AfterProcess at each opening and after a level gain, to renew the message and the reincarnation
 * button.
 */
using static Brindlewark.Screens.Army.SoldierLvUpWindow;

namespace Brindlewark.Screens.Town;

/// <summary>The gym: the soldiers' training, their reincarnation and the inn.</summary>
public sealed class GymWindow : WindowTown
{
    private readonly GameButton solReinBtn;

    private GymWindow()
        : base(BuildingTypes.Gym)
    {
        AddService("SolLvUpBtn", Lk.SolLvUpTtl, ImgCtrl.GetIcon("Soldier"), () => OpenTraining(WinTypes.LvUp));
        solReinBtn = AddService("SolReinBtn", Lk.SolReinTtl, ImgCtrl.GetMtl(MaterialType.BraveStone), () => OpenTraining(WinTypes.Rein));
        AddService("SolBoxBtn", Lk.Inn, ImgCtrl.GetIcon("Inn"), OpenInn);
    }

    public static GymWindow Ins => GameRun.Single(() => new GymWindow());

    protected override void AfterProcess()
    {
        var army = SoldierManager.Ins;
        Msg.Text = Lc.Format(Lk.Msg_GymWindow, army.GetMaxLv(), army.GetMaxRein());
        // At 0 the button is inactive; from 1 on it is active.
        solReinBtn.Active = army.GetMaxRein() > 0;
    }

    private static void OpenTraining(WinTypes type)
    {
        // The mode is set first, so that the window opens with it.
        SoldierLvUpWindow.Ins.SetWinType(type);
        SoldierLvUpWindow.Ins.OpenWindow();
    }

    private static void OpenInn()
    {
        SolWindow.Ins.SetWinType(SolWinTypes.Box);
        SolWindow.Ins.OpenWindow();
    }
}
