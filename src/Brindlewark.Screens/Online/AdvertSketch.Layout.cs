/*
 * Sets the stage for an advert: the scenery, the shop, the king with his shadow, and the slogan.
 * The constructor calls Layout once, before Act runs. The king starts off to the left and the
 * slogan 360 below its place, and Act later moves both in.
 */
namespace Brindlewark.Screens.Online;

public sealed partial class AdvertSketch
{
    private static readonly Vector2 KingSpot = new(200, 800), ShopSpot = new(480, 540);

    /// <summary>
    /// X starts at minus half his side, 272 / 2 = 136; Act walks him from there to KingSpot.
    /// </summary>
    private readonly WalkingKing king = new(272) { Anchor = Anchor.Point, Position = KingSpot with { X = -136 } };

    private readonly Box slogan = new("Slogan")
    {
        Style = Theme.PlateBox,
        Anchor = Anchor.Bottom,
        Flow = Flow.Column,
        Margin = new(32, 0, 32, 56),
        Padding = 24,
        Gap = Theme.SmallGap,
        Position = new(0, 360),
    };

    private void Layout(BuildingTypes trader, int stageNo, Notice words)
    {
        Children.Add(new Image { Sprite = ImgCtrl.GetStg(stageNo), Covers = true });
        Prop(ImgCtrl.GetBl($"{trader}_1"), 440, ShopSpot);
        // The shadow reads the king's Position, so it follows his walk without a tween of its own.
        // It leaves out his Offset, which Hop changes, and so stays on the ground while he jumps.
        var shadow = new Oval
        {
            Color = Theme.Ink.WithAlpha(64),
            Width = 192,
            Height = 36,
            Anchor = Anchor.Point,
            Animator = new Animator((node, _) => node.Position = king.Position + new Vector2(0, 120)),
        };
        Children.Add(shadow, king, slogan);

        // The first line of a slogan names the trader.
        foreach (var (index, line) in Lc.Get(words).Split('\n').Index())
        {
            var caption = Caption.Outlined($"{index}", index == 0 ? 52 : Theme.LargeText);
            (caption.Text, caption.Color) = (line, index == 0 ? Theme.Trim : Theme.Text);
            slogan.Children.Add(caption);
        }
    }

    private Image Prop(Sprite sprite, float side, Vector2 spot)
    {
        var image = new Image { Sprite = sprite, Side = side, Anchor = Anchor.Point, Position = spot };
        Children.Add(image);
        return image;
    }
}
