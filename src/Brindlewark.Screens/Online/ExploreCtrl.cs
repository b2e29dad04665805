namespace Brindlewark.Screens.Online;

/// <summary>What the castle's exploration button leads to.</summary>
public static class ExploreCtrl
{
    /// <summary>Opens the set-up window; or, while the king is away, asks the server whether he is back.</summary>
    public static void Visit()
    {
        HelpManager.Ins.ShowHelp(HelpTypes.Explore);
        if (!Cdm.Ins.IsExplore)
        {
            ExploreWindow.Ins.OpenWindow();
            return;
        }

        LoadingWindow.Ins.OpenConnecting();
        Exploration.Ins.Check(isOver =>
        {
            LoadingWindow.Ins.CloseWindow();
            if (isOver)
            {
                ExploreGetWindow.Ins.OpenWindow();
            }
        });
    }
}
