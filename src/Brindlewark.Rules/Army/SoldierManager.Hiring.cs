namespace Brindlewark.Rules.Army;

// New soldiers. Price and capacity are the employment office's business.
public sealed partial class SoldierManager
{
    public const string SAVE_SPECIAL_PER = "SAVE_SPECIAL_PER";

    private const float SpecialPerStep = 0.01f;

    /// <summary>The chance that the next expert is a special one. It grows with every expert who is not.</summary>
    public float SpecialPer { get; private set; } = SaveDataCtrl.GetFloat(SAVE_SPECIAL_PER, SpecialPerStep);

    public bool CanCreate(int cnt) => SolCnt + cnt <= MaxHomeSize;

    public Soldier CreateNewGradFree() =>
        Create(SoldierDefine.GetFreeNewGradInfo(), maxLv: 10, maxRein: [1, 0, 0, 0, 0, 0], gradeArray: [1, 0, 0, 0], isExpert: false);

    public Soldier CreateNewGrad() =>
        Create(SoldierDefine.GetNewGradInfo(), maxLv: 30, maxRein: [1, 0, 0, 0, 0, 0], gradeArray: [77, 20, 3, 0], isExpert: false);

    public Soldier CreateMidCareer() =>
        Create(SoldierDefine.GetMidCareerInfo(), maxLv: 50, maxRein: [80, 20, 1, 0, 0, 0], gradeArray: [53, 40, 5, 2], isExpert: false);

    public Soldier CreateExpert(bool isSpecial)
    {
        SpecialPer = isSpecial ? SpecialPerStep : SpecialPer + SpecialPerStep;
        SaveDataCtrl.SetFloat(SAVE_SPECIAL_PER, SpecialPer);
        if (!isSpecial)
        {
            return Create(SoldierDefine.GetExpertInfo(), maxLv: 50, maxRein: [35, 25, 20, 14, 5, 1], gradeArray: [0, 57, 35, 8], true);
        }

        var specials = SoldierDefine.GetSpecialList();
        var (baseId, ab1Type, ab1Val, ab2Type, ab2Val) = specials[RndCtrl.GetValue(0, specials.Count - 1)];
        return Create(baseId, SpecialExpert.Lv, SpecialExpert.ReinCnt, Grades.UR, ab1Type, ab1Val, ab2Type, ab2Val);
    }

    /// <summary>Hires by the weights of a table, of the reincarnation counts from 0 and of the grades from N.</summary>
    public Soldier Create(GetInfo gi, int maxLv, IReadOnlyList<int> maxRein, IReadOnlyList<int> gradeArray, bool isExpert)
    {
        var baseId = RndCtrl.GetIndex(gi.BaseDic);
        var abilities = gi.DrawAbilities(RndCtrl.GetIndex(gi.AbCntDic), SoldierDefine.MAX_ABILITY_CNT, isExpert);
        var grade = (Grades)RndCtrl.GetIndex(gradeArray);
        var lv = RndCtrl.GetValue(1, maxLv);
        var reinCnt = RndCtrl.GetIndex(maxRein);
        var sol = Enlist(new Soldier(GetNewId(), baseId, lv, reinCnt, grade, abilities));
        UpdateCharaAts(CharaManager.Ins.Chara.Ats);
        return sol;
    }

    /// <summary>Hires a soldier with given values: a special expert or a gift.</summary>
    public Soldier Create(int baseId, int lv, int reinCnt, Grades grade, AbType ab1Type, int ab1Val, AbType ab2Type, int ab2Val) =>
        Enlist(new Soldier(GetNewId(), baseId, lv, reinCnt, grade, [new(ab1Type, ab1Val), new(ab2Type, ab2Val)]));

    /// <summary>Hires soldiers as the other <c>Create</c> would one after another, each made for its id, and saves once.</summary>
    public void Create(IEnumerable<Func<int, Soldier>> soldiers)
    {
        var made = soldiers.Zip(Utility.GetNewIds(solList.Concat(boxList).Select(sol => sol.Id)), (make, id) => make(id)).ToList();
        solList.AddRange(made);
        if (made.Count > 0)
        {
            Save();
        }
    }

    /// <summary>What sends away the soldiers that <c>Create</c> hires from now on, and so frees their ids.</summary>
    internal Action KeptHome()
    {
        var size = solList.Count;
        return () => solList.RemoveRange(size, solList.Count - size);
    }

    private Soldier Enlist(Soldier sol)
    {
        solList.Add(sol);
        Save();
        return sol;
    }
}
