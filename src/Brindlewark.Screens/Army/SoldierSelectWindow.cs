/*
 * Lets the player fill or empty one place of a formation. The OK button hands the result to
 * MySetSoldierWindow and closes the window; closing it redraws the roster.
 */
namespace Brindlewark.Screens.Army;

/// <summary>Picks the soldier for one place of a saved formation.</summary>
public sealed class SoldierSelectWindow : SoldierListWindow
{
    private readonly ErrorLine note = ErrorLine.Note("Note");
    private readonly GameButton okBtn = GameButton.Main("OkBtn", Lk.Ok);

    private SoldierSelectWindow()
        : base(nameof(SoldierSelectWindow), rows: 2, WindowShape.Dialog)
    {
        Ttl.Phrase = Lk.SswTtl;
        Widen();
        Body.Children.Add(Sv, Pager, Detail, new ActionBar(note, okBtn));
        okBtn.OnTap(Accept);
    }

    public static SoldierSelectWindow Ins => GameRun.Single(() => new SoldierSelectWindow());

    protected override bool NamesSlots => false;

    protected override void AfterCloseWindow() => SoldierWindow.Ins.UpdateContAndDetal();

    /// <summary>
    /// Having nobody selected is a valid choice here, so the note announces its effect and the
    /// button stays enabled.
    /// </summary>
    protected override void ShowActions(Soldier? sol) => note.Show(sol is null ? Lc.Get(Notice.EmptiesSlot) : "");

    private void Accept()
    {
        // A soldier who was tapped but has left the list also makes Selected null; without this
        // test he would be passed as 0 and empty the place.
        if (!IsSelectionGone)
        {
            MySetSoldierWindow.Ins.SetAndUpdateCont(Selected?.Id ?? 0);
        }

        CloseWindow();
    }
}
