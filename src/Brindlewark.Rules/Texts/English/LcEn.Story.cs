/*
 * Builds the English texts of the prologue, the four tutorial talks and the three talks after a
 * reincarnation, as two dictionaries from text key to text. Only LcEn itself can call the two
 * builders, and each call makes a new dictionary. The talks carry no speakers: FarceDefine holds
 * the first key of each talk and a string of K and S letters, and fetches line n through Lc.Get as
 * the first key plus n. A line added, dropped or moved here therefore needs the same change in
 * that string and in the order of the Lk values.
 */
namespace Brindlewark.Rules.Texts;

// The prologue, and the King and his steward in town. FarceDefine says who speaks each line.
internal sealed partial class LcEn
{
    /// <summary>
    /// The prologue keys belong to no script in FarceDefine, so they have no speaker, and their
    /// line breaks are set by hand. The talks are matched by count: Ttr1_0 to Ttr1_11 are 12 texts
    /// for the 12 letters of KKSSSSKKSSKS, and position 9, an S, gives Ttr1_9 to the steward. That
    /// line promises 50 gold and 50 iron, and Ttr2_4 promises two tickets. These are plain words,
    /// while the payment comes from the Gifts table of FarceDefine, so change both together. A key
    /// written twice raises no error: the later text replaces the earlier one.
    /// </summary>
    private static Dictionary<Lk, string> Tutorial() => new()
    {
        [Lk.Prologue0] = "Prologue",
        [Lk.Prologue1] =
            "Once, the world was at peace.\n\n" +
            "This was thanks to the gatekeeper\n" +
            "of a small country called Brindlewark,\n\n" +
            "who kept a certain gate shut.",
        [Lk.Prologue2] =
            "Then, one stuffy afternoon,\n\n" +
            "somebody propped it open\n" +
            "to let in a little air,\n\n" +
            "and the demon came back.",
        [Lk.Prologue3] = "By morning it had destroyed the town.\n\nBy lunch it ruled the world.",
        [Lk.Prologue4] = "・・・",
        [Lk.Prologue5] =
            "The King sent far and wide for a hero.\n\n" +
            "He offered glory, honor\n" +
            "and a signed portrait of himself.\n\n" +
            "Nobody came.",
        [Lk.Prologue6] =
            "\"Very well,\" said the King.\n\n" +
            "\"I shall defeat the demon myself.\n\n" +
            "How hard can it be?\"",
        [Lk.Prologue7] = "Can a man who has never\nput on his own boots\n\nreally save the world?",

        [Lk.Ttr1_0] = "Steward! My sword! My cape! My good side! We march on the demon at once!",
        [Lk.Ttr1_1] = "Have the townsfolk line the streets. Moderate weeping is permitted.",
        [Lk.Ttr1_2] = "There is a difficulty with the streets, Sire. There aren't any.",
        [Lk.Ttr1_3] = "The demon flattened the entire town. Only the castle is still standing.",
        [Lk.Ttr1_4] = "You slept through it. You remarked at breakfast that the view had improved.",
        [Lk.Ttr1_5] = "I suggest we rebuild. It is customary for a kingdom to contain something.",
        [Lk.Ttr1_6] = "Quite right! We shall begin with what the people need most.",
        [Lk.Ttr1_7] = "A statue of me. On a horse. No, on two horses.",
        [Lk.Ttr1_8] = "The employment office, Sire. You will want soldiers to stand behind.",
        [Lk.Ttr1_9] = "Here are 50 gold and 50 iron. Tap its plot in town and build it.",
        [Lk.Ttr1_10] = "Splendid! Is that from the royal treasury?",
        [Lk.Ttr1_11] = "That is the royal treasury, Sire.",

        [Lk.Ttr2_0] = "The employment office is open, Sire. The number of our buildings has soared.",
        [Lk.Ttr2_1] = "Now let us hire some soldiers.",
        [Lk.Ttr2_2] = "Bring me veterans! Giants! Men who pick their teeth with dragons!",
        [Lk.Ttr2_3] = "Our budget stretches to people who have heard of dragons.",
        [Lk.Ttr2_4] = "I have obtained two free tickets for hiring new graduates.",
        [Lk.Ttr2_5] = "Please hire both. The notice says \"friendly team, plenty of fresh air\".",
        [Lk.Ttr2_6] = "Well, it's true. We have hardly any walls.",

        [Lk.Ttr3_0] = "Two soldiers, Sire. Technically, an army.",
        [Lk.Ttr3_1] = "But they will not fight until they are placed in the formation.",
        [Lk.Ttr3_2] = "Tap the Soldier button and equip each one. Otherwise they will just eat.",
        [Lk.Ttr3_3] = "Sit about the castle eating? Never! That position is filled!",

        [Lk.Ttr4_0] = "Behold my mighty host! One... two... Let me count again, I enjoyed that.",
        [Lk.Ttr4_1] = "Now, straight to the demon's lair! We'll be home for tea!",
        [Lk.Ttr4_2] = "Very good, Sire. Oak or mahogany?",
        [Lk.Ttr4_3] = "For my victory throne?",
        [Lk.Ttr4_4] = "It is more of a lying-down throne. With a lid.",
        [Lk.Ttr4_5] = "The demon leveled a town in one night. You were lately defeated by a jam jar.",
        [Lk.Ttr4_6] = "Begin with weak monsters. Gain levels, gather equipment, and work your way up.",
        [Lk.Ttr4_7] = "Besides, the star of the show never comes on in the first act.",
        [Lk.Ttr4_8] = "...Keep the demon waiting. Yes! I'm glad I thought of it.",
        [Lk.Ttr4_9] = "As are we all. The gate is at the bottom right of the town.",
        [Lk.Ttr4_10] = "My right, or the kingdom's right?",
        [Lk.Ttr4_11] = "The side you hold your spoon on, Sire.",
        [Lk.Ttr4_12] = "Tap the gate and choose an area. The battle then runs by itself.",
        [Lk.Ttr4_13] = "Much as the government always has.",
    };

    /// <summary>
    /// The key names skip 10 in all three talks, but a line is found by adding its position to the
    /// value of the first key, not by its name. Rein1 has 15 texts for 15 letters, and the letter
    /// at position 10, a K, belongs to the King's answer in Rein1_11. This needs Rein1_11 to be the
    /// value right after Rein1_9 in Lk; a key put between them would shift every later line by one.
    /// The presents named in Rein1_2, Rein2_4, Rein2_5 and Rein3_1 repeat the amounts in the Gifts
    /// table of FarceDefine, so they must change with it.
    /// </summary>
    private static Dictionary<Lk, string> Reincarnations() => new()
    {
        [Lk.Rein1_0] = "I am reborn! Radiant! Renewed! ...Why is my sword so heavy?",
        [Lk.Rein1_1] = "You are level 1, Sire. Many happy returns.",
        [Lk.Rein1_2] = "I have brought birthday presents: an expert hiring ticket and 5,000 brave stones.",
        [Lk.Rein1_3] = "Spend the stones at the item shop. What they buy lasts from one life to the next.",
        [Lk.Rein1_4] = "Presents, merely for being born! It's just like the first time!",
        [Lk.Rein1_5] = "There will be more the next time you reincarnate.",
        [Lk.Rein1_6] = "Then back to the church! I can fit in six before supper!",
        [Lk.Rein1_7] = "You must clear Area 20 again first. The priest insists on some living in between.",
        [Lk.Rein1_8] = "One more thing. Keep an eye on the upper right.",
        [Lk.Rein1_9] = "Now and then a treasure chest with wings turns up there.",
        [Lk.Rein1_11] = "A gift from heaven! They must have liked me up there.",
        [Lk.Rein1_12] = "They sent you back rather promptly, Sire.",
        [Lk.Rein1_13] = "Tap it and watch an advert, for diamonds or a spell of triple gold and experience.",
        [Lk.Rein1_14] = "All you need do is sit still and stare.",
        [Lk.Rein1_15] = "Two lifetimes I have trained for this.",

        [Lk.Rein2_0] = "Born again, again! I'm getting a gift for it. Speaking of gifts...",
        [Lk.Rein2_1] = "Welcome back, Sire. You have not changed a bit. One does keep hoping.",
        [Lk.Rein2_2] = "I have your present here.",
        [Lk.Rein2_3] = "Don't tell me! It starts with \"ex\" and ends with \"pert ticket\"!",
        [Lk.Rein2_4] = "Five pop potions.",
        [Lk.Rein2_5] = "And two mid-career hiring tickets.",
        [Lk.Rein2_6] = "...And the expert ticket is underneath?",
        [Lk.Rein2_7] = "That is the tray, Sire.",
        [Lk.Rein2_8] = "Two mid-careers add up to one whole career, if you think about it.",
        [Lk.Rein2_9] = "I passed beyond the veil for this! There was a queue!",
        [Lk.Rein2_11] = "Then I shall take them back.",
        [Lk.Rein2_12] = "Unhand my beloved presents.",
        [Lk.Rein2_13] = "Next time may be better. I could not possibly say.",
        [Lk.Rein2_14] = "At last, something to live for. Briefly!",

        [Lk.Rein3_0] = "Your third rebirth, Sire. The church has given you your own coat hook.",
        [Lk.Rein3_1] = "To mark the occasion: an expert hiring ticket, and 100 diamonds.",
        [Lk.Rein3_2] = "Diamonds! Oh, I can't wait to see what I get next time!",
        [Lk.Rein3_3] = "A nod, Sire. The gifts end here.",
        [Lk.Rein3_4] = "End? But I have so many birthdays still to come!",
        [Lk.Rein3_5] = "That is precisely the difficulty.",
        [Lk.Rein3_6] = "Then where am I to get diamonds? Out of the ground, like a turnip?",
        [Lk.Rein3_7] = "Bosses carry them. Defeat one and you may be in luck.",
        [Lk.Rein3_8] = "That sounds suspiciously like work.",
        [Lk.Rein3_9] = "Achievements pay in diamonds too. You will find them under Etc.",
        [Lk.Rein3_11] = "Do look in now and then. They mount up unclaimed, like my wages.",
        [Lk.Rein3_12] = "Ah, but those were owed by the LATE king. Lovely man. Sadly missed.",
        [Lk.Rein3_13] = "I have had all four of you sign, Sire.",
    };
}
