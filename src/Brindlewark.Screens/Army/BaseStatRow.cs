namespace Brindlewark.Screens.Army;

/// <summary>One base stat of the king: its value, its bonus, and the button that raises it.</summary>
public sealed class BaseStatRow : Node
{
    private readonly Caption value;
    private readonly Caption bonus;

    /// <param name="stat">Which one it is.</param>
    /// <param name="label">Its name.</param>
    /// <param name="raises">The battle values that it chiefly feeds.</param>
    public BaseStatRow(State stat, Lk label, params Lk[] raises)
    {
        (Stat, Flow, Gap) = (stat, Flow.Row, Theme.SmallGap);
        value = new Caption($"{stat}") { FontSize = Theme.LargeText, Align = Align.End, Wraps = false, Width = 104 };
        bonus = new Caption($"{stat}Up") { FontSize = 24, Color = Theme.Trim, Wraps = false, Width = 84 };
        PlusBtn = new GameButton($"{stat}PlusBtn") { Look = Theme.MainButton, Width = 120, Height = Theme.TouchSide };
        var effects = new Phrase(() => string.Join(" / ", raises.Select(Lc.Get)));
        Children.Add(
            new Caption($"{stat}Text", label) { Wraps = false, Width = 80 },
            new Caption("", effects) { FontSize = Theme.SmallText, Color = Theme.QuietText, Wraps = false, Grow = 1 },
            value,
            new Caption { Text = "+", FontSize = 24, Color = Theme.Trim, Width = 16 },
            bonus,
            PlusBtn);
    }

    public State Stat { get; }

    public GameButton PlusBtn { get; }

    /// <summary>A value that an ability has fixed is green.</summary>
    public void UpdateStatusUpVal(BaseStat stat)
    {
        var (shown, color) = stat.Fixed != 0 ? (stat.Fixed, ColorTypes.Green) : (stat.Bought, ColorTypes.White);
        (value.Text, value.Color, bonus.Text) = ($"{shown}", ColorCtrl.Get(color), $"{stat.Plus}");
    }
}
