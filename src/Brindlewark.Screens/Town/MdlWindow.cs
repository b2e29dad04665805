/*
 * Pages through the medals, twelve at a time, with a detail panel for the selected one. Opening
 * clears the selection and goes to the first page; a tap stores the medal in selected. Both a page
 * change and a tap end in InitCont, which redraws the panel and the slots from selected and
 * MdlManager.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The medal book: every medal, the copies held and what the selected one does.</summary>
public sealed class MdlWindow : WindowSwitchPage<MdlSlot>
{
    private readonly Caption comp = new("CompText") { Color = Theme.Trim, Align = Align.Center, Wraps = false };
    private readonly Image picture = new("Img") { Side = 80 };
    private readonly Caption desc = new("Text") { Grow = 1 };
    private readonly Caption hint = Caption.Hint("Hint", Notice.MedalHint);
    private Mdl? selected;

    private MdlWindow()
        : base(nameof(MdlWindow), columns: 3, rows: 4, () => new MdlSlot())
    {
        (Ttl.Phrase, Sv.Grow) = (Lk.MdlTtl, 1);
        var detail = new Well("Desc") { Flow = Flow.Row, Gap = Theme.Gap, Height = 104, Children = { picture, desc, hint } };
        Body.Children.Add(comp, Sv, Pager, detail);
        foreach (var slot in Cells)
        {
            // The slot itself is captured, not its Id, because the Id changes whenever the slot is
            // filled with another medal.
            slot.OnTap(() => OnClickMdl(slot));
        }

        KeepFresh(InitCont);
    }

    public static MdlWindow Ins => GameRun.Single(() => new MdlWindow());

    protected override void AfterOpenWindow()
    {
        // Cleared before the page is filled, so that no slot is drawn as chosen and the hint
        // shows.
        selected = null;
        GoToFirstPage();
    }

    protected override void AfterChangePage() => InitCont();

    private void InitCont()
    {
        (comp.Text, desc.Text) = (MdlManager.Ins.CompRate, selected?.Desc ?? "");
        (hint.Active, desc.Active) = (selected is null, selected is not null);
        (picture.Sprite, picture.Alpha) = selected is null ? (ImgCtrl.GetIcon("Mdl"), Theme.Faded) : (selected.Img, 1);
        FillPage(MdlManager.Ins.GetMdlList(), (slot, mdl) => slot.Show(mdl, mdl == selected));
    }

    private void OnClickMdl(MdlSlot slot)
    {
        selected = MdlManager.Ins.GetMdl(slot.Id);
        InitCont();
    }
}
