namespace Brindlewark.Screens.Army;

/// <summary>The king's own screen, with one tab for his status and one for his skills.</summary>
public sealed class CharaWindow : Window
{
    /// <summary>The most points or levels that one tap spends.</summary>
    public const int MaxStep = 1000;

    private readonly Tabs tabs = new((Lk.Status, "King"), (Lk.Skill, "Star")) { Grow = 1 };
    private readonly StatusPanel statusPanel = new() { Grow = 1 };
    private readonly SkillPanel skillPanel = new() { Grow = 1 };

    private CharaWindow()
        : base(nameof(CharaWindow), WindowShape.Full)
    {
        Ttl.Phrase = Lk.Info;
        Body.Children.Add(new Row { Gap = Theme.Gap, Children = { tabs, new ShareButton() } }, statusPanel, skillPanel);
        tabs.Chosen += index => OnClickPanelChangeBtn((PanelType)index);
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
        tabs.Mark((int)pt);
        (statusPanel.Active, skillPanel.Active) = (pt == PanelType.Status, pt == PanelType.Skill);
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
        AudioManager.Ins.PlaySeBtn();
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
