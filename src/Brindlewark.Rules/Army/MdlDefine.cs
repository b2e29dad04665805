/*
 * Builds the medals from a table with one row per group, where the column decides the metal and
 * the position decides the id. GetList flattens the rows in order, so an id is row index times
 * three, plus column index, plus one: the gold medal of the fourth row is 3 * 3 + 2 + 1 = 12, and
 * the last row ends at 180. The list is made through GameRun.Single and its medals are mutable:
 * MdlManager writes the copies held into them. Each row needs exactly three entries, because the
 * row's own length is the multiplier and a shorter or longer row would make ids collide.
 */
namespace Brindlewark.Rules.Army;

/// <summary>The 180 medals: a bronze, a silver and a gold one for every three enemies.</summary>
public static class MdlDefine
{
    /// <summary>
    /// The key under which MdlManager stores a map from medal id to copies held. Only ids and
    /// counts are saved, so the order of the table below is part of the save format. Inserting or
    /// moving a row shifts later ids by three per row, and stored copies would then count for other
    /// medals; a new row keeps old saves intact only at the end. Changing a value instead takes
    /// effect on copies already held, since a medal's bonus is worked out as counted copies times
    /// value: silver medal 5 adds 2 attack per copy, so its cap of 10 copies gives 20.
    /// </summary>
    public const string SAVE_MDL_CNT = "SAVE_MDL_CNT";

    // Bronze, silver, gold: what each raises, and by how much per copy.
    private static readonly (AbType Type, int Val)[][] Groups =
    [
        [(AbType.HpPlus, 5),       (AbType.HitPlus, 3),    (AbType.LukPlus, 2)],
        [(AbType.HpPlus, 5),       (AbType.AtkPlus, 2),    (AbType.IntPlus, 2)],
        [(AbType.HpPlus, 5),       (AbType.DefPlus, 3),    (AbType.DexPlus, 2)],
        [(AbType.StrPlus, 1),      (AbType.VitPlus, 2),    (AbType.ExpPercent, 2)],
        [(AbType.MpPlus, 4),       (AbType.HpPlus, 10),    (AbType.VitPlus, 2)],
        [(AbType.MpPlus, 4),       (AbType.AvoPlus, 3),    (AbType.DexPlus, 2)],
        [(AbType.MpPlus, 4),       (AbType.HitPlus, 3),    (AbType.StrPlus, 2)],
        [(AbType.IntPlus, 1),      (AbType.LukPlus, 2),    (AbType.GoldPercent, 2)],
        [(AbType.AtkPlus, 4),      (AbType.MpPlus, 12),    (AbType.StrPlus, 2)],
        [(AbType.AtkPlus, 4),      (AbType.HitPlus, 5),    (AbType.LukPlus, 2)],
        [(AbType.AtkPlus, 4),      (AbType.DefPlus, 5),    (AbType.IntPlus, 2)],
        [(AbType.DexPlus, 2),      (AbType.VitPlus, 3),    (AbType.ExpPercent, 2)],
        [(AbType.HitPlus, 4),      (AbType.AtkPlus, 5),    (AbType.DexPlus, 2)],
        [(AbType.HitPlus, 4),      (AbType.DefPlus, 5),    (AbType.VitPlus, 2)],
        [(AbType.HitPlus, 4),      (AbType.AvoPlus, 5),    (AbType.LukPlus, 2)],
        [(AbType.IntPlus, 2),      (AbType.StrPlus, 3),    (AbType.GoldPercent, 2)],
        [(AbType.DefPlus, 4),      (AbType.PorPlus, 2),    (AbType.HpPercent, 2)],
        [(AbType.DefPlus, 4),      (AbType.PorPlus, 2),    (AbType.MpPercent, 2)],
        [(AbType.DefPlus, 4),      (AbType.PorPlus, 2),    (AbType.AtkPercent, 1)],
        [(AbType.HpPlus, 50),      (AbType.PorPercent, 4), (AbType.ExpPercent, 4)],
        [(AbType.AvoPlus, 3),      (AbType.PorPlus, 2),    (AbType.HitPercent, 2)],
        [(AbType.AvoPlus, 3),      (AbType.PorPlus, 2),    (AbType.DefPercent, 2)],
        [(AbType.AvoPlus, 3),      (AbType.PorPlus, 2),    (AbType.AvoPercent, 1)],
        [(AbType.MpPlus, 40),      (AbType.PorPercent, 4), (AbType.GoldPercent, 4)],
        [(AbType.HpPlus, 20),      (AbType.SlrPlus, 2),    (AbType.HpPercent, 3)],
        [(AbType.AtkPlus, 5),      (AbType.SlrPlus, 2),    (AbType.AtkPercent, 3)],
        [(AbType.HitPlus, 5),      (AbType.SlrPlus, 2),    (AbType.DefPercent, 3)],
        [(AbType.AtkPlus, 15),     (AbType.SlrPercent, 4), (AbType.ExpPercent, 6)],
        [(AbType.MpPlus, 16),      (AbType.SlrPlus, 2),    (AbType.MpPercent, 3)],
        [(AbType.DefPlus, 5),      (AbType.SlrPlus, 2),    (AbType.HitPercent, 3)],
        [(AbType.AvoPlus, 3),      (AbType.SlrPlus, 2),    (AbType.AvoPercent, 2)],
        [(AbType.HitPlus, 15),     (AbType.SlrPercent, 4), (AbType.GoldPercent, 6)],
        [(AbType.StrPlus, 2),      (AbType.CorPlus, 2),    (AbType.MpPercent, 4)],
        [(AbType.LukPlus, 2),      (AbType.CorPlus, 2),    (AbType.AtkPercent, 4)],
        [(AbType.VitPlus, 2),      (AbType.CorPlus, 2),    (AbType.DefPercent, 4)],
        [(AbType.DefPlus, 15),     (AbType.CorPercent, 2), (AbType.DmgPerToBoss, 2)],
        [(AbType.DexPlus, 2),      (AbType.CorPlus, 2),    (AbType.HpPercent, 4)],
        [(AbType.IntPlus, 2),      (AbType.CorPlus, 2),    (AbType.AvoPercent, 3)],
        [(AbType.StrPlus, 4),      (AbType.CorPlus, 2),    (AbType.HitPercent, 4)],
        [(AbType.AvoPlus, 10),     (AbType.CorPercent, 4), (AbType.DmgPercent, 3)],
        [(AbType.LukPlus, 4),      (AbType.SwrPlus, 4),    (AbType.PorPercent, 3)],
        [(AbType.VitPlus, 4),      (AbType.SwrPlus, 4),    (AbType.SlrPercent, 3)],
        [(AbType.DexPlus, 4),      (AbType.SwrPlus, 4),    (AbType.CorPercent, 3)],
        [(AbType.IntPlus, 6),      (AbType.SwrPercent, 4), (AbType.DefPercent, 3)],
        [(AbType.PorPlus, 5),      (AbType.SwrPlus, 5),    (AbType.CdPlus, 4)],
        [(AbType.SlrPlus, 5),      (AbType.SwrPlus, 5),    (AbType.CdPlus, 4)],
        [(AbType.CorPlus, 5),      (AbType.SwrPlus, 5),    (AbType.CdPlus, 2)],
        [(AbType.CdPlus, 4),       (AbType.SwrPercent, 4), (AbType.DefPercent, 3)],
        [(AbType.AtkPercent, 2),   (AbType.HitPercent, 5), (AbType.ExpPercent, 6)],
        [(AbType.AtkPercent, 2),   (AbType.AvoPercent, 4), (AbType.GoldPercent, 6)],
        [(AbType.AtkPercent, 2),   (AbType.DefPercent, 4), (AbType.ExpPercent, 6)],
        [(AbType.CdPlus, 2),       (AbType.TreGPer, 10),   (AbType.DmgPercent, 4)],
        [(AbType.AtkPercent, 3),   (AbType.DefPercent, 5), (AbType.GoldPercent, 6)],
        [(AbType.AtkPercent, 3),   (AbType.HitPercent, 5), (AbType.ExpPercent, 6)],
        [(AbType.AtkPercent, 3),   (AbType.AvoPercent, 5), (AbType.GoldPercent, 6)],
        [(AbType.CdPlus, 2),       (AbType.TreGPer, 10),   (AbType.DmgPercent, 4)],
        [(AbType.AvoPercent, 4),   (AbType.AtkPercent, 3), (AbType.DmgPercent, 1)],
        [(AbType.DefPercent, 5),   (AbType.AtkPercent, 3), (AbType.DmgPercent, 1)],
        [(AbType.HitPercent, 5),   (AbType.AtkPercent, 3), (AbType.DmgPercent, 1)],
        [(AbType.DmgPerToBoss, 3), (AbType.DmgPercent, 3), (AbType.AtsPercent, 1)],
    ];

    /// <summary>This run's medals, in the order of their ids from 1.</summary>
    public static IReadOnlyList<Mdl> GetList() => GameRun.Single<Mdl[]>(() =>
    [
        .. Groups.SelectMany((group, no) => group.Select((row, i) => new Mdl(no * group.Length + i + 1, (Mdl.Types)i, row.Type, row.Val))),
    ]);
}
