namespace Brindlewark.Screens.Battle;

/// <summary>Someone on the battlefield: a picture over its shadow, which lunges when it attacks and flinches when it is hit.</summary>
public abstract class Fighter : Node
{
    /// <summary>How far below the middle of its picture a fighter's feet are, as a share of the picture's side.</summary>
    protected const float FeetDrop = 0.45f;

    /// <summary>The part of a flinch in which the picture moves; the rest is the pause before the next.</summary>
    private const float FlinchShare = 0.6f;

    /// <summary>How far a blow throws a fighter back, as a share of its lunge.</summary>
    private const float Recoil = 0.45f;

    private readonly Cue lunge = new(0.22f);
    private readonly Cue flinch = new(0.4f);
    private readonly Vector2 feet;

    protected Fighter(string name, Vector2 feet, float side)
        : base(name)
    {
        (this.feet, Anchor, Animator) = (feet, Anchor.Point, new Animator((_, time) => Pose(time)));
        Children.Add(Shadow, Sr);
        Resize(side);
    }

    public float PictureSide { get; private set; }

    /// <summary>The picture.</summary>
    protected Image Sr { get; } = new("Img");

    protected Oval Shadow { get; } = new() { Color = Theme.Ink.WithAlpha(70), Anchor = Anchor.Bottom };

    /// <summary>How far a lunge carries, to the right.</summary>
    protected float Reach { get; init; }

    protected float SecondsUnhurt => flinch.SecondsOver;

    protected static Chara King => CharaManager.Ins.Chara;

    protected static Enemy Enemy => EnemyManager.Ins.Enemy!;

    /// <summary>One step of the battle's clock.</summary>
    public abstract void FixedUpdate();

    public void Flinch() => flinch.StartIfOver();

    /// <summary>One step of a timer: it grows until it has passed the interval, then fires and starts again.</summary>
    protected static bool IsDue(ref float waitTime, float interval)
    {
        var isDue = interval < waitTime;
        waitTime = isDue ? 0 : waitTime + FrameClock.FixedStep;
        return isDue;
    }

    protected void Lunge() => lunge.StartIfOver();

    /// <summary>The fighter grows from its feet.</summary>
    protected void Resize(float side)
    {
        (PictureSide, Width, Height, Position) = (side, side, side, feet - new Vector2(0, side * FeetDrop));
        (Shadow.Width, Shadow.Height, Shadow.Position) = (side * 0.66f, side * 0.16f, new Vector2(0, side * 0.02f));
    }

    protected virtual void Pose(float time)
    {
        var forward = Swing(lunge.Progress) - (Recoil * Swing(Popup.Opening(flinch.Progress, FlinchShare)));
        Sr.Offset = Shadow.Offset = new Vector2(Reach * forward, 0);
    }

    /// <summary>Out quickly and back slowly.</summary>
    private static float Swing(float progress) => Ease.Wave(MathF.Sqrt(progress), 1);
}
