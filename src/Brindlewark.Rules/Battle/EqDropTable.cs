/*
 * Builds the drop table of one area. Get takes the area's row of Kinds, gives every id in a group
 * that group's weight, and packs the result into a GetInfo with the weights of ability types, the
 * weights of ability counts and the top ability tier. Order matters within a row, because a later
 * group overrides an earlier one for the same id. The rows run from area 1 to 15, and any other
 * number throws.
 */
namespace Brindlewark.Rules.Battle;

/// <summary>The equipment that each area drops: groups of ordinary kinds by weight, then the area's unique pieces.</summary>
internal static class EqDropTable
{
    /// <summary>
    /// The tier follows the area number up to this cap: area 7 gives 7, while areas 10 to 15 all
    /// give 10.
    /// </summary>
    private const int TopAbilityTier = 10;

    /// <summary>
    /// These groups and Light must stay above Kinds. Static fields are initialised in the order
    /// they are written, so a group moved below it would still be null when the rows are built.
    /// </summary>
    private static readonly int[] G1 = [1032, 1024, 1001, 2000, 2001, 3000, 3001, 4000];
    private static readonly int[] G2 = [1050, 1020, 1013, 2002, 2003, 3002, 3007, 4003, 4010];
    private static readonly int[] G3 = [1094, 1046, 1004, 2004, 2005, 3024, 3010, 4013];
    private static readonly int[] G4 = [1052, 1023, 1030, 2006, 2008, 2007, 3004, 3014, 4004, 4011];
    private static readonly int[] G5 = [1066, 1074, 1048, 2012, 2015, 3030, 3015, 3003, 4017, 4002];
    private static readonly int[] G6 = [1082, 1075, 1042, 2019, 2018, 2009, 3018, 3011, 4007, 4019];
    private static readonly int[] G7 = [1096, 1067, 1044, 2021, 2016, 3027, 3008, 3031, 4014, 4001];
    private static readonly int[] G8 = [1084, 1033, 1047, 2011, 2025, 3019, 3005, 4015, 4012];
    private static readonly int[] G9 = [1055, 1068, 1012, 2020, 2023, 3033, 3028, 4018, 4020];

    // The lightest weapon, armour and shield of the second group, which the early areas favour.
    private static readonly int[] Light = [1050, 2002, 3002];

    /// <summary>
    /// Six basic abilities of equal weight. Areas 1 and 2 are handed this same dictionary on every
    /// call, so changing it through one result would change it for later ones.
    /// </summary>
    private static readonly Dictionary<AbType, int> FirstAbilities =
        new[] { AbType.HpPlus, AbType.MpPlus, AbType.AtkPlus, AbType.DefPlus, AbType.HitPlus, AbType.AvoPlus }
            .ToDictionary(type => type, _ => 1);

    // An id that is named again keeps its place and takes the later weight.
    private static readonly (int[] Ids, int Weight)[][] Kinds =
    [
        [(G1[..^1], 400),                                                                               ([5000, 5001], 1)],
        [(G1, 300), (G2, 100), (Light, 200),                                                            ([5002, 5003], 1)],
        [(G1, 300), (G2, 200), (Light, 300), (G3, 150), ([3010], 30),                                   ([5004, 5005], 2)],
        [(G1, 200), (G2, 100), (Light, 200), (G3, 100), ([3010], 30),                                   ([5006, 5007], 1)],
        [(G1, 300), (G2, 300), (G3, 200), (G4, 200), (G5, 100), ([3010], 60),                           ([5008], 1), ([5009], 3)],
        [(G1, 300), (G2, 300), (G3, 300), (G4, 200), (G5, 100), ([3010], 60),                           ([5010, 5011], 3)],
        [(G2, 300), (G3, 300), (G4, 200), (G5, 200), (G6, 100), ([3010], 60),                           ([5012, 5013], 3)],
        [(G2, 300), (G3, 300), (G4, 200), (G5, 200), (G6, 100), ([3010], 60),                           ([5014, 5015], 3)],
        [(G2, 300), (G3, 300), (G4, 300), (G5, 300), (G6, 200), (G7, 100), ([3010], 60), ([4002], 200), ([5016, 5017], 3)],
        [(G2, 300), (G3, 300), (G4, 300), (G5, 300), (G6, 200), (G7, 100), ([3010], 60), ([4002], 200), ([5018, 5019], 3)],
        [(G3, 300), (G4, 300), (G5, 300), (G6, 300), (G7, 200), (G8, 100), ([3010], 100),               ([5020, 5021], 3)],
        [(G3, 300), (G4, 300), (G5, 300), (G6, 300), (G7, 200), (G8, 100), ([3010], 100),               ([5022, 5023], 3)],
        [(G4, 300), (G5, 300), (G6, 300), (G7, 300), (G8, 200), (G9, 100),                              ([5024, 5025], 2)],
        [(G4, 300), (G5, 300), (G6, 300), (G7, 300), (G8, 200), (G9, 100),                              ([5026, 5027], 2)],
        [(G4, 300), (G5, 300), (G6, 300), (G7, 300), (G8, 200), (G9, 100),                              ([5024, 5025, 5026, 5027], 2)],
    ];

    public static GetInfo Get(int areaNo)
    {
        Dictionary<int, int> kinds = [];
        // The weight goes to each id and is not shared out within the group. In area 1 seven
        // ordinary kinds at 400 and two unique pieces at 1 total 2802, so each unique piece has 1
        // part in 2802.
        foreach (var (ids, weight) in Kinds[areaNo - 1])
        {
            // Assigning by key, where Add would throw, lets a row adjust single ids after their
            // group. In area 2, 1050 gets 100 from G2 and then 200 from Light; in area 5, 3010
            // falls from the 200 of G3 to 60.
            Array.ForEach(ids, id => kinds[id] = weight);
        }

        var abilities = areaNo <= 2 ? FirstAbilities : AbilityDefine.GetBaseRation();
        // Index pairs each weight with its position, which becomes the key, so the key is the
        // number of abilities. Area 3 gives 0: 0, 1: 68, 2: 30, 3: 2. Areas 1 and 2 have no key 3
        // at all. Each row adds up to 100, so its weights read as percentages, and the leading 0
        // means that no piece is meant to come without an ability.
        return new GetInfo(kinds, abilities, AbilityCounts(areaNo).Index().ToDictionary(), Math.Min(areaNo, TopAbilityTier));
    }

    // The weights of a piece with no, one, two and three abilities.
    private static int[] AbilityCounts(int areaNo) => areaNo switch
    {
        1      => [0, 95, 5],
        2      => [0, 80, 20],
        3      => [0, 68, 30, 2],
        4      => [0, 63, 35, 2],
        5      => [0, 60, 37, 3],
        6      => [0, 57, 40, 3],
        7 or 8 => [0, 56, 40, 4],
        9      => [0, 55, 40, 5],
        _      => [0, 50, 45, 5],
    };
}
