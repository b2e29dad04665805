/*
 * Builds the tree of panels, layers and buttons under Root. The field initialisers create the
 * nodes, and the constructor then calls Layout once to nest them; the other halves of the class
 * only fill and switch them. The fighters are not in this tree, as BtlField has a canvas of its
 * own.
 */
namespace Brindlewark.Screens.Battle;

public sealed partial class BtlView
{
    private const float PanelWidth = 560;

    private readonly Node effects = new();
    private readonly DmgSpace dmgSpace = new();
    private readonly Node messages = new();
    private readonly DropSpace dropSpace = new();
    private readonly Curtain curtain = new();
    private readonly EnemyPanel enInfo = new() { Width = PanelWidth, Anchor = Anchor.Top, Margin = new(0, 178, 0, 0) };
    private readonly Caption stgNo = new("Text") { FontSize = Theme.LargeText, Align = Align.Center, Outline = Theme.Ink, Wraps = false };
    private readonly GameButton homeBtn = CornerButton("HomeBtn", "Home");
    private readonly GameButton gateBtn = CornerButton("GateBtn", "Map");
    /// <summary>
    /// Keyed by skill id, which must be unique or ToDictionary throws. UpdateSklLv and
    /// UpdateSklTime look buttons up by this id and fail on one that is not in the list.
    /// </summary>
    private readonly Dictionary<int, SkillButton> sklBtnList =
        SkillManager.Ins.GetList().ToDictionary(skill => skill.Id, skill => new SkillButton(skill));

    /// <summary>The stage's plate, which fills up as the boss draws near.</summary>
    private readonly Bar ttlImg = new("TtlImg")
    {
        Style = Theme.PlateBox with { Radius = 28 },
        FillStyle = Theme.FillOf(Theme.MainButton.Normal.Fill) with { Radius = 23 },
        Width = 400,
        Height = 56,
        Anchor = Anchor.Top,
        Margin = new(0, 114, 0, 0),
    };

    public PotionCounters Potions { get; } = new() { Anchor = Anchor.TopLeft, Margin = new(8, 336, 0, 0) };

    private static GameButton CornerButton(string name, string icon) =>
        new(name, icon: ImgCtrl.GetIcon(icon)) { Width = 84, Margin = new(0, 0, 0, 24), IconSide = 56, Caption = { Active = false } };

    private void Layout()
    {
        ttlImg.Children.Add(stgNo);
        var buttons = new Row
        {
            Anchor = Anchor.Bottom,
            Margin = new(8, 0, 8, Theme.FooterHeight + 2),
            Children = { homeBtn, new Row("Skl") { Grow = 1, Gap = 6, Justify = Align.Center, Children = { sklBtnList.Values } }, gateBtn },
        };
        var bg = new Node("Bg") { Children = { ttlImg, buttons } };
        // The order is the stacking order, later over earlier. The curtain covers the enemy panel,
        // popups and messages, while bg, with the stage plate and the buttons, stays above it.
        Root.Children.Add(enInfo, Potions, dropSpace, effects, dmgSpace, messages, curtain, bg);
    }
}
