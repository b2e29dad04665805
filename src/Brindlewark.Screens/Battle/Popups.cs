/*
 * Builds the popups of ordinary battle events and hands them back unstarted: nothing moves until
 * the caller passes a layer and a position to Popup.Show, which starts the clock and schedules the
 * removal. Each factory supplies a movement that is posed afresh from the elapsed share t, from 0
 * to 1, so it keeps no state between frames. Popup sets its own alpha from FadeShare, which is why
 * the movements here deal with place, scale and rotation, and fade a child only where it must
 * vanish sooner. Picture and Words centre their node on the popup, and SkillPopups builds on them
 * too.
 */
using static Brindlewark.Screens.Battle.Popup;

namespace Brindlewark.Screens.Battle;

/// <summary>The templates of the battle's numbers, messages and banner.</summary>
public static class Popups
{
    /// <summary>
    /// ExplosionSeconds also times Thrown and is the limit that IsRush compares with, so changing
    /// it shifts the point at which explosions shrink.
    /// </summary>
    private const float DmgSeconds = 0.3f, ExplosionSeconds = 0.3f, GainSeconds = 0.5f, MsgSeconds = 0.5f;
    private const float SklNameSeconds = 1, BannerSeconds = 1.5f;
    private const float DmgRise = 8;

    /// <summary>The dark ground of a small text over scenery.</summary>
    public static readonly BoxStyle Tag = new(Theme.Ink.WithAlpha(200), 16);

    /// <summary>
    /// The full throw, to the right and up, since negative y is up. Thrown multiplies it by t
    /// squared, so at half time the picture has gone just a quarter of the way, (90, -30).
    /// </summary>
    private static readonly Vector2 Throw = new(360, -120);

    /// <summary>The next enemy comes before the explosion of the last is over.</summary>
    public static bool IsRush => BtlManager.Ins.EnPopSpd < ExplosionSeconds;

    /// <summary>A spark where the blow lands, and its number at <paramref name="place"/> from there.</summary>
    public static Popup EfDmg(bool isCh, long dmg, DmgType dt, Vector2 place)
    {
        // A damage type without a case of its own falls to the plain hit. The side that was struck
        // changes the colour of that plain number alone, but the size of the spark for every type.
        var (name, fontSize, color, picture) = dt switch
        {
            DmgType.Critical => ("EfDmgC", 40, Theme.Exp, "Burst"),
            DmgType.Poison => ("EfDmgPo", 36, ColorCtrl.Get(ColorTypes.Purple), "Poison"),
            DmgType.Confusion => ("EfDmgCo", 36, ColorCtrl.Get(ColorTypes.Yellow), "Confusion"),
            _ => ("EfDmgN", 36, isCh ? Theme.BadText : Theme.Text, "Hit"),
        };
        var spark = Picture(picture, isCh ? 56 : 80);
        var number = Words("Dmg", Lc.Format("{0}", dmg), fontSize, color);
        // The children are posed rather than the popup itself, so the spark stays on the point of
        // impact while the number rises from its own place.
        return new Popup(name, DmgSeconds, (_, t) =>
        {
            // The spark is gone after 60% of the time, 0.18 of 0.3 seconds. The popup's own fade
            // begins later, at 0.225 seconds, and so is seen on the number.
            spark.Alpha = 1 - Ease.InQuad(Opening(t, 0.6f));
            (number.Position, number.Scale) = (place + Rise(t, DmgRise), Spring(t, 0.2f, from: 1.2f));
        })
        {
            Children = { spark, number },
        };
    }

    /// <summary>
    /// With no spark to leave behind, the whole popup can be moved; it ends DmgRise above the given
    /// place.
    /// </summary>
    public static Popup EfDmgM(Vector2 place) =>
        new("EfDmgM", DmgSeconds, (popup, t) => popup.Offset = place + Rise(t, DmgRise))
        {
            Children = { Words("", Lc.Get(Notice.Miss), Theme.LargeText, Theme.QuietText) },
        };

    /// <summary>It is kept small in a rush, or a fast army would see nothing but smoke.</summary>
    public static Popup Explosion(float side) => new("Explosion", ExplosionSeconds, (popup, t) => popup.Scale = Spring(t, 0.5f, from: 0.4f))
    {
        FadeShare = 0.5f,
        Children = { Picture("Explosion", IsRush ? side / 2 : side) },
    };

    /// <summary>The beaten enemy, thrown off the field. In a rush it bridges the gap to the next, which would otherwise flicker.</summary>
    public static Popup Thrown(Sprite picture, float side) => new("Thrown", ExplosionSeconds, (popup, t) => popup.Offset = t * t * Throw)
    {
        FadeShare = 0.6f,
        Children = { new Image { Sprite = picture, Side = side, Anchor = Anchor.Point } },
    };

    /// <summary>
    /// The box holds both gains, and Gain switches off one whose amount is zero, so a reward of
    /// gold alone shows no experience entry.
    /// </summary>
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

    /// <summary>
    /// The plate climbs its 12 units in the first 0.15 seconds, stands still to be read, and fades
    /// in the last 0.075.
    /// </summary>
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
        // The scale is set on the popup and carries rays and title together, while the rotation is
        // set on the rays alone, so the title stays level.
        return new Popup("ClearArea", BannerSeconds, (popup, t) => (popup.Scale, rays.Rotation) = (Spring(t, 0.2f, from: 0.2f), 40 * t))
        {
            FadeShare = 0.15f,
            Children = { rays, new Banner(title) { Anchor = Anchor.Point } },
        };
    }

    /// <summary>
    /// FadeShare is left at Popup's default of 0.25, so the name rises for 0.2 seconds, holds, and
    /// fades over the last quarter second.
    /// </summary>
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

    /// <summary>
    /// The sign is part of the format, so the amount is passed without one.
    /// </summary>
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
