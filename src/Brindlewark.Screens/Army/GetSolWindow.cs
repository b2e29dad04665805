/*
 * Shows a list of hires, one soldier at a time. OpenWindow takes the list, fills the thumbnails
 * and selects the first; Select marks the thumbnail, and UpdateDtl draws the soldier's details,
 * rays and poses. The selected number is kept so that a tap on the portrait locks the soldier on
 * show.
 */
namespace Brindlewark.Screens.Army;

/// <summary>Presents the soldiers just hired.</summary>
public sealed partial class GetSolWindow : Window
{
    /// <summary>The hires that the tutorial gives tickets for; it goes on once they are made.</summary>
    private const int TutorialHires = 2;
    private const float FlourishSeconds = 1.6f, FlourishDegrees = 90;

    private IReadOnlyList<GachaItem> gachaList = [];
    private int selectedNo;

    private GetSolWindow()
        : base(nameof(GetSolWindow), WindowShape.Dialog)
    {
        Layout();
        Array.ForEach(thumbnails, thumbnail => thumbnail.OnPick(Select));
        detail.Portrait.OnTap(SwitchLock, AudioManager.Ins.PlaySeArrowBtn);
    }

    public static GetSolWindow Ins => GameRun.Single(() => new GetSolWindow());

    /// <summary>
    /// The list must hold at least one hire, since the first is selected straight away. A single
    /// hire hides the thumbnails.
    /// </summary>
    public void OpenWindow(bool is10, IReadOnlyList<GachaItem> hired)
    {
        AudioManager.Ins.PlaySeGet();
        (gachaList, solList.Active) = (hired, is10);
        // Zip stops at the shorter list, so one hire fills only the first thumbnail.
        foreach (var (thumbnail, item) in thumbnails.Zip(hired))
        {
            thumbnail.Show(item.Sol.Img, item.Sol.Grade);
        }

        Select(0);
        OpenWindow();
    }

    protected override void AfterCloseWindow()
    {
        // Checked at every closing, and only an exact match counts: after the first hire the total
        // is 1 and nothing happens, after the second the dialogue opens, and from the third on it
        // stays away.
        if (RecodeManager.Ins.GetCnt(RecodeTypes.AllSolGetCnt) == TutorialHires)
        {
            FarceManager.Ins.Open(FarceTypes.Tutorial3);
        }
    }

    private void Select(int no)
    {
        selectedNo = no;
        Array.ForEach(thumbnails, thumbnail => thumbnail.IsSelected = thumbnail.Id == no);
        UpdateDtl(no);
        if (!SettingManager.Ins.IsLightEff)
        {
            ViewCtrl.ShakeUiScale(figure);
            // The rays turn into their resting place and slow down on the way: from -90 degrees at
            // the start, through -22.5 at half time, to 0.
            ViewCtrl.Tweens.Start(rays, nameof(Select), FlourishSeconds, t => rays.Rotation = FlourishDegrees * (Ease.OutQuad(t) - 1));
        }
    }

    private void UpdateDtl(int no)
    {
        var sol = gachaList[no].Sol;
        detail.Show(sol);
        rays.Overlay = Theme.GradeColor(sol.Grade);
        sp.Active = gachaList[no].IsSpecial;
        foreach (var (frame, pose) in poses.Index())
        {
            pose.Sprite = ImgCtrl.GetSol(sol.BaseId, frame);
        }
    }

    /// <summary>Changes nothing when the soldier was dismissed or sent to the inn while the window was open.</summary>
    private void SwitchLock()
    {
        var id = gachaList[selectedNo].Sol.Id;
        if (SoldierManager.Ins.GetSol(id) is null)
        {
            return;
        }

        SoldierManager.Ins.SwitchLock(id);
        // Draws the soldier again so that the details show the new lock state.
        UpdateDtl(selectedNo);
    }
}
