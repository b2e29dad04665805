/*
 * Supplies the English help topics as two tables keyed by HelpTypes, one with short titles and one
 * with the page texts. A page is put together by looking up the same topic in both. Nothing is
 * cached: each call allocates a new dictionary, which the caller may keep or change without
 * affecting later calls. The texts are finished sentences without placeholders, so they can be
 * shown as they are. They describe rules that are enforced elsewhere, and nothing ties the two
 * together, so whoever changes a rule has to correct the wording here as well.
 */
namespace Brindlewark.Rules.Texts;

// The help pages.
internal sealed partial class LcEn
{
    /// <summary>
    /// Titles are short labels, and three of them, Area75Bns, SkipGate and MaxAbilityVal, contain a
    /// line break that splits them over two lines. A control that shows a single line would cut off
    /// or misplace the second half. Sol and SolWin are separate topics, the effect of soldiers on
    /// the King and the window that lists them, so their titles have to differ. Keys are set
    /// through the indexer, so a repeated topic replaces the earlier title silently, where Add
    /// would throw an ArgumentException.
    /// </summary>
    public Dictionary<HelpTypes, string> GetHelpTtlDic() => new()
    {
        [HelpTypes.InfoWin] = "Info",
        [HelpTypes.Status] = "Status",
        [HelpTypes.SolWin] = "Soldier",
        [HelpTypes.Sol] = "Soldier2",
        [HelpTypes.SolRein] = "Soldier reincarnation",
        [HelpTypes.Rein] = "Reincarnation",
        [HelpTypes.Area75Bns] = "Reincarnation\nBonus",
        [HelpTypes.BagWin] = "Bag",
        [HelpTypes.OtherWin] = "Other",
        [HelpTypes.SettingWin] = "Setting",
        [HelpTypes.SkipGate] = "Select area\nSkip",
        [HelpTypes.Explore] = "Explore",
        [HelpTypes.Filtration] = "Filtration",
        [HelpTypes.Fusion] = "Fusion",
        [HelpTypes.SetGem] = "Set Gem",
        [HelpTypes.EqBox] = "Box",
        [HelpTypes.SolBox] = "Inn",
        [HelpTypes.Battle] = "Battle",
        [HelpTypes.Treasure] = "Treasure",
        [HelpTypes.GoldTreasure] = "Gold Treasure",
        [HelpTypes.MaxAbilityVal] = "Ability\nMax Value",
        [HelpTypes.Portion] = "Portion",
    };

    /// <summary>
    /// The rules are written out as literals. Fusion's six slots come from two pieces with three
    /// abilities each, the same three that Filtration lets the player choose from; since empty
    /// slots are drawn too, fusing pieces with few abilities can leave the new one with fewer than
    /// three. Area75Bns means that a gain of 40 brave stones becomes 60. "Skip select area" and
    /// "Auto get Treasure" quote Lk.SewEtcGate and Lk.SewEtcTreasure from Messages, so rename a
    /// label in both places. The plus signs join constant strings at compile time and cost nothing
    /// at run time.
    /// </summary>
    public Dictionary<HelpTypes, string> GetHelpDescDic() => new()
    {
        [HelpTypes.InfoWin] =
            "Here you can see how the King is doing.\n" +
            "Spend status points to raise his stats, and skill points to learn skills.",
        [HelpTypes.Status] =
            "STR: attack and damage\n" +
            "INT: MP and ailment resistance\n" +
            "VIT: HP and defense\n" +
            "DEX: hit and avoidance\n" +
            "LUK: critical chance and critical resistance",
        [HelpTypes.SolWin] =
            "These are the soldiers you have hired.\n" +
            "Equip a soldier to place him in the formation; only then will he fight.\n" +
            "You can dismiss those you no longer need.",
        [HelpTypes.Sol] =
            "The abilities of the soldiers in the formation are added to the King's status.\n" +
            "Soldiers keep time with the King: the faster he attacks, the sooner their attacks and skills come.",
        [HelpTypes.SolRein] =
            "[Needs]\n" +
            "・Soldier at Lv 100\n" +
            "・Gym at Lv 6 or higher\n\n" +
            "[Effect]\n" +
            "・The soldier returns to Lv 1\n" +
            "・His base stats rise",
        [HelpTypes.Rein] =
            "[Needs]\n" +
            "・Church at Lv 1 or higher\n" +
            "・Area 20 cleared\n\n" +
            "[Effect]\n" +
            "・The King returns to Lv 1\n" +
            "・Cleared areas are reset\n" +
            "・You gain brave stones: the more areas cleared, the more stones",
        [HelpTypes.Area75Bns] = "Reincarnate after clearing Area 75 to gain 1.5 times the brave stones.",
        [HelpTypes.BagWin] =
            "The bag holds the equipment you find.\n" +
            "Look it over, change what the King wears, and dismantle the rest for materials.",
        [HelpTypes.OtherWin] = "Achievements, records, the medal book and more are here.\nOpen Help to read any of these pages again.",
        [HelpTypes.SettingWin] =
            "Adjust the volume of music and sounds, or turn battle effects off for a lighter game.\n" +
            "The game's version is shown here too.",
        [HelpTypes.SkipGate] = "Turn on \"Skip select area\" in Setting, and the gate takes you straight to the area you are working on.",
        [HelpTypes.Explore] =
            "Explore an area you have cleared for exp, gold, materials and equipment. The longer the trip, the bigger the haul, so " +
            "leave room in your bag.\n\n" +
            "・No battles while exploring\n" +
            "・Needs a connection to the server\n" +
            "・Canceling forfeits the reward",
        [HelpTypes.Filtration] =
            "Filtration deletes one ability from a piece of equipment. You choose which of its three.\n" +
            "A deleted ability is gone for good.",
        [HelpTypes.Fusion] =
            "Fusion makes one new piece out of two.\n\n" +
            "・One of the two, at random, becomes the base and keeps its level and grade\n" +
            "・Three abilities are drawn from the six slots of both, empty slots included",
        [HelpTypes.SetGem] =
            "A gem raises an ability that the piece already has.\n" +
            "The blacksmith must be Lv 3 or higher.\n" +
            "Once set, a gem cannot be taken off.",
        [HelpTypes.EqBox] =
            "The box stores spare equipment. You can make it bigger at the item shop.\n" +
            "A piece you deposit is unequipped and removed from My Set.",
        [HelpTypes.SolBox] =
            "The inn puts up spare soldiers. You can make it bigger at the item shop.\n" +
            "A soldier sent to rest leaves the formation and is removed from My Set.",
        [HelpTypes.Battle] =
            "The battle runs by itself. Tap a skill the King has learned to use it whenever it is ready.\n" +
            "Each enemy defeated restores 10% of his MP.\n" +
            "If he loses, he is sent back a little way.",
        [HelpTypes.Treasure] =
            "Enemies sometimes drop a chest with equipment inside. Tap it to open it.\n" +
            "With \"Auto get Treasure\" on, you get the equipment without the chest.",
        [HelpTypes.GoldTreasure] =
            "Now and then an enemy drops a gold chest, stuffed with gold.\n" +
            "With \"Auto get Treasure\" on, you get the gold without the chest.",
        [HelpTypes.Portion] =
            "A potion works for a fixed time.\n" +
            "Using the same potion again does not stack: it only resets the time to its full length.",
    };
}
