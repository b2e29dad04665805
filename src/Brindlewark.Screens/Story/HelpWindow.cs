namespace Brindlewark.Screens.Story;

/// <summary>The help pages, to be read again at any time.</summary>
public sealed class HelpWindow : WindowSwitchPage<GameButton>
{
    private readonly Dictionary<GameButton, Help> topics = [];
    private readonly Caption heading = new("Name") { FontSize = Theme.LargeText, Color = Theme.Trim };
    private readonly Caption desc = new("Desc") { FontSize = 28, VerticalAlign = Align.Start };
    private readonly Image steward = new() { Sprite = RsrcCtrl.LoadImg("Story/Steward"), Side = 400, Anchor = Anchor.Bottom, Position = new(0, 40) };
    private readonly ScrollView textArea = new("TextArea") { Style = Theme.WellBox, Padding = 24, Grow = 1 };
    private Help? chosen;

    private HelpWindow()
        : base(nameof(HelpWindow), columns: 2, rows: 3, () => new GameButton("") { Height = 88, Caption = { Name = "Name" } })
    {
        Ttl.Phrase = Lk.Help;
        textArea.Children.Add(new Node("Vp") { Children = { new Column("Cont") { Gap = Theme.Gap, Children = { heading, desc } } } }, steward);
        Body.Children.Add(Sv, Pager, textArea);
        foreach (var cell in Cells)
        {
            cell.OnTap(() =>
            {
                ViewCtrl.ShakeUiScale(cell);
                Choose(topics[cell]);
            });
        }
    }

    public static HelpWindow Ins => GameRun.Single(() => new HelpWindow());

    protected override void AfterOpenWindow() => Choose(null);

    protected override void AfterChangePage() => FillPage(HelpManager.Ins.GetList(), (cell, page) =>
    {
        topics[cell] = page;
        (cell.Name, cell.Caption.Text, cell.IsChosen) = ($"{page.Type}", page.Ttl, page == chosen);
    });

    private void Choose(Help? page)
    {
        chosen = page;
        (heading.Text, desc.Text) = (Phrase.OnOneLine(page?.Ttl ?? ""), page?.Desc ?? "");
        (steward.Active, textArea.Scroll) = (page is null, 0);
        ChangePage();
    }
}
