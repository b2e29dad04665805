namespace Brindlewark.Screens.App;

/// <summary>The game manager: the start-up order of the main scene, and the timers that run for the whole game.</summary>
public sealed class Gm(GameHost host)
{
    private const float TIME1S = 1, TIME4M = 240, TIME7M = 420, TIME3H = 10800;

    private float time1s = TIME1S;

    public void Start()
    {
        AudioManager.Ins.SetBgmVol((float)SettingManager.Ins.BgmVol / SettingManager.MaxVol);
        AudioManager.Ins.SetSeVol((float)SettingManager.Ins.SeVol / SettingManager.MaxVol);
        ViewCtrl.GetBtlCanvas.Active = false;
        Lc.Init(Cdm.Ins.Lng);
        if (CharaManager.Ins.Chara.Name.Length == 0)
        {
            AudioManager.Ins.StopBgm();
            PrologueWindow.Ins.OpenWindow();
        }
        else
        {
            CommonView.Ins.Init();
        }

        host.Clock.EveryFrame(Update);
        host.PauseChanged += LeaveBonus.Ins.OnPauseChanged;
        host.Quitting += LeaveBonus.Ins.RecordLeave;
    }

    private void Update()
    {
        if (TempData.IsQuit)
        {
            return;
        }

        if (host.WasBackKeyReleased && !TempData.IsShowedQuitWindow)
        {
            MessageWindow.Ins.ShowQuitWindow();
            TempData.IsShowedQuitWindow = true;
        }

        if ((time1s -= host.Clock.DeltaTime) < 0)
        {
            Cdm.Ins.PlayTime++;
            TempData.ThisPlayTime++;
            time1s = TIME1S;
        }
    }
}
