/*
 * Plays seeded games against a scripted server that answers each gift request with gifts at the
 * ends of their number ranges. Run makes one Game per seed, and Trials.Run hands each to Play,
 * which drives a headless player through the rounds. Game.Answer makes up the gifts, and each
 * round waits for them, uses them, fights and restarts. A Mark carried from step to step fails the
 * game if level, experience or a record drops, and Audit reads the whole save after each restart.
 * Play and Answer share the game's Random and its IsAnswered flag, which has to be cleared before
 * each restart.
 */
using System.Globalization;
using System.Text.Json;
using Brindlewark.Headless.Playthrough;

namespace Brindlewark.Harness.Soak;

/// <summary>
/// Grants, at every start, gifts that the game takes, with their numbers at the ends of what it takes. Then wears and places
/// them, fights, trains, strengthens, reincarnates and starts again: the save stays sound, and nothing that was earned goes back.
/// </summary>
public static class GiftsSoak
{
    /// <summary>
    /// Rounds count from 0, so a ReinRound of 2 is the third start, and a run with fewer than three
    /// rounds sees no reincarnation.
    /// </summary>
    private const int Games = 32, Rounds = 6, GiftsPerStart = 24, ReinRound = 2;
    private const long Fortune = 1_000_000_000;

    private static readonly TimeSpan Battle = TimeSpan.FromMinutes(3);

    // A gift may take counts below 0, so debts are no fault here.
    private static readonly string[] Debts =
        [.. Enum.GetNames<MaterialType>().Select(type => $"The count of {type} "), "The count of item "];

    /// <summary>
    /// Count draws an index one larger than this array can serve, and that extra index stands for a
    /// random number.
    /// </summary>
    private static readonly long[] Counts = [long.MinValue, long.MaxValue, 0, 1, -1];
    private static readonly int[] Numbers = [int.MinValue, int.MaxValue, 0, 1, -1];
    /// <summary>
    /// Unlike Counts and Numbers, this has nothing below 0. It feeds the fields of pieces, soldiers
    /// and abilities, and Answer fails the game if GiftEntry refuses one.
    /// </summary>
    private static readonly int[] Values = [0, 1, int.MaxValue];

    /// <summary>
    /// Rows with an id of 0 or less are left out, here and for the soldiers, so no gift names them.
    /// </summary>
    private static readonly int[] PieceIds = [.. EquipmentDefine.GetBaseList().Select(row => row.Id).Where(id => id > 0)];
    private static readonly int[] SoldierIds = [.. SoldierDefine.GetBaseList().Select(row => row.Id).Where(id => id > 0)];
    private static readonly int[] ItemIds = [.. ItemDefine.Get().Select(item => item.Id)];
    private static readonly int LastAbility = (int)Enum.GetValues<AbType>().Max();

    public static SoakReport Run(int games = Games, int rounds = Rounds)
    {
        var (granted, kills, lives) = (0, 0L, 0);
        var faults = Trials.Run(Enumerable.Range(0, games).Select(seed => new Game(seed, rounds)), game =>
        {
            var (killed, lived) = Play(game);
            // Interlocked keeps the totals right when games run side by side. A game that throws
            // in Play adds nothing to them.
            Interlocked.Add(ref granted, game.Granted);
            Interlocked.Add(ref kills, killed);
            Interlocked.Add(ref lives, lived);
        });
        return new SoakReport(
            $"{games} games of {rounds} starts: {granted} gifts at the ends of their numbers, {kills:N0} kills, {lives} reincarnations",
            faults);
    }

    /// <returns>The enemies killed and the reincarnations.</returns>
    private static (long Kills, int Lives) Play(Game game)
    {
        var server = new ScriptedHttpClient { Script = game.Answer };
        var platform = new HeadlessPlatform { Preferences = new MemoryPreferences(SoakSaves.Prepare(Start)), Http = server };
        // Only the address is changed. The version stays the default, which is also the one that
        // Answer sends back.
        var settings = new BuildSettings() with { ServerUrl = "https://game.example.com/" };
        var player = new PatientPlayer(new HeadlessPlayer(platform: platform, settings: settings), new Diary(_ => { })) { Rules = Rules };
        var (mark, lives) = (Mark.Now(), 0);
        // The prepared save may already hold kills, so only the difference from here is reported.
        var firstKills = Kills();
        for (var round = 0; round < game.Rounds; round++)
        {
            // Noted before the wait for the gifts, because whatever is not in these sets
            // afterwards is taken to be gifted.
            var (pieces, soldiers) = (Ids(EquipmentManager.Ins.GetEqList()), SoldierManager.Ins.GetSolList().Select(sol => sol.Id).ToHashSet());

            // The game looks for the server's answer a few times a second.
            player.Game.WaitUntil(() => game.IsAnswered);
            player.Game.Wait(1);
            // IsAnswered only tells that the reply was sent. Without the second of waiting before
            // this, the entry could be missing because the list had not been stored yet, and the
            // round would go on without its gifts.
            player.Game.WaitUntil(() => !SaveDataCtrl.Has("SAVE_GIFT_LIST"));
            player.Settle();
            mark = mark.NoneWentBack("the gifts");

            Place(player, [.. SoldierManager.Ins.GetSolList().Where(sol => !soldiers.Contains(sol.Id))], game.Random);
            Wear(player, [.. EquipmentManager.Ins.GetEqList().Where(piece => !pieces.Contains(piece.Id))], game.Random);
            Work(player, game.Random);
            player.SpendPoints();
            mark = mark.NoneWentBack("the work in town");

            // The highest stage reached may lie beyond the last one defined, so it is capped at
            // StageCount.
            player.EnterStage(Math.Min(StageManager.Ins.MaxStageNo, StageDefine.StageCount));
            // The condition is never true, so no goal cuts the battle short.
            player.Fight(Battle, until: () => false);
            player.GoHome();
            mark = mark.NoneWentBack("a battle");
            if (round == ReinRound && ReinManager.Ins.CanRein)
            {
                // Reincarnating puts the king back to level 1, which NoneWentBack would report as
                // a loss. A new Mark is therefore taken instead of comparing with the old one.
                Reincarnate(player);
                (mark, lives) = (Mark.Now(), lives + 1);
            }

            // Cleared before the restart, since the new start asks for gifts again. Cleared
            // afterwards, it could wipe out an answer already given, and the next round would wait
            // in vain.
            game.IsAnswered = false;
            // Rounds 0, 2 and 4 end with a proper quit and 1, 3 and 5 with a kill, so both ways of
            // ending are followed by the same audit.
            if (round % 2 == 0)
            {
                player.QuitAndRestart();
            }
            else
            {
                player.KillAndRestart();
            }

            Audit();
            mark = mark.NoneWentBack("a restart");
        }

        return (Kills() - firstKills, lives);

        static long Kills() => RecodeManager.Ins.GetCnt(RecodeTypes.AllEnemyCnt);
    }

    /// <summary>Far enough along to lead ten soldiers and to reincarnate, with every building and a fortune.</summary>
    private static void Start()
    {
        Saves.MidGame();
        LateGame.BuildTown();
        MaterialManager.Ins.Receive(Enum.GetValues<MaterialType>().Select(type => new Mtrl(type, Fortune)));
    }

    /// <summary>
    /// Faults are matched by how they begin. The space at the end of each prefix keeps the name of
    /// one type from matching a longer name that starts with it.
    /// </summary>
    private static IEnumerable<string> Rules() =>
        Invariants.Broken().Where(fault => !Debts.Any(debt => fault.StartsWith(debt, StringComparison.Ordinal)));

    private static HashSet<int> Ids(IEnumerable<Equipment> pieces) => [.. pieces.Select(piece => piece.Id)];

    /// <summary>Puts gifted soldiers into the formation, each in a slot of its own.</summary>
    private static void Place(PatientPlayer player, List<Soldier> gifted, Random random)
    {
        var army = SoldierManager.Ins;
        // The slots are shuffled and then zipped with the shuffled soldiers, so no slot is used
        // twice and the shorter list sets the number: three soldiers and ten slots fill three
        // slots.
        var slots = Enumerable.Range(0, (int)army.MaxEquipCnt).OrderBy(_ => random.Next()).ToList();
        if (gifted.Count == 0 || slots.Count == 0)
        {
            return;
        }

        player.Tap("CommonView/SoldierBtn");
        foreach (var (slot, sol) in slots.Zip(gifted.OrderBy(_ => random.Next())))
        {
            player.Pick("SoldierWindow", sol.Id);
            player.Tap("SoldierWindow/Bg/BtnList/EquipBtn", $"SelectSoldierWindow/Bg/Sol{slot}Btn");
            // Asks the game's own formation, so a tap that missed its button fails here.
            Check.That(army.GetEquipDic()[slot] == sol.Id);
        }

        player.Close("SoldierWindow");
    }

    /// <summary>Wears a gifted piece of each kind.</summary>
    private static void Wear(PatientPlayer player, List<Equipment> gifted, Random random)
    {
        // One random piece is taken from each EqType among the gifts, so no two chosen pieces are
        // of the same kind.
        var chosen = gifted.GroupBy(piece => piece.EqType).Select(kind => kind.ElementAt(random.Next(kind.Count()))).ToList();
        if (chosen.Count == 0)
        {
            return;
        }

        player.Tap("CommonView/BagBtn");
        chosen.ForEach(player.Wear);
        player.Close("BagWindow");
    }

    /// <summary>At the church. The brave stones that it pays may find their count at its end.</summary>
    private static void Reincarnate(PatientPlayer player)
    {
        player.Tap("TownView/ChurchBtn", "ChurchWindow/Bg/ReinBtn", "ReinWindow/Bg/Ok/ReinBtn");
        player.Settle();
        Check.That(CharaManager.Ins.Chara.Lv == 1 && StageManager.Ins.MaxStageNo == 1, "a new life");
    }

    /// <summary>Trains a soldier of the formation and strengthens a worn piece, where the purse allows.</summary>
    private static void Work(PatientPlayer player, Random random)
    {
        // Draws from the whole formation, not just from the gifted soldiers, so there can be work
        // even when nothing new was placed.
        if (SoldierManager.Ins.GetEquipSolList() is { Count: > 0 } placed)
        {
            player.Train(placed[random.Next(placed.Count)]);
        }

        if (EquipmentManager.Ins.GetEquipEqList() is { Count: > 0 } worn)
        {
            player.Strengthen(worn[random.Next(worn.Count)]);
        }
    }

    /// <summary>Every entry loads under the start-up check, and every JSON in it, also JSON held in a text, is strict JSON.</summary>
    private static void Audit()
    {
        Check.None(SaveCheck.FindDamaged().Select(key => $"The start-up check finds {key} damaged."));
        foreach (var (key, text) in SaveCheck.ReadAll())
        {
            try
            {
                ReadStrictly(text);
            }
            catch (JsonException exception)
            {
                // The parser's message may concern a text nested deep inside, so the key and the
                // whole entry are added to find it by.
                throw new InvalidDataException($"The entry {key} is not JSON: {exception.Message}\n{text}", exception);
            }
        }
    }

    /// <summary>
    /// Text that starts with neither bracket is passed over as a plain value. For {"a":"[1,]"} the
    /// outer object parses, then the held text [1,] is read in turn and fails on its trailing
    /// comma.
    /// </summary>
    private static void ReadStrictly(string text)
    {
        if (text.StartsWith('[') || text.StartsWith('{'))
        {
            // Texts is lazy and reads from this document, so the loop has to finish before the
            // document is disposed.
            using var document = JsonDocument.Parse(text);
            foreach (var held in Texts(document.RootElement))
            {
                ReadStrictly(held);
            }
        }
    }

    /// <summary>
    /// Walks down to the string values at any depth, already unescaped. Property names are not
    /// returned, and numbers, booleans and nulls yield nothing.
    /// </summary>
    private static IEnumerable<string> Texts(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString()!],
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Texts),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member => Texts(member.Value)),
        _ => [],
    };

    /// <summary>The king's level and experience in this life, and the records, which may only grow.</summary>
    private sealed record Mark(long Lv, long Exp, long[] Records)
    {
        /// <summary>
        /// Records follow the order of Enum.GetValues, and NoneWentBack relies on the same order to
        /// match a record with its type by index.
        /// </summary>
        public static Mark Now() => new(
            CharaManager.Ins.Chara.Lv, CharaManager.Ins.Chara.Exp, [.. Enum.GetValues<RecodeTypes>().Select(RecodeManager.Ins.GetCnt)]);

        /// <summary>
        /// Equal values pass. Experience is compared even when the level has risen, so this counts
        /// on a level-up not lowering it. The new Mark is returned to be the baseline of the next
        /// step.
        /// </summary>
        public Mark NoneWentBack(string after)
        {
            var now = Now();
            Check.That(
                now.Lv >= Lv && now.Exp >= Exp,
                $"after {after}, the king at level {now.Lv} with {now.Exp} experience, not less than {Lv} with {Exp}");
            var fallen = Enum.GetValues<RecodeTypes>().Where((_, at) => now.Records[at] < Records[at]).ToList();
            Check.That(fallen.Count == 0, $"after {after}, no record lower, but {string.Join(", ", fallen)}");
            return now;
        }
    }

    /// <summary>One save, and the server that hands it gifts at each start.</summary>
    private sealed class Game(int seed, int rounds)
    {
        private readonly string version = new BuildSettings().Version;

        /// <summary>
        /// Seeded, and used both for the gifts and for the choices in Play, so an added or removed
        /// draw changes all that follow.
        /// </summary>
        public Random Random { get; } = new(seed);

        public int Rounds => rounds;

        /// <summary>How many gifts the server has handed out.</summary>
        public int Granted { get; private set; }

        /// <summary>Whether the server has answered the gift request of this start.</summary>
        public bool IsAnswered { get; set; }

        public void Answer(ScriptedHttpClient.Transfer transfer)
        {
            if (transfer.Url.Contains(Url.GET_SOME_DATA, StringComparison.Ordinal))
            {
                transfer.Reply($"0;{version};;2030-01-01T12:00:00Z");
            }
            else if (transfer.Url.Contains(Url.GET_COMPENSATION_DATA, StringComparison.Ordinal))
            {
                // The list must be made once. Gift draws anew at each call, so a lazy sequence
                // would check one set of gifts and send another.
                var gifts = Enumerable.Range(0, GiftsPerStart).Select(_ => Gift()).ToList();
                Check.None(gifts.Select(gift => (gift, GiftEntry.Refusal(gift))).Where(gift => gift.Item2 is not null)
                    .Select(gift => $"The game refuses {gift.Item1}: {gift.Item2}"));
                transfer.Reply($"0;{version};{string.Join('/', gifts)}");
                (Granted, IsAnswered) = (Granted + gifts.Count, true);
            }
            else
            {
                transfer.Fail("Only gifts here.");
            }
        }

        public override string ToString() => $"Game {seed}";

        /// <summary>
        /// The number before the underscore selects the kind: 1 to 8 with a count, 9 for a piece,
        /// 10 for a soldier and 11 for an item. A piece ends with three ability pairs and a soldier
        /// with two.
        /// </summary>
        private string Gift() => Random.Next(4) switch
        {
            0 => $"{Random.Next(1, 9)}_{Count()}",
            1 => $"9_{Pick(PieceIds)},{Random.Next(4)},{Pick([0, 1, EquipmentDefine.EQ_MAX_LV])},{Pick(Values)},{Abilities(3)}",
            2 => $"10_{Pick(SoldierIds)},{Pick([1, 2, SoldierDefine.MAX_SOL_LV])},{Pick(Values)},{Random.Next(4)},{Abilities(2)}",
            _ => $"11_{Pick(ItemIds)},{Pick(Numbers)}",
        };

        /// <summary>
        /// Indexes 0 to 4 pick from Counts, and 5, one time in six, gives a random number. The
        /// upper bound of NextInt64 is exclusive, so long.MaxValue comes only from the table.
        /// </summary>
        private string Count() => Random.Next(6) is var at && at < Counts.Length
            ? Counts[at].ToString(CultureInfo.InvariantCulture)
            : Random.NextInt64(long.MinValue, long.MaxValue).ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// Each ability is an id and a value, so a count of 3 gives six numbers. The 1 is added
        /// because Next excludes its upper bound.
        /// </summary>
        private string Abilities(int count) =>
            string.Join(',', Enumerable.Range(0, count).Select(_ => $"{Pick([0, 1, LastAbility, Random.Next(LastAbility + 1)])},{Pick(Values)}"));

        /// <summary>
        /// An empty array would throw, so each list of ids needs at least one entry.
        /// </summary>
        private int Pick(int[] choices) => choices[Random.Next(choices.Length)];
    }
}
