/*
 * Shows the table Values as labelled numbers, divided over grids of which one is active at a time.
 * The constructor builds a caption for each value and cuts the entries into pages. The owner then
 * calls ShowPage to choose a page, as the constructor chooses none, and ShowValues to write the
 * numbers, which fills the hidden pages too.
 */
namespace Brindlewark.Screens.Army;

/// <summary>The king's battle values, on three pages between two arrows.</summary>
public sealed class StatPages : Well
{
    /// <summary>
    /// Six values fit on a page, so the 16 in Values fall into pages of 6, 6 and 4.
    /// </summary>
    private const int Columns = 2, Rows = 3;

    /// <summary>
    /// The order here decides the page of each value. The gold and experience entries ignore the
    /// king they are given and read ChTmpData.
    /// </summary>
    private static readonly (string Name, Lk Label, Func<Chara, string> Read)[] Values =
    [
        ("Hp", Lk.MaxHp, king => king.MaxHp.Grouped()),
        ("Mp", Lk.MaxMp, king => king.MaxMp.Grouped()),
        ("Atk", Lk.ATK, king => king.Atk.Grouped()),
        ("Def", Lk.DEF, king => king.Def.Grouped()),
        ("Hit", Lk.HIT, king => king.Hit.Grouped()),
        ("Avo", Lk.AVO, king => king.Avo.Grouped()),
        ("Cc", Lk.CC, king => king.Cc.Grouped()),
        ("Cd", Lk.CD, king => $"+ {king.Cd.Grouped()}%"),
        ("Cr", Lk.CR, king => king.Cr.Grouped()),
        ("Ats", Lk.ATS, king => Lc.Format("{0:F2}{1}", king.Ats, Lc.Get(Lk.Sec))),
        ("Gold", Lk.GET_GOLD, _ => Gain(ChTmpData.GoldUp)),
        ("Exp", Lk.GET_EXP, _ => Gain(ChTmpData.ExpUp)),
        ("Por", Lk.POR, king => king.Por.Grouped()),
        ("Slr", Lk.SLR, king => king.Slr.Grouped()),
        ("Cor", Lk.COR, king => king.Cor.Grouped()),
        ("Swr", Lk.SWR, king => king.Swr.Grouped()),
    ];

    private readonly GameButton s1Btn = GameButton.Symbol("S1Btn", "ArrowLeft", Theme.PlainButton);
    private readonly GameButton s2Btn = GameButton.Symbol("S2Btn", "ArrowRight", Theme.PlainButton);
    /// <summary>
    /// Holds one caption per value in the same order, because Zip pairs the two by position.
    /// </summary>
    private readonly Caption[] numbers = [.. Values.Select(value => Line(value.Name, null, Theme.LargeText, Theme.Text))];
    private readonly Grid[] pages;
    private int shownPage;

    public StatPages()
        : base("Status")
    {
        Padding = new(12, 8);
        pages =
        [
            .. Values.Zip(numbers, (value, number) => Entry(value.Label, number))
                .Chunk(Columns * Rows)
                .Select((entries, page) => new Grid($"S{page + 1}") { Columns = Columns, Rows = Rows, Grow = 1, Children = { entries } }),
        ];
        Children.Add(new Row { Grow = 1, Gap = Theme.SmallGap, Children = { s1Btn, pages, s2Btn } });
        s1Btn.OnTap(() => OnClickSBtn(is1: true), AudioManager.Ins.PlaySeArrowBtn);
        s2Btn.OnTap(() => OnClickSBtn(is1: false), AudioManager.Ins.PlaySeArrowBtn);
    }

    /// <param name="page">Counted from 0.</param>
    public void ShowPage(int page)
    {
        (shownPage, s1Btn.Interactable, s2Btn.Interactable) = (page, page > 0, page < pages.Length - 1);
        // The page must lie between 0 and pages.Length - 1, or the index throws. The arrows keep
        // to this by being disabled at either end: on page 2 of three, only the left one works.
        Array.ForEach(pages, grid => grid.Active = grid == pages[page]);
    }

    public void ShowValues(Chara king)
    {
        foreach (var (value, number) in Values.Zip(numbers))
        {
            number.Text = value.Read(king);
        }
    }

    /// <summary>
    /// Turns a multiplier into the gain over 1: 1.25 becomes 125 - 100 and reads "+25%", while 1
    /// reads "+0%".
    /// </summary>
    private static string Gain(float multiplier) => Lc.Format("+{0:#,0}%", (multiplier * 100) - 100);

    private static Caption Line(string name, Phrase? phrase, float fontSize, Color color) =>
        new(name, phrase) { FontSize = fontSize, Color = color, Align = Align.Center, Wraps = false };

    /// <summary>
    /// The label is named after its number, so "Hp" gets "HpText".
    /// </summary>
    private static Column Entry(Lk label, Caption number) =>
        new() { Justify = Align.Center, Children = { Line($"{number.Name}Text", label, Theme.SmallText, Theme.QuietText), number } };

    private void OnClickSBtn(bool is1) => ShowPage(shownPage + (is1 ? -1 : 1));
}
