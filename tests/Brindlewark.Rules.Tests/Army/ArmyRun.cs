namespace Brindlewark.Rules.Tests.Army;

/// <summary>
/// A run whose king owns no equipment and has seen no story dialogue yet, with a footer that applies what it is told and a battle
/// view that takes notes.
/// </summary>
internal sealed class ArmyRun : HeadlessRun, IHud, IArmyView
{
    public ArmyRun(RandomSource? random = null, params (string Key, string Text)[] stored)
        : base(random: random)
    {
        Lc.Init(SystemLanguage.English);
        Run.Connect<IHud>(() => this);
        Run.Connect<IArmyView>(() => this);
        // Stored flags, since flags that are missing would be taken from the milestones that a test passes.
        foreach (var (key, text) in stored.Prepend((FarceDefine.SAVE_FARCE, "{}")).Prepend((EquipmentDefine.SAVE_EQ, "[]")))
        {
            SaveDataCtrl.SetString(key, text);
        }
    }

    public static Chara King => CharaManager.Ins.Chara;

    public List<string> Shown { get; } = [];

    public static ArmyRun From(params (string Key, string Text)[] stored) => new(null, stored);

    public static string Stored(string key) => SaveDataCtrl.GetString(key, "");

    public static Soldier Hire(int kind = 1000, int lv = 1, int reinCnt = 0, AbType type = AbType.None, int val = 0) =>
        SoldierManager.Ins.Create(kind, lv, reinCnt, Grades.N, type, val, AbType.None, 0);

    /// <summary>Gives the king an ability, through a soldier in the next slot of the formation.</summary>
    public static void Grant(AbType type, int val) => SoldierManager.Ins.Equip(SoldierManager.Ins.SolCnt, Hire(type: type, val: val).Id);

    public void UpdateDownItem(long addHp, long addMp, long addExp)
    {
        CharaManager.Ins.SetExp(addExp);
        CharaManager.Ins.SetHp(addHp);
        CharaManager.Ins.SetMp(addMp);
    }

    public void UpdateUpItem(MaterialType type, long add)
    {
    }

    public void AfterEagTreadure(int seconds, string message)
    {
    }

    public void UpdateSol() => Shown.Add("soldiers");

    public void UpdateSklLv(int sklId, int lv) => Shown.Add($"{sklId} level {lv}");

    public void UpdateSklTime(int sklId, int time) => Shown.Add($"{sklId} time {time}");

    public void ShowPowerUp(EffectType type, bool setActive) => Shown.Add($"{type} {setActive}");

    public void SetChAbnomalState(AbnomalState state) => Shown.Add($"ailment {state}");
}
