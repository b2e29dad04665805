/*
 * Builds four rows, each a toggle with a slider or a dropdown, and turns them into limits for a
 * batch dismantle. Setting up a row returns a function that reads its limit, and the OK button
 * calls these functions when it is tapped, not when the window is built. The pieces found go to
 * BatchDismantleWindow, which asks for the final Yes and closes this window after it.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Narrows a batch dismantle down by level, number of abilities, grade and type. It keeps its settings between openings.</summary>
public sealed class BatchDismantleDtlWindow : Window
{
    private const float DropdownWidth = 200;

    private BatchDismantleDtlWindow()
        : base(nameof(BatchDismantleDtlWindow), WindowShape.Dialog)
    {
        Ttl.Phrase = Lk.BddwTtl;
        Body.Children.Add(new Caption("Desc", Lk.BddwDesc) { Align = Align.Center });
        var lv = SetUpSld("Lv", Lk.BddwLv, EquipmentDefine.EQ_MAX_LV);
        var abCnt = SetUpSld("AbCnt", Lk.BddwAbCnt, EquipmentDefine.EQ_AB_CNT);
        var grade = SetUpDd("Grade", Lk.BddwGrade, Enum.GetNames<Grades>);
        var type = SetUpDd("Type", Lk.BddwType, () => [.. EqListWindow.TypeCaptions.Select(Lc.Get)]);
        var okBtn = new GameButton("OkBtn", Lk.DismantleAll) { Look = Theme.DangerButton, Width = ActionBar.LoneWidth, Height = 96 };
        Body.Children.Add(okBtn);
        okBtn.OnTap(() =>
        {
            // The dropdown counts from 0 while the equipment types count from EqTypes.Weapon, so
            // option 0 becomes Weapon and option 3 becomes Weapon + 3. A row that is switched off
            // gives EqTypes.None.
            var eqType = type() == EquipmentManager.NoLimit ? EqTypes.None : EqTypes.Weapon + type();
            // The grade comes before the number of abilities here, unlike the order of the rows.
            // These are plain ints, so the compiler would not notice a swap.
            BatchDismantleWindow.Ins.SetDismList(EquipmentManager.Ins.GetBatchDismantleDtl(lv(), grade(), abCnt(), eqType));
            BatchDismantleWindow.Ins.OpenWindow();
        });
    }

    public static BatchDismantleDtlWindow Ins => GameRun.Single(() => new BatchDismantleDtlWindow());

    /// <returns>What reads the row's limit.</returns>
    private Func<int> SetUpSld(string name, Lk label, int max)
    {
        var toggle = new GameToggle("Tgl", label) { Grow = 1 };
        var slider = new GameSlider("Sld") { Max = max, Interactable = false };
        var number = new Caption("Text") { Text = "0", FontSize = Theme.LargeText, Color = Theme.Trim, Width = 64, Align = Align.End };
        toggle.OnTap(() => slider.Interactable = toggle.IsOn);
        slider.Changed += value => number.Text = $"{value}";
        Body.Children.Add(new Well(name) { Gap = 0, Children = { new Row { Children = { toggle, number } }, slider } });
        // Switching a row off lifts its limit but leaves the slider where it was. A slider at 30
        // reads as NoLimit while the toggle is off and as 30 once it is on again.
        return () => toggle.IsOn ? slider.Value : EquipmentManager.NoLimit;
    }

    /// <inheritdoc cref="SetUpSld"/>
    private Func<int> SetUpDd(string name, Lk label, Func<IReadOnlyList<string>> options)
    {
        var toggle = new GameToggle("Tgl", label) { Grow = 1 };
        var dropdown = new GameDropdown("Dd", options) { Width = DropdownWidth, Interactable = false };
        toggle.OnTap(() => dropdown.Interactable = toggle.IsOn);
        Body.Children.Add(new Well(name) { Children = { new Row { Children = { toggle, dropdown } } } });
        return () => toggle.IsOn ? dropdown.Value : EquipmentManager.NoLimit;
    }
}
