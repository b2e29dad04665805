/*
 * Gives the English names and descriptions of the King's skills, the soldiers and the soldiers'
 * own skills, keyed by number. Names and descriptions sit in separate tables that share their ids,
 * so a new skill needs an entry in both. Descriptions are templates whose placeholders are filled
 * in after the lookup.
 */
namespace Brindlewark.Rules.Texts;

// Soldiers and skills.
internal sealed partial class LcEn
{
    /// <summary>
    /// The ids 100 to 104 are the same as in GetSkillDescDic; a lookup of another id throws a
    /// KeyNotFoundException.
    /// </summary>
    public Dictionary<int, string> GetSkillNameDic() => new()
    {
        [100] = "Heal",
        [101] = "Cure",
        [102] = "Berserk",
        [103] = "Protection",
        [104] = "Velocity",
    };

    /// <summary>
    /// {0} is the skill's strength, an amount of HP for 100 and a percentage for the others. The
    /// percent sign is already in the text, so pass 20, not 0.2, to show 20%. The 60 seconds are
    /// literal.
    /// </summary>
    public Dictionary<int, string> GetSkillDescDic() => new()
    {
        [100] = "Will restore around {0} HP.",
        [101] = "Cures abnormals from with a {0}% chance.",
        [102] = "ATK increases by {0}%. (60 sec)",
        [103] = "DEF increases by {0}%. (60 sec)",
        [104] = "Attak Speed increases by {0}%. (60 sec)",
    };

    /// <summary>
    /// Apart from 0, the ids run from 1000 to 1019 without a gap.
    /// </summary>
    public Dictionary<int, string> GetSolNameDic() => new()
    {
        [0] = "",
        [1000] = "Fighter",
        [1001] = "Warrior",
        [1002] = "Combatant",
        [1003] = "Rogue",
        [1004] = "Hoplite",
        [1005] = "Highlander",
        [1006] = "Shadow knight",
        [1007] = "Royal guard",
        [1008] = "Knight",
        [1009] = "Swordman",
        [1010] = "Sword fighter",
        [1011] = "Fencer",
        [1012] = "Rune knight",
        [1013] = "Holy knight",
        [1014] = "Dark knight",
        [1015] = "Magic knight",
        [1016] = "Armor",
        [1017] = "Berserker",
        [1018] = "Ghost knight",
        [1019] = "Temple night",
    };

    /// <summary>
    /// These ids are a different series from the King's 100 to 104, though names such as Heal and
    /// Berserk occur in both. There is no entry for 4, so code that counts through the ids has to
    /// test for the key.
    /// </summary>
    public Dictionary<int, string> GetSsNameDic() => new()
    {
        [0] = "None",
        [1] = "Attack",
        [2] = "Heal",
        [3] = "Meal",
        [5] = "G Attack",
        [6] = "Seiran",
        [7] = "Delay",
        [8] = "Cure",
        [9] = "Kurenai",
        [10] = "Judge",
        [11] = "Health",
        [12] = "Mealth",
        [13] = "Gravity",
        [14] = "Embody",
        [15] = "Kazaguruma",
        [16] = "Protection",
        [17] = "Berserk",
        [18] = "Velocity",
    };

    /// <summary>
    /// The arguments keep one order throughout: {0} seconds, {1} probability, {2} strength. Attack
    /// leaves out {1}, yet strength stays third: 5, 100 and 120 give 120% damage every 5 sec. Heal
    /// and Meal restore a plain amount, Health and Mealth a percentage. Entries 16 to 18 show no
    /// strength.
    /// </summary>
    public Dictionary<int, string> GetSsDescDic() => new()
    {
        [0] = "NONE",
        [1] = "[Attack] {2}% damage of King's attack power\n / {0} sec",
        [2] = "[Heal] HP recovers {2}.\n/ {0} sec / Probability of {1}%",
        [3] = "[Meal] MP recovers {2}.\n/ {0} sec / Probability of {1}%",
        [5] = "[G Attack] Get enemy gold ({2}%).\n/ {0} sec / Probability of {1}%",
        [6] = "[Seiran] {2}% damage of King's attack power\n / {0} sec / Probability of {1}%",
        [7] = "[Delay] {2}% damage (x5) of King's attack power\n / {0} sec / Probability of {1}%",
        [8] = "[Cure] Cure abnomal(Success {2}%).\n/ {0} sec / Probability of {1}%",
        [9] = "[Kurenai] {2}% damage of King's attack power\n / {0} sec / Probability of {1}%",
        [10] = "[Judge] {2}% damage of King's attack power\n / {0} sec / Probability of {1}%",
        [11] = "[Health] HP recovers {2}%.\n/ {0} sec / Probability of {1}%",
        [12] = "[Mealth] MP recovers {2}%.\n/ {0} sec / Probability of {1}%",
        [13] = "[Gravity] {2}% damage of King's attack power\n / {0} sec / Probability of {1}%",
        [14] = "[Embody] {2}% damage of King's attack power\n / {0} sec / Probability of {1}%",
        [15] = "[Kazaguruma] {2}% damage of King's attack power\n / {0} sec / Probability of {1}%",
        [16] = "[Protection] Do protection. (Need to learn skill)\n/ {0} sec / Probability of {1}%",
        [17] = "[Berserk] Do berserk. (Need to learn skill)\n/ {0} sec / Probability of {1}%",
        [18] = "[Velocity] Do velocity. (Need to learn skill)\n/ {0} sec / Probability of {1}%",
    };
}
