/*
 * Keeps the number of copies held of each medal and writes it to the save. The counts in use live
 * in the Mdl objects from MdlDefine; the dictionary mirrors them for storage and is brought up to
 * date only in Save. The constructor copies stored counts into the medals, and AddMdl raises one
 * count and saves at once.
 */
namespace Brindlewark.Rules.Army;

/// <summary>The medals held.</summary>
public sealed class MdlManager
{
    private readonly IReadOnlyList<Mdl> mdlList = MdlDefine.GetList();
    private readonly Dictionary<int, int> mdlDic;

    private MdlManager()
    {
        var stored = SaveDataCtrl.GetJson<Dictionary<int, int>>(MdlDefine.SAVE_MDL_CNT);
        mdlDic = stored ?? [];
        foreach (var mdl in mdlList)
        {
            // A medal absent from the save starts at 0. The stored number is taken as it is, and
            // Mdl.UsedCnt does the clamping.
            mdl.Cnt = mdlDic.GetValueOrDefault(mdl.Id);
        }

        if (stored is null)
        {
            Save();
        }
    }

    public static MdlManager Ins => GameRun.Single(() => new MdlManager());

    public int MaxMdlTypes => mdlList.Count;

    /// <summary>The copies held over all kinds, each kind counting up to its cap.</summary>
    public int HaveMdlCnt => mdlList.Sum(mdl => mdl.UsedCnt);

    public string CompRate
    {
        get
        {
            // Each group of three has caps of 20 + 10 + 5 = 35, so 60 groups make 2100 copies;
            // holding 21 gives 1 percent.
            var percent = (double)HaveMdlCnt / mdlList.Sum(mdl => mdl.MaxCnt) * 100;
            return Lc.Format(Lk.MdlComp, Math.Round(percent, 2, MidpointRounding.AwayFromZero));
        }
    }

    public IReadOnlyList<Mdl> GetMdlList() => mdlList;

    /// <summary>
    /// Relies on ids running from 1 without gaps in list order; an id outside that range gives
    /// null.
    /// </summary>
    public Mdl? GetMdl(int id) => mdlList.ElementAtOrDefault(id - 1);

    public void AddMdl(int id)
    {
        // An unknown id or a medal at its cap is ignored, and nothing is saved.
        if (GetMdl(id) is { CanAdd: true } mdl)
        {
            mdl.Cnt++;
            Save();
        }
    }

    private void Save()
    {
        // Overwrites only the ids in the list, so entries loaded under other ids stay in the save.
        foreach (var mdl in mdlList)
        {
            mdlDic[mdl.Id] = mdl.Cnt;
        }

        SaveDataCtrl.SetJson(MdlDefine.SAVE_MDL_CNT, mdlDic);
    }
}
