namespace Brindlewark.Screens.Online;

/// <summary>Welcomes the king home from an exploration and shows what he has brought.</summary>
public sealed partial class ExploreGetWindow : Window
{
    private ExploreGetWindow()
        : base(nameof(ExploreGetWindow), WindowShape.Dialog)
    {
        Layout();
        okBtn.OnTap(CloseWindow);
    }

    public static ExploreGetWindow Ins => GameRun.Single(() => new ExploreGetWindow());

    protected override void AfterOpenWindow()
    {
        scenery.Sprite = StageManager.Ins.GetStg(Cdm.Ins.ExploreAreaNo * StageDefine.StagesPerArea)?.Img;
        Show(null);
        Exploration.Ins.Claim(AfterClaim);
    }

    private void AfterClaim(ExploreReward? reward)
    {
        if (reward is null)
        {
            CloseWindow();
            return;
        }

        Show(reward);
        AudioManager.Ins.PlaySeGet();
        ViewCtrl.ShakeUiScale(chest);
    }

    /// <param name="reward">Null while it is being counted. The window cannot be left then, or the player would never see it.</param>
    private void Show(ExploreReward? reward)
    {
        loading.Active = reward is null;
        chest.Active = okBtn.Interactable = CloseBtn.Interactable = reward is not null;
        (exp.Text, tresaure.Text) = ($"{reward?.Exp}", $"{reward?.Treasures}");
        foreach (var (type, cnt) in materials)
        {
            cnt.Text = $"{reward?.GetCnt(type)}";
        }
    }
}
