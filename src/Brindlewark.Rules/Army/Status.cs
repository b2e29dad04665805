namespace Brindlewark.Rules.Army;

/// <summary>The battle values of a fighter: the king or an enemy.</summary>
public class Status
{
    public long Hp { get; protected set; }

    public long Mp { get; protected set; }

    public long MaxHp { get; protected set; }

    public long MaxMp { get; protected set; }

    public long Atk { get; protected set; }

    public long Def { get; protected set; }

    public long Hit { get; protected set; }

    /// <summary>Avoidance, tested against the attacker's <see cref="Hit"/>.</summary>
    public long Avo { get; protected set; }

    /// <summary>Critical chance, tested against the defender's <see cref="Cr"/>.</summary>
    public long Cc { get; protected set; }

    /// <summary>Critical damage, in percent on top of the usual half.</summary>
    public long Cd { get; protected set; }

    /// <summary>Critical resistance.</summary>
    public long Cr { get; protected set; }

    /// <summary>Poison. Like the next three, a resistance in the king and a strength in an enemy.</summary>
    public long Por { get; protected set; }

    /// <summary>Sleep.</summary>
    public long Slr { get; protected set; }

    /// <summary>Confusion.</summary>
    public long Cor { get; protected set; }

    /// <summary>Slow.</summary>
    public long Swr { get; protected set; }

    /// <summary>Seconds between two attacks.</summary>
    public float Ats { get; protected set; }

    public bool IsDied => Hp == 0;

    /// <summary>Adds to the HP, within 0 and the maximum.</summary>
    public void SetHp(long delta) => Hp = Math.Min(Math.Max(Hp + delta, 0), MaxHp);

    /// <summary>Adds to the MP, within 0 and the maximum.</summary>
    public void SetMp(long delta) => Mp = Math.Min(Math.Max(Mp + delta, 0), MaxMp);

    /// <summary>Fills HP and MP.</summary>
    public void Reset() => (Hp, Mp) = (MaxHp, MaxMp);
}
