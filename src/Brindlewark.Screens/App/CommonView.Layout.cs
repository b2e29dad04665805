/*
 * Builds the frame around the game's views: material counters at the top, the King's bars and the
 * main buttons at the bottom, and the floating offers and boost plate. The fields hold the nodes
 * whose content changes later, and Layout joins them into the tree under Root. CounterRow and
 * Counter make the counters and register them by material, while PlaceFloating moves the offers
 * and the plate to suit town or battle.
 */
namespace Brindlewark.Screens.App;

public sealed partial class CommonView
{
    /// <summary>
    /// Filled by Counter while Layout runs, so a lookup before that finds nothing. The seven
    /// materials of the two counter rows get an entry; ticket types such as NewGradFreeTix have
    /// none.
    /// </summary>
    private readonly Dictionary<MaterialType, Caption> counters = [];
    /// <summary>
    /// Grow gives the name the width left over in its row, which pushes the two icons after it to
    /// the end.
    /// </summary>
    private readonly Caption name = new("Name") { Grow = 1, Wraps = false };
    private readonly Caption lv = new("Lv") { Color = Theme.Trim, Wraps = false };
    private readonly Gauge hpBar = new("HpBar", Theme.Hp);
    private readonly Gauge mpBar = new("MpBar", Theme.Mp);
    private readonly Gauge expBar = new("ExpBar", Theme.Exp);
    private readonly Image delAds = new("DelAds") { Sprite = ImgCtrl.GetIcon("DelAds"), Side = 32, Active = false };
    private readonly Image goldKey = new("GoldKey") { Sprite = ImgCtrl.GetIcon("GoldKey"), Side = 32, Active = false };
    private readonly GameButton charaBtn = MainButton("CharaBtn", Lk.Info, "King");
    private readonly GameButton soldierBtn = MainButton("SoldierBtn", Lk.Sol, "Soldier");
    private readonly GameButton bagBtn = MainButton("BagBtn", Lk.Bag, "Bag");
    private readonly GameButton menuBtn = MainButton("MenuBtn", Lk.Other, "Menu");
    private readonly GameButton settingBtn = MainButton("SettingBtn", Lk.Setting, "Setting");
    private readonly Caption boostTime = new("Time") { Color = Theme.Trim, Align = Align.End, Wraps = false, Grow = 1 };
    /// <summary>
    /// A column, so that two offers open at once stack instead of covering each other. Offer adds
    /// the buttons, and a button removes itself when its offer is taken.
    /// </summary>
    private readonly Column offers = new() { Anchor = Anchor.TopRight, Margin = Theme.SmallGap };

    /// <summary>
    /// Inactive until SwitchBoost turns it on. Its children are added in Layout, because a field
    /// initializer cannot refer to another instance field such as boostTime.
    /// </summary>
    private readonly Box expGoldTime = new("ExpGoldTime")
    {
        Style = Theme.PlateBox,
        Flow = Flow.Row,
        Anchor = Anchor.TopLeft,
        Width = 152,
        Height = 50,
        Margin = Theme.SmallGap,
        Padding = new(10, 0, 16, 0),
        Active = false,
    };

    private static Button OfferButton(string name) => new(name)
    {
        Side = 96,
        Children =
        {
            new Image
            {
                // The offset is worked out from the time and rounded, so the picture bobs in whole
                // units: a wave value of 0.3 gives 2.4, which becomes 2.
                Sprite = RsrcCtrl.LoadImg($"Ui/{name}"),
                Animator = new Animator((node, time) => node.Offset = new Vector2(0, MathF.Round(8 * Ease.Wave(time, period: 2)))),
            },
        },
    };

    /// <summary>
    /// Static because field initializers call it, and those cannot use instance members.
    /// </summary>
    private static GameButton MainButton(string name, Lk caption, string icon) =>
        new(name, caption, ImgCtrl.GetIcon(icon), Flow.Column)
        {
            Look = Theme.QuietButton,
            Height = 104,
            IconSide = 60,
            FontSize = Theme.SmallText,
            Grow = 1,
        };

    /// <summary>
    /// Puts a label before a gauge. The label's fixed width of 56 makes the bars start at the same
    /// distance in their cells, whatever the text, and the gauge grows into the rest. It changes
    /// the gauge passed in, which remains the field's own object.
    /// </summary>
    private static Row Named(Phrase label, Gauge bar)
    {
        bar.Grow = 1;
        var caption = new Caption("", label) { FontSize = Theme.SmallText, Color = Theme.QuietText, Width = 56, Align = Align.Center, Wraps = false };
        return new Row { Children = { caption, bar } };
    }

    /// <summary>A strip across the screen with a trimmed edge toward the middle.</summary>
    private static Box Strip(Anchor edge, float height, Node content) => new()
    {
        Style = new BoxStyle(Theme.Panel),
        Anchor = edge,
        Height = height,
        TakesInput = true,
        Children =
        {
            content,
            new Box { Style = new BoxStyle(Theme.Trim), Height = 4, Anchor = edge == Anchor.Top ? Anchor.Bottom : Anchor.Top },
        },
    };

    /// <summary>
    /// Creates the counters and attaches the field nodes to Root. It is meant for one run per view:
    /// a second would add the strips again and replace the captions in counters.
    /// </summary>
    private void Layout()
    {
        var up = new Column("Up")
        {
            Padding = new(8, 6, 8, 10),
            Gap = 4,
            Children =
            {
                CounterRow((MaterialType.Gold, 1.25f), (MaterialType.BraveStone, 1), (MaterialType.Diamond, 1)),
                CounterRow((MaterialType.Wood, 1), (MaterialType.Stone, 1), (MaterialType.Iron, 1), (MaterialType.Glass, 1)),
            },
        };
        // Four children in two columns make two rows. The bottom margin of 116 lifts the grid
        // clear of the buttons, whose height of 104 and padding of 6 above and below add up to the
        // same 116.
        var bars = new Grid
        {
            Columns = 2,
            Gap = Theme.SmallGap,
            Padding = new(4, 0),
            Height = 80,
            Anchor = Anchor.Bottom,
            Margin = new(8, 116),
            Children =
            {
                new Row { Gap = Theme.SmallGap, Children = { lv, name, delAds, goldKey } },
                Named(Lk.HP, hpBar),
                Named(new Phrase(() => "EXP"), expBar),
                Named(Lk.MP, mpBar),
            },
        };
        var buttons = new Row
        {
            Gap = 6,
            Padding = new(8, 6),
            Anchor = Anchor.Bottom,
            Children = { charaBtn, soldierBtn, bagBtn, menuBtn, settingBtn },
        };
        expGoldTime.Children.Add(
            new Image { Sprite = ImgCtrl.GetMtl(MaterialType.Gold), Side = 34 },
            new Image { Sprite = ImgCtrl.GetIcon("Exp"), Side = 34 },
            boostTime);
        // The boost plate lies inside Down and the offers directly under Root, yet PlaceFloating
        // gives both one position. They stay level as long as Down starts where Root does, so
        // moving Down would part them.
        Root.Children.Add(
            Strip(Anchor.Top, Theme.HeaderHeight, up),
            Strip(Anchor.Bottom, Theme.FooterHeight, buttons),
            new Node("Down") { Children = { bars, expGoldTime } },
            offers);
    }

    /// <summary>The offers and the boost hang in the town's sky, and in battle below the enemy's panel.</summary>
    private void PlaceFloating() => offers.Position = expGoldTime.Position = new Vector2(0, BtlView.Ins.IsOpen ? 272 : Theme.HeaderHeight);

    /// <summary>
    /// The share becomes the counter's Grow. In the first row, gold has 1.25 of 3.25 shares,
    /// leaving more room for its number than brave stones or diamonds get.
    /// </summary>
    private Row CounterRow(params (MaterialType Type, float Share)[] materials) =>
        new() { Grow = 1, Gap = 6, Children = { materials.Select(material => Counter(material.Type, material.Share)) } };

    private Box Counter(MaterialType type, float share)
    {
        // The caption is registered before the box is made, because the box takes it from counters
        // as its child. The dictionary and the tree thus share one object, and setting its text
        // there changes what is shown. A second counter for the same type would take over the
        // entry and leave the first one without updates.
        counters[type] = new Caption("Cnt") { Text = "0", FontSize = 24, Margin = new(4, 0, 0, 0), Wraps = false, Grow = 1 };
        return new Box($"{type}")
        {
            Style = Theme.WellBox,
            Flow = Flow.Row,
            Grow = share,
            Padding = new(2, 0, 10, 0),
            Children = { new Image("Img") { Sprite = ImgCtrl.GetMtl(type), Side = 38 }, counters[type] },
        };
    }
}
