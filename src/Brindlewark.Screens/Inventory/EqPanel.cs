namespace Brindlewark.Screens.Inventory;

/// <summary>One kind of work in the <see cref="EqWindow"/>, done on the piece that was tapped in its grid.</summary>
public abstract class EqPanel : Node
{
    protected EqPanel(EqWindow window, EqWinTypes type, HelpTypes? help)
        : base($"{type}") => (Window, Help, Flow, Gap, Active) = (window, help, Flow.Column, 12, false);

    /// <summary>The page shown the first time the panel opens.</summary>
    public HelpTypes? Help { get; }

    protected static EquipmentManager Store => EquipmentManager.Ins;

    protected EqWindow Window { get; }

    protected Equipment? Selected { get; set; }

    /// <summary>Whether a piece that is shown has left the bag meanwhile.</summary>
    protected virtual bool IsStale => HasLeft(Selected);

    /// <summary>Returns to having no piece.</summary>
    public virtual void Init()
    {
        Selected = null;
        UpdateDtl();
    }

    public virtual void EqOnClick(Equipment piece)
    {
        Selected = piece;
        UpdateDtl();
    }

    public virtual bool IsSelected(Equipment piece) => piece == Selected;

    /// <summary>Catches up with the battle, which changes the stock and the bag while the panel is open.</summary>
    public void Refresh()
    {
        if (IsStale)
        {
            Init();
        }

        UpdateDtl();
        Window.InitCont();
    }

    protected static bool HasLeft(Equipment? piece) => piece is not null && !Store.IsInBag(piece);

    /// <summary>Shows the selection with its price, its buttons and the reason why they are off.</summary>
    protected abstract void UpdateDtl();

    protected void ShowRefusal(Lk? reason) => Window.SetErrorText(isView: reason is not null, reason is { } key ? Lc.Get(key) : "");

    /// <summary>Does a button's work if, looked at afresh, the button is still on.</summary>
    protected void IfOffered(Button button, Action work)
    {
        Refresh();
        if (button.Interactable)
        {
            work();
            Refresh();
        }
    }

    /// <summary>Asks first, and looks afresh once more at the Yes.</summary>
    protected void ConfirmOnTap(Button button, Lk question, Action work) => button.Clicked += () => IfOffered(button, () =>
    {
        AudioManager.Ins.PlaySeBtn();
        MessageWindow.Ins.Confirm(Lc.Get(question), () => IfOffered(button, work));
    });
}
