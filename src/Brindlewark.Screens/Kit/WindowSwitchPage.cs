namespace Brindlewark.Screens.Kit;

/// <summary>A window whose list is shown page by page. Its layout places <see cref="Sv"/> and <see cref="Pager"/>.</summary>
/// <typeparam name="TCell">What shows one entry of the list.</typeparam>
public abstract class WindowSwitchPage<TCell> : Window
    where TCell : Node
{
    private readonly GameButton leftBtn = GameButton.Symbol("LeftBtn", "ArrowLeft", Theme.PlainButton, width: 96);
    private readonly GameButton rightBtn = GameButton.Symbol("RightBtn", "ArrowRight", Theme.PlainButton, width: 96);
    private readonly Caption pageNo = new("PageNo") { Width = 128, Align = Align.Center, Wraps = false };

    protected WindowSwitchPage(string winName, int columns, int rows, Func<TCell> createCell, WindowShape shape = WindowShape.Full)
        : base(winName, shape)
    {
        Cells = [.. Enumerable.Range(0, columns * rows).Select(_ => createCell())];
        Cont = new Grid("Cont") { Columns = columns, Rows = rows, Gap = Theme.SmallGap, Children = { Cells } };
        Sv = new ListWell(this) { Children = { Cont } };
        Pager = new Row { Justify = Align.Center, Height = Theme.TouchSide, Children = { leftBtn, pageNo, rightBtn } };
        leftBtn.OnTap(() => Turn(leftBtn, -1), AudioManager.Ins.PlaySeArrowBtn);
        rightBtn.OnTap(() => Turn(rightBtn, 1), AudioManager.Ins.PlaySeArrowBtn);
    }

    public int MaxPageCnt { get; protected set; } = 1;

    /// <summary>Counted from 1.</summary>
    public int SelectedPageNo { get; protected set; } = 1;

    public int ItemCnt => Cells.Count;

    protected IReadOnlyList<TCell> Cells { get; }

    protected Grid Cont { get; }

    /// <summary>The well around the cells. The wheel turns its pages.</summary>
    protected Box Sv { get; }

    /// <summary>The two arrows and the page number.</summary>
    protected Row Pager { get; }

    public void ChangePage()
    {
        AfterChangePage();
        ShowPageNo();
    }

    /// <summary>The window fills its cells here, as a rule through <see cref="FillPage"/>.</summary>
    protected abstract void AfterChangePage();

    protected void GoToFirstPage()
    {
        SelectedPageNo = 1;
        ChangePage();
    }

    /// <summary>Shows the current page of the entries and hides the spare cells. If the list has shrunk, it shows the last page there is.</summary>
    protected void FillPage<TEntry>(IReadOnlyList<TEntry> entries, Action<TCell, TEntry> fill)
    {
        MaxPageCnt = Math.Max((entries.Count + ItemCnt - 1) / ItemCnt, 1);
        SelectedPageNo = Math.Min(SelectedPageNo, MaxPageCnt);
        foreach (var (place, cell) in Cells.Index())
        {
            var index = ((SelectedPageNo - 1) * ItemCnt) + place;
            cell.Active = index < entries.Count;
            if (cell.Active)
            {
                fill(cell, entries[index]);
            }
        }

        ShowPageNo();
    }

    private void ShowPageNo()
    {
        pageNo.Text = $"{SelectedPageNo} / {MaxPageCnt}";
        leftBtn.Interactable = SelectedPageNo != 1;
        rightBtn.Interactable = SelectedPageNo != MaxPageCnt;
    }

    private void Turn(Button arrow, int pages)
    {
        if (arrow.Interactable)
        {
            ViewCtrl.ShakeUiScale(arrow);
            SelectedPageNo += pages;
            ChangePage();
        }
    }

    private sealed class ListWell : Box
    {
        private readonly WindowSwitchPage<TCell> window;
        private float turned;

        public ListWell(WindowSwitchPage<TCell> window)
            : base("Sv") => (this.window, Style, Padding, TakesInput) = (window, Theme.WellBox, 12, true);

        // A touchpad sends many small turns; a page takes a whole notch.
        protected override bool OnWheel(float notches)
        {
            turned += notches;
            if (Math.Abs(turned) >= 1)
            {
                window.Turn(turned > 0 ? window.leftBtn : window.rightBtn, -Math.Sign(turned));
                turned = 0;
            }

            return true;
        }
    }
}
