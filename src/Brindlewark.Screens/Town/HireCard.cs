namespace Brindlewark.Screens.Town;

/// <summary>One class of recruit: a typical soldier, the tickets held and the offers, or else the level that will open them.</summary>
public sealed class HireCard : Box
{
    private readonly MaterialType ticket;
    private readonly Caption ticketCnt = new("Cnt") { FontSize = 24, Wraps = false };
    private readonly Caption needLv = Caption.Quiet("NeedLv");
    private readonly Well locked = new() { Grow = 1, Height = 128, Justify = Align.Center };

    /// <param name="name">The stem of the names of its parts.</param>
    /// <param name="offers">The ticket's offer comes first.</param>
    public HireCard(string name, Lk caption, Lk question, GetInfo recruits, Grades grade, params (string Suffix, HireOffer Offer)[] offers)
    {
        (Style, Flow, Padding, Gap, Grow) = (Theme.RaisedBox, Flow.Row, new Insets(12, 8, 12, 12), 12, 1);
        (Question, ticket) = (question, offers[0].Offer.Pays);
        Buttons = [.. offers.Select(entry => new HireButton($"{name}{entry.Suffix}Btn", caption, entry.Offer))];
        var portrait = IconCell.Still(112, "");
        portrait.Show(SoldierDefine.GetBase(recruits.BaseDic.MaxBy(kind => kind.Value).Key)!.Img, grade);
        locked.Children.Add(
            new Caption("", caption) { Color = Theme.QuietText, Align = Align.Center },
            new Row { Justify = Align.Center, Gap = 4, Children = { new Image { Sprite = ImgCtrl.GetLock(true), Side = 36 }, needLv } });
        var tickets = new Row($"{name}Tix")
        {
            Justify = Align.Center,
            Gap = Theme.SmallGap,
            Children = { new Image { Sprite = ImgCtrl.GetMtl(ticket), Side = 44 }, ticketCnt },
        };
        Children.Add([new Column { Width = 112, Justify = Align.Center, Children = { portrait, tickets } }, .. Buttons, locked]);
    }

    public IReadOnlyList<HireButton> Buttons { get; }

    /// <summary>Asked before a hire, with the currency and the amount.</summary>
    public Lk Question { get; }

    public void Show(int soldiers)
    {
        foreach (var button in Buttons)
        {
            button.Show(soldiers);
        }

        ticketCnt.Text = $"{MaterialManager.Ins.GetCnt(ticket)}";
        locked.Active = !Buttons.Any(button => button.Active);
        needLv.Text = $"{Lc.Get(BuildingTypes.Employment)} Lv {Buttons[^1].Offer.NeedLv}";
    }
}
