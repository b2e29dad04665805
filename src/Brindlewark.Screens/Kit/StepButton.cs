namespace Brindlewark.Screens.Kit;

/// <summary>Chooses how much one tap of another button spends: 1, 10, 100 and so on up to its largest step, then 1 again.</summary>
public sealed class StepButton : GameButton
{
    private const int Factor = 10;

    /// <param name="sound">Played at a tap in place of the button sound.</param>
    public StepButton(string name, int maxStep, Action? sound = null)
        : base(name, icon: RsrcCtrl.LoadImg("Ui/Cycle"))
    {
        (Width, IconSide, Step) = (168, 32, 1);
        this.OnTap(
            () =>
            {
                Step = Step >= maxStep ? 1 : Step * Factor;
                Changed?.Invoke();
            },
            sound);
    }

    /// <summary>Raised by a tap, not by setting <see cref="Step"/>.</summary>
    public event Action? Changed;

    /// <summary>Shown on the button, unless its caption was given a phrase.</summary>
    public int Step
    {
        get;
        set => (field, Caption.Text) = (value, Caption.Phrase?.Read() ?? $"× {value}");
    }
}
