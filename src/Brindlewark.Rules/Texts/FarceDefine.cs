/*
 * Ties each story talk to its first text key, its speakers and, for some talks, a gift.
 * FarceManager builds its shown flags from Types, takes the lines from Get when a talk opens and
 * asks GetGift when a payment is due. Types and Get both read Scripts, so a talk missing there,
 * such as Release1Month, has neither a flag nor lines. Nothing is paid or saved here;
 * FarceGift.Pay hands out the amounts.
 */
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Texts;

/// <summary>The story dialogues: who speaks each line, and what the steward hands over at the end.</summary>
public static class FarceDefine
{
    /// <summary>
    /// The save key of the shown flags. Under another text the flags already saved would not be
    /// found, and FarceMilestones would have to judge which talks were shown.
    /// </summary>
    public const string SAVE_FARCE = "SAVE_FARCE";

    /// <summary>The name of the dialogue whose gift has not been paid yet, or the empty text.</summary>
    public const string SAVE_FARCE_OWED = "SAVE_FARCE_OWED";

    // A dialogue's lines are consecutive keys from its first, one for each letter: K for the King, S for the steward.
    private static readonly (FarceTypes Type, Lk FirstLine, string Speakers)[] Scripts =
    [
        (FarceTypes.Tutorial1,   Lk.Ttr1_0,      "KKSSSSKKSSKS"),
        (FarceTypes.Tutorial2,   Lk.Ttr2_0,      "SSKSSSK"),
        (FarceTypes.Tutorial3,   Lk.Ttr3_0,      "SSSK"),
        (FarceTypes.Tutorial4,   Lk.Ttr4_0,      "KKSKSSSSKSKSSS"),
        (FarceTypes.Area1Clear,  Lk.ClearA1_0,   "SSKKSSKKSSK"),
        (FarceTypes.Area2Clear,  Lk.ClearA2_0,   "KSKSSSSSKS"),
        (FarceTypes.Area3Clear,  Lk.ClearA3_0,   "SSKSSKSKSKSSKS"),
        (FarceTypes.Area4Clear,  Lk.ClearA4_0,   "KKSSSKSSKSKS"),
        (FarceTypes.Area5Clear,  Lk.ClearA5_0,   "SKSSSKSSSSSKSK"),
        (FarceTypes.Area6Clear,  Lk.ClearA6_0,   "KSKSSSKSSSSKS"),
        (FarceTypes.Area7Clear,  Lk.ClearA7_0,   "SKKSSKSSK"),
        (FarceTypes.Area8Clear,  Lk.ClearA8_0,   "KKSSKSSKSSS"),
        (FarceTypes.Area9Clear,  Lk.ClearA9_0,   "KSKSSKKK"),
        (FarceTypes.Area10Clear, Lk.ClearA10_0,  "SSKSKKSSKKSK"),
        (FarceTypes.Area11Clear, Lk.ClearA11_0,  "SSKSKSKS"),
        (FarceTypes.Area12Clear, Lk.ClearA12_0,  "KSKSSSKSSSK"),
        (FarceTypes.Area13Clear, Lk.ClearA13_0,  "KSSSKSK"),
        (FarceTypes.Area14Clear, Lk.ClearA14_0,  "KSKSSKSK"),
        (FarceTypes.Area15Clear, Lk.ClearA15_0,  "KKKSSSKSSKSSSK"),
        (FarceTypes.Rein1,       Lk.Rein1_0,     "KSSSKSKSSSKSSSK"),
        (FarceTypes.Rein2,       Lk.Rein2_0,     "KSSKSSKSSKSKSK"),
        (FarceTypes.Rein3,       Lk.Rein3_0,     "SSKSKSKSKSSKS"),
    ];

    /// <summary>
    /// Area5Clear and Area6Clear pass an empty list because only the potions are optional in
    /// FarceGift. Rein2 uses both: Pay hands over the two tickets first, then the five potions.
    /// </summary>
    private static readonly Dictionary<FarceTypes, FarceGift> Gifts = new()
    {
        [FarceTypes.Tutorial1]   = new([new(Gold, 50), new(Iron, 50)]),
        [FarceTypes.Tutorial2]   = new([new(NewGradFreeTix, 2)]),
        [FarceTypes.Area1Clear]  = new([new(NewGradFreeTix, 1)]),
        [FarceTypes.Area2Clear]  = new([new(NewGradFreeTix, 1)]),
        [FarceTypes.Area3Clear]  = new([new(MidCareerFreeTix, 1)]),
        [FarceTypes.Area4Clear]  = new([new(MidCareerFreeTix, 1)]),
        [FarceTypes.Area5Clear]  = new([], (ItemDefine.ATK_PORSION, 5)),
        [FarceTypes.Area6Clear]  = new([], (ItemDefine.POP_PORSION_A, 10)),
        [FarceTypes.Area15Clear] = new([new(ExpertFreeTix, 1)]),
        [FarceTypes.Rein1]       = new([new(ExpertFreeTix, 1), new(BraveStone, 5000)]),
        [FarceTypes.Rein2]       = new([new(MidCareerFreeTix, 2)], (ItemDefine.POP_PORSION_A, 5)),
        [FarceTypes.Rein3]       = new([new(ExpertFreeTix, 1), new(Diamond, 100)]),
    };

    /// <summary>
    /// Follows the order of Scripts. Each type may stand there only once, since ToDictionary in Get
    /// throws on a repeated key.
    /// </summary>
    public static IEnumerable<FarceTypes> Types => Scripts.Select(script => script.Type);

    /// <summary>Every dialogue's lines, in the current language.</summary>
    public static Dictionary<FarceTypes, List<Farce>> Get() =>
        Scripts.ToDictionary(script => script.Type, script => Lines(script.FirstLine, script.Speakers));

    /// <summary>
    /// Null for a talk without a gift, such as Tutorial3; PayOwedGifts then pays nothing.
    /// </summary>
    internal static FarceGift? GetGift(FarceTypes type) => Gifts.GetValueOrDefault(type);

    /// <summary>
    /// The string's length alone sets the number of lines. For Tutorial3, "SSSK" gives Ttr3_0 to
    /// Ttr3_2 to the steward and Ttr3_0 + 3, the last line, to the King. Any letter other than K
    /// counts as the steward.
    /// </summary>
    private static List<Farce> Lines(Lk first, string speakers) =>
        [.. speakers.Select((speaker, line) => new Farce(speaker == 'K' ? Talker.King : Talker.Stewart, Lc.Get(first + line)))];
}
