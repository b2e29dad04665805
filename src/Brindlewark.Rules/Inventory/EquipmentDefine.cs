namespace Brindlewark.Rules.Inventory;

/// <summary>The limits, save keys and cost curves of equipment, and the lookups over its table.</summary>
public static class EquipmentDefine
{
    public const int EQ_MAX_LV = 100;
    public const int EQ_AB_CNT = 3;
    public const int AcceSlots = 3;

    public const string SAVE_EQ = "SAVE_EQ";
    public const string SAVE_MY_SET = "SAVE_MY_SET";
    public const string SAVE_EQ_BOX = "SAVE_EQ_BOX";
    public const string SAVE_EQ_LIB = "SAVE_EQ_LIB";

    /// <summary>The weights of the grades N, R, SR and UR in a drop.</summary>
    public static readonly IReadOnlyList<int> EQGRADE_TBL = [60, 34, 5, 1];

    /// <summary>The material base of a level-up, by the level that is left.</summary>
    public static readonly IReadOnlyList<int> EQ_NEED_MTL_TBL =
    [
        .. Run(10, 2, 19), .. Run(55, 4, 20), .. Run(157, 8, 20), .. Run(371, 16, 20), .. Run(810, 32, 20), 1985, 10_000,
    ];

    /// <summary>The gold base of a level-up, by the level that is left.</summary>
    public static readonly IReadOnlyList<int> EQ_NEED_GOLD_TBL =
    [
        .. Run(100, 100, 9),     .. Run(1_400, 100, 10),  .. Run(3_360, 100, 10),  .. Run(6_104, 100, 10),  .. Run(9_945, 100, 10),
        .. Run(15_323, 100, 10), .. Run(22_852, 100, 10), .. Run(33_392, 100, 10), .. Run(48_148, 100, 10), .. Run(68_807, 100, 10),
        97_729, 1_000_000,
    ];

    /// <summary>The weapon, armour and shield of a new game.</summary>
    public static readonly IReadOnlyList<int> StarterIds = [1083, 2024, 3036];

    private static readonly Dictionary<int, EquipmentBase> ById = EquipmentTable.Rows.ToDictionary(row => row.Id);

    /// <summary>The shared empty piece, which id 0 stands for.</summary>
    public static Equipment None => GameRun.Single(GetNone);

    public static Equipment GetNone() => new();

    public static IReadOnlyList<EquipmentBase> GetBaseList() => EquipmentTable.Rows;

    public static EquipmentBase? GetBase(int id) => ById.GetValueOrDefault(id);

    /// <summary>The material that levels a type up, and that dismantling it yields.</summary>
    public static MaterialType GetMaterialType(EqTypes type)
    {
        if (type is < EqTypes.Weapon or > EqTypes.Acce)
        {
            GameRun.Log($"[EqTypes]:{type}");
        }

        return type switch
        {
            EqTypes.Weapon => MaterialType.Iron,
            EqTypes.Armor  => MaterialType.Stone,
            EqTypes.Acce   => MaterialType.Glass,
            _              => MaterialType.Wood,
        };
    }

    public static bool IsFrameAnimatorOn(Grades grade) => grade is Grades.SR or Grades.UR;

    private static IEnumerable<int> Run(int first, int step, int count) => Enumerable.InfiniteSequence(first, step).Take(count);
}
