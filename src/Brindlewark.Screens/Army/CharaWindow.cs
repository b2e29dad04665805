namespace Brindlewark.Screens.Army;

/// <summary>The king's own screen, with one tab for his status and one for his skills.</summary>
public sealed class CharaWindow : Window
{
    /// <summary>The most points or levels that one tap spends.</summary>
    public const int MaxStep = 1000;

    private const float TabHeight = 72;

    private readonly GameButton statusBtn = new("StatusBtn", Lk.Status) { Height = TabHeight, Grow = 1 };
    private readonly GameButton skillBtn = new("SkillBtn", Lk.Skill) { Height = TabHeight, Grow = 1 };
    private readonly GameButton twBtn = new("TwBtn", Notice.Share, ImgCtrl.GetIcon("Share")) { Width = 184, Height = TabHeight };
    private readonly StatusPanel statusPanel = new() { Grow = 1 };
    private readonly SkillPanel skillPanel = new() { Grow = 1 };

    private CharaWindow()
        : base(nameof(CharaWindow), WindowShape.Full)
    {
        Ttl.Phrase = Lk.Info;
        var tabs = new Row("BtnList") { Grow = 1, Gap = Theme.SmallGap, Children = { statusBtn, skillBtn } };
        Body.Children.Add(new Row { Gap = Theme.Gap, Children = { tabs, twBtn } }, statusPanel, skillPanel);
        statusBtn.OnTap(() => OnClickPanelChangeBtn(PanelType.Status));
        skillBtn.OnTap(() => OnClickPanelChangeBtn(PanelType.Skill));
        twBtn.Clicked += Tweet.Share;
        KeepFresh(UpdatePanels);
    }

    public enum PanelType
    {
        Status,
        Skill,
    }

    public static CharaWindow Ins => GameRun.Single(() => new CharaWindow());

    /// <summary>The button that chooses how much a tap spends; the buttons that spend show the amount.</summary>
    public static StepButton CreateStepButton() => new("PlusChangeBtn", MaxStep, AudioManager.Ins.PlaySeArrowBtn)
    {
        Width = 264,
        FontSize = Theme.SmallText,
        Caption = { Phrase = Lk.UpValChange },
    };

    public void OpenPanel(PanelType pt)
    {
        statusPanel.Active = statusBtn.IsChosen = pt == PanelType.Status;
        skillPanel.Active = skillBtn.IsChosen = pt == PanelType.Skill;
        skillPanel.ClearSelection();
        UpdatePanels();
    }

    protected override void AfterOpenWindow()
    {
        statusPanel.GoToFirstPage();
        OpenPanel(PanelType.Status);
    }

    private void OnClickPanelChangeBtn(PanelType pt)
    {
        OpenPanel(pt);
        if (pt == PanelType.Status)
        {
            HelpManager.Ins.ShowHelp(HelpTypes.Status);
        }
    }

    private void UpdatePanels()
    {
        statusPanel.UpdateStatusPanel();
        skillPanel.UpdateSkillPanel();
    }
}
