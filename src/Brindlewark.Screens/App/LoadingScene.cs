namespace Brindlewark.Screens.App;

/// <summary>The first scene: it shows the splash for a second, and meanwhile checks the save and keys its cipher.</summary>
public static class LoadingScene
{
    private const int FrameRate = 30;
    private const float SplashSeconds = 1;

    /// <summary>Checking a late save takes a good part of a second, so the splash is drawn first.</summary>
    private const float CheckDelay = 0.1f;

    public static void Start(GameHost host)
    {
        (host.KeepsScreenAwake, host.TargetFrameRate) = (true, FrameRate);
        SaveDataCtrl.ChoosePassword();
        host.Scene.Load("Loading", new Node("Canvas") { Children = { new Image("Bg") { Sprite = Splash(Cdm.StartLng), Covers = true } } });
        InvokeCtrl.Ins.Do(Load());
        host.Log.IsEnabled = false;
    }

    private static Sprite Splash(SystemLanguage language) => RsrcCtrl.LoadImg(language switch
    {
        SystemLanguage.Chinese => "Ld/Ch",
        SystemLanguage.Japanese => "Ld/Jp",
        _ => "Ld/En",
    });

    private static IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(CheckDelay);

        // The check may put another copy in place of the save, with another password.
        SaveGuard.Ins.Verify();
        SaveDataCtrl.ChoosePassword();
        _ = Cdm.Ins;

        yield return Wait.Seconds(SplashSeconds - CheckDelay);
        MainScene.Ins.Load();
        new Gm(GameRun.Current.Host).Start();
        SaveGuard.Ins.TellPlayer();
    }
}
