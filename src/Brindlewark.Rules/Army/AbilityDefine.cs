namespace Brindlewark.Rules.Army;

/// <summary>The ability table: each type's text, the range of its rolls, its gem cap and how often it is drawn.</summary>
public static class AbilityDefine
{
    // In the order of AbType: type, lowest roll, highest roll per tier, label, suffix, gem cap.
    private static readonly AbilityBase[] Rows =
    [
        new(AbType.None,           0, 0,  Lk.NONE,      "",        0),
        new(AbType.StrPlus,        1, 7,  Lk.STR,       " + {0}",  100),
        new(AbType.IntPlus,        1, 7,  Lk.INT,       " + {0}",  100),
        new(AbType.VitPlus,        1, 7,  Lk.VIT,       " + {0}",  100),
        new(AbType.DexPlus,        1, 7,  Lk.DEX,       " + {0}",  100),
        new(AbType.LukPlus,        1, 7,  Lk.LUK,       " + {0}",  100),
        new(AbType.HpPlus,         1, 80, Lk.HP,        " + {0}",  800),
        new(AbType.HpPercent,      1, 5,  Lk.HP,        " + {0}%", 50),
        new(AbType.MpPlus,         1, 50, Lk.MP,        " + {0}",  500),
        new(AbType.MpPercent,      1, 5,  Lk.MP,        " + {0}%", 50),
        new(AbType.AtkPlus,        1, 30, Lk.ATK,       " + {0}",  300),
        new(AbType.AtkPercent,     1, 5,  Lk.ATK,       " + {0}%", 50),
        new(AbType.DefPlus,        1, 30, Lk.DEF,       " + {0}",  300),
        new(AbType.DefPercent,     1, 5,  Lk.DEF,       " + {0}%", 50),
        new(AbType.HitPlus,        1, 30, Lk.HIT,       " + {0}",  200),
        new(AbType.HitPercent,     1, 5,  Lk.HIT,       " + {0}%", 50),
        new(AbType.AvoPlus,        1, 30, Lk.AVO,       " + {0}",  100),
        new(AbType.AvoPercent,     1, 5,  Lk.AVO,       " + {0}%", 50),
        new(AbType.CcPlus,         1, 10, Lk.CC,        " + {0}",  500),
        new(AbType.CdPlus,         1, 5,  Lk.CD,        " + {0}%", 200),
        new(AbType.CrPlus,         1, 10, Lk.CR,        " + {0}",  500),
        new(AbType.PorPlus,        1, 10, Lk.POR,       " + {0}",  200, GrowsWithTier: false),
        new(AbType.SlrPlus,        1, 10, Lk.SLR,       " + {0}",  200, GrowsWithTier: false),
        new(AbType.CorPlus,        1, 10, Lk.COR,       " + {0}",  200, GrowsWithTier: false),
        new(AbType.PorPercent,     1, 3,  Lk.POR,       " + {0}%", 30),
        new(AbType.SlrPercent,     1, 3,  Lk.SLR,       " + {0}%", 30),
        new(AbType.CorPercent,     1, 3,  Lk.COR,       " + {0}%", 30),
        new(AbType.GoldPercent,    1, 1,  Lk.GET_GOLD,  " + {0}%", 10),
        new(AbType.ExpPercent,     1, 1,  Lk.GET_EXP,   " + {0}%", 10),
        new(AbType.AtsPercent,     1, 1,  Lk.ATS,       " - {0}%", 10),
        new(AbType.DmgPercent,     1, 2,  Lk.DMG,       " + {0}%", 20),
        new(AbType.GetTrePercent,  1, 1,  Lk.GET_TRE,   " + {0}%", 10),
        new(AbType.GetTreGPercent, 1, 1,  Lk.GET_GTRE,  " + {0}%", 10),
        new(AbType.TreGPer,        1, 2,  Lk.GTRE_GOLD, " + {0}%", 20),
        new(AbType.DmgCut,         1, 1,  Lk.DMG_CUT,   " + {0}%", 5, GrowsWithTier: false),
        new(AbType.EnHpCut,        1, 1,  Lk.EN_HP_CUT, " + {0}%", 5, GrowsWithTier: false),
        new(AbType.DmgPerToBoss,   1, 5,  Lk.DMG_BOSS,  " + {0}%", 30),
        new(AbType.FixedStr,       1, 50, Lk.FIX_STR,   " {0}",    500),
        new(AbType.FixedInt,       1, 50, Lk.FIX_INT,   " {0}",    500),
        new(AbType.FixedVit,       1, 50, Lk.FIX_VIT,   " {0}",    500),
        new(AbType.FixedDex,       1, 30, Lk.FIX_DEX,   " {0}",    500),
        new(AbType.FixedLuk,       1, 30, Lk.FIX_LUK,   " {0}",    500),
        new(AbType.SwrPlus,        1, 10, Lk.SWR,       " + {0}",  200, GrowsWithTier: false),
        new(AbType.SwrPercent,     1, 3,  Lk.SWR,       " + {0}%", 30),
    ];

    // A weighted pick walks these in order.
    private static readonly Dictionary<AbType, int> Weights = new()
    {
        [AbType.HpPlus]         = 200,
        [AbType.MpPlus]         = 200,
        [AbType.HpPercent]      = 100,
        [AbType.MpPercent]      = 100,
        [AbType.AtkPlus]        = 200,
        [AbType.DefPlus]        = 200,
        [AbType.HitPlus]        = 200,
        [AbType.AvoPlus]        = 150,
        [AbType.AtkPercent]     = 80,
        [AbType.DefPercent]     = 80,
        [AbType.HitPercent]     = 80,
        [AbType.AvoPercent]     = 50,
        [AbType.CcPlus]         = 180,
        [AbType.CdPlus]         = 180,
        [AbType.CrPlus]         = 180,
        [AbType.PorPlus]        = 150,
        [AbType.SlrPlus]        = 150,
        [AbType.CorPlus]        = 150,
        [AbType.SwrPlus]        = 150,
        [AbType.PorPercent]     = 70,
        [AbType.SlrPercent]     = 70,
        [AbType.CorPercent]     = 70,
        [AbType.SwrPercent]     = 70,
        [AbType.StrPlus]        = 100,
        [AbType.VitPlus]        = 100,
        [AbType.DexPlus]        = 80,
        [AbType.IntPlus]        = 100,
        [AbType.LukPlus]        = 100,
        [AbType.FixedStr]       = 20,
        [AbType.FixedVit]       = 20,
        [AbType.FixedDex]       = 20,
        [AbType.FixedInt]       = 20,
        [AbType.FixedLuk]       = 20,
        [AbType.DmgCut]         = 3,
        [AbType.EnHpCut]        = 1,
        [AbType.DmgPerToBoss]   = 5,
        [AbType.AtsPercent]     = 1,
        [AbType.DmgPercent]     = 1,
        [AbType.GoldPercent]    = 30,
        [AbType.ExpPercent]     = 10,
        [AbType.GetTrePercent]  = 1,
        [AbType.GetTreGPercent] = 1,
        [AbType.TreGPer]        = 10,
    };

    /// <summary>The empty ability. It stands in many lists at once and is never changed.</summary>
    public static Ability None { get; } = new(AbType.None, 0);

    /// <summary>The row of a type; a number that is no type, as a save or a gift may carry, gets the empty row.</summary>
    public static AbilityBase Get(AbType type) => Rows[(uint)type < Rows.Length ? (int)type : 0];

    /// <summary>The text of a type, with {0} where the value goes.</summary>
    public static string GetDesc(AbType type) => Get(type).Desc;

    /// <summary>The bounds of a random roll at a value tier, both included.</summary>
    public static (int Min, int Max) GetRange(AbType type, int tier)
    {
        var row = Get(type);
        return (row.MinValue, row.GrowsWithTier ? tier * row.MaxValue : row.MaxValue);
    }

    /// <summary>The value up to which gems can raise an ability.</summary>
    public static int GetMaxVal(AbType type) => Get(type).GemCap;

    /// <summary>The weights by which random ability types are drawn.</summary>
    public static IReadOnlyDictionary<AbType, int> GetBaseRation() => Weights;
}
