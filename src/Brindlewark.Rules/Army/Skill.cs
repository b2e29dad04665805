namespace Brindlewark.Rules.Army;

/// <summary>One of the king's skills, with the level it has reached.</summary>
public sealed class Skill(int id, int needSkp, float baseMp, float baseMpUp, float baseVal, float baseValUp)
{
    public int Id { get; } = id;

    /// <summary>0 until the skill is learned.</summary>
    public int Lv { get; internal set; }

    /// <summary>The skill points that one level costs.</summary>
    public int NeedSkp { get; } = needSkp;

    public float Mp => baseMp + Steps * baseMpUp;

    public float Val => baseVal + Steps * baseValUp;

    public string Name => Lc.GetSkillName(Id);

    public string Desc => Lc.Format("{0} {1}\n", Lc.Get(Lk.UseMp), Mp) + Lc.Format(Lc.GetSkillDesc(Id), Val);

    public Sprite Img => RsrcCtrl.LoadImg($"Skl/Skl{Id}");

    private int Steps => Math.Max(Lv - 1, 0);
}
