namespace Brindlewark.Screens.Army;

/// <summary>The inn: lists the soldiers at home or those who rest, and moves the selected one to the other place.</summary>
public sealed class SolWindow : SoldierListWindow
{
    private readonly SolBoxView box;
    private readonly ErrorLine errorText = new();
    private SolWinTypes winType;
    private bool isHome = true;

    private SolWindow()
        : base(nameof(SolWindow), rows: 2)
    {
        Ttl.Phrase = Lk.Inn;
        box = new SolBoxView(Detail) { Grow = 1 };
        Body.Children.Add(new Column { Grow = 1, Children = { box, errorText } }, Sv, Pager);
        box.SwitchBtn.OnTap(() => SetIsHome(!isHome));
        OnTapForSelected(box.InOutBtn, Move);
    }

    public static SolWindow Ins => GameRun.Single(() => new SolWindow());

    protected override IReadOnlyList<Soldier> Soldiers => isHome ? Army.GetSolList() : Army.GetBoxList();

    protected override Notice EmptyNotice => isHome ? Notice.NoSoldiers : Notice.InnEmpty;

    /// <summary>Whether the place that is not shown has room for one more.</summary>
    private bool CanInOut => isHome ? Army.CanInBox : Army.CanCreate(1);

    /// <summary>The panel of the next opening.</summary>
    public void SetWinType(SolWinTypes type) => winType = type;

    protected override void AfterOpenWindow()
    {
        box.Active = winType == SolWinTypes.Box;
        SetIsHome(true);
        HelpManager.Ins.ShowHelp(HelpTypes.SolBox);
    }

    protected override string CellText(Soldier sol) => sol.LvText;

    protected override void ShowActions(Soldier? sol)
    {
        box.UpdateInOut(isBox: !isHome);
        box.UpdateBoxSize();
        box.InOutBtn.Interactable = sol is not null && CanInOut;
        errorText.Show(sol is null || CanInOut ? "" : Lc.Format(Lk.CapacityFull, Lc.Get(isHome ? Lk.Inn : Lk.Castle)));
    }

    private void SetIsHome(bool showsHome)
    {
        isHome = showsHome;
        UpdateCont();
    }

    private void Move(Soldier sol)
    {
        if (isHome)
        {
            Army.InBox(sol.Id);
        }
        else
        {
            Army.OutBox(sol.Id);
        }

        UpdateCont();
        Common.UpdateChara();
    }
}
