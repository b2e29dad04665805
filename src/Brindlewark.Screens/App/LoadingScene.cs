namespace Brindlewark.Screens.App;

/// <summary>The first scene: it checks the save, keys its cipher and shows the splash for a second.</summary>
public static class LoadingScene
{
    private const int FrameRate = 30;
    private const float SplashSeconds = 1;

    public static void Start(GameHost host)
    {
        (host.KeepsScreenAwake, host.TargetFrameRate) = (true, FrameRate);
        SaveGuard.Ins.Verify();
        SaveDataCtrl.ChoosePassword();
        host.Scene.Load("Loading", new Node("Canvas") { Children = { new Image("Bg") { Sprite = Splash(Cdm.Ins.Lng), Covers = true } } });
        InvokeCtrl.Ins.Do(LoadMain, SplashSeconds);
        host.Log.IsEnabled = false;
    }

    private static Sprite Splash(SystemLanguage language) => RsrcCtrl.LoadImg(language switch
    {
        SystemLanguage.Chinese => "Ld/Ch",
        SystemLanguage.Japanese => "Ld/Jp",
        _ => "Ld/En",
    });

    private static void LoadMain()
    {
        MainScene.Ins.Load();
        new Gm(GameRun.Current.Host).Start();
        SaveGuard.Ins.TellPlayer();
    }
}
