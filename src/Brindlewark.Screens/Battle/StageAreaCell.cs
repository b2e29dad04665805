/*
 * Shows one area with a button per stage, and is refilled by Show whenever the page gives it
 * another area. Show compares each stage's number with the highest one open, StageManager's
 * MaxStageNo, to set the button's look, icon and whether it can be pressed. A press passes the
 * cell's name and the place in the area to StageSelectWindow, which turns them back into a stage
 * number with StageNo.
 */
namespace Brindlewark.Screens.Battle;

/// <summary>An area's picture and name, and a button for each of its stages: starred, next in line or locked.</summary>
public sealed class StageAreaCell : Box
{
    private readonly Image img = new("Img") { Covers = true };
    private readonly Caption ttl = new("Ttl") { FontSize = Theme.LargeText, Wraps = false, Grow = 1 };
    private readonly GameButton[] buttons = [.. Enumerable.Range(1, StageDefine.StagesPerArea).Select(StageButton)];

    public StageAreaCell()
    {
        (Style, Flow, Padding, Gap) = (Theme.RaisedBox, Flow.Row, new Insets(12, 12, 12, 16), 12);
        Children.Add(
            new Box { Style = new BoxStyle(Theme.Ink, 8), Side = 196, Padding = 4, Children = { img } },
            new Column { Grow = 1, Children = { ttl, new Row { Gap = 6, Children = { buttons } } } });
        foreach (var (index, button) in buttons.Index())
        {
            // Attached once, here and not in Show, so refilling adds no second handler. Name is
            // read at the moment of the press and therefore belongs to the area then on show;
            // OpenStage parses it as a number.
            button.Clicked += () => StageSelectWindow.Ins.OpenStage(Name, index + 1);
        }
    }

    /// <summary>
    /// Stages are numbered on through the areas, both arguments counting from 1. If an area held 5
    /// stages, place 2 of area 3 would be 2 * 5 + 2 = 12.
    /// </summary>
    public static int StageNo(int areaNo, int place) => ((areaNo - 1) * StageDefine.StagesPerArea) + place;

    public void Show(Area area)
    {
        var frontier = StageManager.Ins.MaxStageNo;
        // An area is reached as soon as its first stage is open.
        var isReached = StageNo(area.No, 1) <= frontier;
        (Name, img.Sprite, ttl.Text) = ($"{area.No}", area.Img, area.Name);
        (img.Overlay, ttl.Color) = isReached ? (default, Theme.Text) : (Theme.Well.WithAlpha(170), Theme.QuietText);
        foreach (var (index, button) in buttons.Index())
        {
            // Numbers below the frontier get a star, the frontier itself the main look, with a
            // skull if it is the area's last stage, and those above it a lock.
            var no = StageNo(area.No, index + 1);
            (button.Caption.Text, button.Interactable) = ($"{no}", no <= frontier);
            (button.Look, button.Icon.Sprite) = no.CompareTo(frontier) switch
            {
                < 0 => (Theme.PlainButton, ImgCtrl.GetIcon("Star")),
                0 => (Theme.MainButton, ImgCtrl.GetIcon(button == buttons[^1] ? "Skull" : "Weapon")),
                _ => (Theme.PlainButton, ImgCtrl.GetLock(true)),
            };
        }
    }

    private static GameButton StageButton(int place) => new($"{place}", icon: ImgCtrl.GetNone(), flow: Flow.Column)
    {
        Height = 112,
        Grow = 1,
        IconSide = 40,
        FontSize = Theme.LargeText,
        Caption = { Name = "No" },
    };
}
