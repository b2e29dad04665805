/*
 * Plays an advert as a chain of waits. InTurn picks the trader, scenery, slogan and plot; Act
 * walks the king in, passes on the plot's waits, then brings in the slogan. Animate and the
 * helpers built on it start a tween at once and return a wait of the same length. A caller that
 * yields the wait goes on when the tween is over; one that drops it lets the tween run beside the
 * next step.
 */
namespace Brindlewark.Screens.Online;

/// <summary>One trader's advert: the king walks up to the shop, something befalls him, and the slogan drops in.</summary>
public sealed partial class AdvertSketch : Node
{
    private const float WalkSeconds = 1.4f, Beat = 0.6f;
    private const int StoneAxe = 1001, GoldenAxe = 1012, Hammer = 1013, SlimePotion = 1001, Slime = 1;

    /// <summary>
    /// Takes the sketch as an argument, since InTurn writes the lambda before the sketch exists.
    /// </summary>
    private readonly Func<AdvertSketch, IEnumerable<Wait>> plot;

    private AdvertSketch(BuildingTypes trader, int stageNo, Notice words, Func<AdvertSketch, IEnumerable<Wait>> plot)
    {
        this.plot = plot;
        Layout(trader, stageNo, words);
    }

    private static AudioManager Audio => AudioManager.Ins;

    /// <summary>
    /// Turns 0, 3 and 6 give the blacksmith, 1 and 4 the church. The last arm takes remainder 2 and
    /// also negative ones, so no turn is left without an advert.
    /// </summary>
    public static AdvertSketch InTurn(int turn) => (turn % 3) switch
    {
        0 => new(BuildingTypes.Blacksmith, 1, Notice.AdvertSlogan1, sketch => sketch.HammerAnAxe()),
        1 => new(BuildingTypes.Church, 2, Notice.AdvertSlogan2, sketch => sketch.DieTwice()),
        _ => new(BuildingTypes.ItemShop, 21, Notice.AdvertSlogan3, sketch => sketch.DrinkAPotion()),
    };

    /// <summary>
    /// The walk takes 1.4 s and the slogan 0.6 s, which leaves a plot 6 of the 8 seconds in
    /// AdvertWindow. The longest, DieTwice, needs 2 × 1.5 = 3 s. A plot that overran would be cut
    /// off when the window closes.
    /// </summary>
    public IEnumerator<Wait> Act()
    {
        yield return Move(king, KingSpot, WalkSeconds, Ease.Linear);
        // Beyond ending his steps, this keeps the animator from setting his walking sprite again,
        // which would undo the slime that DrinkAPotion turns him into.
        king.IsAnimating = false;
        foreach (var wait in plot(this))
        {
            yield return wait;
        }

        Audio.PlaySeUp();
        yield return Move(slogan, default, Beat, Ease.OutBack);
        // Nothing waits for this hop. It is given the length of the whole advert, so it outlasts
        // the time left and he jumps until the window closes.
        Hop(king, AdvertWindow.Seconds);
    }

    private static Wait Animate(Node node, string channel, float seconds, Action<float> step)
    {
        ViewCtrl.Tweens.Start(node, channel, seconds, step);
        return Wait.Seconds(seconds);
    }

    /// <summary>
    /// The start is read when the call is made, so a move sets out from wherever the node then
    /// stands.
    /// </summary>
    private static Wait Move(Node node, Vector2 to, float seconds, Func<float, float> ease)
    {
        var from = node.Position;
        return Animate(node, nameof(Move), seconds, t => node.Position = Vector2.Lerp(from, to, ease(t)));
    }

    private static Wait Turn(Node node, float degrees, float seconds)
    {
        var from = node.Rotation;
        return Animate(node, nameof(Turn), seconds, t => node.Rotation = float.Lerp(from, degrees, Ease.InQuad(t)));
    }

    /// <summary>
    /// One jump lasts one Beat: the sine is 0 at each whole beat and lifts the node by 48 halfway.
    /// Only Offset changes, so a hop can run together with a Move, which writes Position.
    /// </summary>
    private static Wait Hop(Node node, float seconds) =>
        Animate(node, nameof(Hop), seconds, t => node.Offset = new(0, -48 * MathF.Abs(MathF.Sin(t * seconds / Beat * MathF.PI))));

    private IEnumerable<Wait> HammerAnAxe()
    {
        var spot = new Vector2(430, 850);
        var rays = Prop(RsrcCtrl.LoadImg("Btl/Rays"), 440, spot);
        var axe = Prop(ImgCtrl.GetEq(StoneAxe), 176, spot);
        var hammer = Prop(ImgCtrl.GetEq(Hammer), 176, spot + new Vector2(120, -90));
        rays.Alpha = 0;
        // Each blow fills one Beat, 0.45 s to raise the hammer and 0.15 s to strike. The flash and
        // the axe's pop come after the second wait, when the hammer has landed.
        for (var blows = 0; blows < 3; blows++)
        {
            yield return Turn(hammer, 0, Beat * 0.75f);
            yield return Turn(hammer, -120, Beat * 0.25f);
            Flash("Hit", spot + new Vector2(56, -56), Audio.PlaySeDmgC, side: 160);
            ViewCtrl.ShakeUiScale(axe);
        }

        hammer.Destroy();
        axe.Sprite = ImgCtrl.GetEq(GoldenAxe);
        Audio.PlaySeGet();
        ViewCtrl.ToAlpha(rays, 1, Beat);
        yield return Hop(axe, Beat);
    }

    private IEnumerable<Wait> DieTwice()
    {
        for (var lives = 0; lives < 2; lives++)
        {
            Flash("EfJudge", KingSpot + new Vector2(0, -64), Audio.PlaySeJudge);
            yield return Turn(king, -90, Beat / 2);
            yield return Wait.Seconds(Beat);
            Flash("EfHeal", KingSpot, Audio.PlaySeHeal);
            yield return Turn(king, 0, Beat / 2);
            yield return Wait.Seconds(Beat / 2);
        }
    }

    private IEnumerable<Wait> DrinkAPotion()
    {
        var potion = Prop(ImgCtrl.GetItem(SlimePotion), 128, ShopSpot + new Vector2(0, 96));
        // The wait is dropped so that the hop and the move below run together and the potion flies
        // in an arc.
        Hop(potion, Beat);
        yield return Move(potion, KingSpot + new Vector2(104, -40), Beat, Ease.OutQuad);
        yield return Turn(potion, -110, Beat);
        Audio.PlaySeUseItem();
        yield return Wait.Seconds(Beat);
        potion.Destroy();
        Flash("Explosion", KingSpot, Audio.PlaySeExplosion);
        king.Sprite = ImgCtrl.GetEn(Slime);
        // Added as a child of the king, so it goes along when he hops at the end.
        king.Children.Add(new Image { Sprite = ImgCtrl.GetIcon("King"), Side = 104, Position = new(0, -64) });
        yield return Wait.Seconds(Beat);
    }

    /// <summary>A battle effect that swells and fades.</summary>
    private void Flash(string effect, Vector2 spot, Action sound, float side = 320)
    {
        sound();
        var image = Prop(RsrcCtrl.LoadImg($"Btl/{effect}"), side, spot);
        // The wait is dropped, so the plot goes on while the image grows from 0.7 to full size and
        // fades out.
        Animate(image, nameof(Flash), Beat, t => (image.Scale, image.Alpha) = (new(0.7f + (0.3f * Ease.OutQuad(t))), 1 - Ease.InQuad(t)));
    }
}
