namespace Brindlewark.Screens.Inventory;

/// <summary>Work on one random ability of a piece: the player taps the piece, then the ability.</summary>
public abstract class EqAbilityPanel : EqPanel
{
    private readonly EqDetail detail;
    private readonly AbilityPicker targetAb;

    protected EqAbilityPanel(EqWindow window, EqWinTypes type, HelpTypes help, Lk heading, EqDetail.Shape shape)
        : base(window, type, help)
    {
        targetAb = new AbilityPicker(heading);
        detail = new EqDetail("Detail", shape) { Grow = 1, Children = { targetAb } };
        Children.Add(detail);
        targetAb.Picked += AbBtnOnClick;
    }

    protected int? SelectedAbNo { get; private set; }

    public override void Init()
    {
        SelectedAbNo = null;
        base.Init();
    }

    public override void EqOnClick(Equipment piece)
    {
        SelectedAbNo = null;
        base.EqOnClick(piece);
    }

    protected void AbBtnOnClick(int no)
    {
        AudioManager.Ins.PlaySeBtn();
        SelectedAbNo = no;
        Refresh();
    }

    protected sealed override void UpdateDtl()
    {
        detail.Show(Selected);
        targetAb.Show(Selected, SelectedAbNo);
        var refusal = UpdateWork(SelectedAbNo is { } no ? Selected?.Abs[no] : null);
        ShowRefusal(Selected?.AbCnt == 0 ? Lk.EfivNone : refusal);
    }

    /// <summary>Shows the price and sets the button, for the chosen ability or for none.</summary>
    /// <returns>Why the chosen ability cannot be worked on.</returns>
    protected abstract Lk? UpdateWork(Ability? ability);
}
