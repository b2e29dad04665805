using static Brindlewark.Screens.Battle.Popup;

namespace Brindlewark.Screens.Battle;

/// <summary>The templates of the battle's numbers, messages and banner.</summary>
public static class Popups
{
    private const float DmgSeconds = 0.3f, ExplosionSeconds = 0.3f, GainSeconds = 0.5f, MsgSeconds = 0.5f;
    private const float SklNameSeconds = 1, BannerSeconds = 1.5f;
    private const float DmgRise = 16;

    /// <summary>The dark ground of a small text over scenery.</summary>
    public static readonly BoxStyle Tag = new(Theme.Ink.WithAlpha(200), 16);

    /// <summary>A spark where the blow lands, and its number <paramref name="lift"/> above that.</summary>
    public static Popup EfDmg(bool isCh, long dmg, DmgType dt, float lift)
    {
        var (name, fontSize, color, picture) = dt switch
        {
            DmgType.Critical => ("EfDmgC", 42, Theme.Exp, "Burst"),
            DmgType.Poison => ("EfDmgPo", 36, ColorCtrl.Get(ColorTypes.Purple), "Poison"),
            DmgType.Confusion => ("EfDmgCo", 36, ColorCtrl.Get(ColorTypes.Yellow), "Confusion"),
            _ => ("EfDmgN", 36, isCh ? Theme.BadText : Theme.Text, "Hit"),
        };
        var spark = Picture(picture, 72);
        var number = Words("Dmg", Lc.Format("{0}", dmg), fontSize, color);
        return new Popup(name, DmgSeconds, (_, t) =>
        {
            spark.Alpha = 1 - Ease.InQuad(Opening(t, 0.6f));
            (number.Position, number.Scale) = (Rise(t, DmgRise) - new Vector2(0, lift), Spring(t, 0.2f, from: 1.3f));
        })
        {
            Children = { spark, number },
        };
    }

    public static Popup EfDmgM(float lift) =>
        new("EfDmgM", DmgSeconds, (popup, t) => popup.Offset = Rise(t, DmgRise) - new Vector2(0, lift))
        {
            Children = { Words("", Lc.Get(Notice.Miss), Theme.LargeText, Theme.QuietText) },
        };

    /// <summary>It is kept small when the next enemy comes before it is over, or a fast army would see nothing but smoke.</summary>
    public static Popup Explosion() => new("Explosion", ExplosionSeconds, (popup, t) => popup.Scale = Spring(t, 0.5f, from: 0.4f))
    {
        FadeShare = 0.5f,
        Children = { Picture("Explosion", BtlManager.Ins.EnPopSpd < ExplosionSeconds ? 128 : 256) },
    };

    public static Popup GetExpGold(long exp, long gold) => new("GetExpGold", GainSeconds, (popup, t) => popup.Offset = Rise(t, 24))
    {
        Children =
        {
            new Box
            {
                Style = Tag,
                Flow = Flow.Row,
                Padding = new(6, 2, 12, 2),
                Gap = 12,
                Children =
                {
                    Gain("Exp", ImgCtrl.GetIcon("Exp"), exp, Theme.GoodText),
                    Gain("Gold", ImgCtrl.GetMtl(MaterialType.Gold), gold, Theme.Exp),
                },
            },
        },
    };

    public static Popup GetEqMsg(string msg) => new("GetEqMsg", MsgSeconds, (popup, t) => popup.Offset = Rise(Opening(t, 0.3f), 12))
    {
        FadeShare = 0.15f,
        Children = { Plate(Theme.PlateBox, new(24, 10), new Caption("Msg") { Text = msg, Align = Align.Center }) },
    };

    public static Popup ClearArea()
    {
        var rays = Picture("Rays", 560);
        var title = Caption.Outlined("Text", 48);
        title.Text = Phrase.OnOneLine(Lc.Get(Lk.ClearArea));
        return new Popup("ClearArea", BannerSeconds, (popup, t) => (popup.Scale, rays.Rotation) = (Spring(t, 0.2f, from: 0.2f), 40 * t))
        {
            FadeShare = 0.15f,
            Children = { rays, new Banner(title) { Anchor = Anchor.Point } },
        };
    }

    public static Popup SklName(EffectType type) => new("SklName", SklNameSeconds, (popup, t) => popup.Offset = Rise(Opening(t, 0.2f), 12))
    {
        Children = { Plate(Tag, new(10, 1), new Caption("Text") { Text = Lc.Get(type), FontSize = Theme.SmallText }) },
    };

    /// <summary>One of the "Btl" pictures, centred on its popup.</summary>
    public static Image Picture(string picture, float side, string name = "") =>
        new(name) { Sprite = RsrcCtrl.LoadImg($"Btl/{picture}"), Side = side, Anchor = Anchor.Point };

    /// <summary>An outlined text, centred on its popup.</summary>
    public static Caption Words(string name, string text, float fontSize, Color color) =>
        new(name) { Text = text, FontSize = fontSize, Color = color, Outline = Theme.Ink, Wraps = false, Anchor = Anchor.Point };

    private static Box Plate(BoxStyle style, Insets padding, Caption text) =>
        new() { Style = style, Padding = padding, Children = { text } };

    private static Row Gain(string name, Sprite icon, long cnt, Color color) => new(name)
    {
        Active = cnt != 0,
        Gap = 4,
        Children =
        {
            new Image { Sprite = icon, Side = 32 },
            new Caption("Cnt") { Text = Lc.Format("+ {0}", cnt), Color = color, Wraps = false },
        },
    };
}
