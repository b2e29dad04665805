namespace Brindlewark.Rules.Army;

/// <summary>The king's skills: learning them, firing them, and counting his boosts down.</summary>
public sealed class SkillManager
{
    private const int BoostSeconds = 60;

    private readonly IReadOnlyList<Skill> skills = SkillDefine.Get();
    private readonly Dictionary<int, int> secondsLeft = [];

    private SkillManager()
    {
        var levels = SaveDataCtrl.GetJson<Dictionary<int, int>>(SkillDefine.SAVE_SKL_LIST) ?? [];
        foreach (var skill in skills)
        {
            skill.Lv = levels.GetValueOrDefault(skill.Id);
        }

        InvokeCtrl.Ins.Do(CountDown());
    }

    public static SkillManager Ins => GameRun.Single(() => new SkillManager());

    /// <summary>Unspent skill points.</summary>
    public long Skp { get; private set; } = SaveDataCtrl.GetLong(SkillDefine.SAVE_SKL_POINT, 0);

    public IReadOnlyList<Skill> GetList() => skills;

    public Skill? Get(int id) => skills.FirstOrDefault(skill => skill.Id == id);

    /// <summary>The points stop at the end of their type, which the next start would take for damage.</summary>
    public void AddSkp(long n) => SaveDataCtrl.SetLong(SkillDefine.SAVE_SKL_POINT, Skp = Capped.Add(Skp, n));

    public bool CanLvUp(int id) => Skp >= Get(id)?.NeedSkp;

    /// <summary>Raises a skill by <paramref name="upVal"/> levels, or as many as the points pay for.</summary>
    public void LvUp(int id, int upVal)
    {
        if (Get(id) is not { } skill)
        {
            return;
        }

        // A level stops at the end of its type, and is not paid for beyond it.
        var levels = (int)Math.Max(Math.Min(Math.Min(upVal, Skp / skill.NeedSkp), int.MaxValue - (long)skill.Lv), 0);
        skill.Lv += levels;
        AddSkp(-(long)levels * skill.NeedSkp);
        IArmyView.Ins?.UpdateSklLv(id, skill.Lv);
        Save();
    }

    public bool CanUse(int id) => Get(id) is { Lv: > 0 } skill && skill.Mp <= CharaManager.Ins.Chara.Mp;

    /// <summary>Whether a boost is running.</summary>
    public bool IsUsing(int id) => secondsLeft.GetValueOrDefault(id) > 0;

    /// <summary>Returns whether the skill took effect. A cure that fails is paid for all the same.</summary>
    public bool UseByKing(int id)
    {
        if (!CanUse(id) || Get(id) is not { } skill)
        {
            return false;
        }

        IHud.Ins?.UpdateDownItem(0, -(long)skill.Mp, 0);
        RecodeManager.Ins.AddCnt(RecodeTypes.AllUseSkillCnt, 1);
        return Use(skill);
    }

    /// <summary>Fires a skill for free. Returns whether the king has learned it.</summary>
    public bool UseBySol(int id)
    {
        if (Get(id) is not { Lv: > 0 } skill)
        {
            return false;
        }

        Use(skill);
        return true;
    }

    /// <summary>Forgets every skill and point; running boosts are left to run out.</summary>
    public void Rein()
    {
        foreach (var skill in skills)
        {
            skill.Lv = 0;
            IArmyView.Ins?.UpdateSklLv(skill.Id, 0);
        }

        AddSkp(-Skp);
        Save();
    }

    public void Save() => SaveDataCtrl.SetJson(SkillDefine.SAVE_SKL_LIST, skills.ToDictionary(skill => skill.Id, skill => skill.Lv));

    private bool Use(Skill skill)
    {
        switch (skill.Id)
        {
            case SkillDefine.SKL100:
                IHud.Ins?.UpdateDownItem((long)skill.Val, 0, 0);
                return true;
            case SkillDefine.SKL101:
                var isCured = RndCtrl.GetValue() < skill.Val / 100;
                if (isCured)
                {
                    IArmyView.Ins?.SetChAbnomalState(AbnomalState.Nomal);
                }

                return isCured;
            default:
                secondsLeft[skill.Id] = BoostSeconds;
                CharaManager.Ins.UpdateStatus();
                return true;
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            foreach (var id in skills.Select(skill => skill.Id).Where(IsUsing))
            {
                var seconds = --secondsLeft[id];
                IArmyView.Ins?.UpdateSklTime(id, seconds);
                if (seconds == 0)
                {
                    CharaManager.Ins.UpdateStatus();
                    IArmyView.Ins?.ShowPowerUp(SkillDefine.SklIdToEffctType(id), false);
                }
            }

            yield return Wait.Seconds(1);
        }
    }
}
