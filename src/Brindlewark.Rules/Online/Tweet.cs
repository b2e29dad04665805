using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;

namespace Brindlewark.Rules.Online;

/// <summary>Shares a picture of the screen, with the store links and the game's hashtag.</summary>
public static class Tweet
{
    /// <summary>The picture is taken on the next frame, when the tap that asked for it is over.</summary>
    public static void Share() => InvokeCtrl.Ins.Do(ShareScreen);

    private static void ShareScreen()
    {
        var run = GameRun.Current;
        var text = $"\n\n[Android]:{run.Settings.AndroidStoreUrl}\n[iOS]:{run.Settings.IosStoreUrl}\n#{Lc.Get(Lk.GAME_NAME)}";
        var fileName = Lc.Format("{0}{1:yyyyMMddHHmmss}.png", Lc.Get(Lk.GAME_NAME), run.Platform.Clock.UtcNow.ToLocalTime());
        try
        {
            run.Platform.Share.Share(text, fileName, Renderer.CapturePng(run.Host, new Viewport((int)SceneTree.Width, (int)SceneTree.Height)));
        }
        catch (Exception exception)
        {
            GameRun.Log($"Sharing failed: {exception.Message}");
        }
    }
}
