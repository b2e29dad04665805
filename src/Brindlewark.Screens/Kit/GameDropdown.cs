/*
 * Styles a dropdown and keeps the function that reads its options rather than a list, so that the
 * constructor and each later Localize call, such as the one from Screen.Localize, fetch the texts
 * afresh.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>A dropdown in the game's style, whose options follow the language.</summary>
public sealed class GameDropdown : Dropdown, ILocalized
{
    private readonly Func<IReadOnlyList<string>> readOptions;

    public GameDropdown(string name, Func<IReadOnlyList<string>> options)
        : base(name)
    {
        readOptions = options;
        (Look, Height, Flow, Padding, Gap) = (Theme.QuietButton, Theme.TouchSide, Flow.Row, new Insets(16, 4, 12, 10), Theme.SmallGap);
        Children.Add(Caption, new Image { Sprite = RsrcCtrl.LoadImg("Ui/ArrowDown"), Side = 24 });
        // Needs readOptions to be set already; the Caption is ready even earlier, as its
        // initializer runs before the base constructor.
        Localize();
    }

    protected override Label Caption { get; } = new Caption("Label") { FontSize = Theme.SmallText, Outline = Theme.Ink, Grow = 1 };

    public void Localize() => Options = readOptions();

    protected override Box CreateList() => new() { Style = Theme.PlateBox, Flow = Flow.Column, Padding = 10, Gap = 2, TakesInput = true };

    protected override Button CreateOption(string text, bool isChosen) =>
        new GameButton("") { Height = Theme.TouchSide, FontSize = Theme.SmallText, IsChosen = isChosen, Caption = { Text = text } };
}
