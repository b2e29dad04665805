using System.Text.Json;

namespace Brindlewark.Rules.Army;

/// <summary>The king. He changes only through <see cref="CharaManager"/>.</summary>
public sealed class Chara : Status
{
    private const float MinAts = 0.1f, SlowDelay = 0.5f;
    private const int HpPerVit = 5, MpPerInt = 5, AtkPerStr = 2, DefPerVit = 2, HitPerDex = 2;
    private const int LukPerCc = 2, IntPerResistance = 10, AtkPercentPerHundredStr = 3;

    // In the order of State.
    private readonly BaseStat[] stats = new BaseStat[Enum.GetValues<State>().Length];

    /// <summary>Empty until the prologue asks for it.</summary>
    public string Name { get; internal set; } = "";

    public int Lv { get; private set; } = 1;

    /// <summary>All the experience since the last reincarnation.</summary>
    public long Exp { get; private set; }

    /// <summary>Unspent status points.</summary>
    public int Stp { get; private set; }

    public AbnomalState AbnlState { get; internal set; }

    /// <summary>Chooses the king's pictures; there is one costume.</summary>
    public int CostumeId => 0;

    public long Str => this[State.Str].Bought;
    public long Int => this[State.Int].Bought;
    public long Vit => this[State.Vit].Bought;
    public long Dex => this[State.Dex].Bought;
    public long Luk => this[State.Luk].Bought;

    public long FixedStr => this[State.Str].Fixed;
    public long FixedInt => this[State.Int].Fixed;
    public long FixedVit => this[State.Vit].Fixed;
    public long FixedDex => this[State.Dex].Fixed;
    public long FixedLuk => this[State.Luk].Fixed;

    public long StrPlus => this[State.Str].Plus;
    public long IntPlus => this[State.Int].Plus;
    public long VitPlus => this[State.Vit].Plus;
    public long DexPlus => this[State.Dex].Plus;
    public long LukPlus => this[State.Luk].Plus;

    public BaseStat this[State type] => stats[(int)type];

    /// <summary>A king who was saved defeated wakes with 1 HP.</summary>
    /// <exception cref="JsonException">The king has no level, or points or experience that no game could give him.</exception>
    internal static Chara SaveLoad(CharaSave save)
    {
        if (save.Lv < 1)
        {
            throw new JsonException("The king has no level.");
        }

        // Points come only with levels, so the bought and the unspent together are at most what his levels gave. Spending
        // them and levelling up keep that true, so a king who loads stays loadable. The values multiply the stats.
        long[] points = [save.Str, save.Int, save.Vit, save.Dex, save.Luk, save.Stp];
        var given = (long)CharaDefine.STP_UP_VAL * (Math.Min(save.Lv, CharaDefine.MaxLv) - 1);
        if (save.Exp < 0 || points.Any(part => part < 0 || part > given) || Capped.Sum(points) > given)
        {
            throw new JsonException("The king has points or experience that no game could give him.");
        }

        var chara = new Chara { Name = save.Name ?? "", Lv = save.Lv, Exp = save.Exp, Stp = save.Stp };
        (chara.Hp, chara.Mp) = (Math.Max(save.Hp, 1), save.Mp);
        BaseStat[] bought = [new(save.Str), new(save.Int), new(save.Vit), new(save.Dex), new(save.Luk)];
        bought.CopyTo(chara.stats, 0);
        return chara;
    }

    internal CharaSave SavePrep() => new(Str, Int, Vit, Dex, Luk, Hp, Mp, Lv, Stp, Exp, Name);

    /// <summary>Experience stops at the end of its type: past it, the next start would take the king for damage.</summary>
    internal void SetExp(long delta) => Exp = Capped.Add(Exp, delta);

    internal void LvUp()
    {
        Lv++;
        Stp += CharaDefine.STP_UP_VAL;
        Reset();
    }

    internal void StatusUp(State type, int upValue)
    {
        if (upValue <= Stp)
        {
            stats[(int)type] = this[type] with { Bought = this[type].Bought + upValue };
            Stp -= upValue;
        }
    }

    internal void Rein()
    {
        (Lv, Stp, Exp) = (1, 0, 0);
        Array.Clear(stats);
        Reset();
    }

    /// <summary>Derives the battle values. The order of the single-precision steps decides their last digit.</summary>
    internal void SetStatus(Bonuses bonuses)
    {
        for (var i = 0; i < stats.Length; i++)
        {
            stats[i] = bonuses.GetStat((State)i, stats[i].Bought);
        }

        var (str, inte, vit) = (this[State.Str].Total, this[State.Int].Total, this[State.Vit].Total);
        var (dex, luk) = (this[State.Dex].Total, this[State.Luk].Total);

        MaxHp = Raised(HpPerVit * vit, AbType.HpPlus, AbType.HpPercent);
        MaxMp = Raised(MpPerInt * inte, AbType.MpPlus, AbType.MpPercent);
        Def = Raised(DefPerVit * vit, AbType.DefPlus, AbType.DefPercent);
        Hit = Raised(HitPerDex * dex, AbType.HitPlus, AbType.HitPercent);
        Avo = Raised(dex, AbType.AvoPlus, AbType.AvoPercent);

        var strFactor = str / 100 * AtkPercentPerHundredStr / 100f + 1;
        Atk = (long)(strFactor * (bonuses.Factor(AbType.DmgPercent) * Raised(AtkPerStr * str, AbType.AtkPlus, AbType.AtkPercent)));

        Cc = bonuses[AbType.CcPlus] + luk / LukPerCc;
        Cd = bonuses[AbType.CdPlus];
        Cr = bonuses[AbType.CrPlus] + luk;

        Por = Resistance(AbType.PorPlus, AbType.PorPercent);
        Slr = Resistance(AbType.SlrPlus, AbType.SlrPercent);
        Cor = Resistance(AbType.CorPlus, AbType.CorPercent);
        Swr = Resistance(AbType.SwrPlus, AbType.SwrPercent);

        var delay = AbnlState == AbnomalState.Slow ? SlowDelay : 0;
        Ats = TempData.AtsPorsionTime > 0 ? MinAts : Math.Max(bonuses.Ats + delay, MinAts);

        (Hp, Mp) = (Math.Min(Hp, MaxHp), Math.Min(Mp, MaxMp));

        // An ability from elsewhere, such as a soldier that a server gives, may be of any size. The product stops at a long's ends.
        long Raised(long fromStat, AbType plus, AbType percent)
        {
            var value = bonuses[plus] + fromStat;
            return (long)(value + (long)Int128.Clamp((Int128)value * bonuses[percent], long.MinValue, long.MaxValue) * 0.01f);
        }

        long Resistance(AbType plus, AbType percent) => (long)(bonuses.Factor(percent) * (bonuses[plus] + inte / IntPerResistance));
    }
}
