namespace Brindlewark.Rules.Army;

/// <summary>A skill that a soldier fires on its own timer.</summary>
public sealed class SoldierSkill(int baseId, float interval, int prob, float baseVal, float upVal, float reinUpVal)
{
    private float charaAts;

    /// <summary>The kind: one of the <c>SKL_</c> constants of <see cref="SoldierDefine"/>.</summary>
    public int BaseId { get; } = baseId;

    /// <summary>The chance in percent that the skill acts when its interval has passed.</summary>
    public int Prob { get; } = prob;

    /// <summary>That chance from 0 to 1.</summary>
    public float Prob2 => Prob / 100f;

    public float Val { get; private set; }

    /// <summary>Seconds between two tries: the skill's own interval and the king's.</summary>
    public float Interval => interval + charaAts;

    public string Name => Lc.GetSsName(BaseId);

    public string Desc => Lc.Format(Lc.GetSsDesc(BaseId), Lc.Format("{0:#,0.00}", Interval), Prob, Lc.Format("{0:G7}", Val));

    public string LvUpDesc => IsNone ? "" : GainText(upVal);

    public string ReinDesc => IsNone ? "" : $"[{Lc.Get(Lk.Base)}]{GainText(reinUpVal)}";

    private bool IsNone => BaseId == SoldierDefine.SKL_NONE;

    /// <summary>A soldier's own copy of a skill of the table.</summary>
    internal SoldierSkill Copy() => new(BaseId, interval, Prob, baseVal, upVal, reinUpVal);

    internal void UpdateVal(int solLv, int solRein, float ration, float rndVal)
    {
        var val = (baseVal + rndVal + solLv * upVal + solRein * reinUpVal) * ration;
        Val = (float)Math.Round((double)val, 2, MidpointRounding.AwayFromZero);
    }

    internal void SetCharaAts(float ats) => charaAts = ats;

    private string GainText(float gain) =>
        Lc.Format(BaseId is SoldierDefine.SKL_HEAL or SoldierDefine.SKL_MEAL ? "{0}+{1}" : "{0}+{1}%", Name, gain);
}
