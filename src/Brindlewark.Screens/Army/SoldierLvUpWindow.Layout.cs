namespace Brindlewark.Screens.Army;

public sealed partial class SoldierLvUpWindow
{
    private const float ActionHeight = 96;

    private readonly Gauge progress = new("Progress", Theme.Mp) { Height = 44 };
    private readonly Column needMtl = new("NeedMtl") { Gap = 6, Justify = Align.Center };
    private readonly Caption upVal = new("UpVal") { FontSize = 24, Color = Theme.GoodText, Wraps = false, Height = 36 };
    private readonly CostList mtlList = new() { Height = CostList.LineHeight };
    private readonly Image mastered = new() { Sprite = ImgCtrl.GetIcon("Star"), Side = 96 };
    private readonly ErrorLine errorText = new();
    private readonly GameButton lvUpBtn = TrainButton("LvUpBtn", Lk.LevelUp, Theme.MainButton);
    private readonly GameButton lvUp10Btn = TrainButton("LvUp10Btn", new Phrase(ManyLevelsText), Theme.PlainButton);
    private readonly GameButton reinBtn = TrainButton("ReinBtn", Lk.Rein, Theme.MainButton);

    private static string ManyLevelsText() => $"{Lc.Get(Lk.LevelUp)}\nx{ManyLevels}";

    private static GameButton TrainButton(string name, Phrase caption, ButtonStyle look) =>
        new(name, caption) { Look = look, Height = ActionHeight, Grow = 1 };

    private void Layout()
    {
        needMtl.Children.Add(Caption.Heading("Text", Lk.NeedItemsAndUpVal), mtlList, upVal);
        Body.Children.Add(
            Detail,
            progress,
            new Box { Style = Theme.WellBox, Padding = new(Theme.Gap, 4), Grow = 1, Children = { needMtl, mastered } },
            new Column { Children = { new Row { Gap = Theme.SmallGap, Children = { lvUpBtn, lvUp10Btn, reinBtn } }, errorText } },
            Sv,
            Pager);
    }
}
