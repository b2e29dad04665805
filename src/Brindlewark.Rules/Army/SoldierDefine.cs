/*
 * Holds the fixed data of the soldier kinds and the weighted tables that hiring draws from. A
 * hiring method of SoldierManager takes one table, draws a kind, an ability count and the
 * abilities from it, and adds level, reincarnations and grade itself. Saves carry just a kind's
 * id, which GetBase turns back into its row, so an id named in a table needs a row. The static
 * fields are built from top to bottom, so each must stand below those it reads.
 */
namespace Brindlewark.Rules.Army;

/// <summary>The soldier kinds, their skills, and the tables from which soldiers are hired.</summary>
public static class SoldierDefine
{
    /// <summary>
    /// CanRein asks for exactly this level, and loading throws on a soldier above it, so lowering
    /// the number would lock out saves that hold higher soldiers.
    /// </summary>
    public const int MAX_SOL_LV = 100;
    /// <summary>
    /// Goes into the ability draw beside the drawn count. The tables weigh the counts 0, 1 and 2,
    /// so raising this alone never makes one of them draw three.
    /// </summary>
    public const int MAX_ABILITY_CNT = 2;

    /// <summary>
    /// The SKL_ numbers also select a skill's name and description in Lc, so renumbering one
    /// changes its texts too. 0 marks an empty skill place, whose LvUpDesc and ReinDesc are empty
    /// strings. The numbers have a gap at 4.
    /// </summary>
    public const int SKL_NONE = 0;
    public const int SKL_NML_ATK = 1;
    /// <summary>
    /// Gains of this kind and of SKL_MEAL are shown as plain amounts, such as +5 per level for kind
    /// 1009; other kinds get a percent sign.
    /// </summary>
    public const int SKL_HEAL = 2;
    public const int SKL_MEAL = 3;
    public const int SKL_GET_GOLD = 5;
    public const int SKL_SEIRAN = 6;
    public const int SKL_DELAY = 7;
    public const int SKL_CURE = 8;
    public const int SKL_KURENAI = 9;
    public const int SKL_JUDGE = 10;
    public const int SKL_HEALTH = 11;
    public const int SKL_MEALTH = 12;
    public const int SKL_GRAVITY = 13;
    public const int SKL_EMBODY = 14;
    public const int SKL_KAZAGURUMA = 15;
    public const int SKL_PROTECT = 16;
    public const int SKL_BERSERK = 17;
    public const int SKL_VELOCITY = 18;

    /// <summary>
    /// One object fills the empty place of several rows. A SoldierSkill is mutable, so a soldier
    /// works on what Copy returns; a change to this object would show in each of those rows. Below
    /// Rows it would still be null when the rows are built.
    /// </summary>
    private static readonly SoldierSkill NoSkill = new(SKL_NONE, 0, 0, 0, 0, 0);

    // Kind, rarity, base gold, gold step, brave stones. A skill: kind, interval, chance, value, gain per level, per reincarnation.
    private static readonly SoldierBase[] Rows =
    [
        new(0,    0, 0,    0,  0,     [NoSkill,                                      NoSkill]),
        new(1000, 1, 100,  10, 100,   [new(SKL_NML_ATK, 1, 100, 30, 1, 10),          NoSkill]),
        new(1001, 1, 100,  10, 100,   [new(SKL_NML_ATK, 2, 100, 45, 1.5f, 15),       NoSkill]),
        new(1002, 1, 100,  10, 100,   [new(SKL_NML_ATK, 1.5f, 100, 35, 1.3f, 12.5f), NoSkill]),
        new(1003, 2, 300,  15, 200,   [new(SKL_NML_ATK, 2, 100, 50, 2, 15),          new(SKL_SEIRAN, 6, 65, 100, 3.5f, 18)]),
        new(1008, 2, 500,  15, 400,   [new(SKL_NML_ATK, 1.5f, 100, 10, 0.5f, 3),     new(SKL_MEAL, 5, 70, 10, 2.5f, 15)]),
        new(1009, 2, 500,  15, 400,   [new(SKL_NML_ATK, 2, 100, 15, 0.5f, 5),        new(SKL_HEAL, 3, 80, 30, 5, 30)]),
        new(1005, 3, 1000, 20, 500,   [new(SKL_NML_ATK, 1, 100, 50, 2, 20),          new(SKL_KURENAI, 5, 50, 110, 4, 25)]),
        new(1006, 3, 1000, 20, 500,   [new(SKL_NML_ATK, 1.5f, 100, 62.5f, 2.5f, 20), new(SKL_JUDGE, 7, 60, 140, 4, 25)]),
        new(1010, 3, 1300, 25, 800,   [new(SKL_NML_ATK, 0.5f, 100, 30, 1, 15),       new(SKL_GRAVITY, 4, 50, 60, 2, 20)]),
        new(1011, 3, 1500, 25, 700,   [new(SKL_NML_ATK, 0.5f, 100, 20, 1, 10),       new(SKL_CURE, 4, 60, 30, 0.2f, 0)]),
        new(1004, 4, 1800, 30, 1500,  [new(SKL_NML_ATK, 1, 100, 50, 2, 25),          new(SKL_DELAY, 5, 50, 30, 1, 10)]),
        new(1007, 4, 2000, 35, 1300,  [new(SKL_NML_ATK, 1.5f, 100, 50, 1.5f, 20),    new(SKL_GET_GOLD, 5, 20, 30, 0.2f, 0)]),
        new(1012, 4, 2200, 30, 1400,  [new(SKL_NML_ATK, 1.8f, 100, 30, 1.5f, 15),    new(SKL_MEALTH, 5, 30, 5, 0.15f, 0)]),
        new(1016, 5, 2700, 40, 3000,  [new(SKL_NML_ATK, 2, 100, 90, 5, 50),          new(SKL_PROTECT, 5, 10, 0, 0, 0)]),
        new(1018, 5, 2500, 40, 3400,  [new(SKL_NML_ATK, 0.9f, 100, 45, 2.2f, 30),    new(SKL_EMBODY, 6, 45, 130, 3.5f, 20)]),
        new(1013, 5, 3000, 40, 5000,  [new(SKL_NML_ATK, 2, 100, 35, 1.5f, 15),       new(SKL_HEALTH, 4, 40, 10, 0.2f, 0)]),
        new(1014, 5, 4000, 50, 10000, [new(SKL_NML_ATK, 0.3f, 100, 80, 5, 40),       NoSkill]),
        new(1015, 5, 3200, 40, 5000,  [new(SKL_NML_ATK, 3.5f, 100, 5, 0.1f, 5),      new(SKL_CURE, 2, 80, 70, 0.2f, 1)]),
        new(1017, 5, 3000, 50, 8000,  [new(SKL_NML_ATK, 1, 100, 60, 2, 30),          new(SKL_BERSERK, 5, 10, 0, 0, 0)]),
        new(1019, 5, 3500, 50, 7000,  [new(SKL_NML_ATK, 0.8f, 100, 55, 1.8f, 25),    new(SKL_VELOCITY, 5, 10, 0, 0, 0)]),
    ];

    /// <summary>
    /// The free hire gives these nine the same weight of 1. FreeNewGrad reads the array in its
    /// initializer, so it has to stand above it: ToDictionary throws on null, and the whole class
    /// would then fail to initialize.
    /// </summary>
    private static readonly AbType[] PlainAbilities =
    [
        AbType.HpPlus, AbType.MpPlus, AbType.AtkPlus, AbType.DefPlus, AbType.HitPlus, AbType.AvoPlus,
        AbType.CcPlus, AbType.CdPlus, AbType.CrPlus,
    ];

    /// <summary>
    /// Weights are shares of their sum, not percent. The six kinds add up to 300, so 1000 comes in
    /// 80 of 300 hires, about 27%, and 1003 in 20 of 300, about 7%. Only rarities 1 and 2 are
    /// listed.
    /// </summary>
    private static readonly GetInfo FreeNewGrad = new(
        new Dictionary<int, int>
        {
            [1000] = 80,  [1001] = 80,  [1002] = 80,  [1008] = 20,  [1003] = 20,  [1009] = 20,
        },
        PlainAbilities.ToDictionary(type => type, _ => 1),
        AbCntWeights(80, 20, 1),
        AbVal: 1);

    /// <summary>
    /// All twenty kinds can come, with a sum of 1705: 1000 has 300 of it, about 17.6%, and 1014 has
    /// 1, about 0.06%. Weight does not strictly follow rarity: 1016 and 1018 are of rarity 5 but
    /// weigh 10, like those of rarity 4.
    /// </summary>
    private static readonly GetInfo NewGrad = new(
        new Dictionary<int, int>
        {
            [1000] = 300, [1001] = 300, [1002] = 300, [1008] = 150, [1003] = 150, [1009] = 150, [1005] = 75,
            [1006] = 75,  [1010] = 75,  [1011] = 75,  [1004] = 10,  [1012] = 10,  [1007] = 10,  [1018] = 10,
            [1016] = 10,  [1013] = 1,   [1014] = 1,   [1017] = 1,   [1019] = 1,   [1015] = 1,
        },
        AbilityDefine.GetBaseRation(),
        AbCntWeights(20, 60, 20),
        AbVal: 2);

    /// <summary>
    /// The sum is 355, so 1003 has 40 of it, about 11%, and 1000 only 5, about 1.4%. No ability at
    /// all has weight 0, which leaves one ability at 30 and two at 70.
    /// </summary>
    private static readonly GetInfo MidCareer = new(
        new Dictionary<int, int>
        {
            [1000] = 5,   [1001] = 5,   [1002] = 5,   [1008] = 40,  [1003] = 40,  [1009] = 40,  [1005] = 40,
            [1006] = 40,  [1010] = 40,  [1011] = 40,  [1004] = 10,  [1012] = 10,  [1007] = 10,  [1018] = 10,
            [1016] = 10,  [1013] = 3,   [1014] = 2,   [1017] = 3,   [1019] = 1,   [1015] = 1,
        },
        AbilityDefine.GetBaseRation(),
        AbCntWeights(0, 30, 70),
        AbVal: 7);

    /// <summary>
    /// The three kinds of rarity 1 are left out, so an expert drawn here is at least of rarity 2.
    /// The sum is 230: 1005 has 25 of it, about 11%, and 1019 has 3, about 1.3%. All the weight of
    /// the ability count lies on two.
    /// </summary>
    private static readonly GetInfo Expert = new(
        new Dictionary<int, int>
        {
            [1008] = 20,  [1003] = 20,  [1009] = 20,  [1005] = 25,  [1006] = 25,  [1010] = 25,  [1011] = 25,
            [1004] = 10,  [1012] = 10,  [1007] = 10,  [1018] = 10,  [1016] = 10,  [1013] = 5,   [1014] = 4,
            [1017] = 5,   [1019] = 3,   [1015] = 3,
        },
        AbilityDefine.GetBaseRation(),
        AbCntWeights(0, 0, 100),
        AbVal: 10);

    /// <summary>
    /// CreateExpert picks a row by its index and hands the values on without a further draw. A kind
    /// may have several rows and then comes up more often: 1007 holds two of the 21. Both abilities
    /// of a row may be of one type, as with GoldPercent 8 and 7.
    /// </summary>
    private static readonly SpecialExpert[] Specials =
    [
        new(1013, AbType.HpPercent,      60,  AbType.DmgCut,       6),
        new(1014, AbType.DexPlus,        39,  AbType.ExpPercent,   10),
        new(1007, AbType.GoldPercent,    8,   AbType.GoldPercent,  7),
        new(1015, AbType.ExpPercent,     20,  AbType.LukPlus,      47),
        new(1018, AbType.StrPlus,        51,  AbType.DexPlus,      42),
        new(1002, AbType.EnHpCut,        10,  AbType.DmgCut,       5),
        new(1016, AbType.DefPlus,        271, AbType.DefPercent,   39),
        new(1017, AbType.AtkPlus,        123, AbType.AtkPercent,   23),
        new(1019, AbType.AtsPercent,     6,   AbType.AtsPercent,   7),
        new(1001, AbType.DmgPercent,     7,   AbType.DmgPerToBoss, 5),
        new(1011, AbType.IntPlus,        55,  AbType.HitPlus,      203),
        new(1012, AbType.MpPercent,      39,  AbType.AvoPlus,      103),
        new(1006, AbType.DmgPerToBoss,   12,  AbType.AtkPercent,   7),
        new(1008, AbType.DexPlus,        31,  AbType.HitPlus,      198),
        new(1009, AbType.GetTrePercent,  1,   AbType.GoldPercent,  6),
        new(1010, AbType.ExpPercent,     8,   AbType.ExpPercent,   6),
        new(1005, AbType.CcPlus,         40,  AbType.CdPlus,       30),
        new(1000, AbType.StrPlus,        70,  AbType.AtsPercent,   2),
        new(1007, AbType.GetTreGPercent, 7,   AbType.TreGPer,      15),
        new(1004, AbType.GoldPercent,    7,   AbType.GoldPercent,  5),
        new(1003, AbType.DmgPercent,     8,   AbType.AtkPlus,      250),
    ];

    /// <summary>The empty soldier, shown where a place is empty.</summary>
    public static Soldier None { get; } = Soldier.SaveLoad(new SoldierSave(0, 0, false, "[]", 0, 0, 0, 0, Grades.N));

    /// <summary>
    /// Null for an unknown id, by which loading recognizes a save it must reject. Id 0 does find a
    /// row, the empty soldier's.
    /// </summary>
    public static SoldierBase? GetBase(int id) => Array.Find(Rows, row => row.Id == id);

    /// <summary>Every kind, the empty soldier's first.</summary>
    public static IReadOnlyList<SoldierBase> GetBaseList() => Rows;

    /// <summary>
    /// Like the other getters, this hands out the one shared object, so a change to its
    /// dictionaries would reach later hires too.
    /// </summary>
    public static GetInfo GetFreeNewGradInfo() => FreeNewGrad;

    public static GetInfo GetNewGradInfo() => NewGrad;

    public static GetInfo GetMidCareerInfo() => MidCareer;

    public static GetInfo GetExpertInfo() => Expert;

    /// <summary>
    /// Read only for a hire that is already known to be special; other experts are drawn from
    /// GetExpertInfo.
    /// </summary>
    public static IReadOnlyList<SpecialExpert> GetSpecialList() => Specials;

    /// <summary>
    /// The keys are the ability counts themselves, because the drawn key is passed on as the count.
    /// The weights need not add up to 100: 80, 20 and 1 give two abilities in 1 of 101 draws.
    /// </summary>
    private static Dictionary<int, int> AbCntWeights(int none, int one, int two) => new() { [0] = none, [1] = one, [2] = two };
}
