/*
 * Turns a skill's effect into a popup that the caller still has to show. Create picks the builder:
 * Restoring, Cure and Boost make small pictures that float up with Ascend, while Attack makes a
 * large one and takes its movement as an argument. The movements are pure functions of t, from 0
 * to 1, and leave alpha to Popup.
 */
using static Brindlewark.Screens.Battle.Popup;

namespace Brindlewark.Screens.Battle;

/// <summary>The templates of the skills' effects: one still picture each, brought to life by a movement of its own.</summary>
public static class SkillPopups
{
    /// <summary>
    /// Shared by every popup here, so a share of 0.25 in a movement below lasts 0.175 seconds.
    /// </summary>
    private const float Seconds = 0.7f;
    private const float AttackSide = 232, BlessingSide = 104;
    private const int ClockTicks = 5;

    /// <summary>Null for a skill that has no picture.</summary>
    public static Popup? Create(EffectType type, long val) => type switch
    {
        EffectType.Heal or EffectType.Health => Restoring("EfHeal", val, Theme.GoodText),
        EffectType.Meal or EffectType.Mealth => Restoring("EfMeal", val, ColorCtrl.Get(ColorTypes.LightBlue)),
        EffectType.Cure => Cure(isCured: val != 0),
        EffectType.Kurenai => Attack(type, Slash),
        EffectType.Judge => Attack(type, Thunderbolt),
        EffectType.Gravity => Attack(type, Implode),
        EffectType.Seiran => Attack(type, Sweep),
        EffectType.Delay => Attack(type, Tick),
        EffectType.Kazaguruma => Attack(type, Whirl),
        EffectType.Embody => Attack(type, Thrust),
        EffectType.Berserk or EffectType.Protection or EffectType.Velocity => Boost(type),
        _ => null,
    };

    /// <summary>
    /// The name is both the node's name and the picture's file name, so it can't be changed freely.
    /// </summary>
    private static Popup Restoring(string name, long val, Color color)
    {
        var cnt = Popups.Words("Cnt", Lc.Format("{0}", val), Theme.LargeText, color);
        // Half of 104 puts the number's centre 52 above the middle, on the picture's upper edge.
        cnt.Position = new(0, -BlessingSide / 2);
        return new Popup(name, Seconds, Ascend) { Children = { Popups.Picture(name, BlessingSide), cnt } };
    }

    private static Popup Cure(bool isCured)
    {
        var flower = Popups.Picture("EfCure", BlessingSide, "Cure");
        // Both children are built and one is switched off, so a cure that found nothing to heal
        // shows the message in place of the flower.
        var msg = Popups.Words("Msg", Lc.Get(Lk.SklCureMiss), Theme.BodyText, Theme.QuietText);
        (flower.Active, msg.Active) = (isCured, !isCured);
        return new Popup("EfCure", Seconds, (popup, t) =>
        {
            Ascend(popup, t);
            flower.Rotation = 90 * t;
        })
        {
            Children = { flower, msg },
        };
    }

    private static Popup Boost(EffectType type)
    {
        var emblem = Popups.Picture($"{type}", 64);
        // The emblem starts 80 above the popup's point, and Ascend carries it to 144.
        emblem.Position = new(0, -80);
        return new Popup($"Ef{type}", Seconds, Ascend) { Children = { emblem } };
    }

    /// <summary>
    /// The picture's name is made from the enum member's name, so renaming a member means renaming
    /// its picture.
    /// </summary>
    private static Popup Attack(EffectType type, Action<Node, float> move) =>
        new($"Ef{type}", Seconds, move) { FadeShare = 0.4f, Children = { Popups.Picture($"Ef{type}", AttackSide) } };

    private static void Ascend(Node node, float t) => (node.Offset, node.Scale) = (Rise(t, 64), Spring(t, 0.25f, from: 0.4f));

    private static void Slash(Node node, float t) =>
        (node.Scale, node.Rotation) = (Spring(t, 0.25f, from: 0.1f), -50 * (1 - Opening(t, 0.2f)));

    /// <summary>
    /// The bolt drops from 280 above and lands at 15% of the time. The sideways shake starts 8 wide
    /// and dies out towards the end.
    /// </summary>
    private static void Thunderbolt(Node node, float t) =>
        node.Offset = new Vector2(8 * (1 - t) * MathF.Sin(t * 60), -280 * (1 - Opening(t, 0.15f)));

    /// <summary>
    /// The fourth power holds the collapse back: the factor is still about 0.94 at half time, then
    /// falls to 0 at the end.
    /// </summary>
    private static void Implode(Node node, float t) =>
        (node.Scale, node.Rotation) = (Spring(t, 0.3f, from: 0.2f) * (1 - MathF.Pow(t, 4)), -200 * Ease.InQuad(t));

    private static void Sweep(Node node, float t) =>
        node.Offset = new Vector2(float.Lerp(-160, 40, Ease.OutQuad(t)) + (12 * MathF.Sin(t * 30)), -24 * t);

    /// <summary>
    /// Rounding down makes the hand jump by 72 degrees instead of gliding: at t = 0.5, 2.5 ticks
    /// become 2, or 144 degrees.
    /// </summary>
    private static void Tick(Node node, float t) =>
        (node.Scale, node.Rotation) = (Spring(t, 0.2f, from: 0.4f), 360f / ClockTicks * MathF.Floor(t * ClockTicks));

    private static void Whirl(Node node, float t) =>
        (node.Offset, node.Rotation) = (new Vector2(-220 * (1 - Ease.OutQuad(Opening(t, 0.35f))), 0), 720 * t);

    /// <summary>
    /// It comes from the lower left and, as OutBack overshoots, passes its target a little before
    /// settling on it.
    /// </summary>
    private static void Thrust(Node node, float t) => node.Offset = new Vector2(-120, 120) * (1 - Ease.OutBack(Opening(t, 0.35f)));
}
