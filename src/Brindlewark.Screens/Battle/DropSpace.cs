/*
 * Scatters chests and materials over a strip of ground. A chest is a button that falls, wobbles
 * now and then, and goes when it is tapped or its time is up. Materials of one kind share a single
 * popup, whose animator, Fly, makes them hop and then sends them to their counter in the header.
 * The motions are worked out from the time at each drawing, so no step has to move anything.
 */
namespace Brindlewark.Screens.Battle;

/// <summary>The strip of ground on which chests and materials land, and from which the materials fly to the header.</summary>
public sealed class DropSpace() : Node(nameof(DropSpace))
{
    private const float ChestSeconds = 60, ChestSide = 88;

    /// <summary>Only the newest chests wobble; a fast army leaves hundreds lying about.</summary>
    private const int LivelyChests = 6;

    private const float WobblePeriod = 1.6f, WobbleShare = 0.35f;
    private const float JumpSeconds = 0.5f, FlightSeconds = 0.3f, JumpHeight = 44;
    private const int Jumps = 3;

    /// <summary>Opposite corners of the strip.</summary>
    private static readonly Vector2 Po1 = new(456, 884), Po2 = new(668, 916);

    /// <summary>
    /// Chests that still wobble, oldest first. An opened chest is not taken out, so it keeps its
    /// place among the six until newer ones push it out.
    /// </summary>
    private readonly Queue<Node> lively = [];

    public void PlaceTreasure(bool isGold, Action open)
    {
        var name = isGold ? "TreasureGold" : "Treasure";
        var (drop, picture) = (new Cue(0.3f), new Image { Sprite = RsrcCtrl.LoadImg($"Btl/{name}"), Margin = 4 });
        var chest = new Button(name)
        {
            Side = ChestSide,
            Anchor = Anchor.Point,
            Position = Scatter(),
            Animator = new Animator((_, time) => Wobble(picture, time, drop.Progress)),
            Children = { picture },
        };
        // The chest is destroyed before open runs, so whatever open shows does not find it still
        // lying there.
        chest.Clicked += chest.Destroy + open;
        Children.Add(chest);
        // A cue that was never started counts as finished, so without this the chest would lie on
        // the ground at once instead of falling.
        drop.Start();
        ViewCtrl.DestroyObj(chest, ChestSeconds);

        lively.Enqueue(chest);
        // The seventh chest stills the first; it stays on the ground and can still be tapped.
        if (lively.Count > LivelyChests)
        {
            lively.Dequeue().IsAnimating = false;
        }
    }

    public void ShowMtl(MaterialType type, int cnt)
    {
        var (sprite, target) = (ImgCtrl.GetMtl(type), CounterOf(type));
        // One popup carries the whole swarm for 0.8 seconds. With no fade, the icons stay solid
        // until they reach the counter.
        var swarm = new Popup("", JumpSeconds + FlightSeconds, (icons, t) => Fly(icons, t, target)) { FadeShare = 0 };
        for (var i = 0; i < cnt; i++)
        {
            swarm.Children.Add(new Image("MtlImg") { Sprite = sprite, Side = 40, Anchor = Anchor.Point, Position = Scatter() });
        }

        // Shown at zero, so that the icons' positions and the target are both measured from the
        // same corner.
        swarm.Show(this, Vector2.Zero);
    }

    private static Vector2 Scatter() => new(RndCtrl.GetValue(Po1.X, Po2.X), RndCtrl.GetValue(Po1.Y, Po2.Y));

    /// <summary>
    /// These places must match where the header draws its counters, or the icons fly to the wrong
    /// spot.
    /// </summary>
    private static Vector2 CounterOf(MaterialType type) => type switch
    {
        MaterialType.Gold => new(140, 28),
        MaterialType.BraveStone => new(386, 28),
        MaterialType.Diamond => new(606, 28),
        MaterialType.Stone => new(271, 74),
        MaterialType.Iron => new(449, 74),
        MaterialType.Glass => new(626, 74),
        _ => new(94, 74),
    };

    private static void Wobble(Node picture, float time, float landing)
    {
        var t = Popup.Opening(time % WobblePeriod / WobblePeriod, WobbleShare);
        // Three full swings of at most 12 degrees that shrink with 1 - t, so the picture is still
        // once t is 1.
        picture.Rotation = 12 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau);
        // Starts 96 units up and speeds up as it falls, reaching the ground when landing is 1.
        picture.Offset = new Vector2(0, -96 * (1 - Ease.InQuad(landing)));
    }

    private static void Fly(Node icons, float progress, Vector2 target)
    {
        var time = progress * (JumpSeconds + FlightSeconds);
        // Flying stays 0 for the first 0.5 seconds. At a progress of 0.875 the time is 0.7, so
        // flying is 0.2 / 0.3, about 0.67.
        var (jumping, flying) = (Popup.Opening(time, JumpSeconds), Math.Max(time - JumpSeconds, 0) / FlightSeconds);
        // Three arcs, each lower than the last, with heights of about 40, 33 and 26.
        var hop = JumpHeight * (1 - (jumping / 2)) * MathF.Abs(MathF.Sin(jumping * Jumps * MathF.PI));
        foreach (var (i, icon) in icons.Children.Index())
        {
            // Each at a pace of its own, so that they travel as a stream and still arrive together.
            var pace = 0.7f + (i % 7 * 0.25f);
            // Pace runs from 0.7 to 2.2 and repeats after seven icons. As an exponent it leaves 0
            // and 1 as they are, but halfway it gives about 0.62 for the first icon and 0.22 for
            // the seventh.
            icon.Offset = ((target - icon.Position) * MathF.Pow(flying, pace)) - new Vector2(0, hop / pace);
        }
    }
}
