/*
 * Declares the training controls and stacks them below the list; all three buttons share one bar,
 * and AfterOpenWindow decides which are active.
 */
namespace Brindlewark.Screens.Army;

public sealed partial class SoldierLvUpWindow
{
    private readonly LvUpArea nextStep = new() { Grow = 1 };
    private readonly ErrorLine errorText = new();
    private readonly GameButton lvUpBtn = GameButton.Main("LvUpBtn", Lk.LevelUp);
    private readonly GameButton lvUp10Btn = new("LvUp10Btn", new Phrase(() => $"{Lc.Get(Lk.LevelUp)}\nx{ManyLevels}")) { FontSize = 24 };
    private readonly GameButton reinBtn = GameButton.Main("ReinBtn", Lk.Rein);

    private void Layout()
    {
        // In its mode this button stands alone in the bar, hence its own width.
        reinBtn.Width = ActionBar.LoneWidth;
        Body.Children.Add(Sv, Pager, Detail, nextStep, new ActionBar(errorText, lvUp10Btn, lvUpBtn, reinBtn));
    }
}
