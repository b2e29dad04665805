namespace Brindlewark.Screens.Kit;

/// <summary>Materials with their amounts, each line a "Frame/Img" and a "Cnt".</summary>
public sealed class CostList : Grid
{
    public const float LineHeight = 44;

    private List<(string Name, Sprite Icon, string Cnt, bool IsLacking)> shown = [];

    public CostList(string name = "List")
        : base(name) => (Columns, Gap) = (2, Theme.SmallGap);

    /// <summary>What must be paid; an amount that the player lacks is marked.</summary>
    public void ShowCosts(IEnumerable<Mtrl> costs) =>
        Show(costs.Select(cost => (ImgCtrl.GetMtl(cost.Type), cost.Cnt, MaterialManager.Ins.GetCnt(cost.Type) < cost.Cnt)));

    /// <summary>What will be received.</summary>
    public void ShowYields(IEnumerable<Mtrl> yields) => Show(yields.Select(yield => (ImgCtrl.GetMtl(yield.Type), yield.Cnt, false)));

    public void Clear() => Show([]);

    public void Show(IEnumerable<(Sprite Icon, long Cnt, bool IsLacking)> lines) =>
        ShowLines(lines.Select((line, index) => ($"{index}", line.Icon, line.Cnt.Grouped(), line.IsLacking)));

    /// <summary>Lines that bring their own names and wording.</summary>
    public void ShowLines(IEnumerable<(string Name, Sprite Icon, string Cnt, bool IsLacking)> lines)
    {
        // Open windows show their price again and again; an unchanged one must not repaint.
        var before = shown;
        shown = [.. lines];
        if (shown.SequenceEqual(before))
        {
            return;
        }

        Children.Clear();
        Children.Add(shown.Select(line => new Box(line.Name)
        {
            Style = new BoxStyle(Theme.Raised, LineHeight / 2),
            Flow = Flow.Row,
            Height = LineHeight,
            Padding = new(6, 0, 14, 0),
            Gap = 4,
            Children =
            {
                new Node("Frame") { Side = 38, Children = { new Image("Img") { Sprite = line.Icon } } },
                new Caption("Cnt")
                {
                    Text = line.Cnt,
                    Color = line.IsLacking ? Theme.BadText : Theme.Text,
                    Wraps = false,
                    Grow = 1,
                },
            },
        }));
    }
}
