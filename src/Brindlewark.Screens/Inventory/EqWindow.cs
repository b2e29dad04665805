/*
 * Hosts one panel per kind of work under a shared, paged list of pieces. SetWinType picks the
 * panel, and the next opening switches it in and starts on the weapons in the bag. Cell taps go to
 * the current panel, which calls back into InitCont to redraw the list and into SetErrorText for
 * its refusals.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>The workbench of the blacksmith and the lab: the pieces of one type, above the panel for one kind of work.</summary>
public sealed class EqWindow : EqListWindow
{
    private readonly Tabs tabs = new(TypeCaptions);
    private readonly CapacityLabel bagSize = new("BagSize") { Align = Align.End, Grow = 1 };
    private readonly ErrorLine errorText = new();
    private readonly Dictionary<EqWinTypes, EqPanel> panels;
    private EqWinTypes winType;
    private EqPanel panel;
    private EqTypes selectedEqType = EqTypes.Weapon;
    private bool isBag = true;

    private EqWindow()
        : base(nameof(EqWindow), columns: 6, rows: 2, cellSide: 98)
    {
        // The field panel also gets a value here, so that the first opening has a panel to switch
        // off.
        panels = new()
        {
            [EqWinTypes.LvUp] = panel = new EqLvUpView(this),
            [EqWinTypes.Fusion] = new EqFusionView(this),
            [EqWinTypes.Filtration] = new EqFiltrationView(this),
            [EqWinTypes.SetGem] = new EqSetGemView(this),
            [EqWinTypes.Box] = new EqBoxView(this),
        };
        Body.Children.Add(tabs, Sv, new Row { Children = { Pager, bagSize } }, ActionBar.Over(errorText, panels.Values));
        // Tab indexes count from Weapon: index 0 chooses Weapon, index 2 the type two after it.
        // Mark gets the same index back by subtraction.
        tabs.Chosen += index => OnClickPanelChangeBtn(EqTypes.Weapon + index);
        KeepFresh(() => panel.Refresh());
    }

    public static EqWindow Ins => GameRun.Single(() => new EqWindow());

    /// <summary>Chooses the panel of the next opening.</summary>
    public void SetWinType(EqWinTypes type) => winType = type;

    public void SetErrorText(bool isView, string msg) => errorText.Show(isView ? msg : "");

    /// <summary>Lists the bag or the storage box.</summary>
    public void SetIsBag(bool isBag)
    {
        this.isBag = isBag;
        UpdateCont();
    }

    /// <summary>Lists the tab from its first page.</summary>
    public void UpdateCont() => UpdateCont(selectedEqType);

    public void InitCont()
    {
        bagSize.Show(Lk.BagSize, Store.EqSize, Store.MaxBagSize);
        FillPieces(selectedEqType, Listed(), panel.IsSelected);
    }

    protected override void AfterOpenWindow()
    {
        (panel.Active, Ttl.Phrase, isBag) = (false, winType, true);
        // Must follow the line above, which switches off the outgoing panel through this same
        // field.
        panel = panels[winType];
        panel.Active = true;
        // Clears the selection before the list is filled, since the cells ask the panel which
        // piece is selected.
        panel.Init();
        if (panel.Help is { } help)
        {
            HelpManager.Ins.ShowHelp(help);
        }

        UpdateCont(EqTypes.Weapon);
    }

    protected override void AfterChangePage() => InitCont();

    protected override void OnClickCell(EqCell cell)
    {
        // The stock can change after the cells were filled, so a piece no longer in the list is
        // ignored.
        if (Listed().Contains(cell.Piece))
        {
            panel.EqOnClick(cell.Piece);
        }
    }

    private List<Equipment> Listed() => isBag ? Store.GetEqList(selectedEqType) : Store.GetBoxList(selectedEqType);

    private void OnClickPanelChangeBtn(EqTypes type)
    {
        AudioManager.Ins.PlaySeBtn();
        UpdateCont(type);
    }

    private void UpdateCont(EqTypes type)
    {
        // Stored before the page is reset, because Listed reads it.
        selectedEqType = type;
        tabs.Mark(type - EqTypes.Weapon);
        GoToFirstPage();
    }
}
