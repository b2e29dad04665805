/*
 * Lists the help topics as buttons and shows the text of the chosen one beneath them. Each change
 * of topic goes through Choose, which stores the page, fills the texts, swaps the welcome panel
 * for the watermark and refreshes the buttons. Opening the window chooses null, which brings the
 * welcome back.
 */
namespace Brindlewark.Screens.Story;

/// <summary>The help pages, to be read again at any time.</summary>
public sealed class HelpWindow : WindowSwitchPage<GameButton>
{
    /// <summary>
    /// The topic that each button shows at present. Buttons are reused from page to page while
    /// their tap handlers are attached once, so the handler looks the topic up here at the time of
    /// the tap.
    /// </summary>
    private readonly Dictionary<GameButton, Help> topics = [];
    private readonly Caption heading = new("Name") { FontSize = Theme.LargeText, Color = Theme.Trim };
    private readonly Caption desc = new("Desc") { FontSize = 28, VerticalAlign = Align.Start };
    private readonly Image watermark = new() { Sprite = Steward, Side = 320, Anchor = Anchor.BottomRight, Alpha = 0.16f };
    private readonly Column welcome = new()
    {
        Justify = Align.Center,
        Gap = 24,
        Children =
        {
            new Box
            {
                Style = Theme.PanelBox with { Fill = Theme.Raised },
                Side = 400,
                Padding = 8,
                Children = { new Image { Sprite = Steward } },
            },
            new Caption("Hint", Notice.HelpHint) { FontSize = 28, Align = Align.Center },
        },
    };

    private readonly ScrollView textArea = new("TextArea") { Padding = 24 };
    private Help? chosen;

    private HelpWindow()
        : base(nameof(HelpWindow), columns: 2, rows: 3, () => new GameButton("") { Height = 88, Caption = { Name = "Name" } })
    {
        Ttl.Phrase = Lk.Help;
        textArea.Children.Add(new Node("Vp") { Children = { new Column("Cont") { Gap = Theme.Gap, Children = { heading, desc } } } });
        // All three share one box. With no topic chosen the text area stays in place, but its
        // captions are empty.
        Body.Children.Add(Sv, Pager, new Box { Style = Theme.WellBox, Grow = 1, Children = { watermark, textArea, welcome } });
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

    /// <summary>
    /// Static because field initialisers use it, and those cannot reach instance members.
    /// </summary>
    private static Sprite Steward => RsrcCtrl.LoadImg("Story/Steward");

    protected override void AfterOpenWindow() => Choose(null);

    protected override void AfterChangePage() => FillPage(HelpManager.Ins.GetList(), (cell, page) =>
    {
        topics[cell] = page;
        (cell.Name, cell.Caption.Text, cell.IsChosen) = ($"{page.Type}", page.Ttl, page == chosen);
    });

    private void Choose(Help? page)
    {
        // Has to be stored before ChangePage, because the refill compares each topic with it to
        // mark the chosen button. With null, no button is marked.
        chosen = page;
        (heading.Text, desc.Text) = (Phrase.OnOneLine(page?.Ttl ?? ""), page?.Desc ?? "");
        (welcome.Active, watermark.Active, textArea.Scroll) = (page is null, page is not null, 0);
        ChangePage();
    }
}
