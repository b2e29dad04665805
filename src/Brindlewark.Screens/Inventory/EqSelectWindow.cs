namespace Brindlewark.Screens.Inventory;

/// <summary>Picks the piece for one slot of a loadout. OK without a pick empties the slot.</summary>
public sealed class EqSelectWindow : EqListWindow
{
    private readonly EqDetail dtl = new("Detail", EqDetail.Shape.Large) { Grow = 1 };
    private readonly ErrorLine note = new("Note") { Height = 32, Color = Theme.QuietText };
    private EqTypes eqType;
    private Equipment? selected;

    private EqSelectWindow()
        : base(nameof(EqSelectWindow), columns: 4, rows: 3, cellSide: 144)
    {
        Ttl.Phrase = Lk.EqSlect;
        var okBtn = new GameButton("OkBtn", Lk.Ok) { Look = Theme.MainButton, FontSize = Theme.LargeText, Width = 320 };
        Body.Children.Add(Sv, Pager, dtl, note, okBtn);
        okBtn.OnTap(Accept);
    }

    public static EqSelectWindow Ins => GameRun.Single(() => new EqSelectWindow());

    public void SetEqType(EqTypes type) => eqType = type;

    protected override void AfterOpenWindow()
    {
        Select(null);
        GoToFirstPage();
    }

    protected override void AfterChangePage() => FillPieces(Store.GetEqList(eqType), piece => piece == selected);

    protected override void OnClickCell(EqCell cell) => Select(cell.Piece);

    private void Select(Equipment? piece)
    {
        dtl.Show(selected = piece);
        note.Show(piece is null ? Lc.Get(Notice.EmptiesSlot) : "");
    }

    private void Accept()
    {
        if (selected is null || Store.IsInBag(selected))
        {
            MySetEqWindow.Ins.SetAndUpdateCont(selected?.Id ?? 0);
        }

        CloseWindow();
    }
}
