namespace Brindlewark.Rules.Army;

/// <summary>Owns the king: his level, his points, and keeping his battle values up to date.</summary>
public sealed class CharaManager
{
    private CharaManager()
    {
        var save = SaveDataCtrl.GetJson<CharaSave>(CharaDefine.SAVE_CHARA);
        Chara = save is null ? new Chara() : Chara.SaveLoad(save);
        UpdateStatus();
        if (save is null)
        {
            Reset();
        }
    }

    public static CharaManager Ins => GameRun.Single(() => new CharaManager());

    public Chara Chara { get; }

    /// <summary>The experience still missing for the next level.</summary>
    public long NeedExp => IsMaxLv ? 0 : LevelEnd - Chara.Exp;

    /// <summary>The progress within the level, from 0 to 1.</summary>
    public float NeedExpPercent => IsMaxLv ? 1 : (float)(Chara.Exp - LevelStart) / (LevelEnd - LevelStart);

    public bool CanStatusUp => Chara.Stp > 0;

    private bool IsMaxLv => Chara.Lv >= CharaDefine.MaxLv;

    private long LevelStart => CharaDefine.ExpList[Chara.Lv - 1];

    private long LevelEnd => CharaDefine.ExpList[Chara.Lv];

    public void SetName(string name)
    {
        Chara.Name = name;
        Save();
    }

    /// <summary>Adds experience. Returns whether a level was gained.</summary>
    public bool SetExp(long exp)
    {
        var oldLv = Chara.Lv;
        Chara.SetExp(exp);
        while (!IsMaxLv && Chara.Exp >= LevelEnd)
        {
            Chara.LvUp();
        }

        var gained = Chara.Lv - oldLv;
        if (gained > 0)
        {
            SkillManager.Ins.AddSkp(gained * CharaDefine.SKP_UP_VAL);
        }

        Save();
        return gained > 0;
    }

    public void SetHp(long delta)
    {
        Chara.SetHp(delta);
        Save();
    }

    public void SetMp(long delta)
    {
        Chara.SetMp(delta);
        Save();
    }

    /// <summary>Spends <paramref name="upVal"/> points on a base stat, or all that are left.</summary>
    public void StatusUp(State type, int upVal)
    {
        Chara.StatusUp(type, Math.Min(upVal, Chara.Stp));
        Common.UpdateChara();
        Save();
    }

    public void SetAbnomalState(AbnomalState state)
    {
        Chara.AbnlState = state;
        UpdateStatus();
    }

    /// <summary>Restores the king after a defeat.</summary>
    public void Reset()
    {
        Chara.Reset();
        Chara.AbnlState = AbnomalState.Nomal;
    }

    public void Rein()
    {
        Chara.Rein();
        Common.UpdateChara();
        Save();
    }

    /// <summary>Recomputes the king's battle values and <see cref="ChTmpData"/> from everything that feeds them.</summary>
    public void UpdateStatus()
    {
        var bonuses = Bonuses.Gather();
        Chara.SetStatus(bonuses);
        ChTmpData.Set(bonuses);
        SoldierManager.Ins.UpdateCharaAts(Chara.Ats);
    }

    public void Save() => SaveDataCtrl.SetJson(CharaDefine.SAVE_CHARA, Chara.SavePrep());
}
