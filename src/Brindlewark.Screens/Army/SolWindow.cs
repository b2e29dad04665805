namespace Brindlewark.Screens.Army;

/// <summary>The inn: the soldiers at home or those who rest, above the panel that moves them.</summary>
public sealed class SolWindow : SoldierListWindow
{
    private readonly SolBoxView box;
    private readonly ErrorLine errorText = new();
    private SolWinTypes winType;

    private SolWindow()
        : base(nameof(SolWindow), rows: 2)
    {
        Ttl.Phrase = Lk.Inn;
        box = new SolBoxView(this, Detail);
        Body.Children.Add(Sv, Pager, ActionBar.Over(errorText, box));
    }

    public static SolWindow Ins => GameRun.Single(() => new SolWindow());

    public bool IsHome { get; private set; } = true;

    protected override IReadOnlyList<Soldier> Soldiers => IsHome ? Army.GetSolList() : Army.GetBoxList();

    protected override Notice EmptyNotice => IsHome ? Notice.NoSoldiers : Notice.InnEmpty;

    /// <summary>Chooses the panel of the next opening.</summary>
    public void SetWinType(SolWinTypes type) => winType = type;

    public void SetErrorText(bool isView, string msg) => errorText.Show(isView ? msg : "");

    /// <summary>Lists the castle or the inn.</summary>
    public void SetIsHome(bool isHome)
    {
        IsHome = isHome;
        UpdateCont();
    }

    protected override void AfterOpenWindow()
    {
        box.Active = winType == SolWinTypes.Box;
        SetIsHome(true);
        HelpManager.Ins.ShowHelp(HelpTypes.SolBox);
    }

    protected override string CellText(Soldier sol) => sol.LvText;

    protected override void ShowActions(Soldier? sol) => box.UpdateDtl(sol);
}
