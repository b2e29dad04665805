/*
 * Offers the bag's pieces of one equipment type and passes the chosen id to MySetEqWindow.
 * SetEqType has to run before the window opens, because the list is drawn from the type held at
 * that time. A tap on a cell only moves the selection; nothing is written until Accept.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Picks the piece for one slot of a loadout. OK without a pick empties the slot.</summary>
public sealed class EqSelectWindow : EqListWindow
{
    private readonly EqDetail dtl = new("Detail", EqDetail.Shape.Large) { Grow = 1, Justify = Align.Center };
    private readonly ErrorLine note = ErrorLine.Note("Note");
    private EqTypes eqType;
    private Equipment? selected;

    private EqSelectWindow()
        : base(nameof(EqSelectWindow), columns: 4, rows: 3, cellSide: 144)
    {
        Ttl.Phrase = Lk.EqSlect;
        var okBtn = GameButton.Main("OkBtn", Lk.Ok);
        Body.Children.Add(Sv, Pager, dtl, new ActionBar(note, okBtn));
        okBtn.OnTap(Accept);
        KeepFresh(InitCont);
    }

    public static EqSelectWindow Ins => GameRun.Single(() => new EqSelectWindow());

    public void SetEqType(EqTypes type) => eqType = type;

    protected override void AfterOpenWindow()
    {
        // Drops the pick of an earlier opening, so that an immediate OK sends id 0.
        SetDtl(null);
        GoToFirstPage();
    }

    protected override void AfterChangePage() => InitCont();

    protected override void OnClickCell(EqCell cell) => SetDtl(cell.Piece);

    private void InitCont() => FillPieces(eqType, Store.GetEqList(eqType), piece => piece == selected);

    private void SetDtl(Equipment? piece)
    {
        dtl.Show(selected = piece);
        note.Show(piece is null ? Lc.Get(Notice.EmptiesSlot) : "");
    }

    private void Accept()
    {
        // A pick that has left the bag since the tap is not written, and the slot keeps what it
        // had.
        if (selected is null || Store.IsInBag(selected))
        {
            MySetEqWindow.Ins.SetAndUpdateCont(selected?.Id ?? 0);
        }

        CloseWindow();
    }
}
