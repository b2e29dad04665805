namespace Brindlewark.Screens.Battle;

/// <summary>Something that appears in the battle, moves, fades and is gone after a fixed time.</summary>
public sealed class Popup : Node
{
    private readonly float seconds;
    private readonly Cue life;

    /// <param name="move">Poses the popup by how much of its time has passed, from 0 to 1.</param>
    public Popup(string name, float seconds, Action<Node, float> move)
        : base(name)
    {
        (this.seconds, life, Anchor) = (seconds, new Cue(seconds), Anchor.Point);
        Animator = new Animator((_, _) =>
        {
            Alpha = FadeShare > 0 ? Math.Min((1 - Progress) / FadeShare, 1) : 1;
            move(this, Progress);
        });
    }

    /// <summary>The last part of its time, over which it fades.</summary>
    public float FadeShare { get; init; } = 0.25f;

    public float Progress => life.Progress;

    /// <summary>How far the first <paramref name="share"/> of a movement has come, from 0 to 1.</summary>
    public static float Opening(float progress, float share) => Math.Min(progress / share, 1);

    /// <summary>A scale that springs from <paramref name="from"/> to 1 in the first <paramref name="share"/> of a movement.</summary>
    public static Vector2 Spring(float progress, float share, float from) =>
        new(float.Lerp(from, 1, Ease.OutBack(Opening(progress, share))));

    public static Vector2 Rise(float progress, float height) => new(0, -height * Ease.OutQuad(progress));

    public void Show(Node layer, Vector2 position)
    {
        Position = position;
        layer.Children.Add(this);
        life.Start();
        ViewCtrl.DestroyObj(this, seconds);
    }
}
