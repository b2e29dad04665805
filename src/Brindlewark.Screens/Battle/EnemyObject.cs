namespace Brindlewark.Screens.Battle;

/// <summary>The enemy in battle: it bounds in, breathes, attacks on its timer and fades when it is beaten.</summary>
public sealed class EnemyObject : Fighter
{
    private const float NomalSide = 320, SubBossSide = 348, BossSide = 376;

    /// <summary>The fade ends this long before the next enemy comes.</summary>
    private const float FadeLead = 0.05f;

    /// <summary>An enemy enters from as far away as it could run during the wait for it, in units a second.</summary>
    private const float ArrivalSpeed = 140;

    private const float BreathPeriod = 1.4f, BreathDepth = 0.03f, BreathSteps = 8;

    private static readonly Color BossAura = new(0xFFFF5A50);

    private readonly Cue arrival = new(0.25f);
    private readonly Image aura = new("Aura") { Sprite = RsrcCtrl.LoadImg("Btl/Rays"), Margin = -32 };
    private float atkWaitTime;

    /// <summary>The current enemy has not begun to fade.</summary>
    private bool isOne = true;

    public EnemyObject(Vector2 feet)
        : base("Enemy", feet, NomalSide)
    {
        Reach = -48;
        Children.Add(aura, Sr);
    }

    /// <summary>Shows the current enemy.</summary>
    public void Init()
    {
        (Sr.Sprite, isOne) = (Enemy.Img, true);
        (aura.Active, aura.Tint) = (Enemy.Type != EnemyType.Nomal, Enemy.Type == EnemyType.Boss ? BossAura : Theme.Text);
        Resize(Enemy.Type switch
        {
            EnemyType.Boss => BossSide,
            EnemyType.SubBoss => SubBossSide,
            _ => NomalSide,
        });
        ViewCtrl.ToAlpha(this, 1, 0);
        arrival.Start();
    }

    public override void FixedUpdate()
    {
        if (King.IsDied)
        {
            return;
        }

        if (Enemy.IsDied)
        {
            atkWaitTime = 0;
            if (isOne)
            {
                isOne = false;
                ViewCtrl.ToAlpha(this, 0, BtlManager.Ins.EnPopSpd - FadeLead);
            }
        }
        else if (IsDue(ref atkWaitTime, Enemy.Ats))
        {
            Lunge();
            BtlManager.Ins.AtkEnToCh();
        }
    }

    protected override void Pose(float time)
    {
        base.Pose(time);

        // A stretched picture is dear to draw, so it breathes in steps and holds its breath under a hail of blows.
        var swell = Ease.Wave(Math.Min(SecondsUnhurt, arrival.SecondsOver), BreathPeriod);
        var (away, breath) = (1 - Ease.OutQuad(arrival.Progress), BreathDepth * MathF.Round(swell * BreathSteps) / BreathSteps);
        var hop = (32 * Ease.Wave(arrival.Progress, 1)) + (breath * FeetDrop * PictureSide);
        Sr.Scale = new Vector2(1 - (breath / 2), 1 + breath);
        Sr.Offset += new Vector2(ArrivalSpeed * BtlManager.Ins.EnPopSpd * away, -hop);
        Shadow.Offset = Sr.Offset with { Y = 0 };
    }
}
