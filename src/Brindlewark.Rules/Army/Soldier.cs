namespace Brindlewark.Rules.Army;

/// <summary>A soldier in the player's service.</summary>
public sealed class Soldier
{
    private const float MaxRndAts = 0.2f, MaxRndVal = 0.1f;
    private const int LevelsPerGoldStep = 10, ReinGoldFactor = 10;

    private readonly SoldierBase sBase;

    // Drawn at hiring. The first is only carried in the save; the second is added to every skill's base value.
    private readonly float rndAts, rndVal;

    // Kept until the soldier changes, so that saving a roster of thousands serialises only what is new.
    private string? json;

    /// <exception cref="ArgumentException">There is no such kind.</exception>
    public Soldier(int id, int baseId, int lv, int reinCnt, Grades grade, IReadOnlyList<Ability> ab)
        : this(id, baseId, lv, reinCnt, grade, ab, DrawOffset(MaxRndAts), DrawOffset(MaxRndVal))
    {
    }

    private Soldier(int id, int baseId, int lv, int reinCnt, Grades grade, IReadOnlyList<Ability> ab, float rndAts, float rndVal)
    {
        sBase = SoldierDefine.GetBase(baseId) ?? throw new ArgumentException($"There is no soldier kind {baseId}.", nameof(baseId));
        (Id, Lv, ReinCnt, Grade, Abs) = (id, lv, reinCnt, grade, ab);
        (this.rndAts, this.rndVal) = (rndAts, rndVal);
        Skills = [.. sBase.Ss.Select(skill => skill.Copy())];
        UpdateSkillVal();
    }

    /// <summary>Unique over home and box; 0 only in the empty soldier.</summary>
    public int Id { get; private set; }

    public int BaseId => sBase.Id;

    public Grades Grade { get; }

    public int Lv { get; private set; }

    public int ReinCnt { get; private set; }

    /// <summary>A locked soldier cannot be dismissed.</summary>
    public bool IsLock { get; private set; }

    public IReadOnlyList<Ability> Abs { get; }

    public IReadOnlyList<SoldierSkill> Skills { get; }

    /// <summary>The grade's factor on skill values.</summary>
    public float Ration => Grade switch
    {
        Grades.R => 1.2f,
        Grades.SR => 1.5f,
        Grades.UR => 2f,
        _ => 1f,
    };

    public int Rate => sBase.Rate;

    public int BaseGold => sBase.BaseGold;

    public int GoldUp10 => sBase.GoldUp10;

    public int ReinNeedStone => sBase.ReinNeedStone;

    public Sprite Img => sBase.Img;

    public string Name => $"[{Grade}]{sBase.Name}";

    public string LvText => Lc.Format("[Lv] {0}", Lv);

    public string ReinText => Lc.Format("[{0}] {1}", Lc.Get(Lk.ReinCnt), ReinCnt);

    /// <summary>The ability slots that are not empty.</summary>
    public int AbCnt => Abs.Count(ability => ability.AbType != AbType.None);

    internal List<Mtrl> LvUpCost => [new(MaterialType.Gold, LevelGold + StepGold)];

    internal List<Mtrl> ReinCost =>
    [
        new(MaterialType.Gold, StepGold * (ReinCnt + 1) * ReinGoldFactor + LevelGold),
        new(MaterialType.BraveStone, (long)ReinNeedStone * (ReinCnt + 1)),
    ];

    private long LevelGold => (long)BaseGold * Lv;

    private long StepGold => (long)BaseGold * GoldUp10 * (Lv / LevelsPerGoldStep);

    internal static Soldier SaveLoad(SoldierSave save) =>
        new(save.Id, save.BaseId, save.Lv, save.ReinCnt, save.Grade, Ability.LoadSave(save.Abilities), save.RndAts, save.RndVal)
        {
            IsLock = save.IsLock,
        };

    /// <summary>The soldier as an element of the saved list.</summary>
    internal string SavePrep() => json ??= Json.Write(new SoldierSave(Lv, ReinCnt, IsLock, Ability.PrepSave(Abs), rndAts, rndVal, BaseId, Id, Grade));

    internal void LvUp()
    {
        Lv++;
        json = null;
        UpdateSkillVal();
    }

    internal void Rein()
    {
        Lv = 1;
        ReinCnt++;
        json = null;
        UpdateSkillVal();
    }

    internal void SwitchLock() => (IsLock, json) = (!IsLock, null);

    internal void SetId(int id) => (Id, json) = (id, null);

    // A small negative draw rounds to minus zero, which would be saved with its sign.
    private static float DrawOffset(float max) => (float)RndCtrl.GetValue(-max, max, 2) is var offset and not 0 ? offset : 0;

    private void UpdateSkillVal()
    {
        foreach (var skill in Skills)
        {
            skill.UpdateVal(Lv, ReinCnt, Ration, rndVal);
        }
    }
}
