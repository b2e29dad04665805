namespace Brindlewark.Rules.Battle;

/// <summary>An enemy in battle. It is never saved.</summary>
public sealed class Enemy : Status
{
    private readonly EnemyBase eb;

    public Enemy(int baseId, EnemyStatus status, EnemyType type = EnemyType.Nomal, float abnStateRation = 0)
    {
        eb = EnemyDefine.GetBase(baseId) ?? throw new ArgumentOutOfRangeException(nameof(baseId), baseId, "No such enemy.");
        (Lv, Exp, Gold, MaxMtl, Ats, MaxHp, Atk, Def, Hit, Avo, Cc, Cd, Cr, Por, Slr, Cor, Swr) = status;
        (Type, AbnStateRation) = (type, abnStateRation);

        // Single precision can round a late boss's HP up past its maximum, which SetHp does not let through.
        SetHp((long)(MaxHp * ChTmpData.EnHpCut));
    }

    public int Id => eb.Id;

    public string Name => eb.Name;

    public Sprite Img => eb.Img;

    public long Lv { get; }

    public long Exp { get; }

    public long Gold { get; }

    /// <summary>The most of one material that the kill yields, before the shop's bonus.</summary>
    public int MaxMtl { get; }

    public EnemyType Type { get; }

    /// <summary>The chance, from 0 to 1, that a hit tries to inflict ailments.</summary>
    public float AbnStateRation { get; }
}
